/*
 * Draws a direction of 1 or -1, which gives every velocity and force its sign. A tap raises speed
 * and limit together, so the brake in FixedUpdate stays idle until the tap animation ends and the
 * limit drops back.
 */
namespace Vanelda.Sky;

/// <summary>Glides across the sky either way, dashes at a tap, and then brakes to its glide again.</summary>
public abstract class Glider(float acceleration) : Traveller
{
    private const float velocity = 2, deceleration = -3;

    private float direction = 1;
    private float velocityLimit = velocity;

    protected virtual string waitAnimationName => "float";

    protected virtual string tapAnimationName => "fly";

    protected override void Start()
    {
        direction = Dice.OneIn(2) ? 1 : -1;
        Transform.SetMirrored(direction > 0);
        rigidbody2D.Velocity = new(direction * velocity, 0);
    }

    protected override void FixedUpdate()
    {
        // After a dash at 4 the limit returns to 2, and the opposing force acts until the speed is
        // no longer above 2.
        if (Math.Abs(rigidbody2D.Velocity.X) > velocityLimit)
        {
            rigidbody2D.AddForce(new(direction * deceleration, 0));
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        rigidbody2D.Velocity = new(direction * acceleration, 0);
        velocityLimit = acceleration;
        PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        velocityLimit = velocity;
        skeletonAnimation.Loop(waitAnimationName);
    }
}
