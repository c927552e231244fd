/*
 * BurrowWalker does the walking and hands triggers that lead nowhere to Meet, which picks up a
 * fruit or puts it down. Both go through Handle, which halts the ant, plays an animation and sets
 * animationStatus; the completion callback then loops the matching gait and starts the walk again.
 * A tap raises velocityLimit until the run animation ends.
 */
namespace Vanelda.Underground;

/// <summary>An ant, who carries fallen fruit to the dining room and runs when tapped.</summary>
public sealed class AntsController : BurrowWalker
{
    /// <summary>
    /// The walker takes the square root, so these clamp the speed at about 1.61 and 0.77. The
    /// inherited default of 1 lies between them, so an ant that starts with it walks slower after
    /// its first run than before.
    /// </summary>
    private const float RunningLimit = 2.6f, TiredLimit = 0.6f;
    private const float CheeringRadius = 3;
    private const string PickSound = "ants-pick";

    /// <summary>On a back lane it walks past the fruit.</summary>
    public bool isBack;
    public AnimationStatus animationStatus;

    public enum AnimationStatus { None, Carry }

    protected override float TurningHeight => 2;

    protected override bool IsDrawnFacingLeft => true;

    /// <summary>
    /// The stuck check then reads the velocity from before the kick, so an ant still slow at that
    /// moment raises the count from 1 to 2 and is not kicked again until it has moved and got stuck
    /// anew.
    /// </summary>
    protected override bool FeelsKickAtOnce => false;

    protected override Doorways Doors => Doorways.ForBugs;

    private bool IsCarrying => animationStatus == AnimationStatus.Carry;

    public override void MovePath(string pathName)
    {
        base.MovePath(pathName);
        // Must follow the base call, which sets the Position that is read here.
        isBack = Position.Z is Burrow.BackLane1 or Burrow.BackLane2 or Burrow.BackLane3;
    }

    protected override void Start()
    {
        base.Start();
        rigidbody2D.CenterOfMass = Vector2.Zero;
    }

    protected override void Meet(SceneObject trigger)
    {
        if (trigger.Name == Burrow.Fruit)
        {
            CarryFruitIfNeeded(trigger);
        }
        else if (trigger.Name == Burrow.DiningRoom)
        {
            PutFruitIfNeeded();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(Burrow.TapSound);
        PlaySe(IsCarrying ? "ants-carry-run" : "ants-run");
        // Lets a tapped ant run even while a pick or a put has halted it.
        isStop = false;
        PlayOnce(IsCarrying ? "carry-run" : "run", OnCompleteTapAnimation);
        if (SceneObject.Layer == LayerName.Layer3Character)
        {
            TurnRound();
        }

        velocityLimit = RunningLimit;
    }

    private void CarryFruitIfNeeded(SceneObject fruitObject)
    {
        if (!isBack && !IsCarrying)
        {
            Handle("pick", AnimationStatus.Carry, OnCompletePickAnimation);
            // The trigger's parent is what gets removed, so the object that carries the trigger
            // must have one.
            PlayManager.Of(Scene)?.RemoveDrawObject(fruitObject.Transform.Parent!.SceneObject, isScale: false);
        }
    }

    private void PutFruitIfNeeded()
    {
        if (IsCarrying)
        {
            Handle("put", AnimationStatus.None, OnCompletePutAnimation);
            Runtime.Physics.OverlapCircle(Position.XY(), CheeringRadius).ForEach(Delight);
        }
    }

    private void Handle(string animation, AnimationStatus status, Action then)
    {
        StopMove();
        PlayOnce(animation, then);
        // Set while the animation still plays, so a tap in between already gets the sound and gait
        // of the new state.
        animationStatus = status;
        PlaySe(PickSound);
    }

    private static void Delight(Collider diner)
    {
        switch (diner.Name)
        {
            case "Mole1" or "Mole2":
                diner.Require<MoleController>().Dance();
                break;
            case "Badger1" or "Badger2":
                diner.Require<BadgerController>().Sing();
                break;
            case "Rabbit1" or "Rabbit2":
                diner.Require<RabbitController>().AnimationTo(RabbitController.Waggle, RabbitController.tapSoundName);
                break;
        }
    }

    private void OnCompletePickAnimation() => GoOn("carry");

    private void OnCompletePutAnimation() => GoOn("walk");

    private void OnCompleteTapAnimation()
    {
        skeletonAnimation.Loop(IsCarrying ? "carry" : "walk");
        velocityLimit = TiredLimit;
    }

    private void GoOn(string gait)
    {
        skeletonAnimation.Loop(gait);
        StartMove();
    }
}
