namespace Vanelda.Town;

/// <summary>A toy out for the night. A tap on any toy makes them all dance.</summary>
public sealed class ToyController : WalkerBase
{
    /// <summary>The door that let it out; none for a toy that came by train.</summary>
    public ToyStoreDoorController? toyStoreDoorController;
    public Vector3 leaveShopPositon;

    /// <summary>The reference of its depth while it walks.</summary>
    public Vector3 walkingPositon;
    public float leaveShopDuration;

    public enum ToyState { appearance, still, walk, dance }

    public ToyState toyState { get; private set; }

    [Transient]
    public Vector3 DefaultPositionInPositionToDepth
    {
        get => positionToDepth.DefaultPosition;
        set => positionToDepth.DefaultPosition = value;
    }

    private ToyManager toyManager => field ??= ToyManager.SharedInstance;

    /// <summary>Off until it walks or dances, so that taps on a rider go to its carriage.</summary>
    private CircleCollider circleCollider => Require<CircleCollider>();

    public void LeaveShop()
    {
        Transform.SetMirrored(true);
        SceneObject.MoveLocalTo(leaveShopPositon, leaveShopDuration).Then(() =>
        {
            toyStoreDoorController?.Close();
            circleCollider.Enabled = true;
            toyState = ToyState.walk;
            DefaultPositionInPositionToDepth = walkingPositon;
            RestartWalking();
        });
    }

    /// <summary>Sits still, and goes wherever its parent goes, in depth too.</summary>
    public void Ride()
    {
        body.Simulated = positionToDepth.Enabled = false;
        skeletonAnimation.Loop("still");
    }

    /// <summary>Stands on its own feet again after a ride.</summary>
    public void Still()
    {
        body.Simulated = positionToDepth.Enabled = true;
        toyState = ToyState.still;
    }

    public void Walk()
    {
        RestartWalking();
        toyState = ToyState.walk;
        skeletonAnimation.Loop(waitAnimationName);
    }

    public void Dance()
    {
        if (toyState is ToyState.appearance or ToyState.dance)
        {
            return;
        }

        if (toyState == ToyState.still)
        {
            Walk();
        }

        (wait, toyState) = (true, ToyState.dance);
        circleCollider.Enabled = true;
        StopAndReact(null);
    }

    protected override void Initialize()
    {
        circleCollider.Enabled = false;
        StopWalking();
        LiveUntilNextSwitch();
        toyManager.AddToyController(this);
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (!wait)
        {
            toyManager.DanceByToys();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        base.OnCompleteTapAnimation();
        toyState = ToyState.walk;
    }
}
