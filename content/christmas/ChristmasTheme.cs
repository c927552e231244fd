/*
 * Assembles the Christmas scene for the bake: the objects on the page, the rules for who appears
 * and where, and a script that taps its way through for a film. The PlayRules constructor gets the
 * roles that the later Start and Spawner calls draw on. Spawners and script refer to areas and tap
 * spots by name, so those strings must agree with the objects that Page puts on the scene.
 */
namespace Vanelda.Content.Christmas;

/// <summary>The Christmas village, as the bake sees it.</summary>
public sealed class ChristmasTheme : ThemeFolder
{
    private static readonly Role[] Walkers =
    [
        Tradesfolk.Artist, Tradesfolk.Compass, Tradesfolk.Gardener, Tradesfolk.Lumberjack, Tradesfolk.Magician, Tradesfolk.Snowman,
        PassersBy.Bee, PassersBy.Map, PassersBy.Toy, PassersBy.Wood,
    ];

    private static readonly Role[] Fliers = [PassersBy.Bird, PassersBy.Snow, PassersBy.Star, Skyfolk.Balloon];

    /// <summary>
    /// Street is a spawn area from Page, while the Tree and House names are tap spots made in
    /// GreatTree.OnPage and House.OnPage; renaming one there means changing it here too.
    /// </summary>
    public override string FilmScript => """
        tap Door; tap TreeTop; wait 3; tap TreeMiddle; wait 3; tap TreeBottom; wait 6
        tap Door; tap Street; wait 6; tap Street; wait 6; tap Door; wait 4.5; shot presents 0 0.05 0.6 0.75
        wait 3; tap Sleigh; wait 4.6
        film 0.14 0 1 1
        wait 1.6; tap TreeStar; wait 0.7; shot village; wait 0.6; tap HouseRoof; tap HouseFace; wait 0.4; tap HouseChimney
        wait 0.6; shot tree 0.42 0 1 0.68; wait 1.6; tap TreeMiddle
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    /// <summary>
    /// In Street a walker gets weight 1, a musician or the box 2. Toys.Box is a single role, so the
    /// function that UnderFinger returns is called on it directly instead of through Select.
    /// </summary>
    public override PlayRules Rules() =>
        new PlayRules([.. Walkers, .. Fliers, .. Orchestra.Musicians, Skyfolk.Cloud, Skyfolk.LongCloud, Skyfolk.Rider, Toys.Box, Page.SmallTree,
            Tradesfolk.Flower])
            .Sounds(Sounds.Moon, Sounds.Lantern, Sounds.Hare, Sounds.Penguin, Sounds.Pirouette)
            .Start(Orchestra.Musicians[0], OnLane(-7, -7.7))
            .Start(Tradesfolk.Magician, OnLane(3.5, -7.8))
            .Start(Tradesfolk.Snowman, OnLane(12.4, -4.4))
            .Start(Toys.Box, OnLane(-7.8, -9.0))
            .Start(Page.SmallTree, OnLane(2.8, -9.2))
            .Start(Skyfolk.Cloud, Entrance.At(11.6, Page.HighestCloud, Depths.Clouds))
            .Start(Skyfolk.LongCloud, Entrance.At(-14.6, 5.2, Depths.Clouds))
            .Start(Skyfolk.Balloon, Entrance.At(-5.0, 3.2, Depths.Balloons))
            .Spawner("Street", keeps: 2,
                [.. Walkers.Select(UnderFinger(1)), .. Orchestra.Musicians.Select(UnderFinger(2)), UnderFinger(2)(Toys.Box)])
            .Spawner("Air", keeps: 5, [.. Fliers.Select(UnderFinger(2)), Skyfolk.Rider.Spawned(3), Skyfolk.Cloud, Skyfolk.LongCloud])
            .Spawner("Verge", keeps: 5, Toys.Box.Spawned(2), Page.SmallTree.Spawned(2), Tradesfolk.Flower.Spawned(2));

    private static Entrance OnLane(double x, double y) => Entrance.At(x, y, Depths.Lane);

    /// <summary>Figures stand on their origin; this brings their middle to the finger.</summary>
    private static Func<Role, Play.AppearanceObject> UnderFinger(int weight) =>
        role => role.Spawned(weight, offset: Point(0, -1.3, 0));
}
