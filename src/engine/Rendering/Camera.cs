using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A flat view of the world. Screen points are pixels from the bottom left.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera tagged as the main one that has been switched on the longest.</summary>
    public static Camera? Main => Runtime.Current.Cameras.Members.FirstOrDefault(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The part of the screen that it draws on, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>Draws in front of the canvases instead of behind them.</summary>
    public bool OverWidgets { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What it clears its viewport to; transparent keeps what earlier cameras drew.</summary>
    public SKColor Background { get; set; } = SKColors.Transparent;

    public Rect PixelRect
    {
        get
        {
            var screen = Runtime.Screen.Size;
            return Rect.Between(Viewport.Min * screen, Viewport.Max * screen);
        }
    }

    /// <summary>The part of the world that it shows.</summary>
    public Rect View
    {
        get
        {
            var pixels = PixelRect;
            return Rect.Around(Transform.Position.XY(), 2 * OrthographicSize * new Vector2(pixels.Width / pixels.Height, 1));
        }
    }

    public bool Shows(int layer) => (LayerMask & (1 << layer)) != 0;

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewport(Vector2 point)
    {
        var view = View;
        return (point - view.Min) / view.Size;
    }

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector2 WorldToScreen(Vector2 point) => PixelRect.Min + WorldToViewport(point) * PixelRect.Size;

    protected override void OnEnable() => Runtime.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Cameras.Remove(this);
}
