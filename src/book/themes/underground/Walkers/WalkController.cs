namespace Vanelda.Underground;

/// <summary>The walker under every burrow animal. It may stop for a nap in the bedroom or a bite in the dining room.</summary>
public sealed class WalkController : BurrowWalker
{
    private const double LongestDawdle = 2;

    public bool possibleToSleep, possibleToEat;
    public string? soundInSleep, soundInEat;
    public string waitAnimationName = "walk";

    protected override bool IsDrawnFacingLeft => false;

    protected override Doorways Doors => Doorways.ForAnimals;

    public override void StartMove() => (isStop, rigidbody2D.GravityScale) = (false, 1);

    /// <summary>On the ground it stands fast, even on a slope; in the air it falls on.</summary>
    public override void StopMove()
    {
        isStop = true;
        if (Burrow.IsOnGround(skeletonAnimation))
        {
            (rigidbody2D.Velocity, rigidbody2D.GravityScale) = (Vector2.Zero, 0);
        }
    }

    protected override void Start()
    {
        base.Start();
        rigidbody2D.CenterOfMass = Vector2.Zero;
    }

    protected override void Meet(SceneObject trigger)
    {
        if (trigger.Name == Burrow.BedRoom)
        {
            SleepIfNeeded();
        }
        else if (trigger.Name == Burrow.DiningRoom)
        {
            EatIfNeeded();
        }
    }

    private void SleepIfNeeded() => PerhapsRest(possibleToSleep, "sleep", soundInSleep);

    private void EatIfNeeded() => PerhapsRest(possibleToEat, "eat", soundInEat);

    private void PerhapsRest(bool possible, string animation, string? sound)
    {
        if (possible && !Dice.OneIn(2))
        {
            After(Dice.Range(0, LongestDawdle), () =>
            {
                PlaySe(sound);
                PlayOnce(animation, OnCompleteAnimation);
                StopMove();
            });
        }
    }

    private void OnCompleteAnimation()
    {
        skeletonAnimation.Loop(waitAnimationName);
        StartMove();
    }
}
