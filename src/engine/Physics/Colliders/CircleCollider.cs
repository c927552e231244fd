namespace Vanelda.Engine;

/// <summary>A circle around the offset. Scaled unevenly it stays round, and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override void Trace(Shape shape, in Matrix3x2 placement)
    {
        var scale = ScaleOf(placement);
        shape.Set([Vector2.Zero], placement, Radius * MathF.Max(scale.X, scale.Y));
    }
}
