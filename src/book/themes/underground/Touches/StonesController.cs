/*
 * On Start the skeleton plays its animation once, and the completion callback destroys the whole
 * object, so whoever makes a stone need not remove it.
 */
namespace Vanelda.Underground;

/// <summary>A jewel, which shines once and is gone.</summary>
public sealed class StonesController : Component
{
    private const string animationName = "shine";

    public Skeleton stoneSkeletonAnimation { get => field ?? Get<Skeleton>()!; set; }

    protected override void Start()
    {
        stoneSkeletonAnimation.Once(animationName);
        stoneSkeletonAnimation.OnNextCompletion(OnCompleteShineAnimation);
    }

    private void OnCompleteShineAnimation() => SceneObject.Destroy();
}
