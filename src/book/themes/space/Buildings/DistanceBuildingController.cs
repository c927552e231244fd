/*
 * Plays a random animation when TryBeginReaction lets a tap through, and at its end clears wait
 * and returns to the waiting loop.
 */
namespace Vanelda.Space;

/// <summary>A far-off building that answers a tap with one of several animations.</summary>
public sealed class DistanceBuildingController : Plaything
{
    public string waitAnimationName = "";
    public List<string> tapAnimationNames = [];
    public AudioClip? tapAudioClip;

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (TryBeginReaction())
        {
            PlaySe(tapAudioClip);
            PlayOnce(tapAnimationNames.GetAtRandom(), () =>
            {
                wait = false;
                skeletonAnimation.Loop(waitAnimationName);
            });
        }
    }
}
