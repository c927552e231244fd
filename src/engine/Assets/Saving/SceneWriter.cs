/*
 * Flattens the given trees into one list, then writes them recursively as nested JSON that
 * SceneReader can rebuild. An object's place in that list is its identity: a reference to it
 * becomes an index, while a reference to anything outside the list becomes a template name and an
 * index within that template. Objects are compared with fixed usual values, and components,
 * structs and records with a blank instance, so that only differences are stored. Failures travel
 * outwards as InvalidDataException, and each level puts its member or component name in front of
 * the message.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Vanelda.Engine;

/// <summary>What a scene being written refers to outside itself.</summary>
public interface ISceneReferences
{
    /// <summary>The name under which the template with this root is stored.</summary>
    string NameOf(SceneObject template);

    /// <summary>Notes that the asset is needed; throws <see cref="InvalidDataException"/> if there is none.</summary>
    void Use(Asset asset);
}

/// <summary>Writes trees of objects as JSON, leaving out every value that a fresh object or component has anyway.</summary>
public sealed class SceneWriter
{
    private readonly List<SceneObject> objects;
    private readonly ISceneReferences references;

    private SceneWriter(IEnumerable<SceneObject> roots, ISceneReferences references) =>
        (objects, this.references) = ([.. roots.SelectMany(root => root.Tree())], references);

    /// <exception cref="InvalidDataException">Something cannot be stored; the message says on which object and member.</exception>
    public static byte[] Write(IReadOnlyList<SceneObject> roots, ISceneReferences references)
    {
        var writer = new SceneWriter(roots, references);
        // Giving both a parent and its child as roots would list the child twice. The reader would
        // then make two objects of it, while references could only name the first.
        if (writer.objects.GroupBy(o => o).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidDataException($"The same object \"{twice.Key.Name}\" is in it twice.");
        return Encoding.UTF8.GetBytes(new JsonArray([.. roots.Select(writer.WriteObject)]).ToJsonString());
    }

    private JsonNode WriteObject(SceneObject o)
    {
        var node = new JsonObject { ["name"] = o.Name };
        Put("tag", o.Tag, SceneObject.Untagged);
        Put("layer", o.Layer, 0);
        Put("active", o.ActiveSelf, true);
        Put("position", o.Transform.LocalPosition, Vector3.Zero);
        Put("angles", o.Transform.LocalEulerAngles, Vector3.Zero);
        // The usual value decides only whether the whole vector is left out. Once it is written,
        // its fields are compared with SavedShape.Blank, which is also where the reader starts,
        // and not with the usual value.
        Put("scale", o.Transform.LocalScale, Vector3.One);
        if (o.Components.Count > 0) node["components"] = new JsonArray([.. o.Components.Select(WriteComponent)]);
        if (o.Children.Any()) node["children"] = new JsonArray([.. o.Children.Select(WriteObject)]);
        return node;

        void Put<T>(string key, T value, T usual) where T : notnull
        {
            if (!value.Equals(usual)) node[key] = WriteValue(value, typeof(T));
        }
    }

    private JsonNode WriteComponent(Component component)
    {
        var type = component.GetType();
        try
        {
            // The reader creates components by name and without arguments, so a type that fails
            // here could be written but not read back.
            if (!SceneTypes.Allows(type) || type.GetConstructor([]) is null)
                throw new InvalidDataException(
                    "Only the engine's and the book's components, made without arguments, can be stored.");

            // The blank is attached to a throwaway object before its members are read. The reader
            // likewise adds a fresh component to an object before filling it, so left-out members
            // are judged against a similar starting state.
            var node = WriteMembers(component, new SceneObject("").Add((Component)SavedShape.Blank(type)));
            node.Insert(0, SavedShape.TypeKey, type.FullName);
            return node;
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{type.Name} of \"{component.Name}\": {e.Message}", e);
        }
    }

    private JsonObject WriteMembers(object value, object blank)
    {
        var node = new JsonObject();
        foreach (var member in SavedShape.MembersOf(value.GetType()))
        {
            try
            {
                var (own, usual) = (member.Get(value), member.Get(blank));
                if (Equals(own, usual)) continue;
                var written = WriteValue(own, member.Type);
                // Lists and tables are not equal by content, so their written forms are compared
                // too: a new empty list against the blank's empty list gives [] twice and is left
                // out. A null in place of a usual value is stored as JSON null, which makes the
                // reader clear the member.
                if (!JsonNode.DeepEquals(written, WriteValue(usual, member.Type))) node[member.Name] = written;
            }
            catch (InvalidDataException e)
            {
                throw new InvalidDataException($"{member.Name}: {e.Message}", e);
            }
        }
        return node;
    }

    private JsonNode? WriteValue(object? value, Type declared)
    {
        // A boxed int? reports its type as int, so unwrapping the declared type keeps it from
        // looking like a mismatch below: 5 is stored as plain 5.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        switch (value)
        {
            case null: return null;
            case SceneObject o: return WriteReference(o);
            case Transform transform: return WriteReference(transform.SceneObject);
            case Component component: return WriteReference(component.SceneObject, component);
            case Asset asset:
                references.Use(asset);
                return asset.Name;
            case IDictionary table when SavedShape.IsTable(type):
                return new JsonArray([.. table.Keys.Cast<object>().Select(key => new JsonArray(
                    WriteValue(key, type.GenericTypeArguments[0]), WriteValue(table[key], type.GenericTypeArguments[1])))]);
            // A string is enumerable as well, but ItemOf finds no item type for it, so it falls
            // through to the text case.
            case IEnumerable items when SavedShape.ItemOf(type) is { } item:
                return new JsonArray([.. items.Cast<object?>().Select(each => WriteValue(each, item))]);
            // The reader could not guess this type from the declaration, so it is named. The inner
            // call declares the value's own type and therefore does not wrap it again.
            case not null when value.GetType() != type && SceneTypes.Allows(value.GetType()):
                return new JsonObject
                {
                    [SavedShape.TypeKey] = value.GetType().FullName,
                    [SavedShape.ValueKey] = WriteValue(value, value.GetType()),
                };
            case not null when value.GetType() != type: break;
            case bool flag: return flag;
            case string or Enum or char: return value.ToString();
            case IFormattable number when type.IsPrimitive:
                var digits = number.ToString(null, CultureInfo.InvariantCulture);
                // "1.5" and "1E+20" end in a digit and become JSON numbers; "NaN" and "Infinity"
                // do not, and stay strings that the reader converts back.
                return char.IsAsciiDigit(digits[^1]) ? JsonNode.Parse(digits) : digits;
            // A class without saved members is refused, since it would be written as an empty
            // object and its contents lost without notice.
            case not null when type.IsValueType || (SceneTypes.Allows(type) && SavedMembers.Of(type).Count > 0):
                return WriteMembers(value, SavedShape.Blank(type));
        }
        throw new InvalidDataException(
            $"A {value.GetType().Name} cannot be stored. Give it settable members, or mark it [Transient].");
    }

    private JsonObject WriteReference(SceneObject target, Component? component = null)
    {
        var node = new JsonObject();
        var index = objects.IndexOf(target);
        if (index < 0)
        {
            // The target is not being written, so it is taken to belong to a template. The climb
            // finds the root that names the template, and the index counts within that root's
            // tree: its third object gets 2.
            var root = target;
            while (root.Parent is { } parent) root = parent;
            node["template"] = references.NameOf(root);
            index = root.Tree().IndexOf(target);
        }
        node["object"] = index;
        if (component is not null) node["component"] = target.Components.ToList().IndexOf(component);
        return node;
    }
}
