/*
 * Feeds raw mouse, finger, key and wheel events to Input and checks which touches and taps come
 * out. Events only queue up until Frames or Seconds lets the runtime advance, so a test first
 * sends them and then ticks. Toy places a tappable box that adds its name to the shared list, and
 * Pixel converts its scene position to the window position that a finger would report.
 */
namespace Vanelda.Tests;

public sealed class InputTests : Playground
{
    private readonly List<string> tapped = [];

    private Input Input => Runtime.Input;

    [Fact]
    public void Clicks_within_one_poll_are_spread_over_frames_and_two_buttons_are_one_finger()
    {
        Tap? last = null;
        Toy("Fox", 4, 2).Tapped += tap => last = tap;
        var events = new List<string>();
        Input.TouchesBegan += touches => events.Add($"{Runtime.Frame} began {touches.Single().Id}");
        Input.TouchesEnded += touches => events.Add($"{Runtime.Frame} ended {touches.Single().Id}");
        // Both clicks arrive before a single frame has passed. A touch must begin and end in
        // different frames, and the second begins in the frame in which the first ends. Button 3
        // goes down while button 1 is held, so it starts no touch of its own.
        for (var click = 0; click < 2; click++)
        {
            Input.MouseDown(1, Pixel(4, 2));
            Input.MouseDown(3, Pixel(4, 2));
            Input.MouseUp(1, Pixel(4, 2));
            Input.MouseUp(3, Pixel(4, 2));
        }
        Frames(4);
        Assert.Equal(["1 began 0", "2 began 1", "2 ended 0", "3 ended 1"], events);
        Assert.Equal(["Fox", "Fox"], tapped);
        // Window positions count from the top and screen positions from the bottom: the click at y
        // = 400 in a height of 1000 is reported as 600.
        Near(new(1000, 600), last!.Value.ScreenPosition);
        Near(new(4, 2), last.Value.WorldPoint.XY());
    }

    [Fact]
    public void Two_fingers_tap_beside_a_resting_palm()
    {
        Toy("Fox", -3, 0);
        Toy("Owl", 3, 0);
        // Finger 7 is the palm. It rests on the fox throughout and must neither block the other
        // fingers nor tap.
        Input.FingerDown(7, Pixel(-3, 0));
        Frames(5);
        Input.FingerDown(1, Pixel(-3, 0));
        Input.FingerDown(2, Pixel(3, 0));
        Input.FingerUp(2, Pixel(3, 0));
        Input.FingerUp(1, Pixel(-3, 0));
        Frames(2);
        // The owl's finger was lifted first, but both touches end in the same frame and are
        // reported in the order in which they began.
        Assert.Equal(["Fox", "Owl"], tapped);

        // Cancelling ends the palm's touch without a tap.
        Input.CancelAll();
        Frames(2);
        Assert.Equal(2, tapped.Count);
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// A slide of 2 units is 100 pixels and still a tap, while 6 units are 300 pixels and a drag.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 0)]
    public void A_long_press_taps_what_has_walked_on_unless_it_became_a_drag(float slide, int taps)
    {
        // By the time the finger is lifted the fox is at -9. The tap still goes to it, since the
        // press began on it.
        Toy("Fox", 0, 0).SceneObject.MoveX(-9, 1);
        var moves = new List<Vector2>();
        Input.TouchesMoved += touches => moves.Add(touches[0].Delta);
        Input.FingerDown(1, Pixel(0, 0));
        Seconds(5);
        Input.FingerMove(1, Pixel(0, slide / 2));
        Input.FingerMove(1, Pixel(0, slide));
        Frames(3);
        Input.FingerUp(1, Pixel(0, slide));
        Frames(1);
        Assert.Equal(taps, tapped.Count);
        // The two moves arrive within one frame and are reported as one with their sum, 100 pixels
        // upwards for a slide of 2.
        Near(new(0, 50 * slide), Assert.Single(moves));
    }

    [Fact]
    public void The_frontmost_gesture_that_a_camera_shows_takes_the_tap()
    {
        Toy("Hill", 0, 0, z: 9);
        var train = Toy("Train", 5, 0, z: 5);
        // At -5 below a parent at 5, the carriage lies at 0. It has no gesture of its own, so a
        // tap on it goes to the train.
        var carriage = PutUnder(train.SceneObject, "Carriage", -5, 0, new BoxCollider());
        // The mist is in front of the others but has no gesture, so taps go through it.
        Put("Mist", 0, 0, new BoxCollider());
        Toy("Ghost", 0, 0).SceneObject.Layer = 9;
        Camera.LayerMask = ~(1 << 9);
        TapAt(0, 0);
        carriage.Require<Collider>().Enabled = false;
        TapAt(0, 0);
        // The second camera stands at 6 and shows only layer 9, so a tap at -6 on the screen meets
        // the ghost at 0, which the first camera leaves out.
        Put("Overlay", 6, 0, new Camera { LayerMask = 1 << 9, Depth = 1 });
        TapAt(-6, 0);
        Assert.Equal(["Train", "Hill", "Ghost"], tapped);
    }

    [Fact]
    public void A_throwing_handler_stops_no_other_and_a_hidden_target_is_not_tapped()
    {
        var fox = Toy("Fox", 0, 0);
        // Toy's handler comes before this one and the next comes after it, so both sides of the
        // exception are checked.
        fox.Tapped += _ => throw new InvalidOperationException("sneeze");
        fox.Tapped += _ => tapped.Add("after");
        TapAt(0, 0);
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Message.Contains("sneeze")));

