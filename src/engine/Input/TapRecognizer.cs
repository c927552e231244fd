namespace Vanelda.Engine;

/// <summary>Gives each press to the frontmost gesture under it and fires that at the release, every finger on its own.</summary>
public sealed class TapRecognizer
{
    /// <summary>How far a small child's finger may slide, in screen heights, before the tap becomes a drag.</summary>
    private const float SlideAllowed = 0.125f;

    /// <summary>Probes on each side of a collider's middle when looking for a spot where it is not covered.</summary>
    private const int ProbeRings = 6;

    private readonly Runtime runtime;
    private readonly Dictionary<int, Tap> pressed = [];

    internal TapRecognizer(Runtime runtime) => this.runtime = runtime;

    /// <summary>Every enabled gesture that has a collider to be tapped by, on screen or not.</summary>
    public IReadOnlyList<TapGesture> Gestures => [.. runtime.Physics.Colliders.Select(GestureOf).OfType<TapGesture>().Distinct()];

    /// <summary>The gesture whose handlers are running, so that an observer can tell what a tap caused.</summary>
    public TapGesture? Firing { get; private set; }

    /// <summary>Tells an observer of each gesture that a tap fires, before its handlers run.</summary>
    public event Action<TapGesture>? Fired;

    /// <summary>The gesture that a press at this screen position would go to, widgets aside.</summary>
    public TapGesture? GestureAt(Vector2 screenPosition) => TapAt(screenPosition)?.Gesture;

    /// <summary>The most central screen position that hits the gesture; null when it is covered or off screen.</summary>
    public Vector2? FindPoint(TapGesture gesture)
    {
        foreach (var collider in runtime.Physics.Colliders.Where(collider => GestureOf(collider) == gesture))
            foreach (var camera in Cameras.Where(camera => camera.Shows(collider.SceneObject.Layer)))
                foreach (var point in Probes(collider, camera))
                    if (GestureAt(point) == gesture && runtime.Ui.WidgetAt(point) is null) return point;
        return null;
    }

    /// <summary>Forgets the presses under way, so that lifting those fingers taps nothing.</summary>
    public void CancelAll() => pressed.Clear();

    /// <summary>The one that draws last comes first.</summary>
    private IEnumerable<Camera> Cameras => runtime.Cameras.Members.OrderBy(camera => camera.Depth).Reverse();

    internal void Begin(Touch touch)
    {
        if (TapAt(touch.Position) is { } tap) pressed[touch.Id] = tap;
    }

    internal void Follow(Touch touch)
    {
        var slid = Vector2.Distance(touch.Position, touch.StartPosition) > SlideAllowed * runtime.Screen.Height;
        if (!(slid || touch.IsOver) || !pressed.Remove(touch.Id, out var tap)) return;
        if (slid || touch.Phase != TouchPhase.Ended || !tap.Gesture.IsRunning) return;
        Firing = tap.Gesture;
        Fired?.Invoke(tap.Gesture);
        tap.Gesture.Raise(tap);
        Firing = null;
    }

    private Tap? TapAt(Vector2 screenPosition)
    {
        foreach (var camera in Cameras.Where(camera => camera.PixelRect.Contains(screenPosition)))
        {
            var point = camera.ScreenToWorld(screenPosition);
            foreach (var collider in runtime.Physics.OverlapPoint(point, camera.LayerMask & Physics.DefaultLayers))
                if (GestureOf(collider) is { } gesture)
                    return new(gesture, collider, screenPosition, new(point, collider.Transform.Position.Z));
        }
        return null;
    }

    private static TapGesture? GestureOf(Collider collider) => collider.Scene.Held ? null : collider.Nearest<TapGesture>();

    /// <summary>A grid over the part of the collider's bounds that is on screen, from the middle outwards.</summary>
    private IEnumerable<Vector2> Probes(Collider collider, Camera camera)
    {
        var shape = collider.WorldShape;
        var (a, b) = (camera.WorldToScreen(shape.Min), camera.WorldToScreen(shape.Max));
        var min = Vector2.Max(Vector2.Min(a, b), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, b), runtime.Screen.Size);
        if (shape.IsEmpty || min.X >= max.X || min.Y >= max.Y) return [];

        var spacing = (max - min) / (2 * ProbeRings + 1);
        var steps = Enumerable.Range(-ProbeRings, 2 * ProbeRings + 1);
        return from x in steps
               from y in steps
               orderby x * x + y * y
               select (min + max) / 2 + new Vector2(x, y) * spacing;
    }
}
