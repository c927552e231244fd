/*
 * Follows the young man's lead: his Reset puts her back, and his errand calls Walking. At her own
 * meeting point she stops, calls Talk on him and waits for a tap, which makes him present the
 * flower. His Present then calls Flower, after which she walks off and has him follow a second
 * later.
 */
namespace Vanelda.Town;

/// <summary>The young woman, who sets off when the young man goes for his flower, and takes it from him.</summary>
public sealed class YoungWomanController : WalkerBase
{
    private const float HeadStartSeconds = 1;

    public Vector3 defaultPosition;
    public Vector3 meetingPosition;
    public YoungManController youngManController = null!;
    public AudioClip? flowerAudioClip;
    public AudioClip? waveAudioClip;

    public enum YoungWomanState { walk_none, still_none, flower, walk_flower }

    public YoungWomanState youngWomanState { get; private set; }

    protected override bool StartsEitherWay => false;

    public void Reset()
    {
        this.LogReset();
        SceneObject.CancelTweens();
        Position = defaultPosition;
        // She is only made ready here; Walking is what sets her off.
        StandReady(right: false);
        youngWomanState = YoungWomanState.walk_none;
        skeletonAnimation.Loop("walk-none");
    }

    public void Walking()
    {
        RestartWalking();
        skeletonAnimation.Loop("walk-none");
    }

    public void Wave()
    {
        StopWalking();
        // Walking leaves the state alone, so she still stops at the meeting point after a wave.
        skeletonAnimation.Once("wave").Then(Walking);
    }

    public void Flower()
    {
        PlaySe(flowerAudioClip);
        skeletonAnimation.Once("flower").Then(WalkingWithFlower);
    }

    protected override void Initialize() => Reset();

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!stop && youngWomanState == YoungWomanState.walk_none)
        {
            WalkNone();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (youngWomanState == YoungWomanState.still_none)
        {
            youngManController.Present();
        }
        else if (youngWomanState == YoungWomanState.walk_none)
        {
            PlaySe(waveAudioClip);
            Wave();
            youngManController.Wave();
        }
    }

    private void WalkNone()
    {
        // She comes from the right, so a smaller X means that she has arrived. The new state keeps
        // this from running again at the next step.
        if (Position.X < meetingPosition.X)
        {
            StopWalking();
            youngManController.Talk();
            youngWomanState = YoungWomanState.still_none;
            skeletonAnimation.Loop("stop-none");
        }
    }

    private void WalkingWithFlower()
    {
        // Out of walk_none, she is no longer stopped by FixedUpdate, although she is already past
        // the meeting point.
        youngWomanState = YoungWomanState.walk_flower;
        skeletonAnimation.Loop("walk-flower");
        RestartWalking();
        SceneObject.DelayedCall(HeadStartSeconds, youngManController.Walk);
    }
}
