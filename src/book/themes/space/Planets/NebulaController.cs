/*
 * Plays the colours on a track of their own, so that the turning loop goes on beneath them, and
 * clears wait when they end.
 */
namespace Vanelda.Space;

/// <summary>A nebula that keeps turning, and runs through its colours when tapped.</summary>
public sealed class NebulaController : Plaything
{
    private const int ColorTrack = 10;

    public string waitAnimationName = "roll", touchAnimationName = "color";
    public AudioClip? tapAudioClip;

    protected override void Start() => skeletonAnimation.Loop(waitAnimationName);

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (TryBeginReaction())
        {
            PlaySe(tapAudioClip);
            PlayThrough(touchAnimationName, () => wait = false, ColorTrack);
        }
    }
}
