namespace Vanelda.Space;

/// <summary>A room whose lodger has a flying saucer parked outside.</summary>
public abstract class SaucerRoom : TowerRoom
{
    /// <summary>The tap area of the parked saucer, which is off from its take-off until it is boarded again.</summary>
    public CircleCollider circleCollider2D = null!;
    public Skeleton ufoSkeletonAnimation = null!;
    public AudioClip? rideAudioClip, flyAudioClip;

    protected static void PlayThrough(Skeleton skeleton, string animation, Action then, int track = 0)
    {
        skeleton.Once(animation, track);
        skeleton.OnNextCompletion(then, animation);
    }

    protected void Board(Skeleton lodger, int track, Action then)
    {
        PlaySe(rideAudioClip);
        lodger.Once("ride", track);
        PlayThrough(ufoSkeletonAnimation, "ride", () =>
        {
            circleCollider2D.Enabled = true;
            ufoSkeletonAnimation.Loop("wait_with_alien");
            then();
        });
    }

    protected void TakeOff()
    {
        PlaySe(flyAudioClip);
        circleCollider2D.Enabled = false;
    }
}
