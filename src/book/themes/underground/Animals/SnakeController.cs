namespace Vanelda.Underground;

/// <summary>A snake, who shows its tongue when tapped on firm ground.</summary>
public sealed class SnakeController : BurrowAnimal
{
    private const string tapAnimationName = "tongue";

    protected override string waitAnimationName => "crowl";

    protected override void TappedHandler(Tap tap)
    {
        if (Burrow.IsOnGround(skeletonAnimation))
        {
            PlaySe(Burrow.TapSound);
            Perform(tapAnimationName, "snake-tongue");
        }
    }
}
