using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>A northern field in winter: everything that is there before the first tap.</summary>
public static class Page
{
    private const double EdgeX = 20.6;

    /// <summary>Where those who walk the field turn, so that all of them, the father's ball too, stays on the page.</summary>
    private const double FieldEdgeX = 15.6;

    /// <summary>The band in which the reindeer, the children and the father walk. Below it the snowmen go off the page.</summary>
    private const double FieldBottom = -7.6, FieldTop = 1.4;

    /// <summary>The nearest lane, below the castle, which ends at the lake's shore so that nobody walks over the skater.</summary>
    private const double ShoreX = 4.6, ShoreTop = -6.4;

    /// <summary>Where the children's lanes pass under the owl's tree, they end before it.</summary>
    private const double OwlTreeX = -11.6, UnderBoughsBottom = -6.4, UnderBoughsTop = -2.4;

    /// <summary>
    /// A short lane between the owl's tree and the castle, so that the snow there is not empty and the child in it neither
    /// stands in front of the castle nor behind the snow globe, low enough to keep clear of the father's path above it.
    /// </summary>
    private const double CornerBottom = -4.8, CornerTop = -4.4, CornerRight = -8.2;

    /// <summary>
    /// Three lanes that a child has to itself, so that the children are not all in one row at once: one right of the castle,
    /// clear of its flag and keeps so that nobody seems to stand on them, one low down between the castle and the lake, and
    /// one on the right. None of them shares its stretch of the field with another, and a turn only sends back who walks into
    /// it, so whoever comes from the other side passes. The upper one lies above where those who go round the castle come
    /// out, and the low one ends before the castle's footprint, which would turn a child up into the others.
    /// </summary>
    private const double UpperBottom = -4.1, UpperTop = -3.7, UpperLeft = -4.6, UpperRight = -0.2;

    private const double LowBottom = -5.75, LowTop = -5.35, LowLeft = 0.4, LowRight = 4.8;

    private const double RightHalfBottom = -3.6, RightHalfTop = -3.3, RightHalfLeft = 6.4;

    /// <summary>Where the pasture ends on the left, so that the reindeer's antlers never hide the houses' doors.</summary>
    private const double PastureLeft = -0.4, PastureBottom = -2.3, PastureTop = -0.6;

    /// <summary>
    /// The father's path, left of the castle's flag and the pasture, so that he never walks into the reindeer or stands in front
    /// of the fir. On the left he turns sooner than the field's edge, since the ball he pushes ahead grows to the size of a child.
    /// </summary>
    private const double FatherY = -2.8, FatherLeft = -12.4, FatherRight = -5;

    private static readonly Wash Moonlight = Wash.Night with { Amount = 0.45f };

    public static readonly Picture Flake = Part("flake"), Sparkle = Part("sparkle"), Speck = Part("speck");
    public static readonly Picture[] ByDay = Backdrop("day", null), ByNight = Backdrop("night", Moonlight);

    public static readonly RigSource Bough = new RigSource("bough")
        .Loop("idle", 5, m => m.Ripple("frond-*", 2, lag: 0.2))
        .Once("rustle", 1.1, m => m.Each("frond-*", (shake, frond, i) => shake.Wobble(frond, i % 2 == 0 ? 11 : -11))
            .Burst("puff-*", 90));

    public static readonly RigSource Peak = new RigSource("peak").Skins("lilac", "blue", "rose")
        .Skin("blue", "#ABA9E4>#9CBEE8 #8E8CD2>#7C9FD6").Skin("rose", "#ABA9E4>#E4B0C4 #8E8CD2>#C88CA8")
        .Loop("still", 5, m => m.Breathe(amount: 0.008))
        .Once("sneeze", 1.3, m => m.Squash("body", (0.25, 1.1), (0.36, 0.86), (0.55, 1.04), (0.75, 1)).Gasp(0, 0.3).Laugh(0.3)
            .Y("cap", (0.3, 0), (0.52, -60, Ease.OutQuad), (0.75, 0, Ease.InQuad)).During(0.3, 1, c => c.Wobble("cap", 14, 2))
            .Burst("puff-*", 110, 0.3));

