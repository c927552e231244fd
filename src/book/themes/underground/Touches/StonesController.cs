namespace Vanelda.Underground;

/// <summary>A jewel, which shines once and is gone.</summary>
public sealed class StonesController : Controller
{
    protected override void Start() => PlayOnce("shine", OnCompleteShineAnimation);

    private void OnCompleteShineAnimation() => SceneObject.Destroy();
}
