using Vanelda.Forest;
using Vanelda.Instance;

namespace Vanelda.Content.Forest;

/// <summary>What all who walk the clearing have in common.</summary>
public static class Ground
{
    /// <summary>The farthest lane, just clear of the trees' roots.</summary>
    private const float Top = -2;

    /// <summary>Straight along a lane, since the depth is set only when a lane is taken.</summary>
    public static Play.MotionConfig Pace(double speed) => Moves.Wander(speed, bottom: -14, top: 2, climb: 0).Reaching(0.9);

    public static Role Walker(string name, RigSource rig, Play.MotionConfig motion, Rect? area = null) =>
        new Role(Actor(name, rig).At(0, 0, Depths.Ground).Tappable(area ?? rig.Bounds))
            .Moving(motion).With(new DepthController { groundTop = Top });

    public static Entrance At(double x, double y) => Entrance.At(x, y, Depths.Ground);

    /// <summary>On leaving the page it may be exchanged for another, who comes in from the left.</summary>
    public static Replace GivingWayTo(string name, int oneIn) => new()
    {
        replaceTemplateName = name,
        ratioReplace = oneIn,
        positionType = Replace.PositionType.ScreenLeft,
        position = Point(0, -3.4, 0),
    };

    public static Play.MotionConfig StandingAtFirst(this Play.MotionConfig motion)
    {
        motion.animationType = Play.MotionConfig.Uniform;
        return motion;
    }
}
