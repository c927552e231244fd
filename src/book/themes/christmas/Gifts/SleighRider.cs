namespace Vanelda.Christmas;

/// <summary>One of the sleigh's two Santas. He strolls until the mountain is full; then a tap sends both on their ride.</summary>
public abstract class SleighRider : WalkerBase
{
    /// <summary>Raised at the top of his jump into the sleigh, from where he drops behind its side.</summary>
    public const string AboardEvent = "aboard";

    /// <summary>Both begin to ride so long after the call, and so end together.</summary>
    protected const float GatherSeconds = 0.8f;

    private const int AlightTrack = 10;
    private const float SeatDepth = 0.01f;

    public AudioClip? rideAudioClip;
    public MountainGiftController mountainGiftController = null!;

    private bool riding;

    protected static GiftManager giftManager => GiftManager.SharedInstance;

    /// <summary>Puts him back on the lane.</summary>
    public new virtual void Initialize()
    {
        RestartWalking();
        skeletonAnimation.Loop("walk");
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            Require<PositionToDepth>().AddDepth();
            skeletonAnimation.Once("alight", AlightTrack).Then(() => skeletonAnimation.ClearTrack(AlightTrack));
        }
    }

    public virtual void Ride() => wait = riding = true;

    protected override void Start()
    {
        Initialize();
        skeletonAnimation.EventRaised += HandleEvent;
    }

    protected virtual void HandleEvent(TrackEntry entry, string name)
    {
        if (name == AboardEvent)
        {
            Transform.SetPositionZ(giftManager.sleighController.Transform.Position.Z + SeatDepth);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (mountainGiftController.Flyable)
        {
            giftManager.Ride();
        }
        else
        {
            StopWalking();
            PlayTapAnimation();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // A reaction that the call to ride overtook must not free him for another.
        if (!riding)
        {
            RestartWalking();
            base.OnCompleteTapAnimation();
        }
    }

    protected void Board()
    {
        PlaySe(rideAudioClip);
        skeletonAnimation.Once("ride").Then(() =>
        {
            wait = riding = false;
            SceneObject.SetActive(false);
            giftManager.Fly();
            skeletonAnimation.Loop(waitAnimationName);
        });
    }
}
