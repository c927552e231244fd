/*
 * Picks a rabbit's performance by the layer it is on, and lets other code ask for one by name
 * through AnimationTo.
 */
namespace Vanelda.Underground;

/// <summary>A rabbit, who looks about in the garden and waggles below ground.</summary>
public sealed class RabbitController : BurrowAnimal
{
    public const string Waggle = "waggle", tapSoundName = "rabbit-waggle";

    private string tapAnimationName = Waggle;

    public void AnimationTo(string animationName, string soundName) => Perform(animationName, soundName);

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(Burrow.TapSound);
        // On any other layer the last choice stands, which is the waggle if there has been none.
        tapAnimationName = SceneObject.Layer switch
        {
            LayerName.Layer1Character => "look",
            LayerName.Layer2Character or LayerName.Layer3Character => Waggle,
            _ => tapAnimationName,
        };
        AnimationTo(tapAnimationName, tapSoundName);
    }
}
