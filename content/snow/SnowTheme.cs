/*
 * Hands the bake what it needs of the snow field: the scene from Page, the rules for what may be
 * spawned and where, and a script of taps and pictures that shows it in play.
 */
namespace Vanelda.Content.Snow;

/// <summary>The snowy field, as the bake sees it.</summary>
public sealed class SnowTheme : ThemeFolder
{
    /// <summary>
    /// Taps go to an object by its name or to a spot given as two numbers from 0 to 1, so renaming
    /// an object in the scene means changing it here.
    /// </summary>
    public override string FilmScript => """
        wait 1.2; tap Snowdome; tap Stump; tap Seal; tap SnowTree; tap OwlTree; wait 1.5; tap Snowdome; wait 2.6
        tap Snowman; tap 0.4 0.1; tap 0.72 0.1; tap 0.8 0.24; wait 1.6; shot field
        film 0.08 0 0.92 1
        wait 0.3; tap Snowman; tap Uncle; tap FishHole; wait 0.7; shot jump 0.1 0.4 0.65 1
        wait 1.5; tap 0.75 0.25; tap Fir; wait 5.5; tap 0.3 0.08; tap 0.62 0.12; tap 0.45 0.2; wait 1.5; shot aurora
        """;

    public override Dictionary<string, string> RightlyStill => new() { ["Row"] = "A plot that has its house refuses another." };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    /// <summary>
    /// "Pasture", "Playground" and "Drifts" are the names of spawn areas in Page.Objects and must
    /// match them. Each role a spawner uses also stands in the list at the top.
    /// </summary>
    public override PlayRules Rules() => new PlayRules(
            Sky.Bird, Sky.Star, Reindeer.Role, Reindeer.Calf, Children.Role, Children.Friend, Children.Cousin, Hare.Role, Hare.Leveret, Lake.FishHole, Lake.Seal, Lake.Uncle)
        .Sounds(Sounds.FirStar, Sounds.FirLeaves, Sounds.Rustle, Sounds.HareHop, Sounds.Stand)
        .Spawner("DaySky", keeps: 7, Sky.Bird)
        .Spawner("NightSky", keeps: 12, Sky.Star)
        .Spawner("Pasture", keeps: 1, Reindeer.Calf)
        .Spawner("Playground", keeps: 1, Children.Friend, Children.Cousin)
        .Spawner("Drifts", keeps: 1, Hare.Leveret)
        .Spawner("Lake", keeps: 4, Lake.FishHole.Spawned(weight: 2), Lake.Seal, Lake.Uncle);
}
