namespace Vanelda.Underground;

/// <summary>Walks a level of the burrow under a steady push, and is sent on to another by the triggers that it meets.</summary>
public abstract partial class BurrowWalker : Controller
{
    private const float StuckBelowSquaredSpeed = 0.0001f;

    /// <summary>The push of each physics step; positive to the right.</summary>
    public float forceRatio = 14;

    /// <summary>Its square root is both the squared speed at which the clamp acts and the speed that it sets.</summary>
    public float velocityLimit = 1;
    public bool isStop;

    private int CountNoThrough;

    public Body rigidbody2D { get => field ?? Get<Body>()!; set; }

    /// <summary>Above it, everybody walks to the right.</summary>
    protected virtual float TurningHeight => 2.2f;

    protected abstract bool IsDrawnFacingLeft { get; }

    /// <summary>Whether the kick that frees a stuck walker counts as movement in the very step that gives it.</summary>
    protected virtual bool FeelsKickAtOnce => true;

    public virtual void StartMove() => isStop = false;

    public virtual void StopMove() => (isStop, rigidbody2D.Velocity) = (true, Vector2.Zero);

    protected override void Start()
    {
        positionRatio = ScreenUtils.PlacementRatio;
        if (Dice.OneIn(2))
        {
            TurnRound();
        }
    }

    protected override void FixedUpdate()
    {
        if (isStop)
        {
            return;
        }

        if (Position.Y > TurningHeight && forceRatio < 0)
        {
            TurnRound();
        }

        var body = rigidbody2D;
        var beforeKick = body.Velocity;
        if (CountNoThrough == 1)
        {
            body.AddImpulse(Vector2.UnitY);
        }

        var velocity = FeelsKickAtOnce ? body.Velocity : beforeKick;
        CountNoThrough = velocity.LengthSquared() < StuckBelowSquaredSpeed ? CountNoThrough + 1 : 0;
        body.AddForce(new(forceRatio, 0));
        Transform.SetMirrored(forceRatio > 0 == IsDrawnFacingLeft);

        var limit = MathF.Sqrt(velocityLimit);
        if (velocity.LengthSquared() > limit)
        {
            body.Velocity = body.Velocity with { X = Vector2.Normalize(velocity).X * limit };
        }
    }

    protected void TurnRound() => forceRatio = -forceRatio;
}
