namespace Vanelda.Town;

/// <summary>The cafe. Its waiter finishes each round before he pours, and brings the coffee if the table has ordered.</summary>
public sealed class CafeController : DayNightBase
{
    private const int WaiterTrack = 10, FlowerTrack = 20;

    public TableController tableController = null!;
    public TapGesture? waiterTapGesture;
    public TapGesture? flowerTapGesture;
    public TapGesture? storeTapGesture;
    public AudioClip? pourAudioClip;
    public AudioClip? bringAudioClip;
    public AudioClip? waveAudioClip;

    /// <summary>A pour is owed.</summary>
    private bool pending;

    /// <summary>After the pouring, the coffee goes to the table.</summary>
    private bool bring;

    public void Pour() => pending = bring = true;

    public void CancelOrder() => pending = bring = false;

    protected override void OnEnable()
    {
        Listen(storeTapGesture, StoreTappedHandler);
        Listen(flowerTapGesture, _ => PlayOrnament(waveAudioClip, "wave", FlowerTrack));
        Listen(waiterTapGesture, tap =>
        {
            pending = true;
            StoreTappedHandler(tap);
        });
    }

    protected override void Initialize()
    {
        skeletonAnimation.Whenever("walk", () => PourIfOwed());
        skeletonAnimation.Whenever("pour", OnCompletePourAnimation);
        skeletonAnimation.Whenever("bounce", () => skeletonAnimation.ClearTrack(FlowerTrack));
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
        PlaySe(defaultTapAudioClip);
        PlayReaction(0).Then(OnCompleteTapAnimation);
    }

    private void Walk() => skeletonAnimation.Loop("walk", WaiterTrack);

    private bool PourIfOwed()
    {
        if (!pending)
        {
            return false;
        }

        pending = false;
        PlaySe(pourAudioClip);
        skeletonAnimation.Once("pour", WaiterTrack);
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
        skeletonAnimation.Once("bring", WaiterTrack).Then(() =>
        {
            tableController.Coffee();
            skeletonAnimation.Once("bow", WaiterTrack).Then(Walk);
        });
    }
}