        Input.FingerDown(1, Pixel(0, 0));
        Frames(1);
        // Hidden between press and release, the fox must not be tapped by the touch that began on
        // it.
        fox.SceneObject.SetActive(false);
        Input.FingerUp(1, Pixel(0, 0));
        Frames(1);
        Assert.Equal(["Fox", "after"], tapped);
    }

    [Fact]
    public void A_widget_keeps_its_touch_from_the_scene()
    {
        Toy("Fox", 0, 0);
        var widget = new GreedyWidget();
        Input.Widgets = widget;
        Input.FingerDown(1, Pixel(0, 0));
        Frames(2);
        Input.FingerUp(1, Pixel(0, 0));
        Frames(1);
        // The first frame offers the new touch to Take. Follow then gets the later phases, one for
        // each frame.
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Ended], widget.Followed);
        Assert.Empty(tapped);
    }

    [Fact]
    public void A_driver_finds_the_uncovered_part_of_a_gesture()
    {
        // Boxes are one unit wide, so the bush covers -0.5 to 0.5 and Peeping, from -0.1 to 0.9,
        // shows only from 0.5 on. Hidden lies wholly behind the bush, and Away is 2000 pixels to
        // the side, off the screen.
        var (peeping, hidden, away) = (Toy("Peeping", 0.4f, 0, z: 1), Toy("Hidden", 0, 0, z: 2), Toy("Away", 40, 0));
        Toy("Bush", 0, 0);
        Assert.Equal(4, Input.Taps.Gestures.Count);
        Assert.InRange(Camera.ScreenToWorld(Input.Taps.FindPoint(peeping)!.Value).X, 0.5, 0.9);
        Assert.Null(Input.Taps.FindPoint(hidden));
        Assert.Null(Input.Taps.FindPoint(away));
    }

    [Fact]
    public void A_quick_key_and_the_wheel_last_one_frame()
    {
        // Pressed and released before any frame, the key must still count as held for one, or a
        // quick press would be lost. Wheel steps within a frame add up, here 1 + 2 = 3, and are
        // gone in the next.
        Input.SetKey(Key.Left, true);
        Input.SetKey(Key.Left, false);
        Input.SetKey(Key.Up, true);
        Input.Scroll(new(0, 1));
        Input.Scroll(new(0, 2));
        Frames(1);
        Assert.Equal((true, true, 3f), (Input.IsHeld(Key.Left), Input.IsHeld(Key.Up), Input.Wheel.Y));
        Frames(1);
        Assert.Equal((false, true, 0f), (Input.IsHeld(Key.Left), Input.IsHeld(Key.Up), Input.Wheel.Y));
    }

    /// <summary>
    /// The scene's origin is at pixel (800, 500), a unit is 50 pixels, and y is flipped: (4, 2)
    /// becomes (1000, 400).
    /// </summary>
    private static Vector2 Pixel(float x, float y) => new(800 + 50 * x, 500 - 50 * y);

    /// <summary>
    /// A smaller z is nearer to the camera. The naming handler is attached first, so handlers that
    /// a test adds to the returned gesture run after it.
    /// </summary>
    private TapGesture Toy(string name, float x, float y, float z = 0)
    {
        var gesture = new TapGesture();
        gesture.Tapped += _ => tapped.Add(name);
        Put(name, x, y, new BoxCollider(), gesture).Transform.Position = new(x, y, z);
        return gesture;
    }

    private void TapAt(float x, float y)
    {
        Input.FingerDown(1, Pixel(x, y));
        Input.FingerUp(1, Pixel(x, y));
        // It takes two frames, because the release is held back to the frame after the press.
        Frames(2);
    }

    private sealed class GreedyWidget : ITouchTaker
    {
        public List<TouchPhase> Followed { get; } = [];

        public bool Take(Touch touch) => true;

        public void Follow(Touch touch) => Followed.Add(touch.Phase);
    }
}
