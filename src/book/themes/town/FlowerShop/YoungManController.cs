/*
 * Plays a short scene in steps, with youngManState choosing what a tap does. He walks right to the
 * meeting point, and a tap there sends him to the shop, where he sets Sealing and waits for the
 * shop to call Buying. He carries the flower back, the young woman calls Talk when she arrives,
 * and a tap on either of them hands it over. They leave to the left, and at the left edge he
 * resets himself, her and the sale.
 */
namespace Vanelda.Town;

/// <summary>The young man, who waits for the young woman, fetches her a flower and leaves with her.</summary>
public sealed class YoungManController : WalkerBase
{
    private const float ErrandSeconds = 4;

    public FlowerShopController flowerShopController = null!;
    public YoungWomanController youngWomanController = null!;
    public Vector3 defaultPosition;
    public Vector3 meetingPosition;
    public Vector3 flowerShopPosition;
    public AudioClip? lookAudioClip;
    public AudioClip? flowerAudioClip;
    public AudioClip? waveAudioClip;

    public enum YoungManState { walk_none, still_none, flower, still_flower, walk_flower, talk }

    public YoungManState youngManState { get; private set; }

    protected override bool StartsEitherWay => false;

    /// <summary>She has come.</summary>
    public void Talk() => youngManState = YoungManState.talk;

    public void Buying()
    {
        Log.Info($"{Name} : Buying");
        PlaySe(flowerAudioClip);
        skeletonAnimation.Once("flower").Then(OnCompleteFlowerAnimation);
    }

    public void Wave()
    {
        // A tap on her as she walks also calls this, so the test keeps his other animations from
        // being cut short.
        if (youngManState == YoungManState.still_flower)
        {
            skeletonAnimation.Once("still-flower-wave").Then(() => skeletonAnimation.Loop("still-flower"));
        }
    }

    public void Present() => skeletonAnimation.Once("present").Then(() =>
    {
        youngWomanController.Flower();
        skeletonAnimation.Loop("still-none");
    });

    /// <summary>Follows her off to the left.</summary>
    public void Walk()
    {
        // The sign is forced, not flipped, so he goes left whichever way he faced.
        defaultVelocity = velocity = velocity with { X = -Math.Abs(velocity.X) };
        WalkOn();
    }

    protected override void Initialize()
    {
        // She does not listen for the change herself; his Reset calls hers.
        skeletonAnimation.Whenever(DayNightManager.Change, Reset);
        Reset();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!stop && youngManState == YoungManState.walk_none)
        {
            WalkNone();
        }
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name == LeftEdge)
        {
            Reset();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        switch (youngManState)
        {
            case YoungManState.walk_none:
                StopWalking();
                PlaySe(lookAudioClip);
                skeletonAnimation.Once("look").Then(WalkOn);
                break;
            case YoungManState.still_none:
                FetchFlower();
                break;
            case YoungManState.still_flower:
                PlaySe(waveAudioClip);
                Wave();
                youngWomanController.Wave();
                break;
            case YoungManState.talk:
                Present();
                break;
        }
    }

    private void Reset()
    {
        this.LogReset();
        // Stops a walk to or from the shop, which would otherwise go on pulling him away from
        // defaultPosition.
        SceneObject.CancelTweens();
        flowerShopController.CancelSale();
        Position = defaultPosition;
        // Walk leaves a negative speed in defaultVelocity, and the absolute value turns him right
        // again: -2 becomes 2.
        defaultVelocity = velocity = velocity with { X = Math.Abs(defaultVelocity.X) };
        youngWomanController.Reset();
        youngManState = YoungManState.walk_none;
        WalkOn();
    }

    private void WalkNone()
    {
        // He comes from the left, so with a meeting point at 2 he stops at the first step that
        // finds him beyond 2.
        if (Position.X > meetingPosition.X)
        {
            StopWalking();
            Enter(YoungManState.still_none, "still-none");
        }
    }

    private void FetchFlower()
    {
        // TappedHandler has no case for this state, so further taps cannot send him off twice.
        Enter(YoungManState.flower, "walk-none");
        SceneObject.MoveTo(flowerShopPosition, ErrandSeconds).Then(() =>
        {
            skeletonAnimation.Loop("still-none");
            // Set only on arrival, so the keeper does not hand out the flower before he is there.
            flowerShopController.Sealing = true;
        });
        youngWomanController.Walking();
    }

    private void OnCompleteFlowerAnimation()
    {
        // The keeper's flower animation played only once, and he needs this call to begin a new
        // round.
        flowerShopController.Walk();
        skeletonAnimation.Loop("walk-flower");
        Transform.SetMirrored(true);
        SceneObject.MoveTo(meetingPosition, ErrandSeconds).Then(() =>
        {
            Transform.SetMirrored(false);
            Enter(YoungManState.still_flower, "still-flower");
        });
    }

    private void WalkOn()
    {
        RestartWalking();
        skeletonAnimation.Loop("walk-none");
    }

    private void Enter(YoungManState state, string loop)
    {
        youngManState = state;
        skeletonAnimation.Loop(loop);
    }
}
