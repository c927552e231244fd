/*
 * Runs the door through closed idles, opening, release and closing. DoorTappedHandler, reached
 * from the door's own tap or from the store's front, opens it and releases the train or a new toy,
 * which calls Close once it has moved out. The end of the closing animation clears wait, so taps
 * in between are refused and releases do not overlap.
 */
namespace Vanelda.Town;

/// <summary>The toy store's door, which lets out the train first and then one toy at a time.</summary>
public sealed class ToyStoreDoorController : DayNightBase
{
    public string waitOpenAnimationName = "";
    public string tapAnimationName = "";
    public List<string> waitCloseAnimationNames = [];
    public ToyStoreController toyStoreController = null!;
    public ToyManager toyManager = null!;
    public ToyTrainController toyTrainController = null!;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;

    /// <summary>Where a toy stands when it is let out.</summary>
    public Vector3 defaultPosition;
    public List<SceneObject> toyTemplates = [];

    private string waitCloseAnimationName = "";

    public enum ToyTrainState { outside, inside }

    public ToyTrainState toyTrainState { get; private set; } = ToyTrainState.inside;

    public void InsideTrain() => toyTrainState = ToyTrainState.inside;

    public void DoorTappedHandler()
    {
        if (!TryBeginReaction())
        {
            return;
        }

        if (toyManager.IsDance)
        {
            PlayThenLoop("blink", 0, waitCloseAnimationName, 0);
            return;
        }

        // Chosen before the state changes: the first tap after a reset finds inside and sends the
        // train, the next finds outside and sends a toy.
        Action release = toyTrainState == ToyTrainState.inside ? OnCompleteTrainAnimation : OnCompleteToysAnimation;
        toyTrainState = ToyTrainState.outside;
        toyStoreController.StillBlink();
        PlaySe(openAudioClip);
        skeletonAnimation.Once(tapAnimationName).Then(release).Then(() => skeletonAnimation.Loop(waitOpenAnimationName));
    }

    /// <summary>Whoever was let out is clear of the door.</summary>
    public void Close()
    {
        PlaySe(closeAudioClip);
        skeletonAnimation.Once("close").Then(OnCompleteCloseAnimation);
    }

    protected override void OnEnable() => Listen(tapGesture, _ => DoorTappedHandler());

    protected override void Initialize()
    {
        // A name listed twice would otherwise be registered twice, and each end of that idle would
        // start two new ones.
        foreach (var idle in waitCloseAnimationNames.Distinct())
        {
            skeletonAnimation.Whenever(idle, OnCompleteStillCloseAnimation);
        }

        base.Initialize();
    }

    protected override void Reset()
    {
        InsideTrain();
        base.Reset();
        PlayClosedIdle();
    }

    private void OnCompleteTrainAnimation() => toyTrainController.LeaveShop();

    private void OnCompleteToysAnimation()
    {
        var toy = toyTemplates.GetAtRandom().Instantiate(defaultPosition).Require<ToyController>();
        // Set before LeaveShop, whose end calls Close through this reference; without it the door
        // would stay open and busy.
        toy.toyStoreDoorController = this;
        toy.LeaveShop();
    }

    private void OnCompleteCloseAnimation()
    {
        wait = false;
        toyStoreController.AnimateToyBlink();
        PlayClosedIdle();
    }

    private void OnCompleteStillCloseAnimation() => PlayClosedIdle();

    /// <summary>
    /// The name is kept so that a blink can return to the same idle; when the idle ends, the hook
    /// from Initialize draws the next.
    /// </summary>
    private void PlayClosedIdle() => skeletonAnimation.Once(waitCloseAnimationName = waitCloseAnimationNames.GetAtRandom());
}
