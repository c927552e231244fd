/*
 * Each tap draws a name that decides what comes out, and plays the flower's own animation beside
 * it. The two run on separate clocks: wait covers the flower's animation, and isMilkyway covers
 * the rise of the milky way, which is a skeleton of its own.
 */
namespace Vanelda.Sky;

/// <summary>The flower, which breathes out a butterfly or the milky way.</summary>
public sealed class FlowerController : Controller
{
    private const float GrowSeconds = 1, ButterflySpeed = 0.4f;
    private static readonly Vector3 ButterflyOffset = new(0, 1.2f, 1), ButterflyScale = new(0.35f, 0.35f, 0);

    public SceneObject butterflyTemplate = null!;
    public Skeleton milkywaySkeletonAnimation = null!;
    public List<string> animationNames = [];
    public string waitAnimationName = "wave";
    public string tapAnimationName = "puke";
    public string butterflySoundName = "flower-butterfly";
    public string milkywaySoundName = "flower-milkyway";

    private bool isMilkyway;

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        switch (animationNames.GetAtRandom())
        {
            // While the milky way is still rising, this draw falls to the next case and gives a
            // butterfly instead. Any other name brings out nothing, but the flower still plays its
            // animation.
            case "milkyway" when !isMilkyway:
                OutMilkyway();
                break;
            case "milkyway" or "butterfly":
                OutButterfly();
                break;
        }

        PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
    }

    private void OutButterfly()
    {
        PlaySe(butterflySoundName);
        // The template itself is shrunk before the copy is made, so that the butterfly starts at
        // nothing and grows to 0.35 within a second.
        butterflyTemplate.Transform.LocalScale = Vector3.Zero;
        var butterfly = butterflyTemplate.Instantiate(Position + ButterflyOffset);
        butterfly.ScaleTo(ButterflyScale, GrowSeconds).Eased(Ease.InQuad);
        // It may drift either way but never starts downwards.
        butterfly.Require<Body>().Velocity = new(Dice.Range(-ButterflySpeed, ButterflySpeed), Dice.Range(0, ButterflySpeed));
    }

    private void OutMilkyway()
    {
        isMilkyway = true;
        PlaySe(milkywaySoundName);
        milkywaySkeletonAnimation.Once("up").Then(OnCompleteUpAnimation);
    }

    private void OnCompleteUpAnimation()
    {
        milkywaySkeletonAnimation.Loop("still");
        // From here a draw may send the milky way up again.
        isMilkyway = false;
    }

    private void OnCompleteTapAnimation()
    {
        skeletonAnimation.Loop(waitAnimationName);
        wait = false;
    }
}
