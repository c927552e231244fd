namespace Vanelda.Treehouse;

/// <summary>The swing: taps ready it, seat a swinger, pump a few times, and land her.</summary>
public sealed class SwingController : StillBase
{
    public string stillNoneAnimationName = "still-none", rideAnimationName = "ride", stillKobitoAnimationName = "still-kobito";
    public string pumpAnimationName = "pump", landingAnimationName = "landing";

    /// <summary>Who runs off after a landing, and from where.</summary>
    public SceneObject kobitoTemplate = null!;
    public Vector3 kobitoDefaultPosiotion;

    /// <summary>The pumps left before the landing; always fewer than the maximum.</summary>
    public int swingCount, swingMaxCount;
    public AudioClip? rideAudioClip, pumpAudioClip, landingAudioClip;
    public SwingState swingState;

    public enum SwingState { none, still, kobito }

    protected override void Initialize() => swingCount = Dice.Range(1, swingMaxCount);

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        switch (swingState)
        {
            case SwingState.none:
                swingState = SwingState.still;
                skeletonAnimation.Loop(stillNoneAnimationName, tapAnimationIndex).Then(() => wait = false);
                break;
            case SwingState.still:
                (swingState, waitAnimationName) = (SwingState.kobito, stillKobitoAnimationName);
                React(rideAnimationName, rideAudioClip);
                break;
            case SwingState.kobito:
                SetKobitoAnimationFromSwingCount();
                break;
        }
    }

    private void SetKobitoAnimationFromSwingCount()
    {
        if (swingCount > 0)
        {
            swingCount--;
            React(pumpAnimationName, pumpAudioClip);
            return;
        }

        (swingCount, swingState, waitAnimationName) = (Dice.Range(1, swingMaxCount), SwingState.still, stillNoneAnimationName);
        Perform(landingAnimationName, landingAudioClip, () =>
        {
            kobitoTemplate.Instantiate(kobitoDefaultPosiotion);
            OnCompleteTapAnimation();
        });
    }
}
