using System.Collections;
using System.Reflection;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Synthesises a sound only when its own recipe, or the synthesiser, has changed.</summary>
/// <param name="folderCode">Stands for the author's own functions, where a recipe holds some.</param>
public sealed class SoundBaker(BakeCache cache, Func<Type, Fingerprint> folderCode)
{
    private static readonly Lazy<Fingerprint> Synthesiser = new(() => Fingerprint.Of(
        Fingerprint.OfCode(typeof(Sound).Assembly, path => path.Contains("/Kit/Sounds/")),
        Fingerprint.OfCode(typeof(AudioClip).Assembly, path => path.EndsWith("/SoundFile.cs") || path.EndsWith("/Mixer.cs"))));

    public byte[] Bake(Sound sound)
    {
        List<object?> parts = [Synthesiser.Value];
        Describe(sound, parts, new(ReferenceEqualityComparer.Instance));
        return cache.Get(Fingerprint.Of(parts), sound.Bake);
    }

    /// <summary>A recipe is a tree of closures, so it is told by their methods and all that they captured.</summary>
    private void Describe(object? value, List<object?> parts, Dictionary<object, int> seen)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive)
        {
            parts.Add(value);
        }
        else if (!seen.TryAdd(value, seen.Count))
        {
            parts.Add($"again {seen[value]}");
        }
        else if (value is Delegate { Method: var method, Target: var target })
        {
            parts.Add($"{method.DeclaringType}.{method}");
            if (method.Module != typeof(Sound).Module) parts.Add(folderCode(method.DeclaringType!));
            Describe(target, parts, seen);
        }
        else
        {
            parts.Add(value.GetType());
            foreach (var member in value is ICollection or IEnumerable<object> ? (IEnumerable)value : FieldsOf(value))
                Describe(member, parts, seen);
            parts.Add("end");
        }
    }

    // The compiler's own caches and thread ids differ from run to run.
    private static IEnumerable<object?> FieldsOf(object value)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared)
                .Where(field => !field.Name.StartsWith("<>9") && !field.Name.Contains("hreadId")))
            {
                yield return field.GetValue(value);
            }
        }
    }
}
