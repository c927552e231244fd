namespace Vanelda.Space;

/// <summary>The striped alien, who stops and comes apart when tapped.</summary>
public sealed class StripedAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformStanding(then: WalkOn);
    }
}
