/*
 * Steps the swing on by one act for each accepted tap. The first tap readies it, the next seats a
 * swinger, and the following ones pump until the count is used up and she lands. Each act goes
 * through Play, whose callback runs at its end and, for all but the readying, settles the swing
 * into a seated or an empty loop. After a landing the swing is ready for another swinger, without
 * being readied again.
 */
namespace Vanelda.Treehouse;

/// <summary>The swing: taps ready it, seat a swinger, pump a few times, and land her.</summary>
public sealed class SwingController : StillBase
{
    public string stillNoneAnimationName = "still-none", rideAnimationName = "ride", stillKobitoAnimationName = "still-kobito";
    public string pumpAnimationName = "pump", landingAnimationName = "landing";

    /// <summary>Who runs off after a landing, and from where.</summary>
    public SceneObject kobitoTemplate = null!;
    public Vector3 kobitoDefaultPosiotion;

    /// <summary>The pumps left before the landing; always fewer than the maximum.</summary>
    public int swingCount, swingMaxCount;
    public AudioClip? rideAudioClip, pumpAudioClip, landingAudioClip;
    public SwingState swingState;
    public bool loopAnimation = true;

    public enum SwingState { none, still, kobito, landing }

    /// <summary>
    /// A maximum of 4 gives 1 to 3 pumps, so at least one comes before a landing.
    /// </summary>
    protected override void Initialize() => swingCount = Dice.Range(1, swingMaxCount);

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        switch (swingState)
        {
            case SwingState.still:
                swingState = SwingState.kobito;
                Play(rideAnimationName, rideAudioClip, OnCompleteRideOrPumpAnimation);
                break;
            case SwingState.kobito:
                SetKobitoAnimationFromSwingCount();
                break;
            // Coming from none, a tap only shows the empty swing; it takes another to seat
            // someone.
            default:
                swingState = SwingState.still;
                Play(stillNoneAnimationName, sound: null, OnCompleteTapAnimation);
                break;
        }
    }

    /// <summary>The empty swing's loop goes on.</summary>
    protected override void OnCompleteTapAnimation() => wait = false;

    /// <summary>
    /// With a count of 2, two taps pump and bring it to 0, and the third lands her and draws a new
    /// count for the next swinger.
    /// </summary>
    private void SetKobitoAnimationFromSwingCount()
    {
        if (swingCount > 0)
        {
            swingCount--;
            Play(pumpAnimationName, pumpAudioClip, OnCompleteRideOrPumpAnimation);
        }
        else
        {
            (swingCount, swingState) = (Dice.Range(1, swingMaxCount), SwingState.still);
            Play(landingAnimationName, landingAudioClip, OnCompletelandingAnimation);
        }
    }

    /// <summary>
    /// Only the empty swing's animation is started as a loop. The others play once and rely on
    /// their callback to choose the loop that follows.
    /// </summary>
    private void Play(string animation, AudioClip? sound, Action then)
    {
        (tapAnimationName, loopAnimation) = (animation, animation == stillNoneAnimationName);
        Perform(animation, sound, then, loopAnimation);
    }

    private void OnCompleteRideOrPumpAnimation() => Settle(stillKobitoAnimationName);

    private void OnCompletelandingAnimation()
    {
        // The runner appears only when the landing has played out, as the swing turns to its empty
        // loop.
        kobitoTemplate.Instantiate(kobitoDefaultPosiotion);
        Settle(stillNoneAnimationName);
    }

    private void Settle(string loop)
    {
        waitAnimationName = loop;
        // The override in this class only clears the busy flag and ignores waitAnimationName, so
        // the base version is called directly.
        base.OnCompleteTapAnimation();
    }
}
