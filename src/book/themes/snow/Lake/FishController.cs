/*
 * Plays one randomly chosen leap as soon as the fish exists, and destroys the fish when it is
 * over. FishHoleController makes a new one for each tap it answers.
 */
namespace Vanelda.Snow;

/// <summary>A fish that lives for one leap.</summary>
public sealed class FishController : StaticBase
{
    public string jumpAAnimationName = "", jumpBAnimationName = "", jumpBigAAnimationName = "", jumpBigBAnimationName = "";
    public AudioClip? jumpAudioClip, jumpBigAudioClip;
    public List<AnimationType> animationTypes = [];

    public enum AnimationType { JumpA, JumpB, JumpBigA, JumpBigB }

    protected override void Initialize()
    {
        // The small leaps share one clip and the big ones another. JumpBigB is the case left over,
        // so a type added to the enum would leap like it until it gets its own line.
        var (appearAnimationName, clip) = animationTypes.GetAtRandom() switch
        {
            AnimationType.JumpA => (jumpAAnimationName, jumpAudioClip),
            AnimationType.JumpB => (jumpBAnimationName, jumpAudioClip),
            AnimationType.JumpBigA => (jumpBigAAnimationName, jumpBigAudioClip),
            _ => (jumpBigBAnimationName, jumpBigAudioClip),
        };
        Perform(appearAnimationName, clip);
    }

    protected override void OnCompleteTapAnimation() => SceneObject.Destroy();
}
