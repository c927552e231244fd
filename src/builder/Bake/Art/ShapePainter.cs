/*
 * Draws shapes in list order, each fill under its stroke. Effects nest, and those now open are
 * stacked in the entered list, each with the canvas's save count from before it. Neighbouring
 * shapes that share their outer effects are drawn inside one opening of them, so a group fades or
 * blurs as a whole. After the last shape all are closed.
 */
using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Paints shapes flat, in the colours of one skin.</summary>
internal sealed class ShapePainter(SKCanvas canvas, Look look)
{
    private const float MiterLimit = 4;
    private readonly List<(Effect Effect, int SaveCount)> entered = [];

    public void Paint(IReadOnlyList<Shape> shapes)
    {
        for (var i = 0; i < shapes.Count; i++)
        {
            // Effects are matched by reference from the outermost inwards: going from A, B to A, C
            // keeps A, closes B and opens C.
            var kept = 0;
            while (kept < entered.Count && Has(shapes[i], kept, entered[kept].Effect)) kept++;
            Leave(kept);
            foreach (var effect in shapes[i].Effects.Skip(kept))
                Enter(effect, shapes.Skip(i).TakeWhile(shape => Has(shape, entered.Count, effect)));
            Paint(shapes[i]);
        }
        Leave(0);
    }

    private static bool Has(Shape shape, int depth, Effect effect) =>
        ReferenceEquals(shape.Effects.ElementAtOrDefault(depth), effect);

    private void Enter(Effect effect, IEnumerable<Shape> within)
    {
        // Must come before the Add: the lazy sequence reads entered.Count as the new effect's
        // depth, and one more would test the wrong level. The current shape always matches, so
        // Aggregate has a first item.
        var bounds = within.Select(shape => shape.Bounds).Aggregate(SKRect.Union);
        entered.Add((effect, canvas.Save()));
        if (effect.Clip is { } clip) canvas.ClipPath(clip, antialias: true);
        if (effect is { Opacity: >= 1, Blur: 0 }) return;

        using var blur = effect.Blur > 0 ? SKImageFilter.CreateBlur(effect.Blur, effect.Blur) : null;
        using var paint = new SKPaint { Color = SKColors.White.Faded(effect.Opacity), ImageFilter = blur };
        canvas.SaveLayer(SKRect.Inflate(bounds, PaperFinish.Reach, PaperFinish.Reach), paint);
    }

    private void Leave(int kept)
    {
        if (kept == entered.Count) return;
        // The count dates from before both the clip and the layer, so one call undoes both. Only
        // now is the layer blended in, with its opacity and blur.
        canvas.RestoreToCount(entered[kept].SaveCount);
        entered.RemoveRange(kept, entered.Count - kept);
    }

    private void Paint(Shape shape)
    {
        canvas.Save();
        canvas.Concat(shape.Matrix);
        if (shape.Fill is { } fill)
        {
            using var paint = new SKPaint();
            Draw(shape, fill, paint);
        }
        if (shape.Stroke is { } stroke)
        {
            using var dashes = stroke.Dashes.Length > 0 ? SKPathEffect.CreateDash(stroke.Dashes, stroke.DashOffset) : null;
            using var paint = new SKPaint { IsStroke = true, StrokeWidth = stroke.Width, StrokeMiter = MiterLimit };
            (paint.StrokeCap, paint.StrokeJoin, paint.PathEffect) = (stroke.Cap, stroke.Join, dashes);
            Draw(shape, stroke.Ink, paint);
        }
        canvas.Restore();
    }

    private void Draw(Shape shape, Ink ink, SKPaint paint)
    {
        SKColor[] colors = [.. ink.Colors.Select(color => look.Paint(color, shape.Glows))];
        // A paint's alpha also scales its shader, so a gradient is drawn with white to keep its
        // own colours.
        using var shader = ink.Gradient is { } gradient ? Shader(gradient, colors, shape.Path.TightBounds) : null;
        (paint.IsAntialias, paint.Shader, paint.Color) = (true, shader, shader is null ? colors[0] : SKColors.White);
        canvas.DrawPath(shape.Path, paint);
    }

    private static SKShader Shader(Gradient g, SKColor[] colors, SKRect box)
    {
        // The gradient's own matrix acts first, then the box stretches the result: with Left 10
        // and Width 40, an x of .5 lands on 30.
        var matrix = g.FitsShape
            ? SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top).PreConcat(g.Matrix)
            : g.Matrix;
        return g.Radius is { } radius
            ? SKShader.CreateTwoPointConicalGradient(g.From, 0, g.To, radius, colors, g.Offsets, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateLinearGradient(g.From, g.To, colors, g.Offsets, SKShaderTileMode.Clamp, matrix);
    }
}
