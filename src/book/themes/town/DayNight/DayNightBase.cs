namespace Vanelda.Town;

/// <summary>A still object of the town, with an idle, a tap reaction and a skin for the day and for the night.</summary>
/// <remarks>What follows an animation is chained to that very playing of it, so a reset leaves nothing pending.</remarks>
public abstract class DayNightBase : Controller
{
    public string waitDayAnimationName = "";
    public string waitNightAnimationName = "";
    public string tapDayAnimationName = "";
    public string tapNightAnimationName = "";
    public Collider[] dayColliders = [];
    public int tapAnimationIndex;
    public string daySkinName = "day";
    public string nightSkinName = "night";
    public AudioClip? tapDayAudioClip;
    public AudioClip? tapNightAudioClip;
    public AudioClip? defaultTapAudioClip;

    protected DayNightManager dayNightManager => field ??= DayNightManager.SharedInstance;

    protected bool IsDay => dayNightManager.IsDay;

    public void ChangeSkin() => skeletonAnimation.Skin = IsDay ? daySkinName : nightSkinName;

    protected sealed override void Start() => Initialize();

    protected virtual void Initialize()
    {
        skeletonAnimation.Whenever(DayNightManager.Change, OnCompleteChangeAnimation);
        Reset();
    }

    protected virtual void Reset()
    {
        this.LogReset();
        skeletonAnimation.ClearTracks();
        wait = false;
        PlayIdle();
        Array.ForEach(dayColliders, collider => collider.Enabled = IsDay);
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        PlayReaction(tapAnimationIndex).Then(OnCompleteTapAnimation);
    }

    protected virtual void OnCompleteTapAnimation()
    {
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        PlayIdle();
    }

    /// <summary>Starts the period's tap sound and tap animation.</summary>
    protected TrackEntry PlayReaction(int track)
    {
        PlaySe(IsDay ? tapDayAudioClip : tapNightAudioClip);
        return skeletonAnimation.Once(IsDay ? tapDayAnimationName : tapNightAnimationName, track);
    }

    /// <summary>Sounds the tap, and tells whether the object was free; it is busy from then on.</summary>
    protected bool AcceptTap()
    {
        PlaySe(defaultTapAudioClip);
        return TryBeginReaction();
    }

    /// <summary>Listens to a part that only sounds while the object is busy, and otherwise makes it busy.</summary>
    protected void ListenWhenFree(TapGesture? gesture, Action reaction) => Listen(gesture, _ =>
    {
        if (AcceptTap())
        {
            reaction();
        }
    });

    /// <summary>Answers a tap on a part that is never busy.</summary>
    protected TrackEntry PlaySpot(AudioClip? clip, string animation, int track)
    {
        PlaySe(defaultTapAudioClip);
        PlaySe(clip);
        return skeletonAnimation.Once(animation, track);
    }

    /// <summary>The same for an ornament, which is handed back to the idle afterwards.</summary>
    protected void PlayOrnament(AudioClip? clip, string animation, int track) =>
        PlaySpot(clip, animation, track).Then(() => skeletonAnimation.ClearTrack(track));

    /// <summary>Plays a move that keeps the object busy, and then loops what follows it.</summary>
    protected TrackEntry PlayThenLoop(string animation, int track, string loop, int loopTrack) =>
        skeletonAnimation.Once(animation, track).Then(() =>
        {
            wait = false;
            skeletonAnimation.Loop(loop, loopTrack);
        });

    private void OnCompleteChangeAnimation() => Reset();

    private void PlayIdle() => skeletonAnimation.Loop(IsDay ? waitDayAnimationName : waitNightAnimationName);
}
