/*
 * A tap plays two sounds and the one-shot animation, whose completion callback asks the scene's
 * PlayManager, if there is one, to remove the object.
 */
namespace Vanelda.Underground;

/// <summary>A cloud, which a tap puffs away.</summary>
public sealed class CloudController : Controller
{
    private const string tapAnimationName = "gone";

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(Burrow.TapSound);
        PlaySe("cloud-gone");
        PlayOnce(tapAnimationName, OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation() => PlayManager.Of(Scene)?.RemoveDrawObject(SceneObject, isScale: false);
}
