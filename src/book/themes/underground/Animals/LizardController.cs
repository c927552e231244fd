/*
 * Stops a lizard on firm ground, swaps its skin between two animations, and lets it walk on
 * through the base class's completion.
 */
namespace Vanelda.Underground;

/// <summary>A lizard, who changes colour when tapped. Its skins are named by colour and pattern, as in "A-1".</summary>
public sealed class LizardController : BurrowAnimal
{
    private const string Colours = "ABC";

    protected override void TappedHandler(Tap tap)
    {
        if (Burrow.IsOnGround(skeletonAnimation))
        {
            PlaySe(Burrow.TapSound);
            PlaySe("lizard-before");
            walkController.StopMove();
            PlayOnce("before", OnCompleteBeforeAnimation);
        }
    }

    private void OnCompleteBeforeAnimation()
    {
        ChangeSkin();
        PlayOnce("after", OnCompleteAfterAnimation);
    }

    private void OnCompleteAfterAnimation() => OnCompleteTapAnimation();

    private void ChangeSkin()
    {
        // Characters 0 and 2 stand either side of the dash. "A-1" gives 'A' and '1', so the result
        // is "B-1" or "C-1": always a new colour, with the pattern kept.
        var (colour, pattern) = (skeletonAnimation.Skin[0], skeletonAnimation.Skin[2]);
        skeletonAnimation.Skin = $"{Colours.Where(other => other != colour).ToList().GetAtRandom()}-{pattern}";
    }
}
