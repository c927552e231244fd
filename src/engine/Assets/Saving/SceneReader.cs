/*
 * Rebuilds live objects from stored JSON in two passes, because a value may refer to an object
 * that comes later in the text. The constructor makes the objects with blank components and queues
 * the components' stored values; Fill then sets the members, when every index can be resolved.
 * ReadValue goes by the declared type first and by marker keys second, and recurses through the
 * list, table and member readers. Its choices must mirror those of SceneWriter.WriteValue.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Vanelda.Engine;

/// <summary>
/// Reads what <see cref="SceneWriter"/> wrote: first the objects, then the values, which may refer to any of them.
/// </summary>
internal sealed class SceneReader
{
    private readonly Bundle assets;
    /// <summary>
    /// Each parent comes before its children, in stored order. References are indices into this
    /// list, so the order must equal that of the writer's flattened trees.
    /// </summary>
    private readonly List<SceneObject> objects = [];
    private readonly List<(Component Component, JsonElement Values)> unfilled = [];

    /// <param name="assets">Where the assets and templates that the scene names are found.</param>
    public SceneReader(byte[] json, Bundle assets)
    {
        this.assets = assets;
        Roots = [.. JsonSerializer.Deserialize<JsonElement[]>(json)!.Select(ReadObject)];
    }

    public List<SceneObject> Roots { get; }

    public List<SceneObject> Fill()
    {
        unfilled.ForEach(entry => ReadMembers(entry.Values, entry.Component));
        return Roots;
    }

    private SceneObject ReadObject(JsonElement node)
    {
        // These fallbacks must equal the usual values in SceneWriter.WriteObject, which leaves out
        // a property that has them.
        var o = new SceneObject(Take("name", "")) { Tag = Take("tag", SceneObject.Untagged), Layer = Take("layer", 0) };
        objects.Add(o);
        o.SetActive(Take("active", true));
        o.Transform.LocalPosition = Take("position", Vector3.Zero);
        o.Transform.LocalEulerAngles = Take("angles", Vector3.Zero);
        o.Transform.LocalScale = Take("scale", Vector3.One);
        foreach (var values in Each("components"))
        {
            var type = SceneTypes.Find(values.GetProperty(SavedShape.TypeKey).GetString()!, typeof(Component));
            unfilled.Add((o.Add((Component)Activator.CreateInstance(type)!), values));
        }
        foreach (var child in Each("children")) ReadObject(child).Transform.Link(o.Transform);
        return o;

        T Take<T>(string key, T usual) =>
            node.TryGetProperty(key, out var value) && ReadValue(value, typeof(T)) is T read ? read : usual;

        IEnumerable<JsonElement> Each(string key) => node.TryGetProperty(key, out var list) ? list.EnumerateArray() : [];
    }

    /// <summary>
    /// A member without a stored value keeps what the fresh target has. A struct arrives boxed and
    /// is changed inside its box, so callers must use the returned object.
    /// </summary>
    private object ReadMembers(JsonElement node, object target)
    {
        foreach (var member in SavedShape.MembersOf(target.GetType()))
        {
            if (node.TryGetProperty(member.Name, out var value)) member.Set(target, ReadValue(value, member.Type));
        }
        return target;
    }

    private object? ReadValue(JsonElement node, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node.ValueKind == JsonValueKind.Null) return null;
        if (type.IsEnum) return Enum.Parse(type, node.GetString()!);
        // Going through text also covers "NaN" and "Infinity", which the writer stores as strings
        // because JSON has no such numbers.
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(node.ToString(), type, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(Asset))) return assets.Find(node.GetString()!, type) ?? throw Missing(type.Name, node);
        if (SavedShape.IsTable(type)) return ReadTable(node, type.GenericTypeArguments);
        if (SavedShape.ItemOf(type) is { } item) return ReadList(node, item, type.IsArray);
        // The value's own type differed from the declared one, so it is read again as the named
        // type: {"$type":"System.Int32","$value":5} in an object member gives the int 5.
        if (node.TryGetProperty(SavedShape.TypeKey, out var name))
            return ReadValue(node.GetProperty(SavedShape.ValueKey), SceneTypes.Find(name.GetString()!, type));
        if (node.TryGetProperty("object", out var index)) return ReadReference(node, index.GetInt32(), type);
        return type.IsValueType || SceneTypes.Allows(type)
            ? ReadMembers(node, SavedShape.Blank(type))
            : throw new InvalidDataException($"A {type.Name} cannot be stored.");
    }

    private object ReadReference(JsonElement node, int index, Type type)
    {
        var tree = !node.TryGetProperty("template", out var name) ? objects
            : assets.Template(name.GetString()!)?.Tree() ?? throw Missing("template", name);
        if (node.TryGetProperty("component", out var component)) return tree[index].Components[component.GetInt32()];
        // A Transform is written just as its object is, so only the declared type tells which of
        // the two is meant.
        return type == typeof(Transform) ? tree[index].Transform : tree[index];
    }

    private IList ReadList(JsonElement node, Type item, bool asArray)
    {
        var array = Array.CreateInstance(item, node.GetArrayLength());
        foreach (var (i, value) in node.EnumerateArray().Index()) array.SetValue(ReadValue(value, item), i);
        return asArray ? array : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item), [array])!;
    }

    private IDictionary ReadTable(JsonElement node, Type[] keyAndValue)
    {
        var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyAndValue))!;
        // Entries are [key, value] pairs, since JSON property names can only be strings. A
        // repeated key makes Add throw.
        foreach (var pair in node.EnumerateArray())
            table.Add(ReadValue(pair[0], keyAndValue[0])!, ReadValue(pair[1], keyAndValue[1]));
        return table;
    }

    private static InvalidDataException Missing(string kind, JsonElement name) => new($"The {kind} \"{name}\" is missing.");
}
