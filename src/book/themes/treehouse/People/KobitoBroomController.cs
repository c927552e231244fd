namespace Vanelda.Treehouse;

/// <summary>The sweeper: taps make her walk, stop and sweep, sweep furiously a few times, and walk again.</summary>
public sealed class KobitoBroomController : Resident
{
    public string broomAnimationName = "broom", speedupAnimationName = "speedup", walkAnimationName = "walk";

    /// <summary>The speed-ups left before the next walk; always fewer than the maximum.</summary>
    public int broomCount, broomMaxCount;
    public bool loopAnimation = true;
    public AudioClip? broomAudioClip;

    protected override void OnCompleteGoOutAnimation()
    {
        StepOutside();
        wait = false;
        Straighten();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (walk)
        {
            StopMove();
            Play(broomAnimationName, broomAudioClip);
        }
        else
        {
            SetKobitoAnimationFromBroomCount();
        }
    }

    /// <summary>She is busy only for the first pass of a loop.</summary>
    protected override void OnCompleteTapAnimation() => wait = false;

    private void SetKobitoAnimationFromBroomCount()
    {
        if (broomCount > 0)
        {
            broomCount--;
            Play(speedupAnimationName, tapAudioClip);
        }
        else
        {
            broomCount = Dice.Range(1, broomMaxCount);
            StartMove();
            Play(walkAnimationName, sound: null);
        }
    }

    private void Play(string animation, AudioClip? sound)
    {
        (tapAnimationName, loopAnimation) = (animation, animation != speedupAnimationName);
        Perform(animation, sound, loopAnimation ? OnCompleteTapAnimation : OnCompleteSpeedupAnimation, loopAnimation);
    }

    private void OnCompleteSpeedupAnimation() => base.OnCompleteTapAnimation();
}
