namespace Vanelda.Forest;

/// <summary>The fall of an animal that has no controller of its own: down, up again and on its way.</summary>
public sealed class FallAnimation : Controller
{
    /// <summary>The loop that follows the fall.</summary>
    public string waitAnimationName = "";

    public void Animate()
    {
        var tapController = Require<TapController>();
        (animateController.wait, tapController.wait) = (true, true);
        skeletonAnimation.Once("fall").Then(() =>
        {
            skeletonAnimation.Loop(waitAnimationName);
            animateController.AnimationSwitcher();
            (animateController.wait, tapController.wait) = (false, false);
        });
    }
}
