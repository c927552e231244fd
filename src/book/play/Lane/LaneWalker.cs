namespace Vanelda;

/// <summary>Walks along a street by its body's velocity, veers round what lies ahead and turns back at the edges.</summary>
public abstract class LaneWalker : Controller
{
    public const string LeftEdge = "Left";
    public const string RightEdge = "Right";

    private const float FeelerGap = 0.1f;
    private const float LookAheadLineWidth = 0.1f;
    private const float NearestObstacleZ = 0;
    private const float FarthestObstacleZ = 1000;

    public string tapAnimationName = "";
    public string waitAnimationName = "";
    public AudioClip? tapAudioClip;
    public AudioClip? defaultTapAudioClip;

    /// <summary>The mask of the obstacles' layers. It must leave out the walker's own.</summary>
    public int groundLayer;

    /// <summary>How far it looks ahead.</summary>
    public float monitorDistance = 1;

    /// <summary>Where <see cref="WriteLine"/> draws, for someone who is tuning the steering.</summary>
    public LineRenderer? lookAheadLine;

    /// <summary>x is the walking velocity, whose sign is the direction; y is the speed of veering.</summary>
    public Vector2 defaultVelocity;
    public float centerPositionY = -4;

    /// <summary>What <see cref="StopWalking"/> remembers and <see cref="RestartWalking"/> gives back.</summary>
    protected Vector2 velocity;

    private Vector2 position;
    private CastHit grounded_center;
    private CastHit grounded_top;
    private CastHit grounded_bottom;

    /// <summary>While set, it does not steer.</summary>
    public bool stop { get; private set; }

    protected Body body => field ??= Require<Body>();

    /// <summary>The body's velocity at the start, or at the last trigger.</summary>
    protected Vector2 currentVelocity { get; private set; }

    private Vector2 Reach => new(defaultVelocity.X > 0 ? monitorDistance : -monitorDistance, 0);

    /// <summary>Shows how far it looked ahead at its last step.</summary>
    public void WriteLine() => lookAheadLine?.Positions = [position, position + Reach];

    /// <summary>Stopping a second time keeps the velocity of the first, or the walker might never get going again.</summary>
    public void StopWalking() => (stop, velocity, body.Velocity) = (true, stop ? velocity : body.Velocity, Vector2.Zero);

    public void RestartWalking() => (stop, body.Velocity) = (false, velocity);

    /// <summary>Sets off along <see cref="defaultVelocity"/>: the first thing a walker's start does.</summary>
    protected void SetOff()
    {
        body.Velocity = currentVelocity = defaultVelocity with { Y = 0 };
        lookAheadLine?.StartWidth = LookAheadLineWidth;
    }

    /// <summary>Sets off to the left or to the right, by the toss of a coin.</summary>
    protected void SetOffEitherWay()
    {
        defaultVelocity.X *= Dice.OneIn(2) ? -1 : 1;
        SetOff();
    }

    /// <summary>Chooses the direction; the body follows at the next step.</summary>
    protected void Head(bool right) => defaultVelocity.X = float.CopySign(defaultVelocity.X, right ? 1 : -1);

    protected override void FixedUpdate()
    {
        if (!stop)
        {
            position = Position.XY();
            DetermineHit();
            ChangeOrientationIfNeeded();
            AvoidObstacleIfNeeded();
        }
    }

    protected sealed override void OnTriggerEnter(Collider other) => OnEnterTrigger(other);

    /// <summary>Turns back at the edges.</summary>
    protected virtual void OnEnterTrigger(Collider other)
    {
        currentVelocity = body.Velocity;
        if (other.Name is LeftEdge or RightEdge)
        {
            Head(right: other.Name == LeftEdge);
        }
    }

    protected override void TappedHandler(Tap tap) => PlaySe(defaultTapAudioClip);

    protected void ChangeOrientationIfNeeded() => Transform.SetMirrored(body.Velocity.X <= 0);

    private void DetermineHit()
    {
        (grounded_center, grounded_top, grounded_bottom) = (Feel(0), Feel(FeelerGap), Feel(-FeelerGap));

        CastHit Feel(float height)
        {
            var from = position + new Vector2(0, height);
            return Runtime.Physics.LineCast(from, from + Reach, groundLayer, NearestObstacleZ, FarthestObstacleZ);
        }
    }

    private void AvoidObstacleIfNeeded()
    {
        if (!grounded_center.IsHit)
        {
            body.Velocity = defaultVelocity with { Y = 0 };
        }
        else if (grounded_top.Distance == grounded_bottom.Distance)
        {
            // Neither side is freer, so it tries the middle of the lane.
            body.Velocity = new(0, float.CopySign(defaultVelocity.Y, position.Y < centerPositionY ? 1 : -1));
        }
        else if (grounded_top.IsHit && grounded_bottom.IsHit)
        {
            var room = grounded_center.Distance / monitorDistance;
            var freerSide = grounded_top.Distance > grounded_bottom.Distance ? 1 : -1;
            body.Velocity = defaultVelocity * new Vector2(room, (1 - room) * freerSide);
        }
    }
}
