namespace Vanelda.Lakeside;

/// <summary>A lotus that opens at one tap and closes at the next. Each animation is named for the state that it leaves.</summary>
public sealed class LotusFlowerController : LakesideController
{
    public AnimationStatus _status;

    public enum AnimationStatus { bud, flower }

    private Skeleton lotusflowerSkeleton => skeletonAnimation;

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe(TapSound);
            lotusflowerSkeleton.Once($"{_status}").Then(OnCompleteTapAnimation);
            PlaySe($"lotusflower_{_status}");
        }
    }

    private void OnCompleteTapAnimation()
    {
        _status = _status == AnimationStatus.bud ? AnimationStatus.flower : AnimationStatus.bud;
        isWait = false;
    }
}
