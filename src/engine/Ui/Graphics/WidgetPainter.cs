using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Draws a canvas: parents before their children, earlier siblings before later ones.</summary>
internal static class WidgetPainter
{
    /// <summary>Widgets count y upwards, and the surface downwards.</summary>
    private static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    public static void Paint(SKCanvas surface, Canvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(surface);
        surface.Translate(0, canvas.Runtime.Screen.Height);
        surface.ClipRect(Flipped(canvas.PixelRect));
        Concat(surface, canvas.ToScreen);
        Paint(surface, canvas.Require<Widget>(), canvas.Area, opacity: 1);
    }

    /// <summary>Whether the canvas is a curtain: one of its own children is a solid colour over the whole screen.</summary>
    public static bool HidesScreen(Canvas canvas) =>
        OpacityOf(canvas.Require<Widget>()) >= 1 && canvas.Require<Widget>().Children.Any(child =>
            OpacityOf(child) >= 1
            && child.Get<Image>()
                is { IsRunning: true, Sprite: null, NeedsSprite: false, FillAmount: >= 1, Color.Alpha: byte.MaxValue }
            && child.Covers(Vector2.Zero, margin: 0.5f) && child.Covers(canvas.Runtime.Screen.Size, margin: 0.5f));

    private static float OpacityOf(Widget widget) => widget.Get<CanvasGroup>()?.Alpha ?? 1;

    // A group fades each of its pieces: a screen-sized layer for it would cost software OpenGL most of a frame.
    private static void Paint(SKCanvas surface, Widget widget, Rect parentArea, float opacity)
    {
        opacity *= OpacityOf(widget);
        if (opacity <= 0) return;

        using var restore = new SKAutoCanvasRestore(surface);
        Concat(surface, widget.ToParent(parentArea));
        var area = widget.AreaIn(parentArea);
        var box = Flipped(area);
        var masks = widget.Get<Mask>() is { IsRunning: true };
        if (masks && surface.QuickReject(box)) return;
        if (masks) surface.ClipRect(box);

        var graphic = widget.Get<Graphic>() is { IsRunning: true } running ? running : null;
        var cutsToShape = masks && graphic is Image { Sprite: not null };
        if (cutsToShape && Graphics(widget).Skip(1).ToList() is [VideoImage film])
        {
            // The carousel is made of these, and the two layers below would cost it half its frame rate in software.
            var place = film.Widget.ScreenRect.Transformed(Inverse(widget.ToScreen));
            film.DrawCutOut(surface, Flipped(place), ((Image)graphic!).Sprite!, box, Faded(film.Color, opacity));
            return;
        }

        if (cutsToShape)
        {
            BeginLayer(surface, opacity, SKBlendMode.SrcOver);
            opacity = 1;
        }

        graphic?.Draw(surface, box, Faded(graphic.Color, opacity));
        if (cutsToShape) BeginLayer(surface, 1, SKBlendMode.SrcATop);
        foreach (var child in widget.Children) Paint(surface, child, area, opacity);
    }

    private static IEnumerable<Graphic> Graphics(Widget widget) =>
        widget.SceneObject.Tree().Select(o => o.Get<Graphic>()).OfType<Graphic>().Where(graphic => graphic.IsRunning);

    private static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Min(opacity, 1)));

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    private static void BeginLayer(SKCanvas surface, float alpha, SKBlendMode blend)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, alpha), BlendMode = blend };
        surface.SaveLayer(paint);
    }

    private static SKRect Flipped(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    private static void Concat(SKCanvas surface, Matrix3x2 upwards)
    {
        var m = Flip * upwards * Flip;
        surface.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
