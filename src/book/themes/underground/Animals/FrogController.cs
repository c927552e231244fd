namespace Vanelda.Underground;

/// <summary>A frog, who sings when tapped.</summary>
public sealed class FrogController : BurrowAnimal
{
    public string tapSoundName = "frog_male-sing";

    protected override void TappedHandler(Tap tap)
    {
        if (!isWait)
        {
            PlaySe(Burrow.TapSound);
            Perform("sing", tapSoundName);
        }
    }
}
