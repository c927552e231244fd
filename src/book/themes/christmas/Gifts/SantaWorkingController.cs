/*
 * Runs one delivery as a round trip: trigger names choose the step, and workState tells the way
 * out from the way back. Going out, he closes the door and hands the present to GiftManager;
 * coming home, he opens the door and retires in the house. DoorController creates him and must set
 * doorController, which the door steps use.
 */
namespace Vanelda.Christmas;

/// <summary>Carries a present from the door to the mountain and walks home, led by the triggers on his way.</summary>
public sealed class SantaWorkingController : HurryingWalker
{
    private const float IndoorDepth = 0.05f;

    /// <summary>The doorway, in the world.</summary>
    public Vector3 defaultPosition;
    public string itemWalkAnimationName = "";
    public string noneWalkAnimationName = "";
    public string itemFastAnimationName = "";
    public string noneFastAnimationName = "";

    public enum WorkState { item, none }

    [Transient] public DoorController doorController { get; set; } = null!;

    /// <summary>
    /// Starts as item, the enum's zero value; Gift alone changes it, and nothing turns it back.
    /// </summary>
    public WorkState workState { get; private set; }

    private static GiftManager giftManager => GiftManager.SharedInstance;

    protected override void Start()
    {
        SetOff();
        Initialize();
    }

    protected override void Initialize()
    {
        Position = defaultPosition;
        Walk(itemWalkAnimationName, itemFastAnimationName);
    }

    protected override void OnEnterTrigger(Collider other)
    {
        (string Place, Action Step)? station = other.Name switch
        {
            "Open-Door" => ("door", OpenDoor),
            "Close-Door" => ("door", CloseDoor),
            "Gift" => ("gift", Gift),
            "HouseCollider" => ("house", House),
            _ => null,
        };
        if (station is var (place, step))
        {
            Log.Info($"{place} : {Name}");
            step();
        }
        else if (other.Name == "Doorway" && workState == WorkState.none)
        {
            // He walks on behind the wall, and so is out of sight before he is taken away.
            Transform.SetPositionZ(doorController.Transform.Position.Z + IndoorDepth);
        }
    }

    private void CloseDoor()
    {
        // On the way home House closes the door, so this trigger must then do nothing.
        if (workState == WorkState.item)
        {
            doorController.Close();
        }
    }

    private void Gift()
    {
        Head(right: true);
        if (workState == WorkState.none)
        {
            return;
        }

        // If he is still hurrying, the speed-up is taken back first, since Walk below starts the
        // plain walking loop.
        if (wait)
        {
            wait = false;
            SlowDown(ratioSpeedUp);
        }

        workState = WorkState.none;
        giftManager.Set();
        Walk(noneWalkAnimationName, noneFastAnimationName);
    }

    private void OpenDoor()
    {
        if (workState == WorkState.none)
        {
            doorController.Open();
            doorController.Stop = true;
        }
    }

    private void House()
    {
        if (workState == WorkState.none)
        {
            // In comes before taps are let through again, so that the next accepted one sends out
            // a Santa instead of showing a peek.
            doorController.In();
            doorController.Close();
            doorController.Stop = false;
            SceneObject.SetActive(false);
            RemoveIfNeeded();
        }
    }

    private void RemoveIfNeeded() => Retire();

    /// <summary>
    /// Both names change together, so that the hurrying animation also matches whether he carries a
    /// present.
    /// </summary>
    private void Walk(string walk, string hurry)
    {
        (waitAnimationName, tapAnimationName) = (walk, hurry);
        skeletonAnimation.Loop(walk);
    }
}
