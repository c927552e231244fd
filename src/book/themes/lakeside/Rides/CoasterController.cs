/*
 * Runs the coaster as a small state machine. A tap sets the rail's speed and the status moving,
 * FixedUpdate turns that into glide once the first car outruns the rail, and into finish once the
 * last car is off the page. Finish parks the cars out of sight, and the next FixedUpdate seats new
 * passengers and starts the tweens that bring the train home. The status goes back to waiting at
 * that moment, but isWait is released only when the train has arrived.
 */
namespace Vanelda.Lakeside;

/// <summary>The roller coaster. A tap sends its train off the page, and it rolls back in with new passengers.</summary>
public sealed class CoasterController : LakesideController
{
    private const float RailSpeed = -3.4f, ShiftOnWideScreens = 1.8f, EndMargin = 2, Siding = 5;
    private const double PauseSeconds = 5, ReturnSeconds = 2;

    /// <summary>The cars, from the first to the last. Each has a child for every passenger.</summary>
    public Body unit1Body = null!, unit2Body = null!, unit3Body = null!;
    public SurfaceDrive railEffector = null!;

    private readonly string[] passengers = ["Pig", "Mouse", "Birds", "Rabbit", "Squirrel"];
    private SceneObject[] aboard = [];
    private Vector3[] defaultPosition = [];
    private AnimationStatus animationStatus;

    private enum AnimationStatus { waiting, moving, glide, finish }

    protected override string objectName => "RollerCoaster";

    private Body[] Cars => [unit1Body, unit2Body, unit3Body];

    /// <summary>
    /// The last car decides, since the others go ahead of it to the left.
    /// </summary>
    private bool HasLeftThePage => unit3Body.Transform.Position.X < playManager.screenLeft - EndMargin;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows whatever aboard holds at that time.
    /// </summary>
    private IEnumerable<Skeleton> PassengerSkeletons =>
        aboard.Select(seat => seat.Child("Passenger")!.Children.First().Require<Skeleton>());

    protected override void Start()
    {
        // Must come before the positions are recorded, as Finish and RollBackIn measure from them.
        // A PlacementRatio of 0.5 shifts each car by 0.9, and a ratio of 1 by nothing.
        Array.ForEach(Cars, car => car.Transform.AddLocalPositionX(ShiftOnWideScreens * (1 - ScreenUtils.PlacementRatio)));
        defaultPosition = [.. Cars.Select(car => car.Transform.LocalPosition)];
        InitializeUnitObject();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe();
            animationStatus = AnimationStatus.moving;
            railEffector.Speed = RailSpeed;
        }
    }

    protected override void FixedUpdate()
    {
        switch (animationStatus)
        {
            // The guard covers both statuses, so a train that never got to glide is finished too.
            case AnimationStatus.moving or AnimationStatus.glide when HasLeftThePage:
                Finish();
                break;
            // Leftward speeds are negative: -3.5 passes, -3.4 does not.
            case AnimationStatus.moving when unit1Body.Velocity.X < RailSpeed:
                Glide();
                break;
            case AnimationStatus.finish:
                RollBackIn();
                break;
        }
    }

    private void InitializeUnitObject()
    {
        Array.ForEach(aboard, seat => seat.SetActive(false));
        Dice.Shuffle(passengers);
        var elephantsCar = Dice.Range(0, Cars.Length);
        // The shuffled names are taken by car index, so no passenger appears twice. With the
        // elephant in car 1, cars 0 and 2 take names 0 and 2, and name 1 stays out.
        aboard = [.. Cars.Select((car, i) => car.SceneObject.Child(i == elephantsCar ? "Elephant" : passengers[i])!)];
        Array.ForEach(aboard, seat => seat.SetActive(true));
        foreach (var passenger in PassengerSkeletons)
        {
            passenger.Loop("look");
        }
    }

    private void Glide()
    {
        animationStatus = AnimationStatus.glide;
        foreach (var passenger in PassengerSkeletons)
        {
            passenger.Once("initial").Then(() => OnCompleteSlideAnimation(passenger));
        }
    }

    private static void OnCompleteSlideAnimation(Skeleton passenger) => passenger.Loop("glide");

    private void Finish()
    {
        animationStatus = AnimationStatus.finish;
        railEffector.Speed = 0;
        foreach (var (car, stand) in Cars.Zip(defaultPosition))
        {
            car.Velocity = Vector2.Zero;
            car.Transform.LocalPosition = new(stand.X + Siding, 0, 0);
        }
    }

    private void RollBackIn()
    {
        // Leaves finish first, or the next FixedUpdate would seat passengers and start the tweens
        // again.
        animationStatus = AnimationStatus.waiting;
        InitializeUnitObject();
        Tween[] moves =
        [
            .. Cars.Zip(defaultPosition, (car, stand) =>
                car.SceneObject.MoveLocalX(stand.X, ReturnSeconds).Delayed(PauseSeconds).Eased(Ease.InOutCubic)),
        ];
        // The tweens share one delay and one duration, so the first stands for all: 5 + 2 = 7
        // seconds.
        moves[0].Then(() => isWait = false);
    }
}
