namespace Vanelda.Content.Space;

/// <summary>Space, as the bake sees it.</summary>
public sealed class SpaceTheme : ThemeFolder
{
    public override string FilmScript => """
        tap BlueTower; wait 1.5; tap GirlRoom; tap MarineRoom; tap RobotRoom; tap Dome; tap Pencil; wait 0.7; shot page
        film 0.25 0.2 0.85 1; tap Hatch; tap MarinePlanet; wait 0.5; tap MarinePlanet; tap House; wait 1; tap Balloon; tap IcePlanet
        wait 1.5; tap 0.584 0.6; tap MarinePlanet; wait 0.3; shot launch 0.3 0.15 0.85 0.9
        tap Octopus; tap Striped; tap Nebula; wait 1; tap GrassRoom; tap AntennaHouse; tap Boy; wait 1.2; shot tower 0 0.1 0.6 0.9
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => new PlayRules(Heavens.ShootingStar, Page.Sprout)
        .Sounds(Sounds.Chuckle, Sounds.Lullaby, Sounds.Titter, Sounds.Hiccup, Sounds.Yippee, Sounds.Sing)
        .Spawner("Heavens", keeps: 8, Heavens.ShootingStar)
        .Spawner("Plain", keeps: 5, Page.Sprout.Spawned(offset: new(0, -0.3f, 0)))
        .Spawner("NearPlain", keeps: 5, Page.Sprout.Spawned(offset: new(0, -0.3f, 0), fixedAt: Point(0, 0, Depths.NearSprouts)));
}
