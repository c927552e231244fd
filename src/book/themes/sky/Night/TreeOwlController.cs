/*
 * Shakes at a tap and hands its own object to the owl, which judges by the name whether its perch
 * was touched.
 */
namespace Vanelda.Sky;

/// <summary>The owl's tree, whose shaking startles the owl if it is at home.</summary>
public sealed class TreeOwlController : Controller
{
    public OwlController owlController = null!;
    public string tapAnimationName = "shake";
    public string tapSoundName = "wood-shake";

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        PlaySe(tapSoundName);
        // Without an animation name a tap gives only the sound, and the owl is not told.
        if (tapAnimationName != "")
        {
            wait = true;
            PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
            owlController.FlyIfNeeded(SceneObject);
        }
    }

    private void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.Loop("still");
    }
}
