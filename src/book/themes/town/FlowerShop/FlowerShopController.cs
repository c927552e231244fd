namespace Vanelda.Town;

/// <summary>The flower shop. Its keeper finishes each round before he shakes his watering can or sells a flower.</summary>
public sealed class FlowerShopController : DayNightBase
{
    private const int KeeperTrack = 10, WeathercockTrack = 20;

    public TapGesture? weathercockTapGesture;
    public TapGesture? storeTapGesture;
    public AudioClip? rotateAudioClip;
    public AudioClip? shakeAudioClip;
    public YoungManController youngManController = null!;

    /// <summary>A shake is owed.</summary>
    private bool pending;

    /// <summary>The young man is waiting for his flower.</summary>
    [Transient]
    public bool Sealing { get; set; }

    public void Walk() => skeletonAnimation.Loop("walk", KeeperTrack);

    /// <summary>The customer has gone.</summary>
    public void CancelSale()
    {
        Sealing = false;
        if (skeletonAnimation.AnimationName(KeeperTrack) == "flower")
        {
            Walk();
        }
    }

    protected override void OnEnable()
    {
        Listen(weathercockTapGesture, _ => PlayOrnament(rotateAudioClip, "rotate", WeathercockTrack));
        Listen(storeTapGesture, StoreTappedHandler);
    }

    protected override void Initialize()
    {
        skeletonAnimation.Whenever("walk", OnCompleteWalkAnimation);
        skeletonAnimation.Whenever("shake", OnCompleteShakeTapAnimation);
        skeletonAnimation.Whenever("bounce", () => skeletonAnimation.ClearTrack(WeathercockTrack));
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

    private void StoreTappedHandler(Tap tap)
    {
        pending |= IsDay;
        PlaySe(defaultTapAudioClip);
        PlayReaction(0).Then(OnCompleteTapAnimation);
    }

    private void OnCompleteWalkAnimation()
    {
        if (Sealing)
        {
            Sealing = false;
            skeletonAnimation.Once("flower", KeeperTrack).Then(youngManController.Buying);
        }
        else if (pending)
        {
            PlaySe(shakeAudioClip);
            Shake();
        }
    }

    private void OnCompleteShakeTapAnimation() => (pending ? (Action)Shake : Walk)();

    private void Shake()
    {
        pending = false;
        skeletonAnimation.Once("shake", KeeperTrack);
    }
}
