namespace Vanelda.Headless;

// Where things are, in fractions of the screen from the top left.
public partial class Driver
{
    private const int ProbesASide = 4;

    /// <summary>What a finger can reach now, and where.</summary>
    public IReadOnlyList<(SceneObject Target, Vector2 Place)> Tappables() =>
        [.. from target in Targets() let place = FindPlace(target) where place is not null select (target, place.Value)];

    /// <summary>Where to tap the newest object of that name that a finger can reach; throws if there is none.</summary>
    public Vector2 PlaceOf(string name) =>
        FindAll(name).Reverse().Select(FindPlaceWithin).FirstOrDefault(place => place is not null) ?? throw OutOfReach(Find(name));

    public Vector2 PlaceOf(SceneObject target) => FindPlaceWithin(target) ?? throw OutOfReach(target);

    /// <summary>Where a point of the page is, as the open theme's camera shows it.</summary>
    public Vector2 PlaceOfWorld(Vector2 point) => ToPlace(PageCamera.WorldToScreen(point));

    /// <summary>Whether a finger can reach an object of that name now.</summary>
    public bool CanTap(string name) => FindAll(name).Any(target => FindPlaceWithin(target) is not null);

    /// <summary>Whatever answers a touch by itself, on the screen or not.</summary>
    internal IEnumerable<SceneObject> Targets() => Runtime.Input.Taps.Gestures.Select(gesture => gesture.SceneObject)
        .Concat(ActiveObjects().Where(o => o.Get<Pressable>() is { IsRunning: true } || IsSpawner(o)))
        .Distinct();

    internal Widget? WidgetAt(Vector2 place) => Runtime.Ui.WidgetAt(ToScreen(place));

    /// <summary>The most central place at which a touch reaches the object itself, or null.</summary>
    internal Vector2? FindPlace(SceneObject target)
    {
        if (!target.IsActive) return null;

        var point = target.Get<Widget>() is not null ? Runtime.Ui.PointOn(target)
            : target.Get<TapGesture>() is { } gesture ? Runtime.Input.Taps.FindPoint(gesture)
            : target.Get<Collider>() is { IsRunning: true } collider ? PointOn(collider)
            : null;
        return point is { } found ? ToPlace(found) : null;
    }

    /// <summary>For what has no gesture of its own, such as the ground from which taps bring newcomers.</summary>
    private Vector2? PointOn(Collider collider)
    {
        var (camera, bounds) = (PageCamera, collider.Bounds);
        return Probe(Rect.Between(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max)), point =>
            Runtime.Ui.WidgetAt(point) is null && Runtime.Input.Taps.GestureAt(point) is null
            && Runtime.Physics.OverlapPoint(camera.ScreenToWorld(point)).FirstOrDefault() == collider);
    }

    private Camera PageCamera =>
        Runtime.Cameras.Members.LastOrDefault(camera => camera.Name == "Main Camera")
        ?? throw new DriverException("There is no camera.");

    private static bool IsSpawner(SceneObject o) => o.Tag == Constants.TagName.InstanceObject;

    private static DriverException OutOfReach(SceneObject target) =>
        new($"\"{target.Name}\" cannot be tapped now: it is off the screen, covered, or has no hit area.");

    private Vector2? FindPlaceWithin(SceneObject target) =>
        target.Tree().Select(FindPlace).FirstOrDefault(place => place is not null);

    private Vector2? Probe(Rect area, Func<Vector2, bool> hits)
    {
        var (min, max) = (Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, runtime.Screen.Size));
        if (min.X >= max.X || min.Y >= max.Y) return null;

        var steps = Enumerable.Range(-ProbesASide, 2 * ProbesASide + 1);
        var points = from x in steps
                     from y in steps
                     orderby x * x + y * y
                     select (min + max) / 2 + new Vector2(x, y) * (max - min) / (2 * ProbesASide + 1);
        return points.Where(hits).Cast<Vector2?>().FirstOrDefault();
    }

    private Vector2 ToPlace(Vector2 point) => new(point.X / runtime.Screen.Width, 1 - point.Y / runtime.Screen.Height);

    private Vector2 ToScreen(Vector2 place) => new Vector2(place.X, 1 - place.Y) * runtime.Screen.Size;
}
