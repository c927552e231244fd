/*
 * Walks mirrored to the presents, turns back and boards, while events in his animations tell
 * GiftManager when to clear the mountain and when to take the presents down at the sleigh.
 */
namespace Vanelda.Christmas;

/// <summary>The big Santa, who carries the mountain of presents to the sleigh.</summary>
public sealed class SantaBigController : SleighRider
{
    public Vector3 defaultPosition;

    /// <summary>Where he stands to lift the presents.</summary>
    public Vector3 giftPosition;
    public string liftEvent = "";
    public string takedownEvent = "";

    public override void Initialize()
    {
        Transform.SetMirrored(false);
        Transform.LocalPosition = defaultPosition;
        base.Initialize();
    }

    public override void Ride()
    {
        base.Ride();
        skeletonAnimation.Loop("walk");
        StopWalking();
        Transform.SetMirrored(true);
        // Boarding hangs on the end of this move, so it begins only once he stands at
        // giftPosition.
        SceneObject.MoveLocalTo(giftPosition, GatherSeconds).Then(() =>
        {
            Transform.SetMirrored(false);
            Board();
        });
    }

    protected override void HandleEvent(TrackEntry entry, string name)
    {
        base.HandleEvent(entry, name);
        // This one call also activates the overnight Santa, just before the mountain is emptied.
        if (name == liftEvent)
        {
            giftManager.ClearGift();
        }
        else if (name == takedownEvent)
        {
            giftManager.TakedownGift();
        }
    }
}
