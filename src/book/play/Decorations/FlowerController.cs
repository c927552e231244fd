namespace Vanelda;

/// <summary>A flower that grows, stands for a while and goes.</summary>
public sealed class FlowerController : Controller
{
    private const float StandingSeconds = 4;

    protected override void Start() => PlayOnce("grow", OnCompleteGlowAnimation);

    private void OnCompleteGlowAnimation()
    {
        skeletonAnimation.Loop("still");
        After(StandingSeconds, RemoveIfNeeded);
    }

    private void RemoveIfNeeded() => Retire();
}
