namespace Vanelda.Christmas;

/// <summary>Drifts across the sky without steering, and comes back on one side when it leaves on the other.</summary>
public abstract class Drifter : WalkerBase
{
    protected override void Initialize() => body.Velocity = defaultVelocity;

    protected override void FixedUpdate() => ChangeOrientationIfNeeded();

    protected override void OnEnterTrigger(Collider other)
    {
        // It comes back within the opposite edge, which must let it pass.
        if (other.Name == (body.Velocity.X > 0 ? RightEdge : LeftEdge))
        {
            Transform.SetPositionX(-Position.X);
        }
    }
}
