using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Puts quads on a canvas. Its graphics context joins neighbours from one atlas into a single draw.</summary>
internal static class QuadPainter
{
    public static void Paint(SKCanvas canvas, List<Quad> quads)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint();
        var last = default(Quad);
        SKImage? image = null;
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
        {
            // Asked once for each run of quads from one atlas, which is about once a frame.
            var small = quad.Atlas.NeedsMipmaps(quad.Matrix);
            if (quad.Atlas != last.Atlas) image = quad.Atlas.ImageFor(canvas, small, patient: true);
            if (quad.Matrix != last.Matrix) canvas.SetMatrix(Quad.ToSkia(quad.Matrix));
            if (quad.Color != last.Color) Tint(paint, quad.Color);
            if (image is not null)
            {
                var sampling = quad.Atlas.SamplingFor(image, small);
                canvas.DrawImage(image, quad.Atlas.InImage(image, quad.Source), quad.Source, sampling, paint);
            }
            last = quad;
        }
    }

    /// <summary>Makes a paint multiply the images it draws by a colour.</summary>
    public static void Tint(SKPaint paint, SKColor color)
    {
        var solid = color.WithAlpha(255);
        using var filter = solid == SKColors.White ? null : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        (paint.Color, paint.ColorFilter) = (color, filter);
    }
}
