namespace Vanelda.Snow;

/// <summary>Something on the snowy field with an idle loop, and a one-shot and two sounds for each tap.</summary>
public abstract class StaticBase : Controller
{
    public string waitAnimationName = "";
    public string tapAnimationName = "";
    public int waitAnimationIndex;
    public int tapAnimationIndex;
    public AudioClip? tapAudioClip;
    public AudioClip? defaultTapAudioClip;

    protected sealed override void Start() => Initialize();

    protected virtual void Initialize() => Reset();

    protected virtual void Reset()
    {
        skeletonAnimation.ClearTracks();
        wait = false;
        Idle();
    }

    protected override void TappedHandler(Tap tap) => React(tapAnimationName, tapAudioClip);

    /// <summary>The newest reaction has played to its end.</summary>
    protected virtual void OnCompleteTapAnimation()
    {
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        Idle();
    }

    protected void Idle() => skeletonAnimation.Loop(waitAnimationName, waitAnimationIndex);

    /// <summary>Performs in answer to a tap, after the general tap sound.</summary>
    protected void React(string animation, AudioClip? clip)
    {
        PlaySe(defaultTapAudioClip);
        Perform(animation, clip);
    }

    /// <summary>Starts a one-shot with its sound, in place of any reaction that still plays.</summary>
    protected void Perform(string animation, AudioClip? clip)
    {
        (tapAnimationName, tapAudioClip) = (animation, clip);
        PlaySe(clip);
        skeletonAnimation.Once(animation, tapAnimationIndex).Then(OnCompleteTapAnimation);
    }

    /// <summary>Goes on when the skeleton's starting animation of that name has ended.</summary>
    protected void AfterAppearing(string animation, Action then) => skeletonAnimation.OnNextCompletion(then, animation);

    /// <summary>Ends a busy spell.</summary>
    protected void Settle()
    {
        wait = false;
        Idle();
    }
}
