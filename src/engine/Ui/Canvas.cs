namespace Vanelda.Engine;

/// <summary>Which sides of a canvas's reference size the screen is matched to.</summary>
public enum CanvasFit
{
    /// <summary>The whole reference size always shows; a screen of another shape gets more room on one axis.</summary>
    Both,
    Width,
    Height,
}

/// <summary>The root of a tree of widgets. It scales them from a reference size to the screen, in front of every scene.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    public CanvasFit Fit { get; set; }

    /// <summary>Higher orders lie in front; among equals, the one shown later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Confines the canvas to that camera's viewport. Without one it overlays the whole screen.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = PixelRect.Size / ReferenceSize;
            return Fit switch { CanvasFit.Width => ratio.X, CanvasFit.Height => ratio.Y, _ => Math.Min(ratio.X, ratio.Y) };
        }
    }

    public Rect PixelRect => WorldCamera.IsAlive()
        ? WorldCamera.PixelRect
        : Rect.Between(Vector2.Zero, IsInScene ? Runtime.Screen.Size : ReferenceSize);

    internal Rect Area => Rect.Around(Vector2.Zero, PixelRect.Size / Scale);

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(PixelRect.Center);

    protected override void OnEnable() => Runtime.Ui.Canvases.Add(this);

    protected override void OnDisable() => Runtime.Ui.Canvases.Remove(this);
}
