/*
 * Walks the clown between two range markers and makes his audience jump when he is tapped.
 * Children enrol themselves as they are initialized. A tap sends each living child a Jump, and the
 * end of his reaction sends each a Walk.
 */
namespace Vanelda.Town;

/// <summary>The clown, who strolls between two markers. Every child stops to jump for his trick.</summary>
public sealed class ClownController : WalkerBase
{
    public const string RangeLeft = "ClownRangeLeft";
    public const string RangeRight = "ClownRangeRight";

    private const float SoonestJump = 0.1f, LatestJump = 0.4f;

    private readonly List<ChildrenController> childrenControllers = [];

    public void AddChildrenController(ChildrenController child) => childrenControllers.Enrol(child);

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name is RangeLeft or RangeRight)
        {
            Head(right: other.Name == RangeLeft);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            // Each child draws its own delay between 0.1 and 0.4, so they do not all leave the
            // ground together.
            Audience().ForEach(child => child.After(Dice.Range(SoonestJump, LatestJump), child.Jump));
            StopAndReact(tapAudioClip);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        base.OnCompleteTapAnimation();
        Audience().ForEach(child => child.Walk());
    }

    private List<ChildrenController> Audience()
    {
        // Dropped here because children can go without signing off. The list returned is the field
        // itself, so callers must not change it while looping.
        childrenControllers.RemoveAll(child => !child.IsAlive());
        return childrenControllers;
    }
}
