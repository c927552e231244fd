/*
 * Pushes the body at random in each frame where both speeds are within their limits: sideways
 * either way, but never downwards. At 1.5 upwards it waits until it has slowed.
 */
namespace Vanelda.Treehouse;

/// <summary>A butterfly, which random pushes keep aloft.</summary>
public sealed class ButterflyController : Controller
{
    private const float FastestAcross = 2, FastestUp = 1, StrongestPush = 10;

    public Body rigidbody2D => field ??= Require<Body>();

    protected override void Update()
    {
        var velocity = rigidbody2D.Velocity;
        if (Math.Abs(velocity.Y) <= FastestUp && Math.Abs(velocity.X) <= FastestAcross)
        {
            rigidbody2D.AddForce(new(Dice.Range(-StrongestPush, StrongestPush), Dice.Range(0, StrongestPush)));
        }
    }
}
