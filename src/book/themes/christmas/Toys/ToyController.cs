namespace Vanelda.Christmas;

/// <summary>A toy out of a gift box, which plays when its box is tapped.</summary>
public sealed class ToyController : Controller
{
    public string tapAnimationName = "";
    public string waitAnimationName = "";
    public AudioClip? tapAudioClip;

    /// <summary>Whether it races along the lane while it plays.</summary>
    public bool run;

    private GiftBoxController giftBoxController = null!;

    public void SetGiftBoxController(GiftBoxController box) => giftBoxController = box;

    public void Animate()
    {
        if (!TryBeginReaction())
        {
            return;
        }

        PlaySe(tapAudioClip);
        if (run)
        {
            giftBoxController.Run();
        }

        skeletonAnimation.Once(tapAnimationName).Then(OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        wait = false;
        if (run)
        {
            giftBoxController.Stop();
        }

        skeletonAnimation.Loop(waitAnimationName);
    }
}
