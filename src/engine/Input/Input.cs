namespace Vanelda.Engine;

/// <summary>This frame's touches, keys and wheel. Screen positions are pixels from the bottom left.</summary>
public sealed partial class Input
{
    private readonly Runtime runtime;
    private readonly FingerTracker fingers = new();
    private readonly HashSet<Key> keysHeld = [];

    internal Input(Runtime runtime)
    {
        this.runtime = runtime;
        Taps = new(runtime);
    }

    /// <summary>Raised once a frame with every touch that began, whoever took it.</summary>
    public event Action<IReadOnlyList<Touch>>? TouchesBegan;

    public event Action<IReadOnlyList<Touch>>? TouchesMoved;

    /// <summary>Raised for released and for canceled touches.</summary>
    public event Action<IReadOnlyList<Touch>>? TouchesEnded;

    /// <summary>Every touch, oldest first. One that has ended is listed in that frame for the last time.</summary>
    public IReadOnlyList<Touch> Touches => fingers.Touches;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the user.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Is offered every touch before the scene's gestures are.</summary>
    public ITouchTaker? Widgets { get; set; }

    public TapRecognizer Taps { get; }

    /// <summary>A key that was pressed and released between two frames counts as held for one.</summary>
    public bool IsHeld(Key key) => keysHeld.Contains(key);

    internal void Update()
    {
        (Wheel, scrolled) = (scrolled, Vector2.Zero);
        keysHeld.Clear();
        keysHeld.UnionWith(keysDown);
        keysHeld.UnionWith(keysStruck);
        keysStruck.Clear();

        fingers.Advance();
        if (Touches.Count == 0) return;

        for (var i = 0; i < Touches.Count; i++) Route(i);
        Raise(TouchesBegan, touch => touch.Phase == TouchPhase.Began);
        Raise(TouchesMoved, touch => touch.Phase == TouchPhase.Moved);
        Raise(TouchesEnded, touch => touch.IsOver);
    }

    private void Route(int index) => Guard.Run(() =>
    {
        var touch = Touches[index];
        if (touch.TakenByWidget) Widgets?.Follow(touch);
        else if (touch.Phase != TouchPhase.Began) Taps.Follow(touch);
        else if (Widgets?.Take(touch) == true) fingers.Touches[index] = touch with { TakenByWidget = true };
        else Taps.Begin(touch);
    });

    private void Raise(Action<IReadOnlyList<Touch>>? handlers, Predicate<Touch> wanted)
    {
        if (fingers.Touches.FindAll(wanted) is { Count: > 0 } touches) Guard.Raise(handlers, touches);
    }
}
