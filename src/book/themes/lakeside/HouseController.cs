/*
 * Opens the door at a tap and leads a random animal out. InstanceComeOutObject places the animal
 * behind the doorway with its own controls off, tweens it outside, and hands control back when the
 * walk ends. The door animation runs alongside and returns to its idle loop by itself.
 */
namespace Vanelda.LakeSide;

/// <summary>The cottage. At a tap its door opens, and an animal walks out to join the others.</summary>
public sealed class HouseController : Lakeside.LakesideController
{
    private const string DoorName = "Door";
    private const float Doorstep = 0.2f, Indoors = 13.5f, WalkerScale = 0.35f;
    private const double InTheDoorwaySeconds = 0.8, WalkOutSeconds = 1;

    private static readonly Vector2 WayOut = new(-2, -1);

    protected override string objectName => DoorName;

    private Skeleton doorSkeleton => SceneObject.Child(DoorName)!.Require<Skeleton>();

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe();
            InstanceComeOutObject();
            doorSkeleton.Once(tapAnimationNames.GetAtRandom()).Then(OnCompleteTapAnimation);
        }
    }

    /// <summary>While the house leads an animal, it neither moves, turns nor takes taps by itself.</summary>
    private static void ToggleUnenableTapedHandler(SceneObject comeOutObject, bool isLed)
    {
        // The conditional assignments skip whatever part an animal does not have.
        comeOutObject.Get<Animation.AnimateController>()?.Enabled = !isLed;
        comeOutObject.Get<Lakeside.MovingRangeController>()?.Enabled = !isLed;
        comeOutObject.Get<Lakeside.LakesideController>()?.isWait = isLed;
    }

    private void InstanceComeOutObject()
    {
        var doorway = doorSkeleton.Transform.Position + Doorstep * Vector3.UnitY;
        if (Instance.Manual.RandomInstance(doorway, SceneObject) is not { } comeOutObject)
        {
            // With nobody to lead, the door still opens, and its completion is what clears isWait.
            return;
        }

        comeOutObject.Transform.AddPositionZ(Indoors);
        ToggleUnenableTapedHandler(comeOutObject, isLed: true);
        Instance.Manual.InstanceScale(comeOutObject, SceneObject);
        comeOutObject.Transform.SetMirrored(true);
        comeOutObject.ScaleTo(new(WalkerScale), WalkOutSeconds).Delayed(InTheDoorwaySeconds);
        // The walk starts after 0.8 seconds and lasts 1, so control returns at 1.8; from a doorway
        // at (3, 2) it ends at (1, 1).
        comeOutObject.MoveTo(doorway.XY() + WayOut, WalkOutSeconds).Delayed(InTheDoorwaySeconds).Then(() =>
        {
            ToggleUnenableTapedHandler(comeOutObject, isLed: false);
            // Takes back the same 13.5 that was added to place the animal indoors.
            comeOutObject.Get<Lakeside.DepthController>()?.defaultPosition.Z -= Indoors;
            isWait = false;
        });
    }

    private void OnCompleteTapAnimation()
    {
        doorSkeleton.Loop(waitAnimationNames[0]);
        isWait = false;
    }
}
