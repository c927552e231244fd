namespace Vanelda.Animation;

/// <summary>
/// Wanders while its "go" animation plays, then stands through one "stop" animation, and so on. It never stands with
/// part of itself beyond the screen's side: there it goes on until it is wholly in or wholly out.
/// </summary>
public sealed class AnimateStopAndGo : AnimateRandom
{
    private readonly AnimateController animateController;
    private readonly Skeleton skeletonAnimation;
    private Action<TrackEntry>? pending;

    public AnimateStopAndGo(AnimateController controller, Play.MotionConfig config) : base(controller.SceneObject, config)
    {
        (animateController, skeletonAnimation) = (controller, controller.Require<Skeleton>());
        Enter(Status.go);
    }

    public enum Status { go = 0, stop = 1, none = 2 }

    public Status status { get; private set; }

    /// <summary>Lets go of the skeleton, so that a mover which was replaced cannot change its animation.</summary>
    internal void LeaveCycle()
    {
        skeletonAnimation.Completed -= pending;
        status = Status.none;
    }

    internal override void Step()
    {
        if (status == Status.go)
        {
            base.Step();
        }
        else if (status == Status.none)
        {
            Enter(Status.go);
        }
    }

    private void Enter(Status next)
    {
        status = next;
        if (next != Status.none)
        {
            skeletonAnimation.Once(next == Status.go ? config.animationName.go : config.animationName.stop);
            pending = skeletonAnimation.OnNextCompletion(() =>
                Enter(animateController.wait ? Status.none : next == Status.go && !Straddling() ? Status.stop : Status.go));
        }
    }

    /// <summary>Whether the screen's left or right side cuts through what it draws.</summary>
    private bool Straddling()
    {
        if (Camera.Main is not { } camera || drawObject.Get<Renderer>() is not { } renderer) return false;

        var (drawn, view) = (renderer.Bounds, camera.View);
        return drawn.Left < view.Left && drawn.Right > view.Left || drawn.Left < view.Right && drawn.Right > view.Right;
    }
}
