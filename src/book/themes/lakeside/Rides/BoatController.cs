namespace Vanelda.Lakeside;

/// <summary>The rowing boat. Two riders stroll aboard, or run if tapped; from then on each tap rows it a little way.</summary>
public sealed class BoatController : LakesideController
{
    private const float SeatX = -0.38f, Stroke = 2, StrokeSeconds = 2, RunningShare = 0.5f;

    public float delayRideUp = 5;
    public float durationRideUp = 10;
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
        Listen(tapGesture, TappedHandlerBoat);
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
        ridersObject.MoveLocalX(SeatX, durationRideUp).Delayed(delayRideUp).Then(OnCompleteWalkToBoat);
    }

    private void TappedHandlerRider(Tap tap)
    {
        if (tweenTime is { } setOff && TryBeginReaction())
        {
            ridersObject.CancelTweens();
            rabbitSkeleton.Loop("run");
            mouseSkeleton.Loop("run");
            ridersObject.MoveLocalX(SeatX, (setOff + durationRideUp - Runtime.Time) * RunningShare).Then(OnCompleteWalkToBoat);
        }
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
            skeletonAnimation.Once("row").Then(() => Resume("sailor"));
            MoveBoat();
        }
        else
        {
            PlaySe("boat_wave");
            skeletonAnimation.Once("wave").Then(() => skeletonAnimation.Loop("stop"));
        }
    }

    private void MoveBoat() => SceneObject
        .MoveX(Position.X + (movingDirection == MovingDirection.right ? Stroke : -Stroke), StrokeSeconds)
        .Eased(Ease.InOutCubic).Then(OnCompleteMoveBaot);

    private void OnCompleteMoveBaot()
    {
        var isAtTheEdge = Position.X < playManager.screenLeft + Stroke;
        if (isAtTheEdge || Position.X > startPositionX - Stroke)
        {
            movingDirection = isAtTheEdge ? MovingDirection.right : MovingDirection.left;
            SceneObject.TurnTo(mirrored: isAtTheEdge);
        }
    }
}
