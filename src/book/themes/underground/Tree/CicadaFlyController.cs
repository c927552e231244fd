/*
 * Fly, reached by a tap here or from CicadaController, loops the flying animation and starts three
 * movements. The turn and the climb take 2 seconds; the sideways move takes 5 and destroys the
 * object at its end.
 */
namespace Vanelda.Underground;

/// <summary>A cicada, who leaves the trunk for the far side of the page.</summary>
public sealed class CicadaFlyController : Controller
{
    private const string tapAnimationName = "fly";
    private const float Heading = -90, Height = 7, VanishingX = 13.8f;
    private const double ClimbSeconds = 2, FlightSeconds = 5;

    public CicadaController? cicadaController;

    private bool isFly;

    public void Fly()
    {
        PlaySe(Burrow.TapSound);
        PlaySe("cicada-fly");
        if (isFly)
        {
            return;
        }

        // Frees the spot at once, so that its next tap can bring a new cicada while this one is
        // still in the air.
        cicadaController?.ClearCicada();
        isFly = true;
        skeletonAnimation.Loop(tapAnimationName);
        SceneObject.RotateZ(Heading, ClimbSeconds).Eased(Ease.OutExpo);
        SceneObject.MoveY(Height, ClimbSeconds).Eased(Ease.OutExpo);
        SceneObject.MoveX(VanishingX, FlightSeconds).Then(SceneObject.Destroy);
    }

    protected override void TappedHandler(Tap tap) => Fly();
}
