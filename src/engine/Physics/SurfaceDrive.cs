namespace Vanelda.Engine;

/// <summary>
/// Makes its object's solid colliders drive whatever touches them along their surface, like a powered rail.
/// It never brakes, so a car outruns it downhill; at speed 0 the surface has its ordinary friction back.
/// </summary>
public sealed class SurfaceDrive : Component
{
    /// <summary>Units a second; positive drives what lies on top to the right.</summary>
    public float Speed { get; set; }

    /// <summary>The share of the missing speed that a body gains in each step.</summary>
    public float Grip { get; set; } = 0.1f;

    internal static SurfaceDrive? RunningOn(Collider collider) =>
        collider.Get<SurfaceDrive>() is { Enabled: true, Speed: not 0 } drive ? drive : null;

    internal void Drive(Body body, Vector2 surfaceNormal)
    {
        var forward = new Vector2(surfaceNormal.Y, -surfaceNormal.X) * MathF.Sign(Speed);
        var missing = MathF.Abs(Speed) - Vector2.Dot(body.Velocity, forward);
        if (missing > 0) body.AddImpulse(forward * missing * Grip * body.Mass);
    }
}
