/*
 * Moves through three states, one step for each accepted tap: none, vine, kobito. Each of the
 * first two steps sets the next state and its idle name before its animation starts, so that the
 * completion handler loops the right pose. The last state stays, and every further tap there only
 * swings the vine.
 */
namespace Vanelda.Treehouse;

/// <summary>The vine that taps lower, fill with a swinger, and then set swinging.</summary>
public sealed class VineSwingController : StillBase
{
    public string initAnimationName = "init", downAnimationName = "down", kobitoAnimationName = "kobito";
    public string stillNoneAnimationName = "still-none", stillKobitoAnimationName = "still-kobito";
    public int downAnimationIndex;
    public AudioClip? downAudioClip, kobitoAudioClip, soundAudioClip;
    public VineState vineState;

    public enum VineState { none, vine, kobito }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        switch (vineState)
        {
            case VineState.none:
                (vineState, waitAnimationName) = (VineState.vine, stillNoneAnimationName);
                PlaySe(downAudioClip);
                // The lowering has a track index of its own, so it bypasses Perform and needs its
                // own handler, which frees the vine for taps and loops the new idle on that same
                // track.
                skeletonAnimation.Once(downAnimationName, downAnimationIndex).Then(OnCompleteDownAnimation);
                break;
            case VineState.vine:
                (vineState, waitAnimationName) = (VineState.kobito, stillKobitoAnimationName);
                Perform(kobitoAnimationName, kobitoAudioClip, OnCompleteKobitoAnimation);
                break;
            case VineState.kobito:
                React(tapAnimationName, soundAudioClip);
                break;
        }
    }

    private void OnCompleteDownAnimation()
    {
        wait = false;
        skeletonAnimation.Loop(waitAnimationName, downAnimationIndex);
    }

    private void OnCompleteKobitoAnimation() => OnCompleteTapAnimation();
}
