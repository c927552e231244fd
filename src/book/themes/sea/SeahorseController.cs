namespace Vanelda.Sea;

/// <summary>The seahorse. A tap sends it up when it is deep, and down otherwise.</summary>
public sealed class SeahorseController : Controller
{
    private const float Deep = -4.8f;
    private const float Push = 0.06f;

    protected override void TappedHandler(Tap tap) => animateController.animateRandom!.vy = Position.Y < Deep ? Push : -Push;
}
