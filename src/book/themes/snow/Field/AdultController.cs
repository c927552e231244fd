/*
 * Walks a body between the two edge triggers and keeps the snowball's tweens in step with it. Rest
 * starts each crossing after a delay, and OnTriggerEnter ends it, turns him round and puts the
 * ball back. Taps and Jump interrupt the walk, and OnCompleteTapAnimation takes it up again. The
 * body's velocity may be zero or raised meanwhile, while currentVelocity keeps the walking speed
 * and direction to return to.
 */
namespace Vanelda.Snow;

/// <summary>The father, who rolls a growing snowball from edge to edge and starts a new one at each.</summary>
public sealed class AdultController : StaticBase
{
    public float speedupRatio;
    public Vector2 currentVelocity;

    /// <summary>Milliseconds of rest, at first and at each edge.</summary>
    public double delayTime;
    public string fallDownAnimationName = "";
    public string speedUpAnimationName = "";
    public string jumpAnimationName = "";
    public AudioClip? fallDownAudioClip;
    public AudioClip? speedUpAudioClip;
    public AudioClip? jumpAudioClip;
    public List<AnimationType> animationTypes = [];
    public SnowballController snowballController = null!;

    public enum AnimationType { SpeedUp, FallDown }

    private Body rigidbody2D => field ??= Require<Body>();

    /// <summary>
    /// Called for a landing whether or not he is busy, so it can cut into a tap's reaction.
    /// </summary>
    public void Jump()
    {
        wait = true;
        FallOut();
        Perform(jumpAnimationName, jumpAudioClip);
    }

    /// <summary>Stops him and his snowball.</summary>
    public void FallOut()
    {
        rigidbody2D.Velocity = Vector2.Zero;
        snowballController.Pause();
    }

    protected override void Initialize() => Rest();

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        if (animationTypes.GetAtRandom() == AnimationType.FallDown)
        {
            FallOut();
            React(fallDownAnimationName, fallDownAudioClip);
        }
        else
        {
            // Only the body is sped up. With a ratio of 2 and a walk of -1.5 he moves at -3, and
            // Walk later brings back -1.5.
            rigidbody2D.Velocity = speedupRatio * currentVelocity;
            React(speedUpAnimationName, speedUpAudioClip);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        Walk();
        Settle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEdge())
        {
            // Turned first, since the mirroring below and the delayed Walk both read it. At the
            // left edge -1.5 becomes 1.5.
            currentVelocity = currentVelocity.AwayFrom(other);
            FallOut();
            Rest();
            Transform.SetMirrored(currentVelocity.X > 0);
            // Reset must come before Turn, as it restores the starting depth of 0.01, to which
            // Turn then gives the sign: -0.01 at the left edge.
            snowballController.Reset();
            snowballController.Turn(other.Name == Edges.Left ? -1 : 1);
        }
    }

    /// <summary>
    /// Walk comes before Roll because the rolling direction is read from the body, which stands at
    /// zero until then. Heading right gives -1, clockwise on the page.
    /// </summary>
    private void Rest() => After(delayTime / 1000, () =>
    {
        Walk();
        snowballController.Roll(rigidbody2D.Velocity.X >= 0 ? -1 : 1);
    });

    private void Walk()
    {
        rigidbody2D.Velocity = currentVelocity;
        snowballController.Resume();
    }
}
