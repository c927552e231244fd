/*
 * Moves a little person by physics while it walks and by tweens while it climbs. Initialize holds
 * it still and busy until the go-out animation ends; then StartMove lets FixedUpdate push it
 * along. Triggers turn it round or, by chance, send it along a ladder, and StopMove and StartMove
 * enclose each climb and each guarded tap. The flag walk decides whether pushes and triggers
 * count, while wait marks it as busy.
 */
namespace Vanelda.Treehouse;

/// <summary>One of the little people: comes out of a door, then walks the branches, stairs and ladders.</summary>
public abstract class KobitoTreeBase : Walker
{
    protected const float GrownScale = 0.62f;

    /// <summary>How near a place counts as being there.</summary>
    protected const float Reach = 0.02f;

    private const float StairsLift = 24;
    private const double ClimbSeconds = 2.4, TurnSeconds = 0.2, GrowSeconds = 2, StraightenSeconds = 1;

    /// <summary>The skeleton's starting animation; the walk begins at its end.</summary>
    public string goOutAnimationName = "go_out";

    /// <summary>The ladder taken last, which is not taken again before another.</summary>
    public string? currentStepName;
    public Vector3 ladder1TopPosition, ladder1BottomPosition;
    public Vector3 ladder2TopPosition, ladder2BottomPosition;
    public Vector3 ladder3TopPosition, ladder3BottomPosition;
    public int ratioRandomUseLadder = 50;

    public override void StartMove()
    {
        base.StartMove();
        rigidbody2D.GravityScale = 1;
    }

    public override void StopMove()
    {
        base.StopMove();
        // Without this, gravity would pull at it while it stands for its act or hangs on a ladder.
        rigidbody2D.GravityScale = 0;
    }

    protected override void Initialize()
    {
        StopMove();
        wait = true;
        AwaitGoOut();
    }

    /// <summary>
    /// Listens for one completion only, so it must be called before the animation has ended.
    /// </summary>
    protected void AwaitGoOut() => skeletonAnimation.OnNextCompletion(OnCompleteGoOutAnimation, goOutAnimationName);

    protected virtual void OnCompleteGoOutAnimation()
    {
        StepOutside();
        SceneObject.RotateZ(0, StraightenSeconds);
        wait = false;
        StartMove();
    }

    protected void StepOutside()
    {
        ReturnToIdle();
        Transform.SetParent(null);
    }

    /// <summary>Residents begin small enough for their doors.</summary>
    protected void GrowOutOfHouse()
    {
        Transform.SetParent(null);
        SceneObject.ScaleTo(new(GrownScale), GrowSeconds).Eased(Ease.InQuad);
    }

    protected void Straighten(float scale = GrownScale, double seconds = StraightenSeconds)
    {
        SceneObject.ScaleTo(new(scale), seconds);
        SceneObject.RotateY(0, seconds);
        SceneObject.RotateZ(0, seconds);
    }

    protected override void TappedHandler(Tap tap) => React();

    /// <summary>The guarded tap of those who stand still for their act.</summary>
    protected void StopAndReact()
    {
        if (AcceptTap())
        {
            StopMove();
            Perform(tapAnimationName, tapAudioClip, WalkOn);
        }
    }

    protected void WalkOn()
    {
        wait = false;
        StartMove();
        ReturnToIdle();
    }

    protected override void FixedUpdate()
    {
        if (walk)
        {
            Push();
        }
        else
        {
            // Cleared at each step, so that leftover speed or a bump does not shift it while it
            // stands or climbs.
            rigidbody2D.Velocity = Vector2.Zero;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Turning comes first, so a trigger that turns it is not tried as a ladder. During a climb
        // walk is off, and triggers passed on the way are ignored.
        if (walk && TurnsAt(other))
        {
            FaceForward();
        }
        else if (walk && WayFrom(other.Name) is { } way && Takes(way))
        {
            Climb(way);
        }
    }

    protected override void OnCollisionStay(Collider other)
    {
        if (other.Name is "Stairs1" or "Stairs2" or "Stairs3" or "Stairs4")
        {
            // Added at each physics step of contact, against the gravity that StartMove switches
            // on, to help it up the stairs.
            rigidbody2D.AddForce(new(0, StairsLift));
        }
    }

    /// <summary>A trigger is named for the end that it leads to.</summary>
    private Way? WayFrom(string trigger) => trigger switch
    {
        "Ladder1Top" => new("Ladder1", ladder1TopPosition, FacesRight: false, LeavesRight: false),
        "Ladder1Bottom" => new("Ladder1", ladder1BottomPosition, FacesRight: true, LeavesRight: true),
        "Ladder2Top" => new("Ladder2", ladder2TopPosition, FacesRight: true, LeavesRight: true),
        "Ladder2Bottom" => new("Ladder2", ladder2BottomPosition, FacesRight: false, LeavesRight: false),
        "Ladder3Top" => new("Ladder3", ladder3TopPosition, FacesRight: true, LeavesRight: false),
        "Ladder3Bottom" => new("Ladder3", ladder3BottomPosition, FacesRight: false, LeavesRight: false),
        _ => null,
    };

    /// <summary>
    /// Both triggers of a ladder carry the same ladder name, so arriving at one end cannot send it
    /// straight back. For another ladder, a ratio of 50 accepts a draw of 50 and passes by at 51.
    /// </summary>
    private bool Takes(Way way) => way.Ladder != currentStepName && Dice.Range(0, 100) <= ratioRandomUseLadder;

    private void Climb(Way way)
    {
        (currentStepName, wait) = (way.Ladder, true);
        // Must come before the tween, or pushes and gravity would work against the climb.
        StopMove();
        SceneObject.RotateY(Facing.Angle(way.FacesRight), TurnSeconds);
        SceneObject.MoveTo(way.End, ClimbSeconds).Then(() =>
        {
            wait = false;
            Head(way.LeavesRight);
            // Ladder3Top is climbed facing right but left towards the left, so it turns here;
            // Ladder1Top faces left for both and needs no turn.
            if (way.LeavesRight != way.FacesRight)
            {
                SceneObject.RotateY(Facing.Angle(way.LeavesRight), TurnSeconds);
            }

            // A child who was sent on in mid-climb has gathered falling speed.
            rigidbody2D.Velocity = Vector2.Zero;
            StartMove();
        });
    }

    /// <summary>
    /// End is where the climb arrives; FacesRight holds during the climb, LeavesRight for the walk
    /// after it.
    /// </summary>
    private sealed record Way(string Ladder, Vector3 End, bool FacesRight, bool LeavesRight);
}
