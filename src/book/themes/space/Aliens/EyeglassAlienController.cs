namespace Vanelda.Space;

/// <summary>The alien in glasses, who stops for a good look when tapped.</summary>
public sealed class EyeglassAlienController : AlienBase
{
    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PerformStanding(then: WalkOn);
    }
}
