using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>What a widget shows. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text or a plain image; it tints a picture.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Keeps touches from whatever lies behind it, as a panel should and an ornament should not.</summary>
    public bool BlocksTouches { get; set; }

    public Widget Widget => Require<Widget>();

    /// <summary>Draws into the widget's rectangle, y down, in its colour as the groups above it have faded it.</summary>
    internal abstract void Draw(SKCanvas surface, SKRect box, SKColor color);
}
