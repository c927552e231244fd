namespace Vanelda.Christmas;

/// <summary>Something in the village that stands still, idles in a loop and answers a tap with a one-shot.</summary>
public abstract class BuildingBase : Controller
{
    public string waitAnimationName = "";
    public string tapAnimationName = "";
    public int tapAnimationIndex;
    public AudioClip? tapAudioClip;
    public AudioClip? defaultTapAudioClip;

    /// <summary>If this starts on the area named below, the object moves to the height given there.</summary>
    public Collider? collider2D;
    public string colliderName = "";
    public float colliderPositionY;

    public virtual void Reset()
    {
        skeletonAnimation.ClearTracks();
        wait = false;
        Idle();
    }

    protected override void Start()
    {
        OverlapCollider();
        Initialize();
    }

    protected virtual void Initialize() => Reset();

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        PlayTapAnimation();
    }

    protected virtual void OnCompleteTapAnimation()
    {
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        Idle();
    }

    /// <summary>Every tap sounds, but only one that finds the object free makes it busy and is accepted.</summary>
    protected bool AcceptTap()
    {
        PlaySe(defaultTapAudioClip);
        return TryBeginReaction();
    }

    protected void PlayTapAnimation() => Play(tapAnimationName, tapAnimationIndex, tapAudioClip).Then(OnCompleteTapAnimation);

    /// <summary>Starts a one-shot with its sound.</summary>
    protected TrackEntry Play(string animation, int track, AudioClip? clip)
    {
        PlaySe(clip);
        return skeletonAnimation.Once(animation, track);
    }

    protected void Idle() => skeletonAnimation.Loop(waitAnimationName);

    protected virtual void OverlapCollider()
    {
        if (collider2D != null)
        {
            Transform.StepOff(collider2D.Overlaps(), colliderName, colliderPositionY);
        }
    }
}
