namespace Vanelda.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(Runtime runtime, string name) => (Runtime, Name) = (runtime, name);

    public Runtime Runtime { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False from the moment it begins to unload.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>While it is held, nothing in it starts, so that its loader can finish setting it up.</summary>
    public bool Held { get; set; }

    /// <summary>Every object in it, active or not, in tree order.</summary>
    public IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.Tree());

    /// <summary>Puts an object that was in no scene into play.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.MoveTo(this);
        SceneObject.Refresh([sceneObject]);
        return sceneObject;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);
}
