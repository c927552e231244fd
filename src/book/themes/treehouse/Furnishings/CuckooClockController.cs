namespace Vanelda.Treehouse;

/// <summary>The clock, which has just the one trick.</summary>
public sealed class CuckooClockController : Openable
{
    protected override (string, AudioClip?) RandomAnimationType() => (tapAnimationName, tapAudioClip);
}
