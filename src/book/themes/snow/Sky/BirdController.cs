/*
 * Keeps a bird crossing the sky at a speed drawn once, turning it at each edge. The body's
 * velocity may be raised by a tap, while currentVelocity holds the normal flight that the end of
 * the reaction or an edge brings back.
 */
namespace Vanelda.Snow;

/// <summary>A bird that flies from edge to edge, and hurries when tapped.</summary>
public sealed class BirdController : StaticBase
{
    public float minVelocity;
    public float maxVelocity;
    public float speedupRatio;

    private Vector2 currentVelocity;

    private Body rigidbody2D => field ??= Require<Body>();

    protected override void Initialize()
    {
        Fly(Edges.TowardsEither(minVelocity, maxVelocity));
        SkyManager.SharedInstance.AddSkySunObject(SceneObject);
    }

    protected override void TappedHandler(Tap tap)
    {
        // Reckoned from the normal speed, so taps don't add up: at 3 with a ratio of 2, a second
        // tap still gives 6.
        rigidbody2D.Velocity = speedupRatio * currentVelocity;
        base.TappedHandler(tap);
    }

    protected override void OnCompleteTapAnimation()
    {
        rigidbody2D.Velocity = currentVelocity;
        Idle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEdge())
        {
            // Turning also ends a hurry, since the new velocity comes from the normal one.
            Fly(currentVelocity.AwayFrom(other));
        }
    }

    private void Fly(Vector2 velocity)
    {
        rigidbody2D.Velocity = currentVelocity = velocity;
        Transform.SetMirrored(velocity.X > 0);
    }
}
