/*
 * Adds grazing, looking and running to the walk. StopTo halts the reindeer and sets wait, so taps
 * are ignored until the animation ends, while a run keeps it moving and leaves it open to taps.
 * When a reaction ends, OnCompleteTapAnimation either repeats the run or goes back to Walk.
 * Changes of state go through Become, which keeps the walking velocity in prevVelocity so that it
 * survives a run.
 */
namespace Vanelda.Snow;

/// <summary>A reindeer that slows down before obstacles, and grazes or bolts when tapped.</summary>
public sealed class ReindeerController : DepthScaledWalker
{
    public const float minDepthLineCast = 0;
    public const float maxDepthLineCast = 100;

    public float speedupRatio;
    public int runningMinCount;
    public int runningMaxCount;
    public string eatAnimationName = "";
    public string lookAnimationName = "";
    public string runAnimationName = "";
    public AudioClip? eatAudioClip;
    public AudioClip? lookAudioClip;
    public AudioClip? runAudioClip;
    public List<AnimateType> animateTypes = [];

    private int runningCount;

    public enum AnimateType { Eat, Look, Run }

    public enum ReindeerState { Walk, Eat, Look, Run }

    public ReindeerState reindeerState { get; private set; }

    protected override (float Gap, float MinDepth, float MaxDepth) Sight => (0.1f, minDepthLineCast, maxDepthLineCast);

    public void Look()
    {
        StopTo(ReindeerState.Look);
        Perform(lookAnimationName, lookAudioClip);
    }

    protected override void Initialize()
    {
        SnowyFieldManager.SharedInstance.AddReindeerController(this);
        base.Initialize();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        switch (animateTypes.GetAtRandom())
        {
            case AnimateType.Run:
                Run();
                break;
            case AnimateType.Eat:
                StopTo(ReindeerState.Eat);
                React(eatAnimationName, eatAudioClip);
                break;
            default:
                base.TappedHandler(tap);
                break;
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // The count is of repeats after the first play. With 2, the checks see 2, 1 and 0, so the
        // run animation plays three times before the walk comes back.
        if (reindeerState == ReindeerState.Run && runningCount-- > 0)
        {
            React(runAnimationName, runAudioClip);
            return;
        }

        // Restores currentVelocity, by which the walker steers again once the base has cleared
        // stop.
        Become(ReindeerState.Walk);
        base.OnCompleteTapAnimation();
    }

    /// <summary>
    /// Slows in proportion to the room left and never steers up or down: halfway along its sight, a
    /// speed of 2 becomes 1.
    /// </summary>
    protected override Vector2 Avoid(float room, CastHit top, CastHit bottom) => new(room * currentVelocity.X, 0);

    protected override void TurnBack(Collider edge)
    {
        // The base turns only currentVelocity. If the edge is met during a run, the walking
        // velocity has to turn as well, or the reindeer would head back towards the edge when the
        // run ends.
        prevVelocity = prevVelocity.AwayFrom(edge);
        base.TurnBack(edge);
    }

    private void Run()
    {
        (runningCount, stop) = (Dice.Range(runningMinCount, runningMaxCount), false);
        Become(ReindeerState.Run);
        React(runAnimationName, runAudioClip);
    }

    private void StopTo(ReindeerState state)
    {
        (wait, stop, rigidbody2D.Velocity) = (true, true, Vector2.Zero);
        // Called even when a run is broken off, since this is what takes the speed back down to a
        // walk.
        Become(state);
    }

    /// <summary>However a run ends, the walking speed comes back.</summary>
    private void Become(ReindeerState state)
    {
        // Must read the old state before it is overwritten. With a walk of 2 and a ratio of 3, a
        // run keeps 2 here and moves at 6. A second run begun during the first starts from the
        // kept 2 and gives 6 again, not 18, and any other state brings back 2.
        prevVelocity = reindeerState == ReindeerState.Run ? prevVelocity : currentVelocity;
        currentVelocity = state == ReindeerState.Run ? speedupRatio * prevVelocity : prevVelocity;
        reindeerState = state;
    }
}
