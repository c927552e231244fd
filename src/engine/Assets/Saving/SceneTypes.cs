using System.Collections.Concurrent;
using System.Reflection;

[assembly: SceneTypes]

namespace Vanelda.Engine;

/// <summary>Marks an assembly whose components and records a bundle may name.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class SceneTypesAttribute : Attribute;

/// <summary>The types that stored scenes may name. Bundles are data: a name in one never loads code.</summary>
internal static class SceneTypes
{
    private static readonly Type[] Plain = [typeof(string), typeof(bool), typeof(int), typeof(float), typeof(double)];
    private static readonly ConcurrentDictionary<string, Type> Found = new(Plain.ToDictionary(type => type.FullName!));

    public static bool Allows(Type type) => Plain.Contains(type) || IsMarked(type.Assembly);

    public static Type Find(string name, Type wanted)
    {
        var type = Found.GetOrAdd(name, Search);
        var fits = wanted == typeof(object) ? type.IsEnum || Plain.Contains(type) : type.IsAssignableTo(wanted);
        return fits ? type : throw new InvalidDataException($"The type {name} is no {wanted.Name}.");
    }

    private static bool IsMarked(Assembly assembly) => assembly.IsDefined(typeof(SceneTypesAttribute));

    private static Type Search(string name)
    {
        // Brackets and commas would let a name bring in other assemblies as type arguments.
        var marked = name.AsSpan().ContainsAny('[', ',') ? [] : AppDomain.CurrentDomain.GetAssemblies().Where(IsMarked);
        return marked.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is { IsAbstract: false })
            ?? throw new InvalidDataException($"The type {name} is unknown.");
    }
}
