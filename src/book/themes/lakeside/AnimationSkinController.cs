/*
 * Plays a random tap animation in a random skin and then goes back to the animation that was
 * playing at Start, which is remembered as the idle.
 */
namespace Vanelda.Lakeside;

/// <summary>A prop that takes a new skin at every tap.</summary>
public sealed class AnimationSkinController : LakesideController
{
    private string? waitAnimationName;

    protected override void Start() => waitAnimationName = skeletonAnimation.AnimationName();

    protected override void TappedHandler(Tap tap)
    {
        PlaySe();
        skeletonAnimation.Skin = skinNames.GetAtRandom();
        PlayOnce(tapAnimationNames.GetAtRandom(), OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation() => Resume(waitAnimationName);
}
