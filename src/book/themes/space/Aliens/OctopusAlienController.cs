namespace Vanelda.Space;

/// <summary>The octopus alien, who stops to juggle when tapped.</summary>
public sealed class OctopusAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformStanding(then: WalkOn);
    }
}
