namespace Vanelda.Town;

/// <summary>A wind-up vehicle that stops to rattle or to blink its lamps.</summary>
public sealed class ToyVehicleController : WalkerBase
{
    public List<string> tapAnimationNames = [];
    public AudioClip? blinkAudioClip;
    public AudioClip? rattleAudioClip;

    protected override void Initialize() => LiveUntilNextSwitch();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            tapAnimationName = tapAnimationNames.GetAtRandom();
            StopAndReact(tapAnimationName switch { "rattle" => rattleAudioClip, "blink" => blinkAudioClip, _ => null });
        }
    }
}
