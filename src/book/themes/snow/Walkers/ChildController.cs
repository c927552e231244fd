namespace Vanelda.Snow;

/// <summary>A child who steps round obstacles, and throws a snowball or tumbles when tapped.</summary>
public sealed class ChildController : DepthScaledWalker
{
    public const float minDepth = 900;
    public const float maxDepth = 1100;

    /// <summary>The height that it makes for when neither side is freer.</summary>
    public float centerPositionY;
    public float slipoutVelocityY;
    public string throwAnimationName = "";
    public string fallOutAnimationName = "";
    public string jumpAnimationName = "";
    public AudioClip? throwAudioClip;
    public AudioClip? fallOutAudioClip;
    public AudioClip? jumpAudioClip;
    public List<AnimateType> animateTypes = [];

    public enum AnimateType { Throw, FallOut }

    protected override (float Gap, float MinDepth, float MaxDepth) Sight => (0.2f, minDepth, maxDepth);

    public void jump()
    {
        wait = true;
        Stop();
        Perform(jumpAnimationName, jumpAudioClip);
    }

    protected override void Initialize()
    {
        SnowyFieldManager.SharedInstance.AddChildController(this);
        base.Initialize();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            Stop();
            var throws = animateTypes.GetAtRandom() == AnimateType.Throw;
            React(throws ? throwAnimationName : fallOutAnimationName, throws ? throwAudioClip : fallOutAudioClip);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        rigidbody2D.Velocity = prevVelocity;
        base.OnCompleteTapAnimation();
    }

    protected override Vector2 Avoid(float room, CastHit top, CastHit bottom)
    {
        if (top.IsHit && bottom.IsHit && top.Distance == bottom.Distance)
        {
            return new(0, centerPositionY >= Position.Y ? slipoutVelocityY : -slipoutVelocityY);
        }

        var upwards = !top.IsHit || (bottom.IsHit && top.Distance > bottom.Distance);
        return new(room * currentVelocity.X, (1 - room) * (upwards ? slipoutVelocityY : -slipoutVelocityY));
    }

    /// <summary>Stopping a second time keeps the velocity of the first, or the child would stand for good once it is back.</summary>
    private void Stop() =>
        (stop, prevVelocity, rigidbody2D.Velocity) = (true, stop ? prevVelocity : rigidbody2D.Velocity, Vector2.Zero);
}
