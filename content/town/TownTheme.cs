namespace Vanelda.Content.Town;

/// <summary>The town, as the bake sees it.</summary>
public sealed class TownTheme : ThemeFolder
{
    public override string FilmScript => """
        tap Table; tap Bench; tap BakeryDoor; wait 1.2; tap Railway; tap ToyWindow; wait 3; shot street
        film 0.1 0 0.9 1
        wait 0.2; tap Clown; wait 0.6; tap Fountain; tap Bell; wait 0.7; shot clown 0.35 0.3 0.9 0.95
        wait 1.5; tap Sun; wait 3.6; shot night
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => TownRules.Write();
}
