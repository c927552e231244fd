using System.Reflection;

namespace Vanelda.Engine;

/// <summary>A call that a scene can store: a public method of a component, with one text as its argument or none.</summary>
public sealed record Binding(Component Target, string Method, string? Argument = null)
{
    public bool IsValid => Resolve() is not null;

    public static void InvokeAll(IEnumerable<Binding> bindings)
    {
        foreach (var binding in bindings.Where(binding => binding.Target.IsAlive()).ToList())
        {
            Guard.Run(binding, static b => b.Invoke());
        }
    }

    public override string ToString() => $"{Target.GetType().Name}.{Method}({Argument})";

    private void Invoke() => (Resolve() ?? throw new MissingMethodException($"A widget is bound to {this}, which does not exist."))
        .Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Argument is null ? [] : [Argument], null);

    private MethodInfo? Resolve() =>
        Target.GetType().GetMethod(Method, BindingFlags.Instance | BindingFlags.Public, Argument is null ? [] : [typeof(string)]);
}
