/*
 * Lays out the forest's scenery from the sky forwards, along with the areas in which things may
 * spawn. Objects joins the pictures and plants declared here with the trees and bystanders, which
 * bring their own objects. Depths decides what covers what.
 */
namespace Vanelda.Content.Forest;

/// <summary>A clearing on a spring morning: everything that is there before anybody comes.</summary>
public static class Page
{
    public static readonly Picture Sky = new("sky") { Crop = true }, Hills = new("hills") { Crop = true };
    public static readonly Picture Meadow = new("meadow") { Crop = true }, Cloud = new("cloud");
    public static readonly Picture[] Sparkles = [Sparkle("leaf"), Sparkle("petal"), Sparkle("star")];
    public static readonly RigSource Ferns = Undergrowth("ferns"), DockLeaves = Undergrowth("dock-leaves");

    /// <summary>
    /// The three spawn areas share the edges y 0.3 and y -7.5, so they neither overlap nor leave a
    /// gap; move an edge in both neighbours.
    /// </summary>
    public static IEnumerable<SceneObject> Objects() =>
    [
        .. Fixtures.Of(Sparkles),
        Scenery(Sky, Depths.Sky),
        Group("Clouds", CloudAt(-4.6, 8.9, 0.8), CloudAt(3.4, 4.7, 0.55), CloudAt(-8, 6, 0.5),
                CloudAt(12.4, 9, 0.7), CloudAt(10, 12, 1), CloudAt(-3, 12, 0.7))
            .At(0, 0, Depths.Clouds).With(new BackgroundAnimator()),
        Scenery(Hills, Depths.Hills),
        Scenery(Meadow, Depths.Meadow),
        .. Trees.OnPage(),
        .. Bystanders.OnPage(),
        Corner("Ferns", Ferns, x: -17.8),
        Corner("DockLeaves", DockLeaves, x: 17.8),
        SpawnArea("Air", Area(-18, 0.3, 18, 14), Depths.SpawnAreas),
        SpawnArea("Clearing", Area(-18, -7.5, 18, 0.3), Depths.SpawnAreas),
        SpawnArea("Verge", Area(-18, -14, 18, -7.5), Depths.SpawnAreas),
    ];

    /// <summary>
    /// The sparkles share one file, and Part picks each out of it.
    /// </summary>
    private static Picture Sparkle(string name) => new(name) { File = "sparkles", Part = name };

    private static SceneObject CloudAt(double x, double y, double size) => Still("Cloud", Cloud).At(x, y).Scaled(size);

    private static SceneObject Corner(string name, RigSource plant, double x) =>
        Actor(name, plant).At(x, -10, Depths.Foreground).OnTallScreens(0, -3.34).Tappable(Area(-3.5, 0, 3.5, 2.6))
            .Answering("rustle", Sounds.Rustle);

    /// <summary>
    /// Even fronds wobble by 11 and odd ones by -11, so neighbours shake in opposite directions.
    /// </summary>
    private static RigSource Undergrowth(string name) => new RigSource(name)
        .Loop("idle", 5, m => m.Ripple("frond-*", 2, lag: 0.2))
        .Once("rustle", 1.2, m => m.Each("frond-*", (shake, frond, i) => shake.Wobble(frond, i % 2 == 0 ? 11 : -11)));
}
