/*
 * Adds the configured acceleration to the velocity before each move, then matches the object's
 * horizontal scale to its heading.
 */
namespace Vanelda.Animation;

/// <summary>Constant acceleration, without damping or limits. It turns by mirroring its scale.</summary>
public sealed class AnimateUniform : AnimationBase
{
    public AnimateUniform(SceneObject drawObject, Play.MotionConfig config) : base(drawObject, config)
    {
        (vx, vy) = (config.vx, config.vy);
        Move();
    }

    internal override void Step()
    {
        (vx, vy) = (vx + config.ax, vy + config.ay);
        Move();
    }

    private void Move()
    {
        Render();
        var scaleX = drawObject.Transform.LocalScale.X;
        // The product is negative only when the signs differ, so a vx of 0 keeps the facing.
        if (vx * scaleX < 0) drawObject.Transform.SetLocalScaleX(-scaleX);
    }
}
