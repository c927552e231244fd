/*
 * Copies in two passes over one map from originals to copies. The first builds the objects,
 * transforms, components and children and fills the map; the second copies the components' saved
 * members and looks references up in it. The map must be complete by then, since a component may
 * refer to one in a later root.
 */
using System.Collections;

namespace Vanelda.Engine;

/// <summary>Copies trees of objects. References within them lead to the copies; references that leave them stay.</summary>
public sealed class Copier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    private Copier() { }

    public static List<SceneObject> Copy(IEnumerable<SceneObject> roots)
    {
        var copier = new Copier();
        // ToList runs the first pass to its end for all roots before any member is copied.
        var copied = roots.Select(copier.CopyStructure).ToList();
        foreach (var (original, copy) in copier.copies.Where(pair => pair.Key is Component))
        {
            copier.CopyMembers(original, copy);
        }

        return copied;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalEulerAngles = original.Transform.LocalEulerAngles;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        (copies[original], copies[original.Transform]) = (copy, copy.Transform);
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in original.Children) CopyStructure(child).Transform.Link(copy.Transform);

        return copy;
    }

    /// <summary>
    /// Serves components and plain objects alike; what SavedMembers does not list keeps the value
    /// that the new object began with.
    /// </summary>
    private object CopyMembers(object original, object copy)
    {
        foreach (var member in SavedMembers.Of(original.GetType())) member.Set(copy, CopyValue(member.Get(original)));

        return copy;
    }

    /// <summary>
    /// The order of cases matters: an array is also an IList, but its Add throws, so it is caught
    /// earlier. Assets are shared, and a scene reference missing from the map stays as it is.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        SceneObject or Transform or Component => copies.GetValueOrDefault(value, value),
        Array array => CopyArray(array),
        IDictionary table => CopyTable(table),
        IList list => CopyList(list),
        _ => CopyMembers(value, SavedShape.Blank(value.GetType())),
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // For value-type elements the clone is enough, and the loop ends at once.
        for (var i = 0; i < copy.Length && !array.GetType().GetElementType()!.IsValueType; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        // A read-only list could not be filled by Add, so original and copy share it.
        if (list.IsReadOnly) return list;

        var copy = (IList)SavedShape.Blank(list.GetType());
        foreach (var item in list) copy.Add(CopyValue(item));

        return copy;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)SavedShape.Blank(table.GetType());
        // Keys are carried over as they are; only values are copied.
        foreach (DictionaryEntry entry in table) copy.Add(entry.Key, CopyValue(entry.Value));

        return copy;
    }
}
