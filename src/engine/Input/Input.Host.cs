namespace Vanelda.Engine;

// The host's side: raw events, in screen pixels from the top left, kept until the next frame.
public sealed partial class Input
{
    private readonly HashSet<int> mouseButtons = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysStruck = [];
    private Vector2 scrolled;

    public void FingerDown(long finger, Vector2 pixel) => fingers.Queue(finger, TouchPhase.Began, FromTopLeft(pixel));

    public void FingerMove(long finger, Vector2 pixel) => fingers.Queue(finger, TouchPhase.Moved, FromTopLeft(pixel));

    public void FingerUp(long finger, Vector2 pixel) => fingers.Queue(finger, TouchPhase.Ended, FromTopLeft(pixel));

    public void FingerCancel(long finger) => fingers.Queue(finger, TouchPhase.Canceled);

    /// <summary>The mouse is one finger, down from the first button's press to the last button's release.</summary>
    public void MouseDown(int button, Vector2 pixel)
    {
        Pointer = FromTopLeft(pixel);
        mouseButtons.Add(button);
        if (mouseButtons.Count == 1) FingerDown(FingerTracker.MouseFinger, pixel);
    }

    public void MouseMove(Vector2 pixel)
    {
        Pointer = FromTopLeft(pixel);
        if (mouseButtons.Count > 0) FingerMove(FingerTracker.MouseFinger, pixel);
    }

    public void MouseUp(int button, Vector2 pixel)
    {
        Pointer = FromTopLeft(pixel);
        if (mouseButtons.Remove(button) && mouseButtons.Count == 0) FingerUp(FingerTracker.MouseFinger, pixel);
    }

    public void Scroll(Vector2 notches) => scrolled += notches;

    public void SetKey(Key key, bool down)
    {
        if (!down) keysDown.Remove(key);
        else if (keysDown.Add(key)) keysStruck.Add(key);
    }

    /// <summary>Lets go of everything without tapping, for when the window stops getting events.</summary>
    public void CancelAll()
    {
        fingers.CancelAll();
        mouseButtons.Clear();
        keysDown.Clear();
    }

    private Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X, runtime.Screen.Height - pixel.Y);
}
