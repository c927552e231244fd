/*
 * Seats a random rider on an empty place and passes later taps to it. Tapped chooses between the
 * two by ridingObjectName, and is also called by TreeController, past the check of isWait in
 * TappedHandler. Act plays the rider's animation, and its completion either returns the rider to
 * waiting or removes it, leaving the place free for the next.
 */
namespace Vanelda.Lakeside;

/// <summary>A stone or a nest. One tap seats a frog or a bird on it, and further taps make that rider act and leave.</summary>
public sealed class RidingController : LakesideController
{
    private const string JumpIn = "jumpin", Fly = "fly";
    private const double JumpInSeconds = 1.733;
    private const float JustInFront = -0.02f;

    public Vector2[] ridingLocalPositions = [];
    public Vector3 ridingLocalScale = Vector3.One;
    public RidingObjectName ridingObjectName;

    private SceneObject? ridingObject;
    private string tapAnimationName = "";
    private Vector2 parentSize;

    public enum RidingObjectName { nothing, frog, bird }

    protected override string objectName => ridingObject?.Name ?? Name;

    private string waitAnimationName => waitAnimationNames[0];

    /// <summary>Reacts even while busy.</summary>
    public void Tapped()
    {
        isWait = true;
        PlaySe(Name == "Stone" ? "stone" : TapSound);
        // The name can be nothing while the old rider still exists, so both are checked.
        if (!ridingObject.IsAlive() || ridingObjectName == RidingObjectName.nothing)
        {
            InstanceRidingObject();
            // Seating has no completion to wait for, so the next tap may act at once.
            isWait = false;
        }
        else if (ridingObjectName == RidingObjectName.frog)
        {
            AnimateFrog(ridingObject);
        }
        else
        {
            AnimateBird(ridingObject);
        }
    }

    protected override void Start() => parentSize = SceneObject.DrawnSize();

    protected override void TappedHandler(Tap tap)
    {
        // A rider that was taken away in mid-animation never completes it.
        if (!isWait || !ridingObject.IsAlive())
        {
            Tapped();
        }
    }

    private void InstanceRidingObject()
    {
        ridingObject = Instance.Manual.RandomInstance(Vector3.Zero, SceneObject);
        ridingObjectName = ridingObject?.Name switch
        {
            "Frog" => RidingObjectName.frog,
            "Bird" => RidingObjectName.bird,
            _ => RidingObjectName.nothing,
        };
        // Without an instance the name is nothing, and the next tap tries again.
        if (ridingObject is { } rider)
        {
            var seat = ridingLocalPositions.GetAtRandom();
            // The seat is in this object's coordinates, so the parent is set before the position.
            rider.Transform.SetParent(Transform, keepWorld: false);
            rider.Transform.LocalPosition = seat.WithZ(JustInFront);
            rider.Transform.SetMirrored(seat.X < 0);
            rider.ScaleTo(ridingLocalScale, Instance.Manual.Duration).Eased(Ease.OutBack);
            Instance.Manual.FadeIn(rider);
        }
    }

    private void AnimateFrog(SceneObject frog)
    {
        var animation = tapAnimationNames.GetAtRandom();
        Act(frog, animation);
        PlaySe(animation == JumpIn ? "frog_jumpin" : "frog_jump");
        if (animation == JumpIn)
        {
            // It leaps to the side it sits on: from x = -0.5 on a parent 3 wide, to x = -3.
            frog.MoveLocalX(frog.Transform.LocalPosition.X < 0 ? -parentSize.X : parentSize.X, JumpInSeconds);
        }
    }

    private void AnimateBird(SceneObject bird)
    {
        // Cleared at take-off and not on completion, so that a shaken tree does not startle a bird
        // already in flight.
        ridingObjectName = RidingObjectName.nothing;
        Act(bird, tapAnimationNames[0]);
        // It crosses the page, leaving on the side opposite to where it sat.
        bird.FlyTo(bird.Transform.Position.X < 0 ? playManager.screenRight + Flight.Margin : playManager.screenLeft - Flight.Margin);
        PlaySe("bird");
    }

    private void Act(SceneObject rider, string animation)
    {
        tapAnimationName = animation;
        var ridingSkeleton = rider.Require<Skeleton>();
        ridingSkeleton.Once(animation).Then(() => OnCompleteTapAnimation(ridingSkeleton));
    }

    private void OnCompleteTapAnimation(Skeleton ridingSkeleton)
    {
        ridingSkeleton.Loop(waitAnimationName);
        isWait = false;
        // Other animations leave the rider seated for another tap.
        if (tapAnimationName is JumpIn or Fly)
        {
            ridingSkeleton.Enabled = false;
            playManager.RemoveDrawObject(ridingSkeleton.SceneObject, isScale: true);
            ridingObjectName = RidingObjectName.nothing;
        }
    }
}
