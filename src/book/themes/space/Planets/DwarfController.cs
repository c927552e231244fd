namespace Vanelda.Space;

/// <summary>A dwarf who hops from spot to spot for ever.</summary>
public sealed class DwarfController : Component
{
    public List<Vector3> targetPositions = [];

    /// <summary>The spot that the next hop avoids.</summary>
    public Vector3 currentTargetPosition;
    public float duration;

    protected override void Start()
    {
        Hop();
        currentTargetPosition = targetPositions[0];
    }

    private void Hop()
    {
        currentTargetPosition = targetPositions.AnyBut(currentTargetPosition);
        SceneObject.MoveLocalTo(currentTargetPosition, duration).Eased(Ease.InOutSine).Then(Hop);
    }
}
