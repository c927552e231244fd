/*
 * Drives the locomotive from the shop to the dancing place and on to the left edge, with its cars
 * behind it. The door calls LeaveShop, which moves the engine out and sends each car after it with
 * a toy; FixedUpdate then has RideOnPassenger measure the way to dancePosition, stop the train
 * there, unload it and start the dance. Reset, run at the start, at a day-night change and at the
 * left edge, makes engine, cars and the door's train state ready for the next trip.
 */
namespace Vanelda.Town;

/// <summary>The toy locomotive, which takes three different toys to the square and leaves them there to dance.</summary>
public sealed class ToyTrainController : WalkerBase
{
    private const float SecondsBetweenCars = 2;
    private const float SecondsBeforeDance = 1;

    /// <summary>So near to the stop, the riders no longer hop: they are about to get off.</summary>
    private const float Approach = 2;

    public ToyStoreDoorController toyStoreDoorController = null!;
    public Vector3 defaultTrainPosition;

    /// <summary>The reference of its depth on the street.</summary>
    public Vector3 runningPosition;
    public Vector3 leaveShopPositon;
    public float leaveShopDuration;
    public List<SceneObject> passengerTemplates = [];
    public PassengerController[] passengerControllers = [];
    public Vector3[] leaveShopPositons = [];
    public Vector3 dancePosition;

    private readonly List<SceneObject> currentPassengerObjects = [];

    public enum TrainState { passenger, none }

    public TrainState trainState { get; private set; }

    /// <summary>
    /// RideOnPassenger measures a way that shrinks leftwards, and the trip ends at the left edge,
    /// so the direction cannot be left to chance.
    /// </summary>
    protected override bool StartsEitherWay => false;

    private ToyManager toyManager => field ??= ToyManager.SharedInstance;

    public void LeaveShop()
    {
        // The door may finish opening in the very frame of dawn, just before the reset.
        if (dayNightManager.IsDay)
        {
            return;
        }

        Transform.SetMirrored(true);
        toyManager.Exit = true;
        SceneObject.MoveLocalTo(leaveShopPositon, leaveShopDuration).Then(() =>
        {
            // Day may have come during the move, and then the train must not set off.
            if (dayNightManager.IsNight)
            {
                toyStoreDoorController.Close();
                RestartWalking();
                positionToDepth.DefaultPosition = runningPosition;
            }
        });
        foreach (var (place, car) in passengerControllers.Index())
        {
            // Places 0, 1 and 2 follow after 2, 4 and 6 seconds; leaveShopPositons needs an entry
            // for each car.
            SceneObject.DelayedCall((place + 1) * SecondsBetweenCars, () =>
            {
                car.Ride(InstanceToyObject());
                car.SceneObject.MoveLocalTo(leaveShopPositons[place], leaveShopDuration).Then(car.Restart);
            });
        }
    }

    protected override void Initialize()
    {
        skeletonAnimation.Whenever(DayNightManager.Change, Reset);
        Reset();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!stop && trainState == TrainState.passenger)
        {
            RideOnPassenger();
        }
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name == LeftEdge)
        {
            Reset();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            skeletonAnimation.Once(tapAnimationName).Then(EndReaction);
        }
    }

    private void Reset()
    {
        this.LogReset();
        currentPassengerObjects.Clear();
        StopWalking();
        // Ends a move still under way, which would otherwise carry the engine off from the
        // position set below.
        SceneObject.CancelTweens();
        EndReaction();
        trainState = TrainState.passenger;
        positionToDepth.DefaultPosition = Transform.LocalPosition = defaultTrainPosition;
        Array.ForEach(passengerControllers, car => car.Reset());
        toyStoreDoorController.InsideTrain();
    }

    private SceneObject InstanceToyObject()
    {
        var toy = SelectPassenger().Instantiate(Position);
        toy.Transform.LocalScale = Vector3.Zero;
        return toy;
    }

    private SceneObject SelectPassenger()
    {
        // Except leaves out the toys already chosen and drops repeats: with A, B and C listed and
        // A aboard, B or C is drawn. There must be at least as many different templates as cars.
        currentPassengerObjects.Add(passengerTemplates.Except(currentPassengerObjects).ToList().GetAtRandom());
        return currentPassengerObjects[^1];
    }

    private void RideOnPassenger()
    {
        // Falls as the train goes left: with dancePosition.X at 1, the riders go quiet by X 2.9
        // and the train stops by X 0.9.
        var wayLeft = Transform.LocalPosition.X - dancePosition.X;
        if (wayLeft < Approach)
        {
            Array.ForEach(passengerControllers, car => car.wait = true);
        }

        if (wayLeft < 0)
        {
            // Keeps FixedUpdate from stopping the train again, since the way left stays negative
            // once it drives on.
            trainState = TrainState.none;
            StopWalking();
            skeletonAnimation.Once("stop");
            foreach (var car in passengerControllers)
            {
                car.Stop();
                car.GetOff();
            }

            SceneObject.DelayedCall(SecondsBeforeDance, () =>
            {
                toyManager.DanceByToys();
                GoToEdge();
            });
        }
    }

    private void GoToEdge()
    {
        RestartWalking();
        EndReaction();
        Array.ForEach(passengerControllers, car => car.Restart());
    }
}
