namespace Vanelda.Headless;

// Places are fractions of the screen, from the top left.
public partial class Driver
{
    private const double DragSeconds = 0.4;

    private long fingersUsed;

    /// <summary>Puts a finger down, beside any others. The book sees it in the next frame.</summary>
    public Finger Press(Vector2 place) => new(Runtime, ++fingersUsed, place);

    /// <summary>Presses and releases, one finger for each place. It returns after the frame in which the tap fired.</summary>
    public void Tap(params ReadOnlySpan<Vector2> places)
    {
        var fingers = places.ToArray().Select(Press).ToList();
        Step();
        fingers.ForEach(finger => finger.Lift());
        Step();
    }

    public void Tap(double x, double y) => Tap(new Vector2((float)x, (float)y));

    /// <summary>Taps the newest object or widget of that name that a finger can reach.</summary>
    public void Tap(string name) => Tap(PlaceOf(name));

    public void Tap(SceneObject target) => Tap(PlaceOf(target));

    public void Tap(Component target) => Tap(target.SceneObject);

    public void TapWorld(double x, double y) => Tap(PlaceOfWorld(new Vector2((float)x, (float)y)));

    public void Hold(Vector2 place, double seconds)
    {
        var finger = Press(place);
        Wait(Math.Max(seconds, Runtime.FrameTime));
        finger.Lift();
        Step();
    }

    public void Hold(string name, double seconds) => Hold(PlaceOf(name), seconds);

    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds)
    {
        var finger = Press(from);
        var frames = Math.Max(FramesIn(seconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            finger.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Step();
        finger.Lift();
        Step();
    }
}
