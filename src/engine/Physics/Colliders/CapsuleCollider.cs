namespace Vanelda.Engine;

/// <summary>A rectangle around the offset whose two shorter sides are rounded into half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => field = Reshaped(value); } = new(0.5f, 1);

    private protected override void Trace(Shape shape, in Matrix3x2 placement)
    {
        var scale = ScaleOf(placement);
        var half = Size * scale / 2;
        var radius = MathF.Min(half.X, half.Y);
        var end = (half - new Vector2(radius)) / Vector2.Max(scale, new(float.Epsilon));
        shape.Set([-end, end], placement, radius);
    }
}
