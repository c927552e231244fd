namespace Vanelda.Town;

/// <summary>The railway: a tap rings the rails and sends a train across, and a tap while it passes blows its whistle.</summary>
public sealed class TrainController : DayNightBase
{
    private const int TrainTrack = 10, TapTrack = 20;

    public AudioClip? trainDayAudioClip;
    public AudioClip? trainNightAudioClip;
    public AudioClip? whistleDayAudioClip;
    public AudioClip? whistleNightAudioClip;
    public AudioClip? railAudioClip;

    /// <summary>Takes taps only while a train passes.</summary>
    public SceneObject trainCollider = null!;

    public enum TrainState { train, none }

    public TrainState trainState { get; private set; } = TrainState.none;

    private AudioClip? WhistleAudioClip => IsDay ? whistleDayAudioClip : whistleNightAudioClip;

    private AudioClip? TrainAudioClip => IsDay ? trainDayAudioClip : trainNightAudioClip;

    // A train that is under way runs on through a switch.
    protected override void Initialize() => Reset();

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        var (clip, animation) = trainState == TrainState.train ? (WhistleAudioClip, "whistle") : (railAudioClip, "rail");
        PlaySpot(clip, animation, TapTrack).Then(() =>
        {
            Log.Info($"train : {animation}");
            if (animation == "rail")
            {
                AnimateTrain();
            }

            skeletonAnimation.ClearTrack(TapTrack);
            wait = false;
        });
    }

    private void AnimateTrain()
    {
        trainState = TrainState.train;
        PlaySe(TrainAudioClip);
        trainCollider.SetActive(true);
        skeletonAnimation.Once("train", TrainTrack).Then(() =>
        {
            trainState = TrainState.none;
            trainCollider.SetActive(false);
            skeletonAnimation.ClearTrack(TrainTrack);
            skeletonAnimation.Once("still");
        });
    }
}
