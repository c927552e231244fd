namespace Vanelda.Town;

/// <summary>A toy out for the night. A tap on any toy makes them all dance.</summary>
public sealed class ToyController : WalkerBase
{
    public Vector3 leaveShopPositon;

    /// <summary>The reference of its depth while it walks.</summary>
    public Vector3 walkingPositon;
    public float leaveShopDuration;

    public enum ToyState { appearance, still, walk, dance }

    public ToyState toyState { get; private set; }

    private ToyManager toyManager => field ??= ToyManager.SharedInstance;

    /// <summary>Off until it walks or dances, so that taps on a rider go to its carriage.</summary>
    private CircleCollider circleCollider => Require<CircleCollider>();

    public void LeaveShop(ToyStoreDoorController toyStoreDoorController)
    {
        Transform.SetMirrored(true);
        SceneObject.MoveLocalTo(leaveShopPositon, leaveShopDuration).Then(() =>
        {
            toyStoreDoorController.Close();
            circleCollider.Enabled = true;
            toyState = ToyState.walk;
            positionToDepth.DefaultPosition = walkingPositon;
            RestartWalking();
        });
    }

    /// <summary>Sits still, and goes wherever its parent goes.</summary>
    public void Ride()
    {
        body.Simulated = false;
        skeletonAnimation.Loop("still");
    }

    /// <summary>Stands on its own feet again after a ride.</summary>
    public void Still()
    {
        body.Simulated = true;
        toyState = ToyState.still;
    }

    public void Dance()
    {
        if (toyState is ToyState.appearance or ToyState.dance)
        {
            return;
        }

        if (toyState == ToyState.still)
        {
            RestartWalking();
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
