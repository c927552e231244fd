/*
 * Keeps a nut in a cycle: Hang idles and waits for a random delay, Shake plays one jiggle, and its
 * end leads back to Hang. Fall breaks the cycle by setting wait, hands the nut to the physics body
 * with a sideways push and destroys it when the fade-out completes.
 */
namespace Vanelda.Snow;

/// <summary>A nut that jiggles on its twig now and then, until it falls and fades.</summary>
public sealed class NutsController : StaticBase
{
    public string appearAnimationName = "";
    public string shakeAnimationName = "";
    public string fadeoutAnimationName = "";
    public List<double> randomDelayTimes = [];
    public float minForceRatio;
    public float maxForceRatio;

    private Body rigidbody2D => field ??= Require<Body>();

    public void Fall()
    {
        (wait, rigidbody2D.Simulated) = (true, true);
        rigidbody2D.AddForce(Edges.TowardsEither(minForceRatio, maxForceRatio));
        skeletonAnimation.Loop(fadeoutAnimationName, waitAnimationIndex).Then(SceneObject.Destroy);
    }

    protected override void Initialize() => AfterAppearing(appearAnimationName, Hang);

    protected override void TappedHandler(Tap tap) { }

    private void Hang()
    {
        Idle();
        After(randomDelayTimes.GetAtRandom(), Shake);
    }

    private void Shake()
    {
        // A delay begun before Fall can still run out after it. Without this check the jiggle
        // would take over the track on which the fade-out plays.
        if (!wait)
        {
            skeletonAnimation.Once(shakeAnimationName, waitAnimationIndex).Then(Hang);
        }
    }
}
