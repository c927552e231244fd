/*
 * Assembles the fair's play rules in one chain: the whole cast and its sounds, then those present
 * at the start with their places, then the spawners with the roles each can bring.
 */
namespace Vanelda.Content.Lakeside;

/// <summary>Who is at the fair at the start, and who comes for which taps.</summary>
public static class LakesideRules
{
    /// <summary>
    /// Air, Bank, Shallows, Water and Meadow are also the names of spawn areas in Page, so rename
    /// them in both. Lake.Fish needs at least two entries, or indexing it here throws. The starting
    /// fish use the Fish depth rather than the Walkers one, which keeps them below what floats
    /// beside them.
    /// </summary>
    public static PlayRules Write() => new PlayRules(
        [
            Walkers.Mouse, Walkers.Rabbit, Walkers.Pig, Walkers.Squirrel, Walkers.Beaver, Ducks.Mother, Ducks.Duckling,
            Riders.Bird, Riders.Squirrel, Riders.Frog, Playground.Seesaw, Playground.BirdSwing, Playground.SquirrelSwing,
            Coaster.Entry, FerrisWheel.Entry, .. Lake.Fish, Lake.Bear, Lake.Kingfisher, Fair.Tent, Fair.Cart, Fair.Door, Fair.Tree,
            Bystanders.Balloon, Bystanders.Dragonfly, Bystanders.Flower,
        ])
        .Sounds([.. Sounds.ByKey, Sounds.Fanfare, Sounds.Sunshine])
        .Start(Walkers.Pig, Entrance.At(11.4, -7.4, Depths.Walkers))
        .Start(Walkers.Squirrel, Entrance.At(4.2, -5.8, Depths.Walkers))
        .Start(Walkers.Beaver, Entrance.At(12, -4.1, Depths.Walkers))
        .Start(Ducks.Mother, Entrance.At(-3.8, -6.8, Depths.Walkers))
        .Start(Lake.Fish[0], Entrance.At(-5.0, -3.2, Depths.Fish))
        .Start(Lake.Fish[1], Entrance.At(-3.2, -4.3, Depths.Fish))
        .Start(Bystanders.Dragonfly, Entrance.At(-8.6, -1.8, Depths.Air))
        .Spawner("House", keeps: 5,
            Walkers.Mouse.Spawned(weight: 3), Walkers.Rabbit.Spawned(weight: 3), Walkers.Pig, Walkers.Squirrel, Walkers.Beaver)
        .Spawner("Stone", keeps: 2, Riders.Frog)
        .Spawner("Nest", keeps: 2, Riders.Bird)
        .Spawner("Air", keeps: 5, Bystanders.Balloon)
        .Spawner("Bank", keeps: 6, Bystanders.Flower)
        .Spawner("Shallows", keeps: 2, Bystanders.Dragonfly)
        .Spawner("Water", keeps: 3, [.. Lake.Fish])
        .Spawner("Meadow", keeps: 12, Bystanders.Flower);
}
