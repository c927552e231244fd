/*
 * Steers a mover by the force map: two colour channels sampled beneath it become sideways and
 * upward acceleration. Step redraws the channels when their count runs out, then Move turns the
 * push into acceleration and the acceleration into limited, damped velocity. KeepToBand corrects
 * both before Render applies the velocity to the position. Turn comes last, because Render may
 * reverse vx at the screen's edge.
 */
namespace Vanelda.Animation;

/// <summary>Wanders within a band, pushed along by two of the three colours of the force map beneath it.</summary>
public class AnimateRandom : AnimationBase
{
    private const double AccelerationDamping = 0.9;
    private const double VelocityDamping = 0.98;
    private const double BandRebound = 0.9;
    private const double Negligible = 0.0001;

    private readonly Play.Area motionRange;
    private int count;
    private int colorIndexA;
    private int colorIndexB;
    private Tween? turn;

    public AnimateRandom(SceneObject drawObject, Play.MotionConfig config) : base(drawObject, config)
    {
        motionRange = new() { top = (float)config.movingRange.top, bottom = (float)config.movingRange.bottom };
        ax = vx = Dice.Range(config.velocityDefault.left, config.velocityDefault.right);
        vy = Dice.Range(config.velocityDefault.bottom, config.velocityDefault.top);
        if (vx < 0) drawObject.Transform.LocalEulerAngles = new(0, Facing.Angle(mirrored: true), 0);

        resetColorIndex();
        Move();
    }

    /// <summary>Draws anew which colours push it sideways and up.</summary>
    public void resetColorIndex() => (colorIndexA, colorIndexB, count) = (Dice.Range(0, 3), Dice.Range(0, 3), 0);

    /// <summary>Heads the other way.</summary>
    public void Reverse()
    {
        (vx, ax) = (-vx, -ax);
        resetColorIndex();
    }

    internal override void Step()
    {
        // With a colorLimit of 3, the fourth step after a draw redraws the channels and restarts
        // the count at 0.
        if (++count > config.colorLimit) resetColorIndex();

        Move();
    }

    /// <summary>
    /// A velocity of 0 counts as backwards, and a max of 0 lets no acceleration in. The max is
    /// tested before adding, so one push may overshoot it. With max 0.05 and min 0.03, 0.02 pushed
    /// by 0.005 gives 0.025, which is lifted to 0.03.
    /// </summary>
    private static double Limited(double velocity, double acceleration, Play.Range forwards, Play.Range backwards)
    {
        var (limit, sign) = velocity > 0 ? (forwards, 1) : (backwards, -1);
        if (limit.max != 0 && sign * velocity < sign * limit.max) velocity += acceleration;

        return limit.min != 0 && sign * velocity < sign * limit.min ? limit.min : velocity;
    }

    private void Move()
    {
        var color = ForceMap.SharedInstance.GetRGB(currentPosition);
        var push = (new Vector2(color[colorIndexA], color[colorIndexB]) - config.colorBorder) * config.accelerationRatio;
        // A nearly spent ax takes only the size of the push and keeps its own sign, so the map
        // cannot reverse it here.
        ax += Math.Abs(ax) >= Negligible ? push.X : ax < 0 ? -Math.Abs(push.X) : Math.Abs(push.X);
        ay += push.Y;
        vx = Limited(vx, ax, config.velocityLimitRight, config.velocityLimitLeft) * VelocityDamping;
        vy = Limited(vy, ay, config.velocityLimitTop, config.velocityLimitBottom) * VelocityDamping;
        (ax, ay) = (ax * AccelerationDamping, ay * AccelerationDamping);
        KeepToBand();
        Render();
        Turn();
    }

    private void KeepToBand()
    {
        var (y, reach) = (currentPosition.Y, offsetPositionBySize.Y);
        vy = motionRange.top < y + reach ? -Math.Abs(vy) * BandRebound : vy;
        vy = motionRange.bottom > y - reach ? Math.Abs(vy) * BandRebound : vy;
        ay = motionRange.top - config.borderRangeTop < y ? -Math.Abs(ay) : ay;
        ay = y < motionRange.bottom + config.borderRangeBottom ? Math.Abs(ay) : ay;
    }

    private void Turn()
    {
        var angle = MathF.Round(drawObject.Transform.LocalEulerAngles.Y, MidpointRounding.AwayFromZero);
        // Turns only while it faces against its heading and no earlier turn is still running.
        if (vx != 0 && angle == Facing.Angle(mirrored: vx > 0) && turn?.IsRunning != true)
        {
            turn = drawObject.TurnTo(mirrored: vx < 0);
        }
    }
}
