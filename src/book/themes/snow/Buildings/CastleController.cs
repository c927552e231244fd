/*
 * Counts taps down to a collapse and swaps the castle between its standing shapes and its ruin.
 * TappedHandler spends one count for each accepted tap, and AnimateJump turns it into a bounce, or
 * into Rebuild if only the ruin stands. AnimateBreak is reached from an exhausted count or from
 * SnowyFieldManager. All paths share currentCastleType, which Become changes together with the
 * active tap area, and which ByShape reads to choose names and clips.
 */
namespace Vanelda.Snow;

/// <summary>A snow castle that bounces until it collapses, and rises from its ruin in one of three shapes.</summary>
public sealed class CastleController : StaticBase
{
    public CastleType brokenCastleType = CastleType.Broken;
    public List<CastleType> castleTypes = [];
    public string stillAAnimationName = "", stillBAnimationName = "", stillCAnimationName = "", stillBreakAnimationName = "";
    public string transfirmAAnimationName = "", transfirmBAnimationName = "", transfirmCAnimationName = "";
    public string bounceAAnimationName = "", bounceBAnimationName = "", bounceCAnimationName = "";
    public string breakAAnimationName = "", breakBAnimationName = "", breakCAnimationName = "";
    public TapGesture? transformATapGesture, transformBTapGesture, transformCTapGesture, transformBreakTapGesture;
    public int jumpMinCount = 1;
    public int jumpMaxCount = 10;
    public AudioClip? bounce4AudioClip, bounce5AudioClip, transform4AudioClip, transform5AudioClip, breakAudioClip;

    private int jumpCount;

    public enum CastleType { A, B, C, Broken }

    public CastleType currentCastleType { get; private set; }

    /// <summary>In the order of <see cref="CastleType"/>.</summary>
    private TapGesture?[] TapAreas => [transformATapGesture, transformBTapGesture, transformCTapGesture, transformBreakTapGesture];

    /// <summary>
    /// A missing area stays in the sequence as null, so the later positions still match the enum's
    /// numbers.
    /// </summary>
    private IEnumerable<SceneObject?> tapGestureObjects => TapAreas.Select(area => area?.SceneObject);

    /// <summary>Collapses the castle. It is busy until the ruin stands, whether a tap or a landing brought it down.</summary>
    public void AnimateBreak()
    {
        // A ruin is left alone, so repeated landings don't replay the collapse. The busy flag
        // isn't consulted here: a landing can bring down a castle that is still rising.
        if (currentCastleType != CastleType.Broken)
        {
            wait = true;
            // Chosen before Become, because ByShape reads the current shape, and a ruin would get
            // C's collapse.
            var collapse = ByShape(breakAAnimationName, breakBAnimationName, breakCAnimationName);
            Become(CastleType.Broken);
            waitAnimationName = stillBreakAnimationName;
            Perform(collapse, breakAudioClip);
        }
    }

    protected override void Initialize() => DrawJumpCount();

    protected override void OnEnable() => Array.ForEach(TapAreas, area => Listen(area, TappedHandler));

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        // With a count of 2, two taps bounce the castle and leave 0; the third draws a new count
        // and breaks it.
        if (jumpCount > 0)
        {
            jumpCount--;
            AnimateJump();
        }
        else
        {
            DrawJumpCount();
            AnimateBreak();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        wait = false;
        base.OnCompleteTapAnimation();
    }

    private void AnimateJump()
    {
        if (currentCastleType == CastleType.Broken)
        {
            Rebuild();
            return;
        }

        // A bounce leaves the busy flag alone, so quick taps during it still use up the count.
        PlaySe(ByShape(bounce4AudioClip, bounce5AudioClip, bounce5AudioClip));
        skeletonAnimation.Once(ByShape(bounceAAnimationName, bounceBAnimationName, bounceCAnimationName), tapAnimationIndex);
    }

    private void Rebuild()
    {
        wait = true;
        // A copy, so that the removals don't eat into the configured list. From A, B, C and
        // Broken, the draw is left with A, B and C.
        List<CastleType> shapes = [.. castleTypes];
        shapes.Remove(CastleType.Broken);
        shapes.Remove(brokenCastleType);
        // Here the new shape comes first, since the still, the transformation and the clip below
        // all belong to the shape that rises.
        Become(shapes.GetAtRandom());
        waitAnimationName = ByShape(stillAAnimationName, stillBAnimationName, stillCAnimationName);
        Perform(
            ByShape(transfirmAAnimationName, transfirmBAnimationName, transfirmCAnimationName),
            ByShape(transform4AudioClip, transform5AudioClip, transform5AudioClip));
    }

    private void Become(CastleType shape)
    {
        currentCastleType = shape;
        foreach (var (index, area) in tapGestureObjects.Index())
        {
            area?.SetActive(index == (int)shape);
        }
    }

    private void DrawJumpCount() => jumpCount = Dice.Range(jumpMinCount, jumpMaxCount);

    /// <summary>
    /// Anything but A and B takes the third value, the ruin included, so call it while a standing
    /// shape is current.
    /// </summary>
    private T ByShape<T>(T a, T b, T c) => currentCastleType switch { CastleType.A => a, CastleType.B => b, _ => c };
}
