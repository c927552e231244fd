namespace Vanelda.Snow;

/// <summary>Walks from edge to edge and looks where it goes. The lower it starts, the bigger and faster it is.</summary>
public abstract class DepthScaledWalker : StaticBase
{
    private const float GrowingSeconds = 0.2f;

    public float minVelocity;
    public float maxVelocity;
    public float monitorDistance;

    /// <summary>The obstacles' layers. It must leave out the walker's own.</summary>
    public int layerMask;
    public float minSize;
    public float maxSize;
    public float minPositionY;
    public float maxPositionY;

    protected Vector2 currentVelocity;
    protected Vector2 prevVelocity;

    /// <summary>While set, it does not steer.</summary>
    protected bool stop;

    public bool DirectionRight => rigidbody2D.Velocity.X > 0;

    protected Body rigidbody2D => field ??= Require<Body>();

    /// <summary>The gap between the three lines that it looks along, and the depths at which they see.</summary>
    protected abstract (float Gap, float MinDepth, float MaxDepth) Sight { get; }

    protected override void Initialize()
    {
        Head(Edges.TowardsEither(minVelocity, maxVelocity));
        var nearness = 1 - Math.Clamp((Position.Y - minPositionY) / (maxPositionY - minPositionY), 0, 1);
        currentVelocity *= 1 + nearness;

        // This takes over from the growth that the spawner has begun.
        SceneObject.CancelTweens();
        SceneObject.TweenValue(0, 1, GrowingSeconds, alpha => skeletonAnimation.Alpha = alpha).Eased(Ease.OutCubic);
        SceneObject.ScaleTo(new(float.Lerp(minSize, maxSize, nearness)), GrowingSeconds).Eased(Ease.OutCubic);
    }

    protected override void FixedUpdate()
    {
        if (stop)
        {
            return;
        }

        var (linecastCenter, linecastTop, linecastBottom) = (LookAlong(0), LookAlong(Sight.Gap), LookAlong(-Sight.Gap));
        if (!linecastCenter.IsHit)
        {
            rigidbody2D.Velocity = currentVelocity with { Y = 0 };
        }
        else if (linecastTop.IsHit || linecastBottom.IsHit)
        {
            rigidbody2D.Velocity = Avoid(linecastCenter.Distance / monitorDistance, linecastTop, linecastBottom);
        }
    }

    /// <summary>The velocity before an obstacle.</summary>
    /// <param name="room">0 at contact, 1 at the end of its sight.</param>
    protected abstract Vector2 Avoid(float room, CastHit top, CastHit bottom);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEdge())
        {
            TurnBack(other);
        }
    }

    protected virtual void TurnBack(Collider edge) => Head(currentVelocity.AwayFrom(edge));

    protected override void OnCompleteTapAnimation()
    {
        (wait, stop) = (false, false);
        base.OnCompleteTapAnimation();
    }

    private void Head(Vector2 velocity)
    {
        rigidbody2D.Velocity = currentVelocity = velocity;
        Transform.SetMirrored(DirectionRight);
    }

    private CastHit LookAlong(float height)
    {
        var from = Position.XY() + new Vector2(0, height);
        var reach = new Vector2(DirectionRight ? monitorDistance : -monitorDistance, 0);
        return Runtime.Physics.LineCast(from, from + reach, layerMask, Sight.MinDepth, Sight.MaxDepth);
    }
}
