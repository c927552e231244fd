using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A component that draws something at its object's place and depth.</summary>
public abstract partial class Renderer : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies every colour that it draws.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>What it covers now, in world space.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The tint and the alpha together: red, green, blue and alpha from 0 to 1.</summary>
    protected Vector4 Color => SpriteBatch.ToVector(Tint) * new Vector4(1, 1, 1, Alpha);

    /// <summary>Adds its pictures to the batch, back to front, in world space.</summary>
    protected internal abstract void Draw(SpriteBatch batch);

    protected override void OnEnable() => Runtime.Renderers.Add(this);

    protected override void OnDisable() => Runtime.Renderers.Remove(this);
}
