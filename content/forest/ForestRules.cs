/*
 * Gathers the forest's roles, loose sounds, opening positions and spawners into one PlayRules.
 * Each role is defined beside its own rig, and Ground turns a lane into a position and depth. The
 * spawners use the names of the spawn areas in Page.Objects, so a rename has to be made in both.
 */
namespace Vanelda.Content.Forest;

/// <summary>Who is in the clearing at the start, and who comes for which taps.</summary>
public static class ForestRules
{
    /// <summary>
    /// The fawn starts 5.5 behind the deer on the same lane, and the deer walks right, so it
    /// follows him. Air keeps 5, which is three birds and two butterflies at one of each.
    /// </summary>
    public static PlayRules Write() => new PlayRules(
        [
            Deer.Role, Fawn.Role, Hedgehog.Role, Wolf.Role, Bears.Role, Squirrel.Role, Rabbit.Role, Mole.Role, Skunk.Role,
            FoxAndRaccoon.Role, Mushroom.Role, Flower.Role, .. Fliers.Birds, .. Fliers.Butterflies, .. Trees.Cast,
        ])
        .Sounds(
            Sounds.Trot, Sounds.MoleGiggle, Sounds.Thud, Sounds.FoxDash, Sounds.RaccoonDash, Sounds.DwarfTap, Sounds.DwarfTune,
            Sounds.DwarfSkip, Sounds.Rustle, Sounds.Sunshine, Sounds.Croak, Sounds.Peekaboo)
        .Start(Deer.Role, Ground.OnLane(Ground.DeerLane, x: -9))
        .Start(Fawn.Role, Ground.OnLane(Ground.DeerLane, x: -14.5).After(0.1))
        .Start(Bears.Role, Ground.OnLane(Ground.BearLane, x: 12.4))
        .Start(FoxAndRaccoon.Role, Ground.OnLane(Ground.ChaseLane, x: -3))
        .Start(Skunk.Role, Ground.At(-13.4, -7.1))
        .Start(Rabbit.Role, Ground.At(-1.4, -7.3))
        .Start(Squirrel.Role, Ground.At(6, -7.2))
        .Start(Mushroom.Role, Ground.At(-4.8, -7.5))
        .Start(Mushroom.Role, Ground.At(13, -7.4))
        .Start(Fliers.Robin, Entrance.At(-9.8, 5.4, Depths.Birds))
        .Start(Fliers.Butterfly, Entrance.At(3, 2.4, Depths.Butterflies))
        .Count(3, [Flower.Role], Wolf.Role, Entrance.FromRight(Ground.WolfLane, Ground.DepthOf(Ground.WolfLane)))
        .Spawner("Air", keeps: 5, [.. Fliers.Birds, .. Fliers.Butterflies])
        .Spawner("Clearing", keeps: 16, Flower.Role.Spawned(weight: 7), Mushroom.Role)
        .Spawner("Verge", keeps: 10, Flower.Role.Spawned(weight: 7), Fliers.Butterfly, Fliers.Bluewing)
        .TreeSpawners();
}
