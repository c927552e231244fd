/*
 * Gives Openable its state and its single reaction: the first tap marks the clock still, and later
 * ones replay the tap animation with its sound.
 */
namespace Vanelda.Treehouse;

/// <summary>The clock, which has just the one trick.</summary>
public sealed class CuckooClockController : Openable
{
    public CucooClockState cucooClockState;

    public enum CucooClockState { none, still }

    protected override bool IsOpen => cucooClockState == CucooClockState.still;

    protected override void MarkOpen() => cucooClockState = CucooClockState.still;

    protected override (string, AudioClip?) RandomAnimationType() => (tapAnimationName, tapAudioClip);
}
