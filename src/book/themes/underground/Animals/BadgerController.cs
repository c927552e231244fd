namespace Vanelda.Underground;

/// <summary>A badger, who sings for a tap or for an ant's fruit.</summary>
public sealed class BadgerController : BurrowAnimal
{
    private const string tapAnimationName = "sing";

    public string soundName = "badger-sing";

    public void Sing() => Perform(tapAnimationName, soundName);

    protected override void TappedHandler(Tap tap)
    {
        if (!isWait)
        {
            PlaySe(Burrow.TapSound);
            Sing();
        }
    }
}
