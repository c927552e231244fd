namespace Vanelda.Content.Underground;

/// <summary>The burrow under the apple tree, as the bake sees it.</summary>
public sealed class UndergroundTheme : ThemeFolder
{
    public override string FilmScript => """
        tap Tree; wait 0.3; tap Tree; wait 0.3; tap CicadaSpot; wait 1; shot burrow
        film 0.1 0 0.94 1
        tap Pond; wait 0.3; tap Carrot; tap Mole1; wait 0.5; shot garden 0.4 0 1 0.7
        tap Badger1; tap Tree; wait 0.8; shot party 0.25 0.42 0.75 1
        tap Nursery; tap Dandelion; wait 1; tap Fossil; tap Turnip; wait 1; tap Lamp; tap Pond
        """;

    public override Dictionary<string, string> RightlyStill => new()
    {
        ["Fruit"] = "A tap only gives it a push.",
        ["Dandelion"] = "A tap only changes its skin.",
    };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => new PlayRules(
            Orchard.Fruit, Orchard.Worm, Orchard.Butterfly, Pond.Tadpole, Frogs.Bass, Frogs.Soprano, Weather.Cloud)
        .Sounds(Sounds.All)
        .Start(Weather.Cloud, Entrance.At(6.4, 5.2, Depths.Clouds))
        .Start(Weather.Cloud, Entrance.At(-11.6, 5.2, Depths.Clouds))
        .Spawner("Tree", keeps: 8, Orchard.Fruit.Spawned(weight: 2), Orchard.Worm)
        .Spawner(Orchard.Worm.Name, keeps: 4, Orchard.Butterfly.Spawned(offset: Vector3.UnitY))
        .Spawner(Pond.Tadpole.Name, keeps: 4, Pond.Tadpole, Frogs.Bass, Frogs.Soprano)
        .Spawner("Sky", keeps: 4, Weather.Cloud)
        .Spawner("Meadow", keeps: 3, Orchard.Butterfly);
}
