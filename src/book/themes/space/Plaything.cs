namespace Vanelda.Space;

/// <summary>Whatever takes taps in space: it sounds at every tap, busy or not, and then reacts as it can.</summary>
public abstract class Plaything : Controller
{
    public AudioClip? defaultTapAudioClip;

    protected override void TappedHandler(Tap tap) => PlaySe(defaultTapAudioClip);
}
