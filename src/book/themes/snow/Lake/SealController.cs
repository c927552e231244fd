/*
 * Alternates between an empty hole and a visible seal. LakeDweller filters the taps and calls
 * Answer when the seal is free; Answer marks it busy, and Settle ends each animation.
 */
namespace Vanelda.Snow;

/// <summary>A seal that jumps out of its hole, looks around and goes back.</summary>
public sealed class SealController : LakeDweller
{
    public string stillNoneAnimationName = "", stillSealAnimationName = "";
    public string jumpAnimationName = "", backAnimationName = "", lookAnimationName = "";
    public AudioClip? jumpAudioClip, backAudioClip, lookAudioClip;
    public List<AnimationType> animationTypes = [];

    public enum SealState { None, Seal }

    public enum AnimationType { Look, Back }

    public SealState sealState { get; private set; }

    protected override string FirstStill => stillNoneAnimationName;

    protected override void Answer()
    {
        wait = true;
        if (sealState == SealState.None)
        {
            (sealState, waitAnimationName) = (SealState.Seal, stillSealAnimationName);
            // An empty hole has one answer, so animationTypes isn't drawn from until the seal is
            // out.
            Perform(jumpAnimationName, jumpAudioClip);
        }
        else if (animationTypes.GetAtRandom() == AnimationType.Look)
        {
            // Looking around changes neither the state nor the waiting loop: both were set when
            // the seal jumped out.
            Perform(lookAnimationName, lookAudioClip);
        }
        else
        {
            (sealState, waitAnimationName) = (SealState.None, stillNoneAnimationName);
            Perform(backAnimationName, backAudioClip);
        }
    }

    protected override void OnCompleteTapAnimation() => Settle();
}
