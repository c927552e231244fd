/*
 * Runs the fox through two stages, alone and ridden. Alone, a tap makes it stop and look, which
 * also sets the rider walking. While the fox moves, each physics step compares their positions,
 * and when they meet both controllers start their own riding animation. From then on a tap makes
 * the two jump together.
 */
namespace Vanelda.Treehouse;

/// <summary>The fox, who looks for its rider, and once they have met runs and jumps with him.</summary>
public sealed class FoxController : Walker
{
    public string jumpAnimationName = "jump", lookAnimationName = "look", rideAnimationName = "ride";
    public string runAnimationName = "run", walkAnimationName = "walk";
    public KobitoFoxController kobitoFoxController = null!;
    public AudioClip? lookAudioClip, jumpAudioClip, rideAudioClip;
    public FoxState foxState;

    // Kept with the scene; nothing reads it.
    public string kobitoColliderName = "";

    public enum FoxState { walk, ride }

    /// <summary>
    /// A force of zero counts as rightward; the rider reads this to decide whether to mirror
    /// himself.
    /// </summary>
    public int Direction => force >= 0 ? 1 : -1;

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (foxState == FoxState.walk)
        {
            look();
        }
        else
        {
            Jump();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // The ride stopped the fox, so it has to be set moving again when the act is over.
        StartMove();
        base.OnCompleteTapAnimation();
    }

    protected override void FixedUpdate()
    {
        if (walk)
        {
            RideIfneeded();
            FaceForward();
        }

        base.FixedUpdate();
    }

    protected override void OnTriggerEnter(Collider other) => TurnsAt(other);

    private void look()
    {
        waitAnimationName = walkAnimationName;
        StopMove();
        React(lookAnimationName, lookAudioClip);
        // The rider stands still from his start, so without a look he would not set out.
        kobitoFoxController.StartMove();
    }

    private void Jump()
    {
        React(jumpAnimationName, jumpAudioClip);
        kobitoFoxController.JumpWithFox();
    }

    private void RideIfneeded()
    {
        // Whole units are compared, since exact positions could step past each other: 4.6 and 5.4
        // both round to 5 and meet. The state check keeps the ride from starting twice.
        if (foxState == FoxState.walk && MathF.Round(Position.X) == MathF.Round(kobitoFoxController.PositionX))
        {
            Ride();
            kobitoFoxController.RideOnFox();
        }
    }

    /// <summary>
    /// This begins in a physics step, not with a tap, so it sets the busy flag itself.
    /// </summary>
    private void Ride()
    {
        (foxState, wait, waitAnimationName) = (FoxState.ride, true, runAnimationName);
        StopMove();
        Perform(rideAnimationName, rideAudioClip, OnCompleteRideAnimation);
    }

    private void OnCompleteRideAnimation()
    {
        // The higher speed limit comes only after the climb, just before the fox moves off.
        limitedVelocity = runLimitedVelocity;
        OnCompleteTapAnimation();
    }
}
