namespace Vanelda.Treehouse;

/// <summary>Something that the first tap opens for good, and that reacts to every later one.</summary>
public abstract class Openable : StillBase
{
    /// <summary>The opening. It holds its last pose, and a tap may cut it short.</summary>
    public string stillAnimationName = "still";

    protected abstract bool IsOpen { get; }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (!IsOpen)
        {
            MarkOpen();
            skeletonAnimation.Once(stillAnimationName, tapAnimationIndex);
            OnAcceptedTap();
        }
        else if (TryBeginReaction())
        {
            var (animation, sound) = RandomAnimationType();
            React(animation, sound);
            OnAcceptedTap();
        }
    }

    protected abstract void MarkOpen();

    protected abstract (string Animation, AudioClip? Sound) RandomAnimationType();

    protected virtual void OnAcceptedTap() { }
}
