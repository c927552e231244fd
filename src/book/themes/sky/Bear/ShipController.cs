/*
 * Asks for the bear as it starts, and the answer decides both its animations and what a tap does.
 * With the bear it turns at both edges, and a tap at sea adds a climb that ends above the view;
 * without, it stays at sea and leaves at the left edge. Triggers steer it, FixedUpdate faces it
 * the way it moves, and taps go through Act, which changes location only when the animation ends.
 */
namespace Vanelda.Sky;

/// <summary>The ship. With the bear it sails to and fro until a tap makes it fly; without, it only rolls and sails away.</summary>
public sealed class ShipController : Traveller
{
    public string rollSoundName = "";
    public string flySoundName = "";
    public string bearJumpSoundName = "";
    public string bearJoySoundName = "";
    public string sailAnimationName = "sail-bear";
    public string flyAnimationName = "fly-bear";
    public string skyAnimationName = "sky-bear";
    public string rollAnimationName = "roll-bear";

    /// <summary>The speeds of sailing and of climbing, both positive.</summary>
    public Vector2 velocity;

    public enum Location { Sea, Sky }

    public bool existBear { get; private set; } = true;

    public Location location { get; private set; }

    protected override void Start()
    {
        existBear = BearManager.SharedInstance.TryTake(SceneObject);
        // The names start as the set with the bear, so only a refused ship has to swap them and
        // restart its loop.
        if (!existBear)
        {
            (sailAnimationName, flyAnimationName, skyAnimationName, rollAnimationName) = ("sail-none", "fly-none", "sky-none", "roll-none");
            skeletonAnimation.Loop(sailAnimationName);
        }

        SceneObject.Layer = LayerName.Layer2Character;
        rigidbody2D.Velocity = new(Dice.OneIn(2) ? velocity.X : -velocity.X, 0);
    }

    protected override void FixedUpdate()
    {
        Transform.SetMirrored(rigidbody2D.Velocity.X <= 0);
        // This is its lower edge, so the ship is wholly out of sight before it leaves.
        if (Position.Y - extents.Y >= screenTop)
        {
            Leave();
        }
    }

    // The edge says which way to go, for a ship may be launched on one while already heading inwards.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name is "EdgeLeft" or "EdgeRight")
        {
            // Only X is replaced, so a ship that is already climbing keeps its rise.
            rigidbody2D.Velocity = rigidbody2D.Velocity with { X = other.Name == "EdgeLeft" ? velocity.X : -velocity.X };
        }

        // A bearless ship that sets out to the right is turned at EdgeRight and crosses back
        // before it leaves here.
        if (other.Name == "EdgeLeft" && !existBear)
        {
            Leave();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        if (location == Location.Sea)
        {
            TappedOnSea();
        }
        else
        {
            TappedOnSky();
        }
    }

    private void TappedOnSea()
    {
        if (!existBear)
        {
            // It ends at sea again, so a bearless ship never comes to TappedOnSky.
            Act(rollAnimationName, Location.Sea);
            return;
        }

        PlaySe(bearJoySoundName);
        PlaySe(flySoundName);
        Act(flyAnimationName, Location.Sky);
        // The climb begins along with the animation, though location becomes Sky only at its end.
        rigidbody2D.Velocity = rigidbody2D.Velocity with { Y = velocity.Y };
    }

    private void TappedOnSky()
    {
        PlaySe(bearJumpSoundName);
        PlaySe(rollSoundName);
        Act(rollAnimationName, Location.Sky);
    }

    private void Act(string animation, Location endsIn) => PlayOnce(animation, then: () =>
    {
        skeletonAnimation.Loop(endsIn == Location.Sea ? sailAnimationName : skyAnimationName);
        (location, wait) = (endsIn, false);
    });
}
