/*
 * Answers a tap by placing a mole beside the rabbit, and falls on request. Both reactions hold off
 * further taps until an animation completes, then return to the search loop.
 */
namespace Vanelda.Forest;

/// <summary>Each tap on the rabbit brings up one mole beside it. Its tap reaction must come first on the object.</summary>
public sealed class BunnyController : Controller
{
    private const float MoleOffsetRight = 2.3f, MoleOffsetLeft = -0.2f;

    private TapController tapController => Require<TapController>();

    public void AnimateToFall()
    {
        (animateController.wait, wait) = (true, true);
        PlayOnce("fall", OnCompleteFallAnimation);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        tapController.wait = true;
        // A missing animateStopAndGo compares as false and takes the left offset: a rabbit at X 1
        // then gets its mole at 0.8 instead of 3.3.
        var offset = animateController.animateStopAndGo?.vx > 0 ? MoleOffsetRight : MoleOffsetLeft;
        playManager.objects["Mole"].Instantiate(Position + offset * Vector3.UnitX);
        // No animation is started here, so the wait ends with the one already playing.
        skeletonAnimation.OnNextCompletion(OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        (tapController.wait, wait) = (false, false);
        skeletonAnimation.Loop("search");
    }

    private void OnCompleteFallAnimation()
    {
        (animateController.wait, wait) = (false, false);
        skeletonAnimation.Loop("search");
    }
}
