namespace Vanelda.Content.Forest;

/// <summary>Who is in the clearing at the start, and who comes for which taps.</summary>
public static class ForestRules
{
    public static PlayRules Write() => new PlayRules(
        [
            Deer.Role, Fawn.Role, Hedgehog.Role, Wolf.Role, Bears.Role, Squirrel.Role, Rabbit.Role, Mole.Role, Skunk.Role,
            FoxAndRaccoon.Role, Mushroom.Role, Flower.Role, Fliers.Bird, Fliers.Butterfly, .. Trees.Cast,
        ])
        .Sounds(
            Sounds.Trot, Sounds.MoleGiggle, Sounds.Thud, Sounds.FoxDash, Sounds.RaccoonDash, Sounds.DwarfTap, Sounds.DwarfTune,
            Sounds.DwarfSkip, Sounds.Rustle, Sounds.Sunshine, Sounds.Croak, Sounds.Peekaboo)
        .Start(Deer.Role, Ground.At(-9.5, -3.6))
        .Start(Fawn.Role, Ground.At(-14.5, -3.6).After(0.1))
        .Start(Bears.Role, Ground.At(12.5, -4.6))
        .Start(FoxAndRaccoon.Role, Ground.At(8, -2.2))
        .Start(Skunk.Role, Ground.At(-12, -7.2))
        .Start(Rabbit.Role, Ground.At(-1, -6.4))
        .Start(Squirrel.Role, Ground.At(6, -5.6))
        .Start(Mushroom.Role, Ground.At(-4.8, -7.5))
        .Start(Mushroom.Role, Ground.At(12.6, -7.5))
        .Start(Fliers.Bird, Entrance.At(-1.5, 4.6, Depths.Birds))
        .Start(Fliers.Butterfly, Entrance.At(3, 2.4, Depths.Butterflies))
        .Count(3, [Flower.Role], Wolf.Role, Entrance.FromRight(-6, Depths.Ground))
        .Spawner("Air", keeps: 7, Fliers.Bird, Fliers.Butterfly)
        .Spawner("Clearing", keeps: 16, Flower.Role.Spawned(weight: 7), Mushroom.Role)
        .Spawner("Verge", keeps: 10, Flower.Role.Spawned(weight: 7), Fliers.Butterfly)
        .TreeSpawners();
}
