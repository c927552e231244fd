using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>One filled or stroked path of a drawing, with everything it inherited resolved.</summary>
/// <param name="Matrix">From the path's coordinates to the drawing's.</param>
/// <param name="Effects">The fades, clips and blurs around it, outermost first.</param>
/// <param name="Skins">For each data-skin around it, the skins that show it.</param>
internal sealed record Shape(
    SKPath Path, SKMatrix Matrix, Ink? Fill, Stroke? Stroke, Effect[] Effects, string[][] Skins, bool Glows)
{
    private const float BlurReach = 2.5f;

    /// <summary>What the shape covers, in the drawing's coordinates.</summary>
    public SKRect Bounds { get; } = Measure(Path, Matrix, Stroke, Effects);

    private static SKRect Measure(SKPath path, SKMatrix matrix, Stroke? stroke, Effect[] effects)
    {
        using var placed = new SKPath(path);
        placed.Transform(matrix);
        var reach = stroke is null ? 0 : matrix.MapRadius(stroke.Width / 2);
        var bounds = SKRect.Inflate(placed.TightBounds, reach, reach);
        foreach (var effect in effects.Reverse())
        {
            bounds.Inflate(effect.Blur * BlurReach, effect.Blur * BlurReach);
            if (effect.Clip is { } clip) bounds.Intersect(clip.TightBounds);
        }
        return bounds;
    }
}

/// <summary>A plain colour, or the colours of a gradient.</summary>
internal sealed record Ink(SKColor[] Colors, Gradient? Gradient = null);

/// <summary>Where a gradient's colours lie: along a line, or from a focus out to a circle round <paramref name="To"/>.</summary>
internal sealed record Gradient(float[] Offsets, SKPoint From, SKPoint To, float? Radius, SKMatrix Matrix, bool FitsShape);

/// <summary>How a path's line is drawn.</summary>
internal sealed record Stroke(Ink Ink, float Width, SKStrokeCap Cap, SKStrokeJoin Join, float[] Dashes, float DashOffset);

/// <summary>What an element does to all its shapes together, in the drawing's coordinates. Shapes share the instance.</summary>
internal sealed record Effect(float Opacity, SKPath? Clip, float Blur);
