/*
 * Answers a tap with a random skin and animation, ignores further taps meanwhile, and then resumes
 * the animation noted at Start.
 */
namespace Vanelda.Lakeside;

/// <summary>The angling bear. His skin decides what he looks like with this catch.</summary>
public sealed class BearController : LakesideController
{
    private string? waitAnimationName;

    protected override string objectName => "Bear";

    protected override void Start() => waitAnimationName = skeletonAnimation.AnimationName();

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            skeletonAnimation.Skin = skinNames.GetAtRandom();
            // Drawn once and kept, so that the sound chosen below matches the animation; a name
            // other than those two yields null.
            var animation = tapAnimationNames.GetAtRandom();
            PlayOnce(animation, OnCompleteTapAnimation);
            PlaySe(animation switch { "fish" => "bear_fish", "bigfish" => "bear_bigfish", _ => null });
        }
    }

    private void OnCompleteTapAnimation() => Resume(waitAnimationName);
}
