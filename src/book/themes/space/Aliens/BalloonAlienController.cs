namespace Vanelda.Space;

/// <summary>The balloon alien, who swells and floats along when tapped.</summary>
public sealed class BalloonAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformWalking();
    }
}
