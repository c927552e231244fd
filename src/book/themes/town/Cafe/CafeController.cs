/*
 * Keeps the waiter's work in two flags: the inherited pending asks for a pour, and bring says that
 * the coffee is for the table. The end of a walk or of a pour checks pending first. When no
 * further pour is owed, bring leads through the bringing and the bow back to walking.
 */
namespace Vanelda.Town;

/// <summary>The cafe. Its waiter finishes each round before he pours, and brings the coffee if the table has ordered.</summary>
public sealed class CafeController : TendedShop
{
    public TableController tableController = null!;
    public TapGesture? waiterTapGesture;
    public TapGesture? flowerTapGesture;
    public AudioClip? pourAudioClip;
    public AudioClip? bringAudioClip;
    public AudioClip? waveAudioClip;

    /// <summary>After the pouring, the coffee goes to the table.</summary>
    private bool bring;

    /// <summary>
    /// Nothing plays at once: the flags wait until the current walk or pour completes.
    /// </summary>
    public void Pour() => pending = bring = true;

    public void CancelOrder() => pending = bring = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(flowerTapGesture, FlowerTappedHandler);
        Listen(waiterTapGesture, WaiterTappedHandler);
    }

    protected override void Initialize()
    {
        skeletonAnimation.Whenever("pour", OnCompletePourAnimation);
        base.Initialize();
    }

    protected override void OnCompleteWalkAnimation() => PourIfOwed();

    private void FlowerTappedHandler(Tap tap) => PlayOrnament(waveAudioClip, "wave", OrnamentTrack);

    private void WaiterTappedHandler(Tap tap)
    {
        pending = true;
        StoreTappedHandler(tap);
    }

    private bool PourIfOwed()
    {
        if (!pending)
        {
            return false;
        }

        // Cleared before the pour starts, so a request made during the pour sets it anew and earns
        // another one. An order placed during a pour is thus poured for and then brought.
        pending = false;
        PlaySe(pourAudioClip);
        skeletonAnimation.Once("pour", KeeperTrack);
        return true;
    }

    private void OnCompletePourAnimation()
    {
        if (!PourIfOwed())
        {
            (bring ? (Action)Bring : Walk)();
        }
    }

    private void Bring()
    {
        bring = false;
        PlaySe(bringAudioClip);
        skeletonAnimation.Once("bring", KeeperTrack).Then(OnCompleteBringAnimation);
    }

    private void OnCompleteBringAnimation()
    {
        // The table is served before the bow, so the guest has his coffee while the waiter is
        // still bowing.
        tableController.Coffee();
        skeletonAnimation.Once("bow", KeeperTrack).Then(OnCompleteBowAnimation);
    }

    private void OnCompleteBowAnimation() => Walk();
}
