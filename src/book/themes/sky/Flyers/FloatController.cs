/*
 * Sets its facing and a level velocity once as it starts; the speed is given without sign, and
 * direction supplies it.
 */
namespace Vanelda.Sky;

/// <summary>Floats straight on for good.</summary>
public sealed class FloatController : Traveller
{
    public float velocity = 2;
    public Direction direction;

    public enum Direction { Right, Left }

    protected override void Start()
    {
        Transform.SetMirrored(direction == Direction.Right);
        rigidbody2D.Velocity = new(direction == Direction.Right ? velocity : -velocity, 0);
    }
}
