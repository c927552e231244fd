namespace Vanelda.Town;

/// <summary>A shop with an ornament, and with someone who walks to and fro in front of it by day.</summary>
public abstract class TendedShop : DayNightBase
{
    protected const int KeeperTrack = 10, OrnamentTrack = 20;

    public TapGesture? storeTapGesture;

    /// <summary>The keeper owes his trick, which he does when he has finished what he is doing.</summary>
    protected bool pending;

    public void Walk() => skeletonAnimation.Loop("walk", KeeperTrack);

    protected override void OnEnable() => Listen(storeTapGesture, StoreTappedHandler);

    protected override void Initialize()
    {
        skeletonAnimation.Whenever("walk", OnCompleteWalkAnimation);
        skeletonAnimation.Whenever("bounce", () => skeletonAnimation.ClearTrack(OrnamentTrack));
        base.Initialize();
    }

    protected override void Reset()
    {
        base.Reset();
        if (IsDay)
        {
            Walk();
        }
    }

    protected virtual void StoreTappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        PlayReaction(0).Then(OnCompleteTapAnimation);
    }

    /// <summary>At the end of each of the keeper's rounds.</summary>
    protected abstract void OnCompleteWalkAnimation();
}
