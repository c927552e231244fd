/*
 * Cycles an alien through walking, curling, rolling and standing up. A tap while it walks starts
 * the curl, and each animation's end callback begins the next stage. The roll repeats itself until
 * a tap has set the stand flag; taps during the curl or the rise change no state.
 */
namespace Vanelda.Space;

/// <summary>The bun alien. One tap curls it up and sets it rolling, and another stands it up again.</summary>
public sealed class BunAlienController : AlienBase
{
    /// <summary>Set when it is to stand up after the present roll.</summary>
    public bool stand;
    public BunAlienState bunAlienState;
    public AudioClip? curlAudioClip, rollAudioClip, standAudioClip;
    public Vector2 rollingVelocity, walkingVelocity;

    public enum BunAlienState { WALK, CURL, ROLL, STAND }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (bunAlienState == BunAlienState.WALK)
        {
            PlaySe(curlAudioClip);
            StopToChangePace(rollingVelocity);
            bunAlienState = BunAlienState.CURL;
            PlayOnce("curl", StartRolling);
        }
        else if (bunAlienState == BunAlienState.ROLL)
        {
            (bunAlienState, stand) = (BunAlienState.STAND, true);
        }
    }

    private void StartRolling()
    {
        bunAlienState = BunAlienState.ROLL;
        RestartWalking();
        PlaySe(rollAudioClip);
        PlayOnce("roll", RollOnOrStand);
    }

    private void RollOnOrStand()
    {
        // The flag is read when a roll ends, so a tap in mid-roll lets the present turn finish
        // first.
        if (!stand)
        {
            PlayOnce("roll", RollOnOrStand);
            return;
        }

        stand = false;
        StopToChangePace(walkingVelocity);
        PlaySe(standAudioClip);
        PlayOnce("stand", () =>
        {
            bunAlienState = BunAlienState.WALK;
            RestartWalking();
            skeletonAnimation.Loop("walk");
        });
    }

    private void StopToChangePace(Vector2 rightwards)
    {
        StopWalking();
        // Keeps the heading by negating the whole vector: with velocity.X at -2, a pace of (5, 1)
        // becomes (-5, -1).
        velocity = velocity.X < 0 ? -rightwards : rightwards;
    }
}
