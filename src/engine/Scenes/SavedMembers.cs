using System.Collections.Concurrent;
using System.Reflection;

namespace Vanelda.Engine;

/// <summary>Marks a public member as run-time state, which scenes do not store and copies do not take.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>A field or property that is part of an object's stored state.</summary>
public sealed record SavedMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>Finds what scenes store of a component or record: its public settable fields and properties.</summary>
public static class SavedMembers
{
    private static readonly ConcurrentDictionary<Type, SavedMember[]> Known = new();

    public static IReadOnlyList<SavedMember> Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => !Attribute.IsDefined(member, typeof(TransientAttribute)))
            .Select(Describe)
            .OfType<SavedMember>()
            .Where(member => !member.Type.IsAssignableTo(typeof(Delegate)))
            .OrderBy(member => member.Name, StringComparer.Ordinal),
    ]);

    private static SavedMember? Describe(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => new(field.Name, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property when property.GetIndexParameters() is [] =>
            new(property.Name, property.PropertyType, property.GetValue, property.SetValue),
        _ => null,
    };
}
