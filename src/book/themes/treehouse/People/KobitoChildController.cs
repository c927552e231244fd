namespace Vanelda.Treehouse;

/// <summary>One of the teacher's class.</summary>
public sealed class KobitoChildController : HoleWalker
{
    private const double LeastJumpDelay = 0.1, MostJumpDelay = 0.6;

    public KobitoTeatureController? kobitoTeatureController { get; set; }

    private KobitoTeatureController? Teacher => kobitoTeatureController.IsAlive() ? kobitoTeatureController : null;

    public void Jump()
    {
        wait = true;
        StopMove();
        After(Dice.Range(LeastJumpDelay, MostJumpDelay), () =>
        {
            PlaySe(tapAudioClip);

            // By name, so that the landing is counted even if a tap starts the jump again.
            PlayThrough(tapAnimationName, OnCompleteJumpAnimation, tapAnimationIndex);
        });
    }

    public void Walk() => WalkOn();

    protected override void OnCompleteGoOutAnimation() => LeaveHole();

    protected override void OnClearOfHole()
    {
        base.OnClearOfHole();
        Teacher?.AnimateStartIfNeeded();
    }

    private void OnCompleteJumpAnimation() => Teacher?.AnimateRestartIfNeeded();
}
