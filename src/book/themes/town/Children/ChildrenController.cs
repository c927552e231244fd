/*
 * Moves a child along the street and combines two flags, runs and hasBalloon, into its state and
 * animation names. A tap starts a run that lasts one pass of the run animation. Meeting the
 * balloon trigger hands control to MusicBoxController, which calls Balloon when its own animation
 * is done. ClownController holds the child through Jump until it calls Walk.
 */
namespace Vanelda.Town;

/// <summary>A child, who runs when tapped, gets a balloon from the seller and jumps for the clown.</summary>
public sealed class ChildrenController : WalkerBase
{
    public const string BalloonTrigger = "Balloon";
    public const string MusicBox = "MusicBox";
    public const string Clown = "Clown";

    /// <summary>Where it stands while it takes its balloon.</summary>
    public Vector3 balloonPosition = new(-9, -7.18f, 400);

    private MusicBoxController musicBoxController = null!;
    private ClownController clownController = null!;
    private bool hasBalloon;
    private bool runs;

    public enum ChildrenState { walk_none, walk_balloon, run_none, run_balloon }

    public ChildrenState childrenState => runs
        ? hasBalloon ? ChildrenState.run_balloon : ChildrenState.run_none
        : hasBalloon ? ChildrenState.walk_balloon : ChildrenState.walk_none;

    /// <summary>
    /// A running child with a balloon gets "run-balloon"; a walking one without gets "walk-none".
    /// </summary>
    private string Gait => Holding(runs ? "run" : "walk");

    public void Jump()
    {
        // Stays set until Walk clears it, which the clown calls at the end of his trick.
        wait = true;
        StopWalking();
        Transform.SetMirrored(Position.X >= clownController.Transform.Position.X);
        skeletonAnimation.Loop(Holding("jump"));
    }

    public void Walk()
    {
        wait = false;
        RestartWalking();
        skeletonAnimation.Loop(Gait);
    }

    /// <summary>Takes the balloon that the seller holds out.</summary>
    public void Balloon()
    {
        skeletonAnimation.Once("balloon").Then(Walk);
        // The seller goes back to looking at once, without waiting for the child to finish taking
        // its balloon.
        musicBoxController.Look();
    }

    protected override void Initialize()
    {
        // Both objects must be in the scene under these names before a child is initialized, since
        // a missing one would fail here.
        musicBoxController = Runtime.Scenes.Find(MusicBox)!.Require<MusicBoxController>();
        clownController = Runtime.Scenes.Find(Clown)!.Require<ClownController>();
        clownController.AddChildrenController(this);
        LiveUntilNextSwitch();

        // A run that the clown interrupts goes on as a loop afterwards, and ends with that loop's first pass.
        skeletonAnimation.Whenever("run-none", OnCompleteTapAnimation);
        skeletonAnimation.Whenever("run-balloon", OnCompleteTapAnimation);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        PlaySe(tapAudioClip);
        // SpeedUp is called only when a run begins, so that it stays paired with the one SlowDown
        // at its end.
        if (!runs)
        {
            runs = true;
            SpeedUp();
        }

        skeletonAnimation.Once(Gait);
    }

    protected override void OnCompleteTapAnimation()
    {
        SlowDown();
        // Cleared before Gait is read, so that the child goes back to a walking animation and not
        // a running one.
        runs = false;
        waitAnimationName = Gait;
        EndReaction();
    }

    protected override void OnEnterTrigger(Collider other)
    {
        base.OnEnterTrigger(other);
        // The pattern also fails on null, so a trigger that arrives before Initialize is ignored.
        // A child gets one balloon at most, and only while the seller is in his look state.
        if (hasBalloon || musicBoxController is not { musicBoxState: MusicBoxController.MusicBoxState.look })
        {
            return;
        }

        if (runs)
        {
            OnCompleteTapAnimation();
        }

        if (other.Name == BalloonTrigger)
        {
            (wait, hasBalloon) = (true, true);
            StopWalking();
            Transform.SetMirrored(true);
            // This puts the seller in his balloon state, which turns other children away until he
            // has finished. The child stands with wait set until its own Balloon leads to Walk.
            musicBoxController.Balloon(this);
            Position = balloonPosition;
        }
    }

    private string Holding(string move) => move + (hasBalloon ? "-balloon" : "-none");
}
