using System.Diagnostics;
using SkiaSharp;
using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>
/// Tells what a real window shows by a small glance at it, against what a headless twin showed at each stage of the same path.
/// </summary>
internal sealed class StageWatch(ScreenSize screen, TimeSpan patience)
{
    private static readonly SKSizeI Glance = new(32, 18);

    private readonly List<Sight> seen = [];

    /// <summary>Where the book's screen lies on the display, which is the whole display until the window is resized.</summary>
    public SKRect ScreenInWindow { get; set; } = SKRect.Create(screen.Width, screen.Height);

    /// <summary>Lets the twin reach the stage at which the button can be tapped, and remembers how it looks.</summary>
    public Sight Rehearse(Driver twin, string name, string button)
    {
        twin.WaitUntil(() => twin.CanTap(button));
        twin.Wait(1);
        using var shot = twin.Shot();
        seen.Add(new Sight(name, GlanceAt(shot, SKRect.Create(shot.Width, shot.Height)), twin.PlaceOf(button)));
        return seen[^1];
    }

    public void Await(VirtualDisplay display, ChildProcess book, Sight stage, Action? nudge = null)
    {
        for (var clock = Stopwatch.StartNew(); Showing(display) is var shown && shown != stage; Thread.Sleep(500))
        {
            if (book.HasExited) Assert.Fail(string.Join('\n', book.Finish().ErrorLines));
            Assert.True(clock.Elapsed < patience, $"The window shows {shown?.Name ?? "something else"}, not {stage.Name}.");
            nudge?.Invoke();
        }
    }

    /// <summary>
    /// Clicks the stage's button until the next stage shows. A stage can be recognised while it is still fading in and ignores
    /// clicks, so they are repeated as long as it shows.
    /// </summary>
    public void Pass(VirtualDisplay display, ChildProcess book, Sight from, string click, Sight to) => Await(display, book, to, () =>
    {
        var at = new Vector2(ScreenInWindow.Left, ScreenInWindow.Top)
            + from.Button * new Vector2(ScreenInWindow.Width, ScreenInWindow.Height);
        if (Showing(display) == from) display.Do($"mousemove {(int)at.X} {(int)at.Y} {click}");
    });

    /// <summary>The stage that the screen resembles. With another seed and moment it never equals one.</summary>
    private Sight? Showing(VirtualDisplay display)
    {
        const double LargestDifference = 10;
        using var capture = display.Capture();
        var glance = GlanceAt(capture, ScreenInWindow);
        double Difference(Sight stage) => stage.Glance.Zip(glance, (a, b) => Math.Abs(a - b)).Average();
        return seen.Where(stage => Difference(stage) < LargestDifference).MinBy(Difference);
    }

    private static byte[] GlanceAt(SKImage picture, SKRect part)
    {
        using var small = Pictures.Paint(Glance, canvas => canvas.DrawImage(picture, part, SKRect.Create(Glance), Atlas.Sampling));
        using var pixels = small.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
