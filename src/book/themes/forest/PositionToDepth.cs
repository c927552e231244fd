namespace Vanelda.Forest;

/// <summary>Ground depth for an object without a mover.</summary>
public sealed class PositionToDepth : GroundDepth
{
    /// <summary>The depth at height 0 after it has been given a new height.</summary>
    public float defaultPositionZ;

    /// <summary>How far its origin is above the place where it stands.</summary>
    public float offsetY;

    protected override void AddDepth() => ComeNearer(Position.Y - offsetY);

    protected override void FixedUpdate() => ChangePositionY(defaultPositionZ);
}
