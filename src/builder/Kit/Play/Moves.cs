namespace Vanelda.Kit;

/// <summary>Ways of moving for a <see cref="Role"/>, in world units a second.</summary>
public static class Moves
{
    private const double Steps = Runtime.FramesPerSecond * Runtime.StepsPerFrame;

    /// <summary>After both dampings, a typical colour of the force map gives this many times its gain in speed.</summary>
    private const double SpeedPerGain = 110;

    /// <summary>Sets off either way and keeps going, its origin rising and sinking between two heights.</summary>
    /// <param name="climb">Its greatest vertical speed; by default a third of its speed.</param>
    public static Play.MotionConfig Wander(double speed, double bottom, double top, double? climb = null)
    {
        var (across, up) = (speed / Steps, (climb ?? speed / 3) / Steps);
        return new()
        {
            animationType = Play.MotionConfig.Random,
            movingRange = new() { bottom = bottom, top = top },
            borderRangeTop = (top - bottom) / 6,
            borderRangeBottom = (top - bottom) / 6,
            colorBorder = new(0.5f),
            accelerationRatio = Stage.Point(across / SpeedPerGain, up / SpeedPerGain),
            ratioSize = new(0.8f, 0),
            velocityDefault = new() { left = -across / 10, right = across / 10, bottom = -up / 2, top = up / 2 },
            velocityLimitRight = new() { min = across, max = across * 1.25 },
            velocityLimitLeft = new() { min = -across, max = -across * 1.25 },
            velocityLimitTop = new() { max = up },
            velocityLimitBottom = new() { max = -up },
        };
    }

    /// <summary>Straight on, whatever its height.</summary>
    public static Play.MotionConfig Uniform(double x, double y = 0) => new()
    {
        animationType = Play.MotionConfig.Uniform,
        movingRange = new() { bottom = -1000, top = 1000 },
        ratioSize = new(0.8f, 1),
        vx = x / Steps,
        vy = y / Steps,
    };

    extension(Play.MotionConfig motion)
    {
        /// <summary>Wanders through one animation and stands through the other, in turn.</summary>
        public Play.MotionConfig StopAndGo(string go, string stop)
        {
            (motion.animationType, motion.animationName) = (Play.MotionConfig.StopAndGo, new() { go = go, stop = stop });
            return motion;
        }

        public Play.MotionConfig Rightwards()
        {
            motion.velocityDefault.left = motion.velocityDefault.right;
            return motion;
        }

        public Play.MotionConfig Leftwards()
        {
            motion.velocityDefault.right = motion.velocityDefault.left;
            return motion;
        }

        /// <summary>Turns back at the screen's edges instead of coming in at the other side.</summary>
        public Play.MotionConfig TurningBack() => motion.AtEdge(Play.MotionConfig.Return);

        /// <summary>Leaves the screen for good.</summary>
        public Play.MotionConfig Leaving() => motion.AtEdge("none");

        /// <summary>
        /// The shares of its drawn width and height by which it reaches past the screen's edge and into its band.
        /// </summary>
        public Play.MotionConfig Reaching(double x, double y = 0)
        {
            motion.ratioSize = Stage.Point(x, y);
            return motion;
        }

        private Play.MotionConfig AtEdge(string rule)
        {
            motion.edgeOfScreen = rule;
            return motion;
        }
    }
}
