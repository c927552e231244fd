namespace Vanelda.Snow;

/// <summary>Something on the ice. It is busy while it appears, and a tap sounds even then.</summary>
public abstract class LakeDweller : StaticBase
{
    public string appearAnimationName = "";
    public AudioClip? appearAudioCLip;

    /// <summary>The loop that follows its appearing.</summary>
    protected abstract string FirstStill { get; }

    protected override void Initialize()
    {
        (wait, waitAnimationName) = (true, FirstStill);
        PlaySe(appearAudioCLip);
        AfterAppearing(appearAnimationName, Settle);
    }

    protected sealed override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (!wait)
        {
            Answer();
        }
    }

    protected abstract void Answer();
}
