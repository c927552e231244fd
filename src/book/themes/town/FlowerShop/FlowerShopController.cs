/*
 * Decides the keeper's next move when a walk or a shake ends, by two flags. Sealing is set by the
 * young man and leads to his Buying; pending is set by a tap by day and leads to a shake. After a
 * sale the keeper walks again when the young man calls Walk, or CancelSale if the scene is broken
 * off.
 */
namespace Vanelda.Town;

/// <summary>The flower shop. Its keeper finishes each round before he shakes his watering can or sells a flower.</summary>
public sealed class FlowerShopController : TendedShop
{
    public TapGesture? weathercockTapGesture;
    public AudioClip? rotateAudioClip;
    public AudioClip? shakeAudioClip;
    public YoungManController youngManController = null!;

    /// <summary>The young man is waiting for his flower.</summary>
    [Transient]
    public bool Sealing { get; set; }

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
        Listen(weathercockTapGesture, WeathercockTappedHandler);
        base.OnEnable();
    }

    protected override void Initialize()
    {
        // Whenever lasts for good, so it belongs here and not in Reset, which can run many times.
        skeletonAnimation.Whenever("shake", OnCompleteShakeTapAnimation);
        base.Initialize();
    }

    protected override void StoreTappedHandler(Tap tap)
    {
        pending |= IsDay;
        base.StoreTappedHandler(tap);
    }

    protected override void OnCompleteWalkAnimation()
    {
        // A sale goes first, and an owed shake stays pending for a later round.
        if (Sealing)
        {
            Sealing = false;
            skeletonAnimation.Once("flower", KeeperTrack).Then(OnCompleteFlowerAnimation);
        }
        else if (pending)
        {
            PlaySe(shakeAudioClip);
            Shake();
        }
    }

    private void WeathercockTappedHandler(Tap tap) => PlayOrnament(rotateAudioClip, "rotate", OrnamentTrack);

    private void OnCompleteFlowerAnimation() => youngManController.Buying();

    private void OnCompleteShakeTapAnimation() => (pending ? (Action)Shake : Walk)();

    private void Shake()
    {
        // Cleared as the shake starts, so a tap during it asks for another.
        pending = false;
        skeletonAnimation.Once("shake", KeeperTrack);
    }
}
