/*
 * Speeds a mouse up for one run by raising its walking limit, without ever pausing the walk as
 * Perform would.
 */
namespace Vanelda.Underground;

/// <summary>A mouse, who runs off when tapped, even out of its sleep.</summary>
public sealed class MouseController : BurrowAnimal
{
    private const string tapAnimationName = "run";

    public float walkingVelocityLimit = 1;
    public float runningVelocityLimit = 2.6f;

    protected override void Start() => walkController.velocityLimit = walkingVelocityLimit;

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(Burrow.TapSound);
        PlaySe("mouse-run");
        walkController.StartMove();
        walkController.velocityLimit = runningVelocityLimit;
        PlayOnce(tapAnimationName, OnCompleteTapAnimation);
    }

    /// <summary>
    /// Replaces the base version, since there is no pause to end: only the limit falls back, from
    /// 2.6 to 1 by default.
    /// </summary>
    protected override void OnCompleteTapAnimation()
    {
        walkController.velocityLimit = walkingVelocityLimit;
        skeletonAnimation.Loop(waitAnimationName);
    }
}
