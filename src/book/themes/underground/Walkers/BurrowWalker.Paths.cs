/*
 * OnTriggerEnter turns the name of a trigger, and for warps the walker's Z as well, into a list of
 * destinations. One picked at random goes to MovePath, which places the walker, sets its layer and
 * points its push towards X 0. Triggers without a list go to Meet. Positions that depend on the
 * walker's size come from the subclass through Doors.
 */
using static Vanelda.Underground.Burrow;

namespace Vanelda.Underground;

// Where a walker goes from the end of a level or from a warp.
public abstract partial class BurrowWalker
{
    private static readonly Vector3[] Layer2Position =
        [new(14.15f, -6.59f, FrontLane2), new(-14.6f, -0.9f, BackLane2), new(-14.6f, -0.9f, FrontLane2)];
    private static readonly Vector3[] Layer3Position =
        [new(14.47f, -3.3f, FrontLane3), new(14.47f, -3.3f, BackLane3), new(-16.26f, -10.03f, FrontLane3)];

    // How far each level's destinations move on a 4:3 screen.
    private static readonly Vector3 replacementPosotionPathA = new(-0.4f, 0, 0);
    private static readonly Vector3 replacementPosotionPathB = new(1.2f, -0.5f, 0);
    private static readonly Vector3 replacementPosotionPathC = new(-0.4f, -0.5f, 0);

    public string[] pathMovableWithPathA = [], pathMovableWithPathB = [], pathMovableWithPathC = [];
    public string[] warpMovableWithWarpA = [], warpMovableWithWarpB = [], warpMovableWithWarpC = [];

    /// <summary>
    /// Set in Start; until then it is 0 and destinations are not shifted.
    /// </summary>
    private float positionRatio;

    protected abstract Doorways Doors { get; }

    /// <summary>Puts the walker at a destination, heading for the middle of the page.</summary>
    public virtual void MovePath(string pathName)
    {
        var (point, offset, layer) = pathName switch
        {
            PathA => (Doors.Layer1Position, replacementPosotionPathA, LayerName.Layer1Character),
            PathB => (Layer2Position.GetAtRandom(), replacementPosotionPathB, LayerName.Layer2Character),
            PathC => (Layer3Position.GetAtRandom(), replacementPosotionPathC, LayerName.Layer3Character),
            WarpA => (Doors.warpAPosition, replacementPosotionPathA, LayerName.Layer1Character),
            WarpB => (Doors.warpBPosition, replacementPosotionPathB, LayerName.Layer2Character),
            WarpC => (Doors.warpCPosition, replacementPosotionPathC, LayerName.Layer3Character),
            _ => (Vector3.Zero, Vector3.Zero, LayerName.Default),
        };
        SceneObject.Layer = layer;
        // With a ratio of 1, the PathB point (14.15, -6.59) becomes (15.35, -7.09); with 0 it
        // stays as it is.
        Position = point + offset * positionRatio;
        Transform.SetLocalEulerAnglesY(0);
        // A positive product means that the push leads away from X 0. At X 14 a force of 14 flips
        // to -14, while at X -14.6 it is kept.
        if (Position.X * forceRatio > 0)
        {
            TurnRound();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A warp counts just on its own back lane; at any other Z its name falls through to null
        // and so to Meet.
        var paths = (other.Name, Position.Z) switch
        {
            (ResetLayer1, _) => pathMovableWithPathA,
            (ResetLayer2, _) => pathMovableWithPathB,
            (ResetLayer3, _) => pathMovableWithPathC,
            (WarpA, BackLane1) => warpMovableWithWarpA,
            (WarpB, BackLane2) => warpMovableWithWarpB,
            (WarpC, BackLane3) => warpMovableWithWarpC,
            _ => null,
        };
        // Null and empty differ: an empty list still marks a path trigger, so Meet is not called
        // for it.
        if (paths == null)
        {
            Meet(other.SceneObject);
        }
        else if (paths.TryGetAtRandom(out var path))
        {
            MovePath(path);
        }
    }

    /// <summary>Answers a trigger that leads nowhere, such as a room.</summary>
    protected virtual void Meet(SceneObject trigger) { }
}
