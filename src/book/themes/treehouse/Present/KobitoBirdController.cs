/*
 * Leads a walker round a circle: out of the house, along the branch, through a catch, and home
 * again. Stepping out makes the bird fetch a present; a tap then stops him and leaves his position
 * with the PresentManager, where the bird finds it. The catch comes from a collision or from the
 * check in Update, and sets kobitoState so that he goes indoors on reaching IntoHousePositionX.
 * There he is made inactive, which tells the house that it can let him out again.
 */
namespace Vanelda.Treehouse;

/// <summary>The walker who waves to the bird, catches its present and carries it home.</summary>
public sealed class KobitoBirdController : KobitoTreeBase
{
    private const float IndoorScale = 0.45f;
    private const double TurnSeconds = 0.2, ShrinkSeconds = 0.4;

    /// <summary>For steering with the arrow keys.</summary>
    public float m_speed = 1, m_jump = 100;
    public Vector2 m_moveDirection = Vector2.UnitX;
    public bool waitBird;
    public HouseController houseController = null!;

    /// <summary>The present's name in lower case, and its skin.</summary>
    public string suffixAnimationName = "";
    public string catchAnimationName = "";
    public Vector3 rotationIntoHouse;
    public AudioClip? catchAudioClip, waveAudioClip;
    public float IntoHousePositionX;
    public KobitoState kobitoState;

    public enum KobitoState { Walk, Catch }

    private PresentManager presentManager => field ??= PresentManager.SharedInstance;

    protected override void Initialize()
    {
        base.Initialize();
        GrowOutOfHouse();
    }

    protected override void OnCompleteGoOutAnimation()
    {
        rotationIntoHouse = Transform.LocalEulerAngles;
        Straighten();
        StepOutside();
        StartMove();
        wait = false;
        // Reaches the bird's CreatePresent, which does nothing while an earlier present is still
        // carried or falling.
        presentManager.Initialize();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        StopMove();
        waitBird = presentManager.canPresent;
        if (waitBird)
        {
            presentManager.KobitoPosisionX = Position.X;
            // Kept in a field because the manager's names are empty after the catch, while the
            // walk home and the entry still need them. Only the name is lowered: "Fruit" in a skin
            // "A" gives "fruitA".
            suffixAnimationName = presentManager.PresentObjectName.ToLowerInvariant() + presentManager.PresentSkinName;
            PlaySe(waveAudioClip);
            skeletonAnimation.Loop(tapAnimationName, tapAnimationIndex);
        }
        else
        {
            Perform(tapAnimationName, waveAudioClip, WalkOn);
        }
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (walk)
        {
            FaceForward();
        }
    }

    protected override void Update()
    {
        FollowKeys();

        // A present that falls past counts as caught, or he would wave for ever.
        if (waitBird && presentManager.canPresent && presentManager.kobitoPosition.Y < Position.Y)
        {
            // Here kobitoPosition is the present's place, not his own. Without a present it would
            // be zero, which could pass for a fallen one, hence the test of canPresent.
            Catch();
        }

        if (kobitoState == KobitoState.Catch && walk && Math.Abs(Position.X - IntoHousePositionX) < Reach)
        {
            StopMove();
            // Cleared at once, so that later frames do not start the turn and the entry again.
            kobitoState = KobitoState.Walk;
            SceneObject.RotateY(Facing.Angle(mirrored: true), TurnSeconds).Then(GoIntoHouse);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!TurnsAt(other) && other.Name == presentManager.PresentObjectName)
        {
            Catch();
        }
    }

    private void FollowKeys()
    {
        // Right gives 1, left -1, and both together 0. Multiplied by the frame time, a speed of 1
        // moves him half a unit in half a second at any frame rate.
        var steering = (Runtime.Input.IsHeld(Key.Right) ? 1 : 0) - (Runtime.Input.IsHeld(Key.Left) ? 1 : 0);
        Position += new Vector3(m_moveDirection * steering * m_speed * Runtime.FrameTime, 0);
        if (Runtime.Input.IsHeld(Key.Up))
        {
            rigidbody2D.AddForce(new(0, m_jump));
        }
    }

    private void Catch()
    {
        (kobitoState, waitBird, catchAnimationName) = (KobitoState.Catch, false, $"catch_{suffixAnimationName}");
        Perform(catchAnimationName, catchAudioClip, OnCompleteCatchAnimation);
        // Destroys the present and makes canPresent false, so Update cannot catch it twice and the
        // bird rests at its next edge.
        presentManager.CatchPresent();
    }

    private void OnCompleteCatchAnimation()
    {
        // Stays in force for the whole way home, and goes back to "walk_none" once he is indoors.
        waitAnimationName = $"walk_{suffixAnimationName}";
        ReturnToIdle();
        StartMove();
    }

    private void GoIntoHouse()
    {
        SceneObject.RotateZ(-houseController.Transform.EulerAngles.Z, ShrinkSeconds);
        SceneObject.ScaleTo(new(IndoorScale), ShrinkSeconds);
        Perform($"go-into_{suffixAnimationName}", sound: null, OnCompleteGoIntoAnimation);
        // The door's event lets somebody out only if the house's kobitoObject is inactive, so he
        // must stay active while he goes in.
        houseController.Open();
    }

    private void OnCompleteGoIntoAnimation()
    {
        skeletonAnimation.ClearTrack(tapAnimationIndex);
        SceneObject.SetActive(false);
        skeletonAnimation.Once(goOutAnimationName, waitAnimationIndex);
        AwaitGoOut();
        waitAnimationName = "walk_none";
        // The house places him by local position and angles when it lets him out, so he has to be
        // its child by then.
        Transform.SetParent(houseController.Transform);
        Head(right: false);
    }
}
