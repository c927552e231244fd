/*
 * Carries one toy, which is known by its parent: Ride puts it under the carriage, GetOff takes it
 * out, and Rider finds it only in between. Restart and Stop set the carriage going and halt it.
 * Reset returns the carriage to its start but does not let the rider off.
 */
namespace Vanelda.Town;

/// <summary>A carriage of the toy train. A tap tosses its rider into the air.</summary>
public sealed class PassengerController : WalkerBase
{
    private const float HopHeight = 1, HopSeconds = 0.4f;
    private const float BoardingSeconds = 0.8f;
    private static readonly Vector3 RiderScale = new(0.88f, 0.88f, 1);

    public Vector3 defaultPosition;
    public Vector3 ridePosition;

    /// <summary>The reference of its depth on the street.</summary>
    public Vector3 runningPosition;

    private ToyController? toyController;

    protected override bool StartsEitherWay => false;

    /// <summary>The toy that is aboard now, and not one that has got off or is gone.</summary>
    private SceneObject? Rider =>
        toyController.IsAlive() && toyController.SceneObject.Parent == SceneObject ? toyController.SceneObject : null;

    public void Reset()
    {
        this.LogReset();
        positionToDepth.DefaultPosition = Transform.LocalPosition = defaultPosition;
        SceneObject.CancelTweens();
        StopWalking();
        EndReaction();
    }

    public void Ride(SceneObject toy)
    {
        toyController = toy.Require<ToyController>();
        toyController.Ride();
        toy.Transform.SetParent(Transform, keepWorld: false);
        // Set after the parent, because ridePosition is measured from the carriage.
        toy.Transform.LocalPosition = ridePosition;
        toy.ScaleTo(RiderScale, BoardingSeconds).Eased(Ease.OutBounce);
    }

    public void Restart()
    {
        RestartWalking();
        skeletonAnimation.Loop(waitAnimationName);
        positionToDepth.DefaultPosition = runningPosition;
        // With no rider aboard, nothing is assigned.
        Rider?.Require<PositionToDepth>().defaultPosition.Z = runningPosition.Z;
    }

    public void Stop()
    {
        StopWalking();
        skeletonAnimation.Once("stop");
    }

    public void GetOff()
    {
        if (Rider is not { } toy)
        {
            return;
        }

        // From here on Rider is null, so the callback below holds on to toy. Keeping the world
        // position stops the toy from jumping as it leaves the carriage.
        toy.Transform.SetParent(null, keepWorld: true);
        toy.MoveY(toy.Transform.Position.Y + HopHeight, BoardingSeconds).Then(() =>
        {
            var alighted = toy.Require<ToyController>();
            alighted.Still();
            alighted.DefaultPositionInPositionToDepth = runningPosition;
        });
    }

    protected override void Initialize() => Reset();

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        PlaySe(defaultTapAudioClip);
        PlaySe(tapAudioClip);
        if (Rider is { } toy)
        {
            // Busy for both halves of the hop, 0.8 seconds in all. A tap in mid-air would
            // otherwise take that height for the seat: from a seat at 0.5 the toy rises to 1.5,
            // and it must come back to 0.5.
            wait = true;
            var seat = toy.Transform.LocalPosition.Y;
            toy.MoveLocalY(seat + HopHeight, HopSeconds).Eased(Ease.OutQuad)
                .Then(() => toy.MoveLocalY(seat, HopSeconds).Eased(Ease.InQuad).Then(() => wait = false));
        }
    }
}
