namespace Vanelda.Christmas;

/// <summary>The rainbow, which goes when it has played once.</summary>
public sealed class RainbowController : Controller
{
    public void RemoveIfNeeded() => Retire();

    protected override void Start() => skeletonAnimation.OnNextCompletion(RemoveIfNeeded);
}
