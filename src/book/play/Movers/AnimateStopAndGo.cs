namespace Vanelda.Animation;

/// <summary>Wanders while its "go" animation plays, then stands through one "stop" animation, and so on.</summary>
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
                Enter(animateController.wait ? Status.none : next == Status.go ? Status.stop : Status.go));
        }
    }
}
