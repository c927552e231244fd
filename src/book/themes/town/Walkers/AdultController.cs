namespace Vanelda.Town;

/// <summary>A grown-up, who stops to answer a tap.</summary>
public sealed class AdultController : WalkerBase
{
    protected override void Initialize() => LiveUntilNextSwitch();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            StopAndReact(tapAudioClip);
        }
    }
}
