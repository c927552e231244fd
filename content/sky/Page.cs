using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>Floating islands at dusk, above a sea on the left and a sleepy coast on the right.</summary>
public static class Page
{
    /// <summary>Where the nearest waves hide whatever is in the water.</summary>
    public const float WaterLine = -7.8f;

    /// <summary>The layers of the bear's feet, of what they meet, and of tap areas that must meet nothing.</summary>
    public const int FeetLayer = 27, IslandLayer = 21, TapLayer = 25;

    private const double Horizon = -6, Shore = 4.6;

    public static readonly Picture Sky = new("sky") { Crop = true }, Sea = new("sea") { Crop = true };
    public static readonly Picture Star = Part("twinkle"), StarCore = Part("twinkle-core"), Dust = Part("dust"), Cloud = Part("cloud");
    public static readonly RigSource Waves = new RigSource("waves")
        .Loop("roll", 5, m => m.Drift("swell-1", 22).Bob("swell-1", 3, 2).Drift("swell-2", -18).Bob("swell-2", 3, 2, 0.3));

    private static readonly (double X, double Y)[] StarPlaces =
    [
        (-6.6, 9.3), (0.2, 5.6), (8.8, 4.6), (9.6, 1),
        (16.8, 8.8), (17, 1), (-11, 11.4), (-3, 12), (3.6, 11), (9, 12.2), (15, 11.6), (-16, 12), (6.4, 7.2),
    ];

    public static IEnumerable<SceneObject> Objects() =>
    [
        .. Fixtures.Of([StarCore, Dust]),
        new SceneObject("BearManager", new BearManager()),
        new SceneObject("Layers", new LayerMatrix().Only(TapLayer).Only(FeetLayer, IslandLayer).Only(IslandLayer, FeetLayer)),
        Scenery(Sky, Depths.Sky),
        Group("Stars", StarPlaces.Select(StarAt)).At(0, 0, Depths.Stars),
        StarDust(),
        // Only a little drift, so that the cloud the moon rests on stays under it.
        Group("Clouds", CloudAt(1.6, 5.6, 0.6), CloudAt(13.4, 0.6, 0.9).Mirrored(), CloudAt(-6, 11.4, 0.8).Mirrored(), CloudAt(9, 11, 0.6))
            .At(0, 0, Depths.Clouds).With(new BackgroundAnimator { targetPositions = [new(-1.2f, -0.1f), new(1.2f, 0.1f)] }),
        Scenery(Sea, Depths.Sea),
        Actor("Waves", Waves).At(0, 0, Depths.Waves),
        Trigger("EdgeLeft", Area(-30, -14, -21, 20)),
        Trigger("EdgeRight", Area(Shore - 1.8, -14, 30, 20)),
        .. Bear.OnPage(),
        .. Islands.OnPage(),
        .. Flower.OnPage(),
        .. SeaLife.OnPage(),
        .. Coast.OnPage(Shore),
        .. MoonAndOwl.OnPage(),
        SpawnArea("Air", Area(-18, Horizon, 18, 14), Depths.SpawnAreas),
        SpawnArea("Water", Area(-18, -14, Shore, Horizon), Depths.SpawnAreas),
    ];

    /// <summary>Gives a body its tap area on a child, so that only its own small collider sets triggers off.</summary>
    public static TapGesture TapArea(SceneObject owner, Rect area)
    {
        var gesture = owner.TapSpot($"{owner.Name}Tap", area);
        gesture.SceneObject.OnLayer(TapLayer);
        return gesture;
    }

    private static Picture Part(string name) => new(name) { File = "parts", Part = name };

    private static SceneObject CloudAt(double x, double y, double size) => Still("Cloud", Cloud).At(x, y).Scaled(size).Faded(0.5);

    // What fades is the star's shine; a half-faded star would read as a grey hole in the sky, so its small bright heart stays lit.
    private static SceneObject StarAt((double X, double Y) place, int i) => Still("Star", Star)
        .At(place.X, place.Y).Scaled(0.7 + i % 3 * 0.25).Tilted(i * 23).With(new StarController { delayedCollTime = 0.2f + i % 7 * 0.55f })
        .Holding(Still("StarCore", StarCore).At(0, 0, -0.1));

    private static SceneObject StarDust()
    {
        var dust = new ParticleSystem
        {
            Sprites = [Dust],
            Speed = (0.2f, 1.2f),
            Size = (0.3f, 0.9f),
            Lifetime = (1.2f, 2),
            Gravity = 0.6f,
            EndSize = 0.3f,
        };
        return new SceneObject("StarDust", new StarDustEffectController { effectParticleSystems = [dust] }).Holding(new SceneObject("Dust", dust));
    }
}
