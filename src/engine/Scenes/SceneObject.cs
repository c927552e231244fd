namespace Vanelda.Engine;

/// <summary>A named thing with a place, components and children. One that is in no scene is a template.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool doomed;

    public SceneObject(string name, params IEnumerable<Component> components)
    {
        Name = name;
        Transform = new(this);
        foreach (var component in components) Add(component);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31: decides which cameras draw it and what it collides with.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Scene?.Runtime.Physics.Index.LayersChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>Its scene, also after it was destroyed; null for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The frame in which it first came into a scene; null for a template.</summary>
    public long? ArrivalFrame { get; private set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public IEnumerable<SceneObject> Children => Transform.Children.Select(child => child.SceneObject);

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene and switched on, like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Its destruction has begun, so no callback can wake it or move it to safety any more.</summary>
    internal bool IsPastSaving { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on it or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => Tree().Select(o => o.Get<T>()).FirstOrDefault(c => c != null);

    /// <summary>The nearest such component on it or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>A descendant by its path, such as "Car/Passenger", active or not.</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?.Children.FirstOrDefault(c => c.Name == name));

    /// <summary>It and all its descendants, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (var child in node.Transform.Children) Collect(child.SceneObject);
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsPastSaving)
        {
            ActiveSelf = active;
            Refresh([this]);
        }
    }

    /// <summary>Puts a copy into play: under the parent if there is one, else into the active scene.</summary>
    /// <param name="position">A world position, which also clears the rotation; without it the copy keeps the local ones.</param>
    public SceneObject Instantiate(Vector3? position = null, SceneObject? parent = null)
    {
        var scene = parent?.Scene ?? Runtime.Current.Scenes.Active ?? throw new InvalidOperationException("No scene is loaded.");
        var copy = Copy();
        copy.Transform.Link(parent?.Transform);
        if (position is { } place) (copy.Transform.Position, copy.Transform.EulerAngles) = (place, Vector3.Zero);

        scene.Add(copy);
        scene.Runtime.Activity.OnSpawned(copy);
        return copy;
    }

    /// <summary>A template with the present values of this object and its descendants.</summary>
    public SceneObject Copy() => Copier.Copy([this])[0];

    /// <summary>Destroys it and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (!doomed && Scene != null)
        {
            doomed = true;
            Scene.Runtime.Lifecycle.QueueDestruction(() => DestroyNow([this]));
        }
    }

    public override string ToString() => Name;

    /// <summary>Settles who is active in the trees first, so that the callbacks which follow can find one another.</summary>
    internal static void Refresh(IEnumerable<SceneObject> roots)
    {
        var objects = roots.SelectMany(root => root.Tree()).ToList();
        foreach (var o in objects)
        {
            o.IsActive = o is { ActiveSelf: true, Scene: not null, IsDestroyed: false } && o.Parent?.IsActive != false;
        }

        objects.SelectMany(o => o.components).ToList().ForEach(component => component.Refresh());
    }

    internal static void DestroyNow(IEnumerable<SceneObject> roots)
    {
        var living = roots.Where(root => !root.IsDestroyed).ToList();
        living.ForEach(root => (root.ActiveSelf, root.IsPastSaving) = (false, true));
        Refresh(living);
        var objects = living.SelectMany(root => root.Tree()).ToList();
        objects.ForEach(o => o.IsPastSaving = true);
        objects.SelectMany(o => o.components).ToList().ForEach(component => component.RunDestroy());
        objects.ForEach(o => o.IsDestroyed = true);
        foreach (var root in living)
        {
            root.Transform.Link(null);
            root.Scene?.RemoveRoot(root);
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void MoveTo(Scene? scene)
    {
        if (IsPastSaving) return;
        Scene?.RemoveRoot(this);
        foreach (var part in Tree())
        {
            part.ArrivalFrame ??= scene?.Runtime.Frame;
            part.Scene = scene;
        }

        if (Parent == null) scene?.AddRoot(this);

        // Nothing else would ever end what was put under a destroyed object, or into an unloaded scene.
        if (Parent is { IsPastSaving: true } || scene is { IsLoaded: false }) Destroy();
    }
}
