namespace Vanelda.Treehouse;

/// <summary>A baker, who answers every tap without stopping, once out of the door.</summary>
public sealed class KobitoBakeryController : Resident
{
    protected override void TappedHandler(Tap tap)
    {
        if (skeletonAnimation.AnimationName() != goOutAnimationName)
        {
            React();
        }
    }
}
