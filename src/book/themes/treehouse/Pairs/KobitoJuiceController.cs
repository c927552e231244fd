/*
 * Takes a drinker round a cycle: standby, walking right, seated, walking left and standby again.
 * The table starts the walk, the clinks and the departure, while trigger colliders end the two
 * walks. The busy flag covers sitting down, clinking and standing up; at the end of a clink or a
 * departure the drinker also clears the table's flag.
 */
namespace Vanelda.Treehouse;

/// <summary>One of the two drinkers, who come to the table from its left.</summary>
public sealed class KobitoJuiceController : Walker
{
    public string sitAnimationName = "sit", standAnimationName = "stand";
    public CircleCollider circleCollider2D = null!;

    /// <summary>The trigger at the drinker's seat.</summary>
    public string tableColliderName = "";
    public AudioClip? runAudioClip, cheersAudioClip, sitAudioClip, standAudioClip;
    public TableController tableController = null!;
    public KobitoState kobitoState;

    public enum KobitoState { standby, walkRight, sit, walkLeft }

    public bool CanWalk => kobitoState == KobitoState.standby;

    /// <summary>Seated and free. The table asks nothing of the pair unless both are, which keeps them in step.</summary>
    public bool CanCheers => kobitoState == KobitoState.sit && !wait;

    public void Walk()
    {
        (wait, kobitoState) = (false, KobitoState.walkRight);
        // The last trip home reversed the force, so a new round has to set the direction again.
        Head(right: true);
        LoopIdle("walk");
        StartMove();
    }

    public void Cheers()
    {
        // This makes CanCheers false until the clink is over.
        wait = true;
        PlaySe(cheersAudioClip);
        Perform("cheers", runAudioClip, OnCompleteCheersAnimation);
    }

    public void Stand()
    {
        (wait, waitAnimationName) = (true, "walk-left");
        Perform(standAnimationName, standAudioClip, OnCompleteStandAnimation);
    }

    protected override void Initialize() => StopMove();

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        // Only a drinker on the move jumps, in the direction of the walk; a seated one gives just
        // the tap sound.
        if (walk && TryBeginReaction())
        {
            React(kobitoState == KobitoState.walkRight ? "jump" : "jump-left", runAudioClip);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Each trigger counts in one direction only, so passing the seat on the way home does not
        // sit the drinker down again.
        if (kobitoState == KobitoState.walkRight && other.Name == tableColliderName)
        {
            Sit();
        }
        else if (kobitoState == KobitoState.walkLeft && other.Name == returnColliderName)
        {
            StopMove();
            kobitoState = KobitoState.standby;
            LoopIdle("walk");
        }
    }

    /// <summary>
    /// The state is sit at once, but the busy flag holds CanCheers back until the animation ends.
    /// The collider stays off until the drinker has stood up.
    /// </summary>
    private void Sit()
    {
        (wait, circleCollider2D.Enabled, kobitoState, waitAnimationName) = (true, false, KobitoState.sit, "still-kobito");
        StopMove();
        Perform(sitAnimationName, sitAudioClip, OnCompleteSitAnimation);
    }

    /// <summary>
    /// The table did not ask for this act and is not waiting for it, so its flag is left alone.
    /// </summary>
    private void OnCompleteSitAnimation() => OnCompleteTapAnimation();

    private void OnCompleteCheersAnimation() => FreeTable();

    /// <summary>
    /// Negating the force turns the walk round: 3 becomes -3.
    /// </summary>
    private void OnCompleteStandAnimation()
    {
        (force, circleCollider2D.Enabled, kobitoState) = (-force, true, KobitoState.walkLeft);
        StartMove();
        FreeTable();
    }

    /// <summary>
    /// Both drinkers come through here, and the first to finish already clears the table's flag.
    /// CanCheers still holds the next clink back until the second is free.
    /// </summary>
    private void FreeTable()
    {
        tableController.waitingAnimation = false;
        OnCompleteTapAnimation();
    }
}
