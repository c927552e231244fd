/*
 * Asks for the bear as it starts, and goes on empty if it is refused or once it reaches the left
 * edge.
 */
namespace Vanelda.Sky;

/// <summary>The hot-air balloon, which carries the bear as far as the left edge. Its mover does the travelling.</summary>
public sealed class HotairBalloonController : Traveller
{
    public string waitAnimationName = "float-bear";
    public string tapAnimationName = "up-bear";
    public string hotairballoonUpSoundName = "";
    public string bearJoySoundName = "";

    public bool existBear { get; private set; } = true;

    protected override void Start()
    {
        if (!BearManager.SharedInstance.TryTake(SceneObject))
        {
            GoOnEmpty();
        }
    }

    protected override void Update()
    {
        // GoOnEmpty turns existBear false, so the bear is let go just once and later frames cannot
        // clear a bear that another carrier has since taken.
        if (existBear && Position.X <= screenLeft)
        {
            GoOnEmpty();
            BearManager.SharedInstance.ClearCurrentBearObject();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe(hotairballoonUpSoundName);
            PlaySe(existBear ? bearJoySoundName : "");
            PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
        }
    }

    private void OnCompleteTapAnimation()
    {
        // The name is read now and not at the tap, so the loop fits whether the bear is still
        // aboard.
        skeletonAnimation.Loop(waitAnimationName);
        wait = false;
    }

    private void GoOnEmpty()
    {
        (waitAnimationName, tapAnimationName, existBear) = ("float-none", "up-none", false);
        skeletonAnimation.Loop(waitAnimationName);
    }
}
