namespace Vanelda.Engine;

/// <summary>An object's rectangle on a canvas, y up. Its local position is the offset of its pivot from its anchors.</summary>
public sealed class Widget : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that it clings to, in fractions from the bottom left.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that it is placed by, and turns and grows about, in fractions of itself.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Its size beyond the span of its anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Keeps a layout on its parent from placing it or making room for it.</summary>
    public bool IgnoresLayout { get; set; }

    [Transient]
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY();
        set => Transform.LocalPosition = value.WithZ(Transform.LocalPosition.Z);
    }

    [Transient]
    public float Width
    {
        get => Area.Width;
        set => Size += new Vector2(value - Width, 0);
    }

    [Transient]
    public float Height
    {
        get => Area.Height;
        set => Size += new Vector2(0, value - Height);
    }

    /// <summary>What it covers, measured from its pivot.</summary>
    public Rect Area => AreaIn(ParentArea);

    public Rect ScreenRect => Area.Transformed(ToScreen);

    /// <summary>From its own plane to screen pixels.</summary>
    public Matrix3x2 ToScreen => ToParent(ParentArea) * (Parent?.ToScreen ?? Get<Canvas>()?.ToScreen ?? Matrix3x2.Identity);

    internal Widget? Parent => Get<Canvas>() is null ? SceneObject.Parent?.Get<Widget>() : null;

    /// <summary>The widgets below it that are switched on, back to front.</summary>
    internal IEnumerable<Widget> Children => SceneObject.Children
        .Where(child => child.ActiveSelf && child.Get<Canvas>() is null).Select(child => child.Get<Widget>()).OfType<Widget>();

    private Rect ParentArea => Parent?.Area ?? Get<Canvas>()?.Area ?? default;

    /// <summary>Whether a screen point lies on it, or within a margin of its own units around it.</summary>
    public bool Covers(Vector2 screenPoint, float margin = 0) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen)
            && Area.Inflated(margin).Contains(Vector2.Transform(screenPoint, fromScreen));

    internal Rect AreaIn(Rect parent)
    {
        var size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 ToParent(Rect parent)
    {
        var anchor = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var squeeze = Get<Button>()?.Squeeze ?? 1;
        var center = AreaIn(parent).Center;
        return Matrix3x2.CreateScale(squeeze, center)
            * Matrix3x2.CreateScale(Transform.LocalScale.XY())
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.LocalEulerAngles.Z))
            * Matrix3x2.CreateTranslation(anchor + AnchoredPosition);
    }
}
