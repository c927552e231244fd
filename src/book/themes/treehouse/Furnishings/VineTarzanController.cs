/*
 * Switches between an empty and an occupied vine at each accepted tap. The state flips as the
 * animation starts, while AcceptTap turns away taps until a completion handler clears wait. Each
 * direction ends in a different idle loop, hence the two handlers.
 */
namespace Vanelda.Treehouse;

/// <summary>The vine on which, tap by tap, somebody swings in and swings away again.</summary>
public sealed class VineTarzanController : StillBase
{
    public string initAnimationName = "init", kobitoAnimationName = "kobito";
    public AudioClip? kobitoAudioClip, soundAudioClip;
    public VineState vineState;

    public enum VineState { none, kobito }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (vineState == VineState.none)
        {
            vineState = VineState.kobito;
            Perform(kobitoAnimationName, kobitoAudioClip, OnCompleteKobitoAnimation);
        }
        else
        {
            vineState = VineState.none;
            React(tapAnimationName, soundAudioClip);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        skeletonAnimation.Loop(initAnimationName, waitAnimationIndex);
    }

    /// <summary>
    /// The base version loops the waiting pose; without "base" the override above would run and
    /// show the empty vine.
    /// </summary>
    private void OnCompleteKobitoAnimation() => base.OnCompleteTapAnimation();
}
