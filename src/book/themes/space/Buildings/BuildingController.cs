/*
 * Restarts its animation at each tap without waiting for the last to end, then settles into the
 * waiting loop; an empty name leaves out the tap animation or the loop.
 */
namespace Vanelda.Space;

/// <summary>A building with one animation, which every tap starts afresh.</summary>
public class BuildingController : Plaything
{
    public string tapAnimationName = "", waitAnimationName = "";
    public AudioClip? tapAudioClip;

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PlaySe(tapAudioClip);
        if (tapAnimationName != "")
        {
            skeletonAnimation.Once(tapAnimationName).Then(Settle);
        }
    }

    private void Settle()
    {
        if (waitAnimationName != "")
        {
            skeletonAnimation.Loop(waitAnimationName);
        }
    }
}
