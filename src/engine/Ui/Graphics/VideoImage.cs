/*
 * Stretches the player's current frame over the widget, or draws nothing while there is none.
 * WidgetPainter calls DrawCutOut instead of Draw when this is the only running graphic below a
 * masking image with a sprite, which spares it two layers.
 */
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

    /// <summary>Draws only what lies within a shape, in one pass.</summary>
    internal void DrawCutOut(SKCanvas surface, SKRect box, Sprite shape, SKRect shapeBox, SKColor color)
    {
        if (!Player.IsAlive() || Player.Frame is not { } frame || shape.Atlas?.ImageFor(surface) is not { } atlas) return;
        // Bounds count y upwards in units and the atlas downwards in pixels, hence the minus and
        // the scale.
        var corner = shape.Origin + new Vector2(shape.Bounds.Left, -shape.Bounds.Top) * shape.PixelsPerUnit;
        var size = shape.Bounds.Size * shape.PixelsPerUnit;
        var area = shape.Atlas.InImage(atlas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        using var outline = Stretched(atlas, area, shapeBox);
        using var film = Stretched(frame, SKRect.Create(frame.Width, frame.Height), box);
        // SrcIn keeps the film's colour and multiplies it by the outline's alpha; swapping the two
        // would show the shape's colours.
        using var cutOut = SKShader.CreateBlend(SKBlendMode.SrcIn, outline, film);
        using var paint = new SKPaint { Shader = cutOut };
        QuadPainter.Tint(paint, color);
        // Beyond this overlap the clamped shaders would smear the film's edge or show the shape's
        // atlas neighbours.
        surface.DrawRect(SKRect.Intersect(box, shapeBox), paint);
    }

    /// <summary>
    /// Maps from onto to: 100–300 onto 50–150 gives scale 0.5 and shift 50 - 100 * 0.5 = 0.
    /// </summary>
    private static SKShader Stretched(SKImage image, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        var matrix = SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, matrix);
    }
}
