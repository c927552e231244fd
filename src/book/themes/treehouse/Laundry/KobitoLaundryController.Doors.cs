/*
 * Takes the walker through the doors at both ends of an outing. OnCompleteGoOutAnimation flips the
 * load and starts the walk; GoIntoHouseIfNeeded, called in each physics step of walking, stops it
 * at a house once the work is done. A tween then leads to GoIntoHouse, whose animation ends in
 * OnCompleteGoIntoAnimation, where the walker is hidden and set up for the next outing. The sign
 * of force decides side and facing throughout.
 */
namespace Vanelda.Treehouse;

// Coming out of one house and going into the other. All places are local to the yard.
public sealed partial class KobitoLaundryController
{
    private const float IndoorScale = 0.84f;
    private const double GrowSeconds = 0.2, TurnSeconds = 0.1, ShrinkSeconds = 0.6;
    private const double LeanDelay = 0.4, LeanSeconds = 0.2, EnterSeconds = 1;

    public float leftHousePositionX, rightHousePositionX;
    public Vector3 leftHouseGoOutPosition, rightHouseGoOutPosition;
    public float leftHouseGoOutRotateZ, rightHouseGoOutRotateZ;

    /// <summary>The left values are for going in after hanging out, the right ones after taking in, whichever the house.</summary>
    public Vector3 leftHouseGoIntoMovePosition, rightHouseGoIntoMovePosition;
    public float leftHouseGoIntoRotateZ, rightHouseGoIntoRotateZ;

    /// <summary>The going-in under way.</summary>
    public LaundryManager.HouseType currentHouseType;
    public float intoHouseRotateZ;
    public Vector3 movePosition;

    protected override void OnCompleteGoOutAnimation()
    {
        ReturnToIdle();
        laundryManager.kobitoType = kobitoType;
        // Carries changes with this line, so the check below already concerns the new outing: only
        // a boy who now carries washing chooses its type.
        kobitoState = Carries ? KobitoState.None : KobitoState.Laundry;
        if (Carries && kobitoType == LaundryManager.KobitoType.Boy)
        {
            var bringsSheet = Dice.Range(0, 100) < ratioSheetLaundryType;
            laundryManager.laundryType = bringsSheet ? LaundryManager.LaundryType.Sheet : LaundryManager.LaundryType.Clothes;
        }

        SceneObject.ScaleTo(Vector3.One, GrowSeconds);
        SceneObject.RotateY(Direction, TurnSeconds);
        // Walking waits for this turn, so the walker is upright before being pushed.
        SceneObject.RotateZ(0, TurnSeconds).Then(StartMove);
    }

    private void GoIntoHouseIfNeeded()
    {
        // A carrier may go in only while existLaundrys is true, an empty-handed walker only while
        // it is false. Walk is tested too because WorkIfNeeded, just before in the same step, may
        // have stopped the walker.
        var isDone = Carries == laundryManager.existLaundrys;
        if (!walk || !isDone || !(IsAt(leftHousePositionX) || IsAt(rightHousePositionX)))
        {
            return;
        }

        currentHouseType = IsAt(leftHousePositionX) ? LaundryManager.HouseType.Left : LaundryManager.HouseType.Right;
        wait = true;
        StopMove();
        intoHouseRotateZ = Carries ? leftHouseGoIntoRotateZ : rightHouseGoIntoRotateZ;
        movePosition = Carries ? leftHouseGoIntoMovePosition : rightHouseGoIntoMovePosition;
        SceneObject.ScaleTo(new(IndoorScale), ShrinkSeconds);
        // The lean starts at 0.4 s and takes 0.2 s, so it ends together with the 0.6 s shrinking,
        // and only then does the walker move in.
        SceneObject.RotateZ(intoHouseRotateZ, LeanSeconds).Delayed(LeanDelay).Then(GoIntoHouse);
        laundryManager.houseLaundryController.OpenHouse(currentHouseType);
    }

    private void GoIntoHouse()
    {
        SceneObject.MoveLocalTo(movePosition, EnterSeconds);
        Perform(laundryManager.existLaundrys ? "go_into-laundry" : "go_into-none", sound: null, OnCompleteGoIntoAnimation);
    }

    private void OnCompleteGoIntoAnimation()
    {
        // A last step of the move would leave the walker on the doorstep, to go straight in again next time.
        SceneObject.CancelTweens();
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        // Must come before the lines below, which read the new sign. Someone who walked left into
        // the left house now has a positive force, and so is placed at the left exit, facing
        // right.
        force = -force;
        Transform.LocalPosition = force > 0 ? leftHouseGoOutPosition : rightHouseGoOutPosition;
        Transform.SetLocalEulerAngles(Transform.LocalEulerAngles.X, Direction,
            force > 0 ? leftHouseGoOutRotateZ : rightHouseGoOutRotateZ);
        Activate = false;

        // Washing that hangs now is to be fetched next time, so the walker will leave
        // empty-handed; this matches the flip of kobitoState on coming out.
        var nextLoad = laundryManager.existLaundrys ? "none" : "laundry";
        (waitAnimationName, goOutAnimationName) = ($"walk-{nextLoad}", $"go_out-{nextLoad}");
        AwaitGoOut();
        skeletonAnimation.Once(goOutAnimationName, waitAnimationIndex);
    }
}
