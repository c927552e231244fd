/*
 * Joins the burrow's pieces for the bake. Scene passes on the page's objects, while Rules lists
 * the roles, registers the sounds and says what springs from what. FilmScript taps things by name,
 * so a renamed object has to be renamed there too.
 */
namespace Vanelda.Content.Underground;

/// <summary>The burrow under the apple tree, as the bake sees it.</summary>
public sealed class UndergroundTheme : ThemeFolder
{
    public override string FilmScript => """
        shot burrow; tap Mole1; tap Badger1; tap Table; tap CicadaSpot; wait 0.6; shot party 0.25 0.44 0.75 1
        film 0.08 0 0.92 1
        tap Pond; tap Carrot; wait 0.5; shot garden 0.42 0 1 0.68
        tap Tree; wait 0.8; tap Nursery; tap Dandelion; wait 1; tap Flowerpot; tap Turnip; tap Tree
        wait 1; tap Beehive; tap Pond; wait 1; tap Radish; tap Sun
        """;

    public override Dictionary<string, string> RightlyStill => new()
    {
        ["Fruit"] = "A tap only gives it a push.",
    };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    /// <summary>
    /// Roles used by Start or Spawner are also named in the constructor, so a new one goes in both
    /// places. Growth is a chain: the tree gives worms, and a worm gives a butterfly, offset by one
    /// unit in Y.
    /// </summary>
    public override PlayRules Rules() => new PlayRules(
            Orchard.Fruit, Orchard.Worm, Orchard.Butterfly, Pond.Tadpole, Frogs.Bass, Frogs.Soprano, Weather.Cloud)
        .Sounds(Sounds.All)
        .Start(Weather.Cloud, Entrance.At(6.5, 6.2, Depths.Clouds))
        .Start(Weather.Cloud, Entrance.At(-11.8, 4.5, Depths.Clouds))
        .Spawner("Tree", keeps: 5, Orchard.Fruit.Spawned(weight: 2), Orchard.Worm)
        .Spawner(Orchard.Worm.Name, keeps: 3, Orchard.Butterfly.Spawned(offset: Vector3.UnitY))
        .Spawner(Pond.Tadpole.Name, keeps: 4, Pond.Tadpole, Frogs.Bass, Frogs.Soprano)
        .Spawner("Sky", keeps: 4, Weather.Cloud)
        .Spawner("Meadow", keeps: 1, Orchard.Butterfly);
}
