namespace Vanelda.Engine;

/// <summary>Shows one still picture, with its origin at the object's place.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the drawing alone: not the colliders, nor the children.</summary>
    public bool FlipX { get; set; }

    public override Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Matrix);

    private Matrix3x2 Matrix => FlipX ? Matrix3x2.CreateScale(-1, 1) * Transform.Matrix : Transform.Matrix;

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Sprite is not null) batch.Add(Sprite, Matrix, Color);
    }
}
