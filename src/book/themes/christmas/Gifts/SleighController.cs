namespace Vanelda.Christmas;

/// <summary>The parked sleigh. Once the mountain is full, a tap on it calls the riders.</summary>
public sealed class SleighController : BuildingBase
{
    public MountainGiftController mountainGiftController = null!;
    public string takedownAnimationName = "";

    private bool held;

    private static GiftManager giftManager => GiftManager.SharedInstance;

    public override void Reset()
    {
        base.Reset();
        held = false;
        Appear();
    }

    /// <summary>Keeps it busy until it is reset, so that no tap starts the ride again or unloads it.</summary>
    public void Hold() => wait = held = true;

    public void Takedown() => skeletonAnimation.Loop(takedownAnimationName);

    public void Clear() => SceneObject.SetActive(false);

    public void Appear() => SceneObject.SetActive(true);

    protected override void Start() => Reset();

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
            PlayTapAnimation();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        if (!held)
        {
            wait = false;
            Idle();
        }
    }
}
