namespace Vanelda.Forest;

/// <summary>Ground depth for an object with a mover, which it keeps in step. The mover must come first on the object.</summary>
public sealed class DepthController : GroundDepth
{
    /// <summary>The depth of the ground at height 0.</summary>
    public const float BaseZ = 220;

    protected override void AddDepth()
    {
        ComeNearer(Position.Y);
        Get<Animation.AnimateController>()?.SyncPosition();
    }

    protected override void Update() => ChangePositionY(BaseZ);
}
