namespace Vanelda.Town;

/// <summary>The bench at the bus stop. By day taps bring a woman, who sits and stands until the bus takes her along.</summary>
public sealed class BenchController : DayNightBase
{
    public AudioClip? lookAudioClip;

    public enum WomanState { none, sit, stand }

    public WomanState womanState { get; private set; }

    /// <summary>Whether she is there. Only a tap can bring her, so setting it to true does nothing.</summary>
    [Transient]
    public bool Exist
    {
        get => womanState != WomanState.none;
        set
        {
            if (!value)
            {
                (womanState, wait) = (WomanState.none, false);
                skeletonAnimation.ClearTrack(tapAnimationIndex);
                skeletonAnimation.Loop("still");
            }
        }
    }

    protected override void Reset()
    {
        base.Reset();
        womanState = WomanState.none;
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        if (!IsDay)
        {
            base.TappedHandler(tap);
            return;
        }

        (womanState, var move, var loop) =
            womanState == WomanState.sit ? (WomanState.stand, "stand1", "stand") : (WomanState.sit, "sit", "look");
        PlaySe(defaultTapAudioClip);
        PlayThenLoop(move, tapAnimationIndex, loop, 0).Then(() => PlaySe(lookAudioClip));
    }

    protected override void OnCompleteTapAnimation()
    {
        base.OnCompleteTapAnimation();
        wait = false;
    }
}
