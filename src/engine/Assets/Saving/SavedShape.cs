using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vanelda.Engine;

/// <summary>What the writer and the reader of scenes must agree on about a type.</summary>
internal static class SavedShape
{
    public const string TypeKey = "$type";
    public const string ValueKey = "$value";

    private static readonly ConcurrentDictionary<Type, SavedMember[]> StructFields = new();

    /// <summary>A struct is stored field by field, as assigning copies it; a class by its saved members.</summary>
    public static IReadOnlyList<SavedMember> MembersOf(Type type) =>
        type.IsValueType ? StructFields.GetOrAdd(type, FieldsOf) : SavedMembers.Of(type);

    /// <summary>An instance with nothing set: stored values are the differences from this one.</summary>
    public static object Blank(Type type) => type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);

    public static bool IsTable(Type type) => type.IsGenericType && type.GenericTypeArguments.Length == 2
        && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(type.GenericTypeArguments));

    /// <summary>The type of the items, if the type is an array or anything that a list can stand for.</summary>
    public static Type? ItemOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    private static SavedMember[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => new SavedMember(
                field.Name.TrimStart('<').Split('>')[0], field.FieldType, field.GetValue, field.SetValue))
            .OrderBy(member => member.Name, StringComparer.Ordinal),
    ];
}
