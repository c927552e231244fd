namespace Vanelda.Treehouse;

/// <summary>The vine that winds down and flowers at the first tap, and rings at every later one.</summary>
public sealed class VineController : StillBase
{
    public string aroundAnimationName = "around";
    public AudioClip? aroundAudioClip;
    public VineState vineState;

    public enum VineState { none, around }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (vineState == VineState.none)
        {
            (vineState, wait) = (VineState.around, true);
            Perform(aroundAnimationName, aroundAudioClip, OnCompleteTapAnimation);
        }
        else if (!wait)
        {
            React();
        }
    }
}
