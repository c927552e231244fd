/*
 * Hands the bake the town's scene and rules, each built anew on every call, and a script that taps
 * its way through the town for pictures.
 */
namespace Vanelda.Content.Town;

/// <summary>The town, as the bake sees it.</summary>
public sealed class TownTheme : ThemeFolder
{
    /// <summary>
    /// Taps go by object name, such as the BakeryDoor spot made in Bakery, so a renamed object must
    /// be renamed here too. ToyDoor is a night object and is therefore tapped only after Sun.
    /// </summary>
    public override string FilmScript => """
        tap Table; tap Bench; tap BakeryDoor; tap ToyWindow; tap Railway; wait 1.4; tap Clown; wait 0.6; shot street
        film 0.22 0.01 1 0.96
        wait 0.5; tap CakeShopDoor; tap Bell; wait 1; tap Table; wait 1.4; tap Fountain; tap BubbleBlower; wait 1.3
        shot square 0.4 0.22 1 0.95
        wait 0.2; tap Birdcage; tap Weathercock; wait 3; tap Sun; wait 3; tap ToyDoor; wait 9.2
        shot night 0.2 0 1 0.95
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => TownRules.Write();
}
