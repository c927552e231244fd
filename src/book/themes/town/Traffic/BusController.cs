/*
 * Runs the bus in rounds: Park puts it at its start and waits for delayTime, then it drives left
 * until the edge trigger parks it again. At the bus stop it halts only if someone is on the bench,
 * empties the bench and drives on after boarding. A day-night change breaks off the round through
 * Reset.
 */
namespace Vanelda.Town;

/// <summary>The bus, which drives to the left by day and picks up whoever waits on the bench.</summary>
public sealed class BusController : WalkerBase
{
    public const string BusStop = "BusStopCollider";

    public Vector3 defaultPosition;

    /// <summary>In milliseconds.</summary>
    public double delayTime;
    public AudioClip? hornAudioClip;
    public AudioClip? takeOnAudioClip;
    public AudioClip? SoundAudioClip;
    public BenchController benchController = null!;

    protected override bool StartsEitherWay => false;

    protected override void Initialize()
    {
        skeletonAnimation.Whenever(DayNightManager.Change, Reset);
        Park();
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name == BusStop)
        {
            EnterBusStop();
        }
        else if (other.Name == LeftEdge)
        {
            body.Velocity = Vector2.Zero;
            Park();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            StopAndReact(hornAudioClip);
        }
    }

    private void Reset()
    {
        this.LogReset();

        // A boarding that ran on would end by driving off into the night.
        EndReaction();
        Park();
    }

    private void Park()
    {
        Position = defaultPosition with { Z = Position.Z };
        StandReady(right: false);
        Rest(delayTime, () =>
        {
            // At night the rest ends without a start, and the bus stays parked until the next
            // change runs Reset and begins a new rest.
            if (dayNightManager.IsDay)
            {
                RestartWalking();
                PlaySe(SoundAudioClip);
            }
        });
    }

    private void EnterBusStop()
    {
        if (!benchController.Exist)
        {
            return;
        }

        StopWalking();
        // Puts the bench back to its empty loop as boarding begins, and frees it for new taps.
        benchController.Exist = false;
        PlaySe(takeOnAudioClip);
        skeletonAnimation.Once("take-on").Then(() =>
        {
            skeletonAnimation.Loop("run");
            RestartWalking();
        });
    }
}
