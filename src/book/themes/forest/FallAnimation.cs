namespace Vanelda.Forest;

/// <summary>The fall of an animal that has no controller of its own: down, up again and on its way.</summary>
public sealed class FallAnimation : Controller
{
    /// <summary>The loop that follows the fall.</summary>
    public string waitAnimationName = "";

    private TapController tapController => Require<TapController>();

    public void Animate()
    {
        (animateController.wait, tapController.wait) = (true, true);
        skeletonAnimation.Once("fall").Then(OnCompleteFallAnimation);
    }

    private void OnCompleteFallAnimation()
    {
        skeletonAnimation.Loop(waitAnimationName);
        animateController.AnimationSwitcher();
        (animateController.wait, tapController.wait) = (false, false);
    }
}
