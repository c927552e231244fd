namespace Vanelda.Christmas;

/// <summary>The rainbow, which goes when it has played once.</summary>
public sealed class RainbowController : Controller
{
    protected override void Start() => skeletonAnimation.OnNextCompletion(OnCompleteRainbowAnimation);

    private void OnCompleteRainbowAnimation() => RemoveIfNeeded();

    private void RemoveIfNeeded() => Retire();
}
