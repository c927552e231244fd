namespace Vanelda.Animation;

/// <summary>What all movers share: a velocity in world units a step, and the rules at the edges of screen and band.</summary>
public abstract class AnimationBase(SceneObject drawObject, Play.MotionConfig config)
{
    /// <summary>Each step takes back this share of the way by which the object has left its band.</summary>
    private const float PullBack = 1 / 60f;

    public double vx, vy, ax, ay;

    /// <summary>Written to the object on every step.</summary>
    public Vector3 currentPosition = drawObject.Transform.Position;

    protected SceneObject drawObject { get; } = drawObject;

    protected Play.MotionConfig config { get; } = config;

    protected Vector2 objectSize => drawObject.DrawnSize();

    /// <summary>How far the object reaches from its position.</summary>
    protected Vector2 offsetPositionBySize => config.ratioSize * objectSize;

    internal abstract void Step();

    protected void Render()
    {
        currentPosition += new Vector3((float)vx, (float)vy, 0);
        var reach = offsetPositionBySize;
        if (Camera.Main is { } camera) KeepToScreen(camera.View, reach);

        if (vy != 0)
        {
            currentPosition.Y -= Math.Max(currentPosition.Y + reach.Y - (float)config.movingRange.top, 0) * PullBack;
            currentPosition.Y += Math.Max((float)config.movingRange.bottom - (currentPosition.Y - reach.Y), 0) * PullBack;
        }

        drawObject.Transform.Position = currentPosition;
    }

    private void KeepToScreen(Rect view, Vector2 reach)
    {
        var (x, y) = (currentPosition.X, currentPosition.Y);
        var probe = new Vector2(x > 0 ? x - reach.X : x + reach.X, y > 0 ? y - reach.Y : y + reach.Y);
        var (beyondLeft, beyondRight) = (probe.X < view.Left, probe.X > view.Right);

        // Only while heading outwards: one that is already on its way back must be let in.
        if (config.edgeOfScreen == Play.MotionConfig.Return && (beyondLeft ? vx < 0 : beyondRight && vx > 0))
        {
            currentPosition.X -= (float)vx;
            (vx, ax) = (-vx, -ax);
            drawObject.Transform.LocalEulerAngles = new(0, Facing.Angle(mirrored: beyondRight), 0);
        }
        else if (config.edgeOfScreen == Play.MotionConfig.Opposite && (beyondLeft || beyondRight))
        {
            currentPosition.X = beyondLeft ? view.Right + reach.X : view.Left - reach.X;
        }

        if (probe.Y < view.Bottom || probe.Y > view.Top)
        {
            currentPosition.Y = probe.Y < view.Bottom ? view.Top + reach.Y : view.Bottom - reach.Y;
        }
    }
}
