/*
 * Turns a tapped skunk if needed and, one second later, makes the animals fall. FallWave picks the
 * method to call by the object's name, so a new animal that should fall needs its own case there.
 */
namespace Vanelda.Forest;

/// <summary>Tapped, the skunk turns its tail to the clearing. A second later everybody falls over.</summary>
public sealed class SkunkController : Controller
{
    private const float SecondsToFall = 1;

    protected override void TappedHandler(Tap tap)
    {
        // Opposite signs give a negative product, as 2 and -3 give -6; at X 0, or without
        // animateStopAndGo, the skunk is not turned.
        var headsForCentre = animateController.animateStopAndGo?.vx * Position.X < 0;
        if (headsForCentre)
        {
            Transform.SetMirrored(Position.X < 0);
        }

        After(SecondsToFall, FallWave);
    }

    private void FallWave()
    {
        PlaySe("doshin");
        foreach (var animal in playManager.drawObjects.Where(drawn => drawn.IsAlive()))
        {
            Action? fall = animal.Name switch
            {
                "Deer" or "Squirrel" or "Bears" or "Wolf" => animal.Require<FallAnimation>().Animate,
                "Bambi" => animal.Require<BambiController>().AnimateToFall,
                "Bunny" => animal.Require<BunnyController>().AnimateToFall,
                "Foxracoon" => animal.Require<FoxracoonController>().AnimateToFall,
                "Mushroom" => animal.Require<MushroomController>().AnimateToFall,
                _ => null,
            };
            fall?.Invoke();
        }
    }
}
