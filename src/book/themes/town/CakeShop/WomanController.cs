/*
 * Takes the woman from the shop door along the street and back inside. CakeShopDoorController
 * calls LeaveShop once the door is open; she steps out, has it closed and begins to walk. The End
 * marker hides her at her starting place and tells the door that she is in again.
 */
namespace Vanelda.Town;

/// <summary>The cake shop's customer, who carries her cake off to the right and is then back inside.</summary>
public sealed class WomanController : WalkerBase
{
    public const string End = "CakeShopEnd";

    public Vector3 defaultPosition;
    public Vector3 leaveShopPositon;
    public float leaveShopDuration;
    public CakeShopDoorController cakeShopDoorController = null!;

    public bool Visible { set => SceneObject.SetActive(value); }

    private CircleCollider circleCollider => Require<CircleCollider>();

    public void LeaveShop()
    {
        Visible = true;
        SceneObject.MoveLocalTo(leaveShopPositon, leaveShopDuration).Then(() =>
        {
            // Closing waits until she is clear of the door. It also ends the shop's wait, which
            // the tap on the door had set.
            cakeShopDoorController.Close();
            circleCollider.Enabled = true;
            RestartWalking();
        });
    }

    protected override void Initialize()
    {
        // Her collider stays off until LeaveShop has brought her outside.
        circleCollider.Enabled = false;
        StandReady(right: true);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            PlaySe(tapAudioClip);
            skeletonAnimation.Once(tapAnimationName).Then(EndReaction);
        }
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name == End)
        {
            // Without this the door would go on treating her as away and only half open.
            cakeShopDoorController.Reset();
            StopWalking();
            Position = defaultPosition;
            Transform.SetMirrored(true);
            Visible = false;
        }
        else if (other.Name == LeftEdge)
        {
            Head(right: true);
        }
    }
}
