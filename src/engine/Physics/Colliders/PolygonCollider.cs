namespace Vanelda.Engine;

/// <summary>The area inside an outline, which may be concave and run either way round but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>To change the outline, assign a new array.</summary>
    public Vector2[] Points { get; set => field = Reshaped(value); } = [];

    private protected override void Trace(Shape shape, in Matrix3x2 placement) => shape.Set(Points, placement, closed: true);
}
