namespace Vanelda.Christmas;

/// <summary>Stops to read his compass, and then goes the other way.</summary>
public sealed class SantaConnpassController : StoppingWalker
{
    protected override void Perform()
    {
        // An edge that he already touches would not turn him back a second time.
        var edge = Require<Collider>().Overlaps().Find(other => other.Name is LeftEdge or RightEdge);
        Head(right: edge == null ? defaultVelocity.X < 0 : edge.Name == LeftEdge);
        base.Perform();
    }
}
