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
    private static void Lead(SceneObject animal, bool isLed)
    {
        animal.Get<Animation.AnimateController>()?.Enabled = !isLed;
        animal.Get<Lakeside.MovingRangeController>()?.Enabled = !isLed;
        animal.Get<Lakeside.LakesideController>()?.isWait = isLed;
    }

    private void InstanceComeOutObject()
    {
        if (Instance.Manual.RandomInstance(doorSkeleton.Transform.Position + Doorstep * Vector3.UnitY, SceneObject) is not { } animal)
        {
            return;
        }

        animal.Transform.AddPositionZ(Indoors);
        Lead(animal, isLed: true);
        Instance.Manual.InstanceScale(animal, SceneObject);
        animal.Transform.SetMirrored(true);
        animal.ScaleTo(new(WalkerScale), WalkOutSeconds).Delayed(InTheDoorwaySeconds);
        animal.MoveTo(animal.Transform.Position.XY() + WayOut, WalkOutSeconds).Delayed(InTheDoorwaySeconds).Then(() =>
        {
            Lead(animal, isLed: false);
            animal.Get<Lakeside.DepthController>()?.defaultPosition.Z -= Indoors;
            isWait = false;
        });
    }

    private void OnCompleteTapAnimation()
    {
        doorSkeleton.Loop(waitAnimationNames[0]);
        isWait = false;
    }
}