    public static IEnumerable<SceneObject> Objects()
    {
        var (castle, stump, adult) = (Castle.At(-5.6, -6.7), Stump.At(-10.1, -8.7), Adult.At(-5.5, FatherY));
        var field = new SnowyFieldManager
        {
            castleController = castle.Require<CastleController>(),
            stumpController = stump.Require<StumpController>(),
            adultController = adult.Require<AdultController>(),
        };
        return
        [
            .. Fixtures.Of([Flake, Sparkle]),
            Layers.Matrix(),
            new SceneObject("SnowyFieldManager", field),
            .. Sky.Over(Scenes("Day", ByDay, 0), Scenes("Night", ByNight, -0.5f)),
            PeakAt(-12.9, 2.4, 1), PeakAt(-5.6, 2.4, 0.96).Wearing("rose"), PeakAt(-9.1, 2.5, 1.1).Wearing("blue").Mirrored(),
            .. Village.OnPage(),
            .. Sleighs.OnPage(),
            .. Trees.OnPage(),
            .. Lake.OnPage(),
            castle, stump, adult, Castle.Obstacle(-5.6, -5.6), Fir.At(10.7, -0.1).Scaled(0.85), Snowdome.At(0.9, -8.7),
            Reindeer.At(2, -1.7),
            // Each child in a lane of its own, clear of the castle, whose way round would bring two of them into one.
            Children.At(-10.2, -4.6, "plaits"), Children.At(13.6, -3.45, "parka"),
            Children.At(2.4, -5.55, "muffs"), Children.At(-2.4, -3.9, "flaps"),
            Hare.Role.At(-6.8, -9.7, Depths.Field).OnTallScreens(-0.6, -2.2),
            Corner(-17.8), Corner(17.8).Mirrored(),
            Snowfall(),
            Trigger(Edges.Left, Area(-EdgeX - 3, -15, -EdgeX, 15)),
            Trigger(Edges.Right, Area(EdgeX, -15, EdgeX + 3, 15)),
            Trigger(Edges.Left, Area(-FieldEdgeX - 3, FieldBottom, -FieldEdgeX, FieldTop)),
            Trigger(Edges.Right, Area(FieldEdgeX, FieldBottom, FieldEdgeX + 3, FieldTop)),
            Trigger(Edges.Right, Area(ShoreX, FieldBottom, ShoreX + 3, ShoreTop)),
            Trigger(Edges.Left, Area(OwlTreeX - 3, UnderBoughsBottom, OwlTreeX, UnderBoughsTop)),
            Trigger(Edges.Right, Area(CornerRight, CornerBottom, CornerRight + 3, CornerTop)),
            Trigger(Edges.Left, Area(UpperLeft - 3, UpperBottom, UpperLeft, UpperTop)),
            Trigger(Edges.Right, Area(UpperRight, UpperBottom, UpperRight + 3, UpperTop)),
            Trigger(Edges.Left, Area(RightHalfLeft - 3, RightHalfBottom, RightHalfLeft, RightHalfTop)),
            Trigger(Edges.Left, Area(LowLeft - 3, LowBottom, LowLeft, LowTop)),
            Trigger(Edges.Right, Area(LowRight, LowBottom, LowRight + 3, LowTop)),
            Trigger(Edges.Left, Area(PastureLeft - 3, PastureBottom, PastureLeft, PastureTop)),
            Trigger(Edges.Left, Area(FatherLeft - 3, FatherY - 0.1, FatherLeft, FatherY + 0.1)),
            Trigger(Edges.Right, Area(FatherRight, FatherY - 0.1, FatherRight + 3, FatherY + 0.1)),
            SpawnArea("Pasture", Area(-18, -2.6, 18, -0.2), Depths.SpawnAreas),
            SpawnArea("Playground", Area(-18, -5.4, 18, -2.6), Depths.SpawnAreas).OnLayer(Layers.Playground),
            SpawnArea("Drifts", Area(-11.8, -14, 3.6, -5.4), Depths.SpawnAreas),
        ];
    }

    private static Picture Part(string name) => new(name) { File = "parts", Part = name };

    private static Picture[] Backdrop(string time, Wash? light) =>
    [
        new($"sky-{time}") { File = "sky", Skin = time, Crop = true },
        new($"range-{time}") { File = "range", Wash = light },
        new($"field-{time}") { File = "field", Skin = time, Wash = light, Crop = true },
        new($"hill-{time}") { File = "hill", Wash = light },
    ];

    private static SceneObject Scenes(string name, Picture[] layers, float shift) =>
        Group(name, layers.Zip([Depths.Sky, Depths.Range, Depths.Ground, Depths.Hill], (layer, z) => Scenery(layer, z + shift)));

    private static SceneObject PeakAt(double x, double y, double size) =>
        Actor("Peak", Peak).At(x, y, Depths.Peaks + y).Scaled(size)
        .Tappable(Area(-1.5, 2, 1.5, 6))
            .Run(new MountainTriangleController { tapAnimationName = "sneeze", tapAudioClip = Sounds.Sneeze });

    private static SceneObject Corner(double x) => Actor("Bough", Bough).At(x, -10, Depths.Foreground).OnTallScreens(0, -3.34)
        .Tappable(Area(0, 0, 2.4, 2.6)).Answering("rustle", Sounds.Rustle);

    private static SceneObject Snowfall() => new SceneObject("Snowfall", new ParticleSystem
    {
        Sprites = [Speck, Speck, Speck, Speck, Speck, Flake],
        Rate = 3.5f,
        Prewarm = true,
        Area = new(38, 0),
        Lifetime = 24,
        Speed = new(0.9f, 1.4f),
        Size = new(0.4f, 0.8f),
        Spin = new(-30, 30),
        Direction = 270,
        Sway = 0.4f,
        FadeOut = 0.1f,
    }).At(0, 14.5, Depths.Snowfall);
}
