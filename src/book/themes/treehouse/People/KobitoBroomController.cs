namespace Vanelda.Treehouse;

/// <summary>The sweeper: taps make her walk, stop and sweep, sweep furiously a few times, and walk again.</summary>
public sealed class KobitoBroomController : Resident
{
    public string broomAnimationName = "broom", speedupAnimationName = "speedup", walkAnimationName = "walk";

    /// <summary>The speed-ups left before the next walk; always fewer than the maximum.</summary>
    public int broomCount, broomMaxCount;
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
            PlaySe(broomAudioClip);
            KeepOn(broomAnimationName);
        }
        else
        {
            SetKobitoAnimationFromBroomCount();
        }
    }

    private void SetKobitoAnimationFromBroomCount()
    {
        if (broomCount > 0)
        {
            broomCount--;
            React(speedupAnimationName, tapAudioClip);
        }
        else
        {
            broomCount = Dice.Range(1, broomMaxCount);
            StartMove();
            KeepOn(walkAnimationName);
        }
    }

    /// <summary>She is busy for the loop's first pass.</summary>
    private void KeepOn(string animation) => skeletonAnimation.Loop(animation, tapAnimationIndex).Then(() => wait = false);
}
