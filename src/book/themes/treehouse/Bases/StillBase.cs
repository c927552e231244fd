namespace Vanelda.Treehouse;

/// <summary>Something that stays in its place. As it stands, every tap starts its reaction afresh.</summary>
public abstract class StillBase : Performer
{
    protected override void Initialize() => Reset();

    protected virtual void Reset()
    {
        skeletonAnimation.ClearTracks();
        wait = false;
        LoopIdle();
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        React();
    }

    protected virtual void AnimationEventHandler(TrackEntry entry, string name) { }
}
