/*
 * Moves one way through Sky, Land, Ladder, Top and Fly, and registers itself with BearManager as
 * the current bear when it starts. Trigger entries take it from Sky to Top and a tap takes it from
 * Top to Fly, while each physics step pushes it sideways as its state demands. Triggers and taps
 * are matched against the present state, so one that comes out of turn changes nothing.
 */
namespace Vanelda.Sky;

/// <summary>The bear on its own: it drifts down to its island, walks to the ladder, climbs, and flies off at a tap.</summary>
public sealed class BearUmbrellaController : Traveller
{
    private const float DriftGravity = 0.05f, WalkGravity = 0.2f, FlyGravity = -2.2f;
    private const float ClimbSpeed = 0.8f, HurriedClimbSpeed = 1.6f, FlyForce = 3, LandedZ = 300;

    public float leftForce = 0.4f;
    public float walkLeftForce = 2.4f;
    public float velocityMax = 1;
    public float tapForce = 40;
    public Location location;

    public enum Location { Sky, Land, Ladder, Top, Fly }

    protected override void Start()
    {
        BearManager.SharedInstance.Current = SceneObject;
        PlayOnce("open", then: () => skeletonAnimation.Loop("down"));
        rigidbody2D.GravityScale = DriftGravity;
    }

    protected override void FixedUpdate()
    {
        // Adding extents.X gives its right edge, so it goes only when wholly past the left side.
        if (IsAboveView || Position.X + extents.X < screenLeft)
        {
            Leave();
        }

        rigidbody2D.AddForce(new(location switch { Location.Sky or Location.Land => -leftForce, Location.Fly => FlyForce, _ => 0 }, 0));
        var limit = MathF.Sqrt(velocityMax);
        if (rigidbody2D.Velocity.LengthSquared() > limit)
        {
            rigidbody2D.Velocity = Vector2.Normalize(rigidbody2D.Velocity) * limit;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Name, location)
        {
            // The state is tested with the name, so touching land again while walking does not
            // start the walk afresh.
            case ("Land", Location.Sky):
                // The stronger force is copied into leftForce, which FixedUpdate applies in Sky
                // and Land alike.
                skeletonAnimation.Loop("walk");
                (leftForce, rigidbody2D.GravityScale, location) = (walkLeftForce, WalkGravity, Location.Land);
                Position = Position with { Z = LandedZ };
                break;
            case ("Ladder", Location.Land):
                Climb(ClimbSpeed);
                break;
            case ("Top", Location.Ladder):
                // Climb has already put gravity at 0, so with no velocity either it stays put
                // until tapped.
                skeletonAnimation.Loop("still-top");
                (leftForce, rigidbody2D.Velocity, location) = (0, Vector2.Zero, Location.Top);
                break;
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        switch (location)
        {
            case Location.Sky:
                rigidbody2D.AddForce(new(0, tapForce));
                break;
            case Location.Ladder:
                Climb(HurriedClimbSpeed);
                break;
            case Location.Top:
                PlaySe("bear-fly");
                // Negative gravity lifts it while FixedUpdate pushes it to the right, until
                // IsAboveView ends the flight.
                skeletonAnimation.Loop("fly");
                (rigidbody2D.GravityScale, location) = (FlyGravity, Location.Fly);
                break;
        }
    }

    private void Climb(float speed)
    {
        // Gravity is switched off so that the climb is not slowed, and the new velocity wipes out
        // the leftward walk.
        skeletonAnimation.Loop("climb2");
        (rigidbody2D.Velocity, rigidbody2D.GravityScale, location) = (new(0, speed), 0, Location.Ladder);
    }
}
