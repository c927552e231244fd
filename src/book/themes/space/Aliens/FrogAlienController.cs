namespace Vanelda.Space;

/// <summary>The frog alien, who stops to catch a star when tapped.</summary>
public sealed class FrogAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformStanding(then: WalkOn);
    }
}
