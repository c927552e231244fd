/*
 * Chooses the reaction to a tap from the state that the last one left. The chosen name also sets
 * the idle that EndReaction loops afterwards, so a curled-up cat stays still until it grows. A
 * name in the list needs its own case in the switch, since the cases are what end the reaction.
 */
namespace Vanelda.Town;

/// <summary>A cat that dashes off or curls up when tapped, and gets up with a stretch at the next tap.</summary>
public sealed class CatController : WalkerBase
{
    private const string Grow = "grow", Run = "run", Round = "round";

    public List<string> tapAnimationNames = [Grow, Run, Round];
    public AudioClip? growAudioClip;
    public AudioClip? runAudioClip;
    public AudioClip? roundAudioClip;
    public AudioClip? callAudioClip;

    public enum CatState { walk, still }

    public CatState catState { get; private set; }

    protected override void Initialize() => LiveUntilNextSwitch();

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        // Compares "the name is Grow" with "the cat is still": a still cat keeps only grow, a
        // walking one keeps run and round.
        tapAnimationName = tapAnimationNames.FindAll(name => name == Grow == (catState == CatState.still)).GetAtRandom();
        (catState, waitAnimationName) = tapAnimationName == Round ? (CatState.still, "still") : (CatState.walk, "walk");
        var reaction = skeletonAnimation.Once(tapAnimationName);
        switch (tapAnimationName)
        {
            case Grow:
                PlaySe(growAudioClip);
                reaction.Then(OnCompleteTapAnimation);
                break;
            case Run:
                PlaySe(runAudioClip);
                PlaySe(callAudioClip);
                // Multiplies the speed by 4 until SlowDown divides it again; taps are refused in
                // between, so the factor cannot pile up.
                SpeedUp();
                reaction.Then(SlowDown).Then(EndReaction);
                break;
            case Round:
                StopWalking();
                PlaySe(roundAudioClip);
                PlaySe(callAudioClip);
                reaction.Then(EndReaction);
                break;
        }
    }
}
