namespace Vanelda;

/// <summary>Shifts its object once, so that scenery follows the extra height of screens between 16:9 and 4:3.</summary>
public sealed class BackgroundPlacement : Component
{
    /// <summary>The whole shift, which a 4:3 screen gets.</summary>
    public Vector3 placement;

    protected override void Start() => Transform.Position += ScreenUtils.PlacementRatio * placement;
}
