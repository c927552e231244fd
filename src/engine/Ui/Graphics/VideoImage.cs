using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Shows a player's current frame. Several may share a player, each under a mask that picks out its own part.</summary>
public sealed class VideoImage : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public VideoPlayer? Player { get; set; }

    internal override void Draw(SKCanvas surface, SKRect box, SKColor color)
    {
        if (!Player.IsAlive() || Player.Frame is not { } frame) return;
        using var paint = new SKPaint();
        QuadPainter.Tint(paint, color);
        surface.DrawImage(frame, box, Smooth, paint);
    }
}
