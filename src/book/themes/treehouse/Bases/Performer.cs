namespace Vanelda.Treehouse;

/// <summary>What everything in the tree has: an idle loop, a one-shot for taps, and their sounds.</summary>
public abstract class Performer : Controller
{
    public string waitAnimationName = "idle";
    public string tapAnimationName = "tap";
    public int waitAnimationIndex;
    public int tapAnimationIndex;
    public AudioClip? tapAudioClip;

    /// <summary>The sound of every tap, even of one that finds the performer busy.</summary>
    public AudioClip? defaultTapAudioClip;

    protected override void Start() => Initialize();

    protected virtual void Initialize() { }

    /// <summary>Sounds the tap, and tells whether a reaction may begin; the performer is then busy.</summary>
    protected bool AcceptTap()
    {
        PlaySe(defaultTapAudioClip);
        return TryBeginReaction();
    }

    /// <summary>Plays the usual reaction with its sound.</summary>
    protected void React() => React(tapAnimationName, tapAudioClip);

    protected void React(string animation, AudioClip? sound)
    {
        tapAnimationName = animation;
        Perform(animation, sound, OnCompleteTapAnimation);
    }

    /// <summary>Plays on the tap track, and goes on after one pass; never, if another animation takes its place.</summary>
    protected void Perform(string animation, AudioClip? sound, Action then, bool loops = false)
    {
        PlaySe(sound);
        var entry = loops
            ? skeletonAnimation.Loop(animation, tapAnimationIndex)
            : skeletonAnimation.Once(animation, tapAnimationIndex);
        entry.Then(then);
    }

    protected virtual void OnCompleteTapAnimation()
    {
        wait = false;
        ReturnToIdle();
    }

    protected void ReturnToIdle()
    {
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        LoopIdle();
    }

    protected void LoopIdle() => skeletonAnimation.Loop(waitAnimationName, waitAnimationIndex);

    protected void LoopIdle(string animation)
    {
        waitAnimationName = animation;
        LoopIdle();
    }
}
