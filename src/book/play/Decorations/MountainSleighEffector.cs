namespace Vanelda;

/// <summary>An area that pushes every body within it.</summary>
public sealed class MountainSleighEffector : Component
{
    public float forceMagnitude;
    public Vector2 forceAngle;

    protected override void OnTriggerStay(Collider other) => other.Body?.AddForce(forceMagnitude * forceAngle);
}
