namespace Vanelda.Treehouse;

/// <summary>Someone whom a steady sideways force moves along.</summary>
public abstract class Walker : Performer
{
    public const string LeftEdge = "Left", RightEdge = "Right";

    /// <summary>True while under way.</summary>
    public bool walk;

    /// <summary>Its sign is the direction: positive is to the right.</summary>
    public float force = 24;
    public float limitedVelocity = 1;

    /// <summary>The limits of those who change their pace.</summary>
    public float runLimitedVelocity = 2, walkLimitedVelocity = 1;

    /// <summary>The trigger at the place to which a walker goes back, if it has one.</summary>
    public string returnColliderName = "";

    public Body rigidbody2D => field ??= Require<Body>();

    public virtual void StartMove() => walk = true;

    public virtual void StopMove()
    {
        walk = false;
        rigidbody2D.Velocity = Vector2.Zero;
    }

    protected override void FixedUpdate()
    {
        if (walk)
        {
            Push();
        }
    }

    /// <summary>One step of walking. Whoever gets too fast is set to the root of the limit.</summary>
    protected void Push()
    {
        rigidbody2D.AddForce(new(force, 0));
        var (velocity, limit) = (rigidbody2D.Velocity, MathF.Sqrt(limitedVelocity));
        if (velocity.X * velocity.X > limit)
        {
            rigidbody2D.Velocity = velocity with { X = MathF.CopySign(limit, velocity.X) };
        }
    }

    /// <summary>The guarded tap of those who run for as long as their reaction lasts.</summary>
    protected void Sprint()
    {
        if (AcceptTap())
        {
            limitedVelocity = runLimitedVelocity;
            Perform(tapAnimationName, tapAudioClip, () =>
            {
                limitedVelocity = walkLimitedVelocity;
                OnCompleteTapAnimation();
            });
        }
    }

    protected void Head(bool right) => force = MathF.CopySign(force, right ? 1 : -1);

    /// <summary>For those who are drawn facing left.</summary>
    protected void FaceForward() => Transform.SetMirrored(force > 0);

    /// <summary>Heads back if the trigger marks the end of a walkway, and tells whether it does.</summary>
    protected bool TurnsAt(Collider trigger)
    {
        var isEdge = trigger.Name is LeftEdge or RightEdge;
        if (isEdge)
        {
            Head(right: trigger.Name == LeftEdge);
        }

        return isEdge;
    }
}
