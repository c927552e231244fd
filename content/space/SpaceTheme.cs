/*
 * Hands the bake the page's objects, a scripted tour of taps and shots, and the play rules, whose
 * tap targets must keep the object names that the cast gives them.
 */
namespace Vanelda.Content.Space;

/// <summary>Space, as the bake sees it.</summary>
public sealed class SpaceTheme : ThemeFolder
{
    public override string FilmScript => """
        tap BlueTower; tap Bun; wait 1.5; tap GirlRoom; tap MarineRoom; tap RobotRoom; tap Dome; wait 1.2; shot page 0.155 0 1 1
        film 0.18 0.24 0.82 1; tap Hatch; tap MarinePlanet; wait 0.5; tap MarinePlanet; tap Octopus; wait 1; tap Boy
        tap Dwarves; wait 1.5; tap 0.584 0.6; tap MarinePlanet; wait 0.3; shot launch 0.25 0.15 0.8 0.9
        tap House; tap Nebula; wait 1; tap GrassRoom; tap AntennaHouse; wait 1.2; shot tower 0.4 0.1 1 0.9
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => new PlayRules(Heavens.ShootingStar, Page.Sprout)
        .Sounds(Sounds.Chuckle, Sounds.Lullaby, Sounds.Titter, Sounds.Hiccup, Sounds.Yippee, Sounds.Sing, Sounds.Yawn)
        .Spawner("Heavens", keeps: 8, Heavens.ShootingStar)
        .Spawner("Terrace", keeps: 1, SproutAt(Depths.FarSprouts))
        .Spawner("Plain", keeps: 3, SproutAt(Depths.Sprouts))
        .Spawner("NearPlain", keeps: 3, SproutAt(Depths.NearSprouts));

    /// <summary>
    /// Differs from call to call in depth alone, so the three ground spawners share one sprout and
    /// one offset; give a new strip of ground its own depth and spawner.
    /// </summary>
    private static Play.AppearanceObject SproutAt(double z) => Page.Sprout.Spawned(offset: new(0, -0.3f, 0), fixedAt: Point(0, 0, z));
}
