namespace Vanelda;

/// <summary>Removes its object by playing an animation to its end.</summary>
public sealed class RemoveAnimator : Controller
{
    public string removeAnimationName = "";
    public int removeAnimationIndex;

    public void Remove() => skeletonAnimation.Once(removeAnimationName, removeAnimationIndex);

    protected override void Start() => skeletonAnimation.OnNextCompletion(SceneObject.Destroy, removeAnimationName);
}
