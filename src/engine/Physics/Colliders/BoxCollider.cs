/*
 * Assigning Size raises Revision through Reshaped, so the next read of WorldShape traces the
 * rectangle again.
 */
namespace Vanelda.Engine;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => field = Reshaped(value); } = Vector2.One;

    private protected override void Trace(Shape shape, in Matrix3x2 placement) => shape.SetBox(Size, placement);
}
