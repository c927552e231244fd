using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>All canvases of a run: lays them out, draws them, and knows what a finger would meet where.</summary>
public sealed class UiSystem
{
    /// <summary>Where to try a partly covered widget, in fractions of what the screen shows of it; the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    internal UiSystem() => Pointers = new(this);

    /// <summary>The texts that are switched on and not faded out altogether.</summary>
    public IEnumerable<Text> Texts => BackToFront.SelectMany(canvas => Shown(canvas.Require<Widget>()))
        .Select(widget => widget.Get<Text>()).OfType<Text>().Where(text => text.IsRunning);

    internal PointerRouter Pointers { get; }

    internal List<Canvas> Canvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>The frontmost canvas that hides the whole screen, behind which nothing need be drawn.</summary>
    internal Canvas? Curtain => BackToFront.LastOrDefault(WidgetPainter.HidesScreen);

    private IEnumerable<Canvas> BackToFront => Canvases.OrderBy(canvas => canvas.SortOrder);

    /// <summary>The frontmost widget that would catch a touch at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point) => BackToFront.Reverse()
        .Where(canvas => canvas.PixelRect.Contains(point))
        .Select(canvas => Hit(canvas.Require<Widget>(), point))
        .FirstOrDefault(widget => widget is not null);

    /// <summary>Every object that would react to a press now, each with a screen point that reaches it.</summary>
    public IEnumerable<(SceneObject Target, Vector2 Point)> Pressables()
    {
        foreach (var widget in BackToFront.SelectMany(canvas => Shown(canvas.Require<Widget>())))
        {
            if (PointOn(widget.SceneObject) is { } point) yield return (widget.SceneObject, point);
        }
    }

    /// <summary>A screen point at which a press reaches the object; null if it is hidden, covered or does not react.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        if (!Pressable.On(target).Any() || target.Get<Widget>() is not { } widget) return null;
        var rect = widget.ScreenRect;
        var (min, max) = (Vector2.Max(rect.Min, Vector2.Zero), Vector2.Min(rect.Max, widget.Runtime.Screen.Size));
        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)Vector2.Lerp(min, max, new Vector2(x, y))))
            .FirstOrDefault(point => Pressable.Above(WidgetAt(point!.Value)) == target);
    }

    /// <summary>Runs at the end of every frame; call it sooner to measure something that was just filled.</summary>
    public void Arrange()
    {
        // Deepest first: a stack can only be measured once its texts know their heights.
        foreach (var layout in Layouts.OrderByDescending(layout => Depth(layout.SceneObject)))
        {
            Guard.Run(layout, static l => l.Arrange(l.Require<Widget>()));
        }
    }

    /// <summary>Draws every canvas on a surface whose units are screen pixels from the top left.</summary>
    public void Draw(SKCanvas surface)
    {
        var curtain = Curtain;
        foreach (var canvas in BackToFront.SkipWhile(canvas => curtain != null && canvas != curtain))
            Guard.Run(canvas, c => WidgetPainter.Paint(surface, c));
    }

    private static int Depth(SceneObject? o) => o is null ? 0 : 1 + Depth(o.Parent);

    private static IEnumerable<Widget> Shown(Widget widget) =>
        widget.Get<CanvasGroup>() is { Alpha: <= 0 } ? [] : widget.Children.SelectMany(Shown).Prepend(widget);

    private static Widget? Hit(Widget widget, Vector2 point)
    {
        if (widget.Get<CanvasGroup>() is { BlocksTouches: false }) return null;
        if (widget.Get<Mask>() is { IsRunning: true } && !widget.Covers(point)) return null;
        foreach (var child in widget.Children.Reverse())
        {
            if (Hit(child, point) is { } hit) return hit;
        }

        var solid = widget.SceneObject.Components
            .Any(c => c.IsRunning && c is Pressable or ScrollView or Graphic { BlocksTouches: true });
        return solid && widget.Covers(point) ? widget : null;
    }
}
