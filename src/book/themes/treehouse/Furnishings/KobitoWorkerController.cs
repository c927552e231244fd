namespace Vanelda.Treehouse;

/// <summary>The worker, who bounces on his spade now and then, and digs in earnest when tapped.</summary>
public sealed class KobitoWorkerController : StillBase
{
    public string bounceAnimationName = "bounce";

    /// <summary>Each must outlast the tap reaction, whose end would cut a new bounce short.</summary>
    public List<double> randomDelayTimes = [];

    protected override void Initialize() => BounceAtRandom();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            React();
        }
    }

    private void BounceAtRandom() => After(randomDelayTimes.GetAtRandom(), () =>
    {
        if (wait)
        {
            BounceAtRandom();
        }
        else
        {
            AnimateBounce();
        }
    });

    /// <summary>It plays under any tap reaction, which has its own track and lasts longer.</summary>
    private void AnimateBounce() =>
        skeletonAnimation.Once(bounceAnimationName, waitAnimationIndex).Then(OnCompleteBounceAnimation);

    private void OnCompleteBounceAnimation()
    {
        wait = false;
        LoopIdle();
        BounceAtRandom();
    }
}
