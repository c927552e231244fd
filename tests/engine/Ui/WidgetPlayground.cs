/*
 * Gives widget tests their canvas, fingers, wheel and a way to read a pixel. Input goes through
 * Step, which passes it to the runtime and then runs one frame, so the effects can be checked as
 * soon as a call returns.
 */
using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Tests;

/// <summary>A playground for widgets whose canvas units are screen pixels. Points are measured from the middle, y up.</summary>
public abstract class WidgetPlayground(Func<Host, Host>? adjust = null) : Playground(adjust)
{
    protected SceneObject Show(params UiNode[] nodes) => Show(0, nodes);

    protected SceneObject Show(int sortOrder, params UiNode[] nodes)
    {
        // A reference size equal to the screen makes one canvas unit one pixel, so sizes in a test
        // can be used directly as touch points.
        var canvas = Scene.Add(Ui.Canvas("Canvas", sortOrder, nodes).Set<Canvas>(c => c.ReferenceSize = Runtime.Screen.Size));
        // Lets the new canvas go through a frame before a test touches it.
        Frames(1);
        return canvas;
    }

    protected void Press(float x, float y, int finger = 1) => Step(() => Runtime.Input.FingerDown(finger, FromTopLeft(x, y)));

    protected void Slide(float x, float y, int finger = 1) => Step(() => Runtime.Input.FingerMove(finger, FromTopLeft(x, y)));

    protected void Lift(float x, float y, int finger = 1) => Step(() => Runtime.Input.FingerUp(finger, FromTopLeft(x, y)));

    /// <summary>
    /// Takes two frames, so the press is handled before the lift arrives.
    /// </summary>
    protected void Click(float x, float y, int finger = 1)
    {
        Press(x, y, finger);
        Lift(x, y, finger);
    }

    /// <summary>Where a finger reaches the widget of that name.</summary>
    protected (float X, float Y) PlaceOf(string name)
    {
        // When several widgets share a name the last one listed is taken. Last throws if none of
        // that name can be pressed.
        var point = Runtime.Ui.Pressables().Last(pressable => pressable.Target.Name == name).Point - Runtime.Screen.Size / 2;
        return (point.X, point.Y);
    }

    protected void Click(string name)
    {
        var (x, y) = PlaceOf(name);
        Click(x, y);
    }

    /// <summary>
    /// The pointer goes to the middle first, since the wheel acts on what lies under it. Both
    /// inputs fall in the same frame.
    /// </summary>
    protected void Wheel(float notches) => Step(() =>
    {
        Runtime.Input.MouseMove(FromTopLeft(0, 0));
        Runtime.Input.Scroll(new(0, notches));
    });

    protected SKColor ColorAt(float x, float y)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        // Shifts the whole picture so that the wanted point lands on the bitmap's single pixel.
        canvas.Translate(-FromTopLeft(x, y).X, -FromTopLeft(x, y).Y);
        Runtime.Draw(canvas);
        return bitmap.GetPixel(0, 0);
    }

    /// <summary>
    /// Input counts from the top left with y down, hence the minus. On a screen of 1600 by 1000,
    /// (400, 200) becomes (1200, 300).
    /// </summary>
    private Vector2 FromTopLeft(float x, float y) => Runtime.Screen.Size / 2 + new Vector2(x, -y);

    private void Step(Action input)
    {
        input();
        Frames(1);
    }

    /// <summary>Something for stored calls to reach.</summary>
    protected sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public void Note() => Entries.Add("note");

        public void Write(string entry) => Entries.Add(entry);
    }
}
