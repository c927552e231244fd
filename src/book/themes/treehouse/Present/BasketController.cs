namespace Vanelda.Treehouse;

/// <summary>The basket in which the bird carries fruit.</summary>
public sealed class BasketController : Controller
{
    public void Zigzag() => skeletonAnimation.Once("zigzag");
}
