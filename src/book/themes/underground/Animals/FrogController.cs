/*
 * Answers a tap with the tap sound and a song, unless the last song is still holding up its walk.
 */
namespace Vanelda.Underground;

/// <summary>A frog, who sings when tapped.</summary>
public sealed class FrogController : BurrowAnimal
{
    private const string tapAnimationName = "sing";

    public string tapSoundName = "frog_male-sing";

    protected override void TappedHandler(Tap tap)
    {
        if (!isWait)
        {
            PlaySe(Burrow.TapSound);
            Perform(tapAnimationName, tapSoundName);
        }
    }
}
