using SkiaSharp;

namespace Vanelda.Desktop;

/// <summary>Where the book's screen lies in a window of another size: as large as fits, centred between bars.</summary>
public readonly record struct Letterbox(ScreenSize Screen, ScreenSize Window)
{
    public float Scale => MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);

    /// <summary>The screen's top left corner in the window.</summary>
    public Vector2 Corner => new(
        MathF.Round((Window.Width - Screen.Width * Scale) / 2),
        MathF.Round((Window.Height - Screen.Height * Scale) / 2));

    /// <summary>Turns fractions of the window into fractions of the screen; a point on a bar lies outside 0 to 1.</summary>
    public Vector2 ToScreen(Vector2 windowFraction) =>
        (windowFraction * Window.Size - Corner) / (Screen.Size * Scale);

    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
    }
}
