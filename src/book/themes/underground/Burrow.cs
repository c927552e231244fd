namespace Vanelda.Underground;

/// <summary>The burrow's three levels: their layers, their lanes, and the names by which the scene speaks of them.</summary>
public static class Burrow
{
    public const string PathA = "PathA", PathB = "PathB", PathC = "PathC";
    public const string WarpA = "WarpA", WarpB = "WarpB", WarpC = "WarpC";
    public const string ResetLayer1 = "ResetLayer1", ResetLayer2 = "ResetLayer2", ResetLayer3 = "ResetLayer3";
    public const string DiningRoom = "DiningRoom", BedRoom = "BedRoom", Fruit = "Fruit", Worm = "Worm";

    /// <summary>The sound that goes before every creature's own.</summary>
    public const string TapSound = "tap_e";

    public const float FrontLane1 = 770, FrontLane2 = 670, FrontLane3 = 570;
    public const float BackLane1 = 790, BackLane2 = 690, BackLane3 = 590;

    /// <summary>Whether the ground of its own level lies within half the figure's height below it.</summary>
    public static bool IsOnGround(Skeleton figure)
    {
        var (from, reach) = (figure.Transform.Position.XY(), figure.Bounds.Size.Y / 2);
        return figure.Runtime.Physics.RayCast(from, -Vector2.UnitY, reach, GroundMask(figure.SceneObject.Layer)).Collider != null;
    }

    private static int GroundMask(int layer) => layer switch
    {
        LayerName.Layer1Character => LayerName.Layer1BackgroundMask,
        LayerName.Layer2Character => LayerName.Layer2BackgroundMask,
        LayerName.Layer3Character => LayerName.Layer3BackgroundMask,
        _ => LayerName.DefaultMask,
    };
}
