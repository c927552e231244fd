namespace Vanelda.Treehouse;

/// <summary>A puff from the bakery's chimney, which lasts as long as its animation.</summary>
public sealed class SmokeController : Controller
{
    public HouseBakeryController? houseBakeryController;

    protected override void Start() => skeletonAnimation.OnNextCompletion(() =>
    {
        houseBakeryController?.SmokeNormalIfNeeded(this);
        SceneObject.Destroy();
    });
}
