namespace Vanelda.Engine;

/// <summary>The loaded scenes, in load order, and searches across them.</summary>
public sealed partial class SceneManager(Runtime runtime)
{
    private readonly List<Scene> loaded = [];

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? Unloaded;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Where new objects go. When it is unloaded, the oldest scene takes over.</summary>
    public Scene? Active { get; set; }

    public Scene? Get(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Makes a scene of these very objects, beside those already loaded, and wakes them.</summary>
    public Scene Load(string name, IEnumerable<SceneObject> roots, bool held = false)
    {
        var scene = new Scene(runtime, name) { Held = held };
        loaded.Add(scene);
        Active ??= scene;
        foreach (var root in roots) root.MoveTo(scene);

        SceneObject.Refresh(scene.Roots);
        return scene;
    }

    /// <summary>Destroys the scene's objects at once.</summary>
    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;

        scene.IsLoaded = false;
        while (scene.Roots.Count > 0) SceneObject.DestroyNow(scene.Roots);

        loaded.Remove(scene);
        Active = Active == scene ? loaded.FirstOrDefault() : Active;
        Guard.Raise(Unloaded, scene);
    }

    /// <summary>Unloads the scene of that name at the end of the frame; fails if there is none.</summary>
    public Operation UnloadAsync(string name)
    {
        var operation = new Operation();
        if (Get(name) is { } scene)
        {
            runtime.Lifecycle.QueueDestruction(() =>
            {
                Unload(scene);
                operation.Complete();
            });
        }
        else
        {
            operation.Fail($"The scene {name} is not loaded.");
        }

        return operation;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => ActiveObjects().SelectMany(o => o.Components).OfType<T>();

    private IEnumerable<SceneObject> ActiveObjects() => loaded.SelectMany(scene => scene.Objects).Where(o => o.IsActive);
}
