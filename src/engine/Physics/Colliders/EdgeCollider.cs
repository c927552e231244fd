namespace Vanelda.Engine;

/// <summary>An open chain of lines without thickness, solid from both sides: ground, a slope, a rail.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>To change the chain, assign a new array.</summary>
    public Vector2[] Points { get; set => field = Reshaped(value); } = [];

    private protected override void Trace(Shape shape, in Matrix3x2 placement) => shape.Set(Points, placement);
}
