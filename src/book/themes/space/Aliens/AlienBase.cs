namespace Vanelda.Space;

/// <summary>An alien that walks to and fro between two edge markers.</summary>
public abstract class AlienBase : Plaything
{
    public bool stop;

    /// <summary>Its x is the speed at the start. During a stop it holds the velocity to go on with.</summary>
    public Vector2 velocity;
    public string waitAnimationName = "";
    public string tapAnimationName = "";
    public AudioClip? tapAudioClip;

    public Body rigidbody2D => Require<Body>();

    public void StopWalking() => (stop, velocity, rigidbody2D.Velocity) = (true, rigidbody2D.Velocity, Vector2.Zero);

    public void RestartWalking() => (stop, rigidbody2D.Velocity) = (false, velocity);

    protected virtual void Initialize() { }

    protected override void Start()
    {
        rigidbody2D.Velocity = new(Dice.Range(0, 2) == 0 ? -velocity.X : velocity.X, 0);
        Initialize();
    }

    protected override void FixedUpdate()
    {
        if (!stop)
        {
            Transform.SetMirrored(rigidbody2D.Velocity.X <= 0);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name is "EdgeLeft" or "EdgeRight")
        {
            var speed = Math.Abs(rigidbody2D.Velocity.X);
            rigidbody2D.Velocity = rigidbody2D.Velocity with { X = other.Name == "EdgeLeft" ? speed : -speed };
        }
    }

    /// <summary>Does its trick without breaking step, unless it is at it already.</summary>
    protected void PerformWalking()
    {
        if (TryBeginReaction())
        {
            Perform(then: Relax);
        }
    }

    /// <summary>Stops for its trick, unless it is at it already.</summary>
    protected void PerformStanding(Action then)
    {
        if (TryBeginReaction())
        {
            StopWalking();
            Perform(then);
        }
    }

    protected void WalkOn()
    {
        RestartWalking();
        Relax();
    }

    private void Perform(Action then)
    {
        PlaySe(tapAudioClip);
        PlayOnce(tapAnimationName, then);
    }

    private void Relax()
    {
        wait = false;
        skeletonAnimation.Loop(waitAnimationName);
    }
}
