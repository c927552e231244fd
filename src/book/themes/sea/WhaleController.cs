namespace Vanelda.Sea;

/// <summary>The whale. A tap makes it chirp, rise to the surface, spout once and swim on.</summary>
public sealed class WhaleController : Controller
{
    private const float SurfaceY = 2.65f;
    private const float RiseSpeed = 2.65f;

    /// <summary>How far it comes forward for each unit that it rises.</summary>
    private const float Slant = 0.58f;

    protected override void Start() => Require<TapController>().wait = true;

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        PlaySe("whale_chirp");
        animateController.wait = true;
        var rise = SurfaceY - Position.Y;
        var forward = animateController.animateRandom!.vx > 0 ? Slant : -Slant;
        SceneObject.MoveTo(new Vector2(Position.X + forward * rise, SurfaceY), Math.Abs(rise) / RiseSpeed).Eased(Ease.OutQuad)
            .Then(() => skeletonAnimation.Loop("spout").Then(OnCompleteSpoutForWhale));
    }

    private void OnCompleteSpoutForWhale()
    {
        animateController.SyncPosition();
        wait = animateController.wait = false;
        skeletonAnimation.Loop("swim");
    }
}
