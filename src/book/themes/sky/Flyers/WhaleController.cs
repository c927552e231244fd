namespace Vanelda.Sky;

/// <summary>Surfaces clear of the shore, facing the middle, and is gone when its starting animation ends.</summary>
public sealed class WhaleController : Controller
{
    private const float ShoreX = 4;

    protected override void Start()
    {
        PlaySe("whale-blow");
        Position = Position with { X = Math.Min(Position.X, ShoreX) };
        Transform.SetMirrored(Position.X > 0);
        skeletonAnimation.OnNextCompletion(Retire);
    }
}
