/*
 * Answers a tap on the skater with one of three jumps, drawn at random. LakeDweller calls Answer
 * when he is free, and he stays busy until OnCompleteTapAnimation.
 */
namespace Vanelda.Snow;

/// <summary>An uncle on skates, who knows three jumps.</summary>
public sealed class UncleController : LakeDweller
{
    public string stillAnimationName = "", jumpAAnimationName = "", jumpBAnimationName = "", jumpCAnimationName = "";
    public AudioClip? jumpAAudioClip, jumpBAudioClip, jumpCAudioClip;
    public List<AnimateType> jumpAnimateTypes = [];

    public enum AnimateType { JumpA, JumpB, JumpC }

    protected override string FirstStill => stillAnimationName;

    protected override void Answer()
    {
        wait = true;
        // JumpC is the remaining case. Each animation is paired with its clip here, so the two
        // can't get out of step.
        var (jump, clip) = jumpAnimateTypes.GetAtRandom() switch
        {
            AnimateType.JumpA => (jumpAAnimationName, jumpAAudioClip),
            AnimateType.JumpB => (jumpBAnimationName, jumpBAudioClip),
            _ => (jumpCAnimationName, jumpCAudioClip),
        };
        Perform(jump, clip);
    }

    protected override void OnCompleteTapAnimation()
    {
        // Without this he would stay busy after his first jump, and LakeDweller would hold back
        // later taps.
        wait = false;
        base.OnCompleteTapAnimation();
    }
}
