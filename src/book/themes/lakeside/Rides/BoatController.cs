/*
 * Runs a boat and its two riders through two stages, empty and ride. Update starts the walk aboard
 * once play is on, and a tap on the riders turns it into a run. Either way OnCompleteWalkToBoat
 * hides them and switches to ride, after which taps row the boat to and fro between the left edge
 * and its starting place. The riders' run and the rowing share the flag isWait.
 */
namespace Vanelda.Lakeside;

/// <summary>The rowing boat. Two riders stroll aboard, or run if tapped; from then on each tap rows it a little way.</summary>
public sealed class BoatController : LakesideController
{
    private const float SeatX = -0.38f, Stroke = 2, StrokeSeconds = 2, RunningShare = 0.5f;

    public float delayRideUp = 5;
    public float durationRideUp = 10;
    public Skeleton boatSkeleton = null!;
    public TapGesture? boatTapGesture;
    public SceneObject ridersObject = null!;
    public TapGesture? riderTapGesture;
    public Skeleton rabbitSkeleton = null!;
    public Skeleton mouseSkeleton = null!;

    /// <summary>When the riders' walk begins; unknown until play does.</summary>
    private double? tweenTime;
    private AnimationStatus animationStatus;
    private MovingDirection movingDirection;
    private float startPositionX;

    private enum AnimationStatus { empty, ride }

    private enum MovingDirection { left, right }

    private bool PlayingMode => PlayManager.Of(Scene) is { NoPlayingMode: false };

    protected override void OnEnable()
    {
        Listen(boatTapGesture, TappedHandlerBoat);
        Listen(riderTapGesture, TappedHandlerRider);
    }

    protected override void Start() => startPositionX = Position.X;

    protected override void Update()
    {
        if (tweenTime == null && PlayingMode)
        {
            WalkToBoat();
        }
    }

    private void WalkToBoat()
    {
        tweenTime = Runtime.Time + delayRideUp;
        ridersObject.DelayedCall(delayRideUp, () => SetRidersGoing("stroll"));
        ridersObject.MoveLocalX(SeatX, durationRideUp).Delayed(delayRideUp).Then(OnCompleteWalkToBoat);
    }

    private void TappedHandlerRider(Tap tap)
    {
        // tweenTime is tested first, so a tap before the walk is planned does not begin a
        // reaction.
        if (tweenTime is { } setOff && TryBeginReaction())
        {
            // The stroll's pending steps must go, or they would compete with the run and report a
            // second arrival.
            ridersObject.CancelTweens();
            SetRidersGoing("run");
            // The run takes half the time left: with a start at 15, a walk of 10 seconds and a tap
            // at 17, 8 remain and it takes 4.
            ridersObject.MoveLocalX(SeatX, (setOff + durationRideUp - Runtime.Time) * RunningShare).Then(OnCompleteWalkToBoat);
        }
    }

    private void SetRidersGoing(string gait)
    {
        rabbitSkeleton.Loop(gait);
        mouseSkeleton.Loop(gait);
    }

    private void OnCompleteWalkToBoat()
    {
        ridersObject.SetActive(false);
        animationStatus = AnimationStatus.ride;
        Resume("sailor");
    }

    private void TappedHandlerBoat(Tap tap)
    {
        if (isWait)
        {
            return;
        }

        PlaySe(TapSound);
        if (animationStatus == AnimationStatus.ride)
        {
            isWait = true;
            PlaySe("boat_row");
            boatSkeleton.Once("row").Then(OnCompleteTapAnimation);
            MoveBoat();
        }
        else
        {
            // Waving leaves isWait clear, so an empty boat can be tapped again at once.
            PlaySe("boat_wave");
            boatSkeleton.Once("wave").Then(OnCompleteTapAnimation);
        }
    }

    private void OnCompleteTapAnimation()
    {
        if (animationStatus == AnimationStatus.ride)
        {
            Resume("sailor");
        }
        else
        {
            boatSkeleton.Loop("stop");
        }
    }

    private void MoveBoat() => SceneObject
        .MoveX(Position.X + (movingDirection == MovingDirection.right ? Stroke : -Stroke), StrokeSeconds)
        .Eased(Ease.InOutCubic).Then(OnCompleteMoveBaot);

    private void OnCompleteMoveBaot()
    {
        var isAtTheEdge = Position.X < playManager.screenLeft + Stroke;
        // With screenLeft -10 and a start at 5, a stroke ending below -8 turns the boat right and
        // one ending above 3 turns it left; in between it keeps its course.
        if (isAtTheEdge || Position.X > startPositionX - Stroke)
        {
            movingDirection = isAtTheEdge ? MovingDirection.right : MovingDirection.left;
            SceneObject.TurnTo(mirrored: isAtTheEdge);
        }
    }
}
