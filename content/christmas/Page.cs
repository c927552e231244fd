using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The Santas' village on Christmas Eve: everything that is there before anybody comes.</summary>
public static class Page
{
    public static readonly Picture Sky = new("sky") { Crop = true }, Hills = new("hills") { Crop = true },
        Ground = new("lane") { Crop = true };
    public static readonly Picture[] Sparkles = [Part("gold-star"), Part("snowflake"), Part("berries")];
    public static readonly Picture Snow = Part("snow");

    /// <summary>Where walkers on the lane turn, short of the lamp post and the boughs in the corners.</summary>
    public const double WalkersTurn = 15.8;

    /// <summary>A cloud keeps the height where it came; above this it would pass behind the home button.</summary>
    public const double HighestCloud = 5.8;

    public static readonly RigSource Boughs = new RigSource("boughs").Loop("sway", 5, m => m.Ripple("bough-*", 1.5));

    public static readonly RigSource Lantern = new RigSource("lantern")
        .Loop("idle", 3.4, m => m.Sway("lamp", 4).Pulse("glow", 0.07, 2))
        .Once("swing", 1.8, m => m.Wobble("lamp", 40).Wobble("body", 3).Scale("glow", (0.15, 2), (0.6, 1.7)).Burst("star-*", 110));

    public static readonly RigSource SmallTreeRig = new RigSource("small-tree")
        .Loop("idle", 3, m => m.Sway("crown", 2.5).Glimmer("glow", 0.6))
        .Once("shiver", 1.5, m => m.During(0, 0.5, shake => shake.Wobble("body", 12, 4).Wobble("crown", 12, 4))
            .Hop("cap", 40, 0, 0.5)
            .Burst("flake-*", 90, 0, 0.7).Swap("mouth", "open", 0, 0.85).Hop("body", 30, 0.4, 0.9).Appear("topper", 0.4));

    public static readonly Role SmallTree = new Role(Actor("SmallTree", SmallTreeRig).At(0, 0, Depths.Lane).Tappable()
        .With(new TreeController { minPositionY = -12.8f }.Idling("idle", "shiver", Sounds.Shiver), new PositionToDepth()))
            .AtMost(4);

    public static IEnumerable<SceneObject> Objects() =>
    [
        .. Fixtures.Of(Sparkles),
        Scenery(Sky, Depths.Sky),
        Actor("Moon", Skyfolk.MoonRig).At(-10.2, 7.3, Depths.Moon).OnTallScreens(7.6, 2).Tappable(Area(-1.8, -1.8, 1.8, 2.2))
            .Answering("chuckle", Sounds.Moon),
        Scenery(Hills, Depths.Hills),
        Scenery(Ground, Depths.Ground),
        .. Sleigh.OnPage(),
        .. Workshop.OnPage(),
        GreatTree.OnPage(),
        House.OnPage(),
        .. Orchestra.OnPage(),
        Actor("Lantern", Lantern).Standing(-17.2, -9.4).Tappable(Area(-0.5, 2.8, 2.5, 6.2)).Answering("swing", Sounds.Lantern),
        .. Onlookers.OnPage(),
        Actor("BoughsLeft", Boughs).At(-18, -10.1, Depths.Foreground).OnTallScreens(0, -3.3),
        Actor("BoughsRight", Boughs).At(18.4, -10.3, Depths.Foreground).Mirrored().OnTallScreens(0, -3.3),
        new SceneObject("Snowfall", Snowfall()).At(0, 14, Depths.Foreground),
        .. Edges(LaneWalker.LeftEdge, side: -1),
        .. Edges(LaneWalker.RightEdge, side: 1),
        Trigger(Lane.Yard, Area(-20, -3.1, 20, 2)),
        FlowerBed(),
        SpawnArea("Air", Area(-18, 0.6, 18, HighestCloud), Depths.SpawnAreas),
        SpawnArea("Street", Area(-18, -8.2, 18, 0.6), Depths.SpawnAreas),
        SpawnArea("Verge", Area(-18, -14, 18, -8.2), Depths.SpawnAreas),
    ];

    /// <summary>
    /// The walkers' casts find the flower bed in the middle of the square and lead them round it, above or below, so that
    /// nobody treads on it and those who cross it do not meet there. Its pointed ends keep anybody from meeting it square on.
    /// </summary>
    private static SceneObject FlowerBed()
    {
        var shape = new PolygonCollider
        {
            Points = [new(-4.6f, 0), new(-2.2f, 1.1f), new(2.2f, 1.1f), new(4.6f, 0), new(2.2f, -1.3f), new(-2.2f, -1.3f)],
            IsTrigger = true,
        };
        return new SceneObject("MosaicObstacle", shape).Standing(-1.05, -5.6).OnLayer(Lane.Obstacles);
    }

    private static Picture Part(string name) => new(name) { File = "parts", Part = name };

    private static ParticleSystem Snowfall() =>
        new()
        {
            Sprites = [Snow],
            Rate = 5,
            Prewarm = true,
            Area = new(38, 0),
            Lifetime = 22,
            Speed = (1.1f, 1.6f),
            Direction = 270,
            Sway = 0.4f,
            MaxParticles = 130
        };

    /// <summary>Walkers turn while they can still be seen; what drifts changes sides out of sight.</summary>
    private static SceneObject[] Edges(string name, int side) =>
        [Trigger(name, Area(WalkersTurn * side, -15, 30 * side, -0.5)), Trigger(name, Area(22 * side, -0.5, 30 * side, 20))];
}
