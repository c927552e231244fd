/*
 * Puts a new firework near each tap, with place and skin drawn at random; it never checks wait, so
 * quick taps add more.
 */
namespace Vanelda.Sky;

/// <summary>The land, which sends up a firework at every tap.</summary>
public sealed class LandController : Controller
{
    private const float Sideways = 1.4f, Lowest = -1, Highest = 7, FireworksZ = 500;

    public SceneObject fireworksTemplate = null!;
    public string fireworksSoundName = "";
    public List<string> fireworksSkinNames = ["green", "blue", "pink", "red", "yellow"];
    public string objectName = "fireworks";

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(fireworksSoundName);
        // A tap at (2, 1) gives X from 0.6 to 3.4 and Y from 0 to 8, so mostly above the finger.
        var (x, y) = (tap.WorldPoint.X + Dice.Range(-Sideways, Sideways), tap.WorldPoint.Y + Dice.Range(Lowest, Highest));
        var firework = fireworksTemplate.Instantiate(new(x, y, FireworksZ));
        firework.Require<Skeleton>().Skin = fireworksSkinNames.GetAtRandom();
        firework.Name = objectName;
    }
}
