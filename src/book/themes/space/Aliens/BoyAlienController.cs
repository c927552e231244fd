namespace Vanelda.Space;

/// <summary>The boy alien, who flies on by jet pack when tapped.</summary>
public sealed class BoyAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformWalking();
    }
}
