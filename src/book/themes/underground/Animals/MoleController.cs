namespace Vanelda.Underground;

/// <summary>A mole, who dances for a tap or for an ant's fruit.</summary>
public sealed class MoleController : BurrowAnimal
{
    private const string tapAnimationName = "dance";

    public void Dance() => Perform(tapAnimationName, "mole-dance");

    protected override void TappedHandler(Tap tap)
    {
        if (!isWait)
        {
            Dance();
            PlaySe(Burrow.TapSound);
        }
    }
}
