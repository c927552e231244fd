/*
 * Runs the hatch as a state machine and launches the rocket from it. A tap looks at the state and
 * at what lies over the hatch, then starts an animation whose end callback sets the next state.
 * Opening leads to Launch, which hands over to the rocket; the rocket reports its return through
 * StillOpeningHatch, and a later tap can then close the hatch. The colliders are switched along
 * with the swing.
 */
namespace Vanelda.Space;

/// <summary>The hatch over the rocket. It will not open under anyone's feet, nor close while the rocket is out.</summary>
public sealed class RocketHatchController : Plaything
{
    /// <summary>The buffer of the overlap check, which looks no further than it holds.</summary>
    private readonly Collider[] result = new Collider[10];

    public RocketController rocketController = null!;
    public string stillAnimationName = "still", closeAnimationName = "close";
    public string openAnimationName = "open", openStillAnimationName = "open_still";
    public AudioClip? hatchOpenAudioClip;
    public RocketHatchState rocketHatchState;

    /// <summary>The area that must be clear.</summary>
    public BoxCollider boxCollider2D = null!;
    public SceneObject openedCollider = null!, closedColliderTop = null!, closedColliderBottom = null!;

    /// <summary>What may lie over the hatch without blocking it.</summary>
    public List<string> overlapableObjectName = [];

    /// <summary>
    /// CLOSE_STILL, LANTCH and OPEN_STILL wait for a tap, while OPEN, CLOSE, NOT_OPEN and NOT_CLOSE
    /// last for one animation. LANTCH means open with the rocket out, OPEN_STILL open with the
    /// rocket back.
    /// </summary>
    public enum RocketHatchState { CLOSE_STILL, OPEN, LANTCH, OPEN_STILL, CLOSE, NOT_OPEN, NOT_CLOSE }

    public Skeleton rocketHatchSkeletonAnimation => skeletonAnimation;

    /// <summary>Notes that the rocket is back. One that was merely pushed out leaves the hatch as it is.</summary>
    public void StillOpeningHatch()
    {
        if (rocketHatchState is RocketHatchState.LANTCH or RocketHatchState.NOT_CLOSE)
        {
            rocketHatchState = RocketHatchState.OPEN_STILL;
        }
    }

    public void ConvertCollider(bool opened)
    {
        openedCollider.SetActive(opened);
        closedColliderTop.SetActive(!opened);
        closedColliderBottom.SetActive(!opened);
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        // The four states that stand for a running animation have no case, so a tap then changes
        // nothing. The same goes for a blocked hatch that is already open.
        switch (rocketHatchState, Blocked: IsBlocked())
        {
            case (RocketHatchState.CLOSE_STILL, true):
                Play(RocketHatchState.NOT_OPEN, "not_open", StayShut);
                break;
            case (RocketHatchState.CLOSE_STILL, false):
                // The colliders change as the animation starts, not when it ends.
                Swing(opened: true);
                Play(RocketHatchState.OPEN, openAnimationName, Launch);
                break;
            case (RocketHatchState.LANTCH, false):
                Play(RocketHatchState.NOT_CLOSE, "not_close", StayOpen);
                break;
            case (RocketHatchState.OPEN_STILL, false):
                Swing(opened: false);
                Play(RocketHatchState.CLOSE, closeAnimationName, StayShut);
                break;
        }
    }

    private bool IsBlocked()
    {
        // Triggers are dropped before the count is capped, so they use up none of the ten places.
        var solids = Runtime.Physics.OverlapCollider(boxCollider2D).Where(other => !other.IsTrigger).Take(result.Length).ToList();
        solids.CopyTo(result);
        // Slots past the count may still hold colliders from an earlier check, so they are left
        // out.
        foreach (var other in result.AsSpan(0, solids.Count))
        {
            Log.Info($"rocket hatch overlap object name: {other.Name}");
            if (!overlapableObjectName.Contains(other.Name))
            {
                return true;
            }
        }

        return false;
    }

    private void Swing(bool opened)
    {
        PlaySe(hatchOpenAudioClip);
        ConvertCollider(opened);
    }

    private void Play(RocketHatchState state, string animation, Action then)
    {
        rocketHatchState = state;
        rocketHatchSkeletonAnimation.Once(animation).Then(then);
    }

    private void Launch()
    {
        rocketController.ChangeRocketeer();
        // Must come before the rocket moves, because StillOpeningHatch accepts a return in LANTCH
        // or NOT_CLOSE but not in OPEN.
        rocketHatchState = RocketHatchState.LANTCH;
        rocketController.LantchRocket();
        rocketHatchSkeletonAnimation.Loop(openStillAnimationName);
    }

    private void StayOpen()
    {
        // The rocket may have come back while the refusal was playing. The state is then
        // OPEN_STILL already, and setting LANTCH would make the hatch refuse to close with the
        // rocket at home.
        if (rocketHatchState == RocketHatchState.NOT_CLOSE)
        {
            rocketHatchState = RocketHatchState.LANTCH;
        }

        rocketHatchSkeletonAnimation.Loop(openStillAnimationName);
    }

    private void StayShut()
    {
        rocketHatchState = RocketHatchState.CLOSE_STILL;
        rocketHatchSkeletonAnimation.Loop(stillAnimationName);
    }
}
