namespace Vanelda.Forest;

/// <summary>The mole lasts for one animation: the one it comes up with, or its giggle at a tap.</summary>
public sealed class MoleController : Controller
{
    protected override void Start() => skeletonAnimation.OnNextCompletion(SceneObject.Destroy);

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            skeletonAnimation.Once("mole-touch");
            PlaySe("tap_f");
        }
    }
}
