/*
 * Serves balloons and plays music, with musicBoxState showing which. ChildrenController reads that
 * state and calls Balloon only during look; when the handing over ends, the child's own Balloon
 * calls Look to free the seller. A tap that is accepted plays the music instead, and its
 * completion returns him to look.
 */
namespace Vanelda.Town;

/// <summary>The balloon seller and his barrel organ. He serves one child at a time, and none while he plays.</summary>
public sealed class MusicBoxController : DayNightBase
{
    public enum MusicBoxState { look, balloon, music }

    public MusicBoxState musicBoxState { get; private set; }

    public void Balloon(ChildrenController childrenController)
    {
        (wait, musicBoxState) = (true, MusicBoxState.balloon);
        skeletonAnimation.Once("balloon").Then(() =>
        {
            musicBoxState = MusicBoxState.look;
            // The child may have gone during the animation. Nobody would then call Look, and wait
            // would stay set, so the seller calls it himself.
            if (childrenController.IsAlive())
            {
                childrenController.Balloon();
            }
            else
            {
                Look();
            }
        });
    }

    public void Look()
    {
        skeletonAnimation.Loop("look");
        wait = false;
    }

    protected override void Reset()
    {
        base.Reset();
        musicBoxState = MusicBoxState.look;
    }

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            musicBoxState = MusicBoxState.music;
            base.TappedHandler(tap);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        base.OnCompleteTapAnimation();
        (wait, musicBoxState) = (false, MusicBoxState.look);
    }
}
