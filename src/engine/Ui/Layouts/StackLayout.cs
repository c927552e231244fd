namespace Vanelda.Engine;

/// <summary>Lines up the children that are switched on, downwards or rightwards, and makes its widget just as long.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    internal override void Arrange(Widget widget)
    {
        var reached = Padding - Spacing;
        foreach (var child in Members(widget))
        {
            reached += Spacing;
            reached += Horizontal ? PlaceAcross(child, reached) : PlaceDown(child, reached);
        }

        var length = Math.Max(reached, Padding) + Padding;
        if (Horizontal) widget.Width = length;
        else widget.Height = length;
    }

    private static float PlaceAcross(Widget child, float left)
    {
        (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { X = 0 }, child.AnchorMax with { X = 0 });
        child.AnchoredPosition = child.AnchoredPosition with { X = left - child.Area.Left };
        return child.Width;
    }

    private static float PlaceDown(Widget child, float top)
    {
        (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { Y = 1 }, child.AnchorMax with { Y = 1 });
        child.AnchoredPosition = child.AnchoredPosition with { Y = -top - child.Area.Top };
        return child.Height;
    }
}
