/*
 * Lists the objects that stand on the lagoon page from the start, which SeaTheme hands on as its
 * scene. Scenery, clouds and waves are made here, and Topside and SeaBed add their own. WaterLine
 * and Sand divide the page into the areas where new creatures can appear.
 */
namespace Vanelda.Content.Sea;

/// <summary>A bright lagoon seen from the side.</summary>
public static class Page
{
    public const double WaterLine = 3.95;

    /// <summary>
    /// The crests slide by CrestWidth in each loop and then jump back to 0, so it must match the
    /// repeat of the drawing or the jump will show.
    /// </summary>
    private const double Sand = -7.6, CrestWidth = 120;

    public static readonly Picture Sky = new("sky") { Crop = true }, Water = new("water") { Crop = true };
    public static readonly Picture Reef = new("reef") { Crop = true };
    public static readonly Picture Cloud = new("cloud"), Bubble = Part("bubble"), Sparkle = Part("sparkle");
    public static readonly RigSource Waves = new RigSource("waves")
        .Loop("roll", 4, m => m.X("crests", (0, 0), (1, CrestWidth, Ease.Linear)).Bob("crests", 2));

    /// <summary>
    /// The three spawn areas meet without a gap: Sand up to -7.6, Lagoon from there to 3.95, Air
    /// above. They lie behind even the sky, and their names must match the Spawner calls in
    /// SeaTheme.
    /// </summary>
    public static IEnumerable<SceneObject> Objects() =>
    [
        .. Fixtures.Of([Bubble, Bubble, Sparkle]),
        Scenery(Sky, Depths.Sky),
        Group("Clouds", CloudAt(-6, 8.8, 0.8), CloudAt(3.4, 7.6, 1), CloudAt(10, 9.2, 0.6),
                CloudAt(-2, 11.8, 1), CloudAt(13, 11.6, 0.9))
            .At(0, 0, Depths.Clouds).With(new BackgroundAnimator()),
        Scenery(Water, Depths.Water),
        Actor("Waves", Waves).At(0, WaterLine + 0.1, Depths.Surface),
        Scenery(Reef, Depths.Reef),
        new SceneObject("Bubbles", RisingBubbles()).At(0, Sand, Depths.Weed + 1),
        .. Topside.OnPage(),
        .. SeaBed.OnPage(),
        SpawnArea("Air", Area(-18, WaterLine, 18, 14), Depths.SpawnAreas),
        SpawnArea("Lagoon", Area(-18, Sand, 18, WaterLine), Depths.SpawnAreas),
        SpawnArea("Sand", Area(-18, -14, 18, Sand), Depths.SpawnAreas),
    ];

    private static Picture Part(string name) => new(name) { File = "parts", Part = name };

    private static SceneObject CloudAt(double x, double y, double size) => Still("Cloud", Cloud).At(x, y).Scaled(size);

    // They live just long enough to reach the surface.
    private static ParticleSystem RisingBubbles() => new()
    {
        Sprites = [Bubble],
        Rate = 2.4f,
        Prewarm = true,
        Area = new(34, 0),
        Direction = 90,
        Speed = (0.9f, 1.15f),
        Lifetime = 9.5f,
        Size = (0.4f, 1),
        Sway = 0.25f,
        FadeOut = 0.1f,
    };
}
