/*
 * Shows a random skin with its sound and a random animation at each tap, then returns to the
 * animation found at the start. No busy flag is checked, so a tap may interrupt the last.
 */
namespace Vanelda.Sea;

/// <summary>The clam. Every tap opens it anew, with a pearl or without.</summary>
public sealed class CalmController : Controller
{
    private string? waitAnimationName;
    private string[] tapAnimationNames = [];
    private string[] skinNames = [];

    protected override void Start()
    {
        skinNames = playManager.skins[Name];
        tapAnimationNames = playManager.tapConfig[Name].animationName;
        // Read before any tap can replace it; if null, nothing is looped afterwards.
        waitAnimationName = skeletonAnimation.AnimationName();
    }

    protected override void TappedHandler(Tap tap)
    {
        skeletonAnimation.Skin = skinNames.GetAtRandom();
        // The sound depends on the skin just drawn, so this must follow it.
        PlaySe(skeletonAnimation.Skin switch { "pearl" => "pearl", "none" => "paka", _ => "" });
        skeletonAnimation.Once(tapAnimationNames.GetAtRandom()).Then(OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        if (waitAnimationName != null)
        {
            skeletonAnimation.Loop(waitAnimationName);
        }
    }
}
