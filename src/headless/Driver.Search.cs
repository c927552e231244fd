namespace Vanelda.Headless;

public partial class Driver
{
    /// <summary>The newest active object of that name; throws if there is none.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).LastOrDefault() ?? throw new DriverException($"There is no active object named \"{name}\".");

    /// <summary>The newest such component on an active object; throws if there is none.</summary>
    public T Find<T>(string? name = null) where T : Component =>
        FindAll<T>(name).LastOrDefault()
            ?? throw new DriverException($"There is no active {typeof(T).Name} {name}".TrimEnd() + ".");

    /// <summary>The active objects of that name, oldest first.</summary>
    public IReadOnlyList<SceneObject> FindAll(string name) => [.. ActiveObjects().Where(o => o.Name == name)];

    /// <summary>Such components on active objects, oldest first; with a name, only on objects of that name.</summary>
    public IReadOnlyList<T> FindAll<T>(string? name = null) where T : Component =>
        [.. ActiveObjects().Where(o => name is null || o.Name == name).SelectMany(o => o.Components).OfType<T>()];

    /// <summary>The skeleton on or below the newest object of that name.</summary>
    public Skeleton SkeletonOf(string name) =>
        Find(name).GetInChildren<Skeleton>() ?? throw new DriverException($"\"{name}\" has no skeleton.");

    /// <summary>What the newest object of that name is playing.</summary>
    public string? AnimationOf(string name, int track = 0) => SkeletonOf(name).AnimationName(track);

    /// <summary>How many objects there are, active or not.</summary>
    public int CountObjects() => runtime.Scenes.Loaded.Sum(scene => scene.Objects.Count());

    private IEnumerable<SceneObject> ActiveObjects() =>
        Runtime.Scenes.Loaded.SelectMany(scene => scene.Objects).Where(o => o.IsActive).OrderBy(o => o.ArrivalFrame);
}
