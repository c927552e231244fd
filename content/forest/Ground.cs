using Vanelda.Forest;
using Vanelda.Instance;

namespace Vanelda.Content.Forest;

/// <summary>What all who walk the clearing have in common.</summary>
public static class Ground
{
    /// <summary>The tall keep to lanes of their own at the back, so that they never hide the small.</summary>
    public const double DeerLane = -2.2, BearLane = -3.1, WolfLane = -3.9, ChaseLane = -4.7;

    /// <summary>The small take a new lane, from here forwards, each time they leave the page.</summary>
    private const float FrontLanes = -5.6f;

    /// <summary>Straight along a lane, since the depth is set only when a lane is taken.</summary>
    public static Play.MotionConfig Pace(double speed) => Moves.Wander(speed, bottom: -14, top: 2, climb: 0).Reaching(0.9);

    public static Role Walker(string name, RigSource rig, Play.MotionConfig motion, Rect? area = null) =>
        new Role(Actor(name, rig).At(0, 0, Depths.Ground).Tappable(area ?? rig.Bounds))
            .Moving(motion).With(new DepthController { groundTop = FrontLanes });

    public static Role InLane(double lane, string name, RigSource rig, Play.MotionConfig motion) =>
        new Role(Actor(name, rig).At(0, 0, DepthOf(lane)).Tappable()).Moving(motion);

    /// <summary>For a <see cref="Walker"/>, who finds its own depth.</summary>
    public static Entrance At(double x, double y) => Entrance.At(x, y, Depths.Ground);

    public static Entrance OnLane(double lane, double x) => Entrance.At(x, lane, DepthOf(lane));

    public static double DepthOf(double lane) => Depths.Ground - lane / GroundDepth.Bottom * GroundDepth.DepthOfGround;

    /// <summary>On leaving the page it may be exchanged for another, who comes in from the left.</summary>
    public static Replace GivingWayTo(string name, int oneIn) => new()
    {
        replaceTemplateName = name,
        ratioReplace = oneIn,
        positionType = Replace.PositionType.ScreenLeft,
        position = Point(0, DeerLane, 0),
    };

    public static Play.MotionConfig StandingAtFirst(this Play.MotionConfig motion)
    {
        motion.animationType = Play.MotionConfig.Uniform;
        return motion;
    }
}
