/*
 * Builds the page's scene as one sequence of objects, asking each part of the cast for its own and
 * adding the backdrop, drifting leaves, corner thickets and spawn areas. The streets come first,
 * since the houses need their step manager. Pictures and rigs are static and shared, whereas each
 * call of Objects lays out new Streets. The names of the spawn areas are what the theme's spawners
 * refer to, so the two have to change together.
 */
namespace Vanelda.Content.Treehouse;

/// <summary>One huge old tree in early autumn, and everything in and under it.</summary>
public static class Page
{
    public static readonly Picture Valley = new("valley") { Crop = true }, Tree = new("tree") { Crop = true };
    public static readonly Picture[] Sparkles = [Sparkle("gold"), Sparkle("russet"), Sparkle("star")];

    /// <summary>
    /// Neighbouring fronds wobble opposite ways: an i of 0 gives 12, 1 gives -12, 2 gives 12 again.
    /// </summary>
    public static readonly RigSource Thicket = new RigSource("thicket")
        .Loop("idle", 5, m => m.Ripple("frond-*", 2.5, lag: 0.2))
        .Once("rustle", 1.2, m => m.Each("frond-*", (shake, frond, i) => shake.Wobble(frond, i % 2 == 0 ? 12 : -12)));

    public static IEnumerable<SceneObject> Objects()
    {
        var streets = new Streets();
        return
        [
            .. Fixtures.Of(Sparkles),
            new SceneObject("Layers", Layers.Matrix()),
            Scenery(Valley, Depths.Valley),
            Scenery(Tree, Depths.Tree),
            FallingLeaves(),
            .. streets.Objects,
            .. Village.OnPage(streets.Manager),
            Townsfolk.Entrance(),
            .. FoxAndRider.OnPage(),
            .. Cafe.OnPage(),
            .. Swing.OnPage(),
            .. Nooks.OnPage(),
            .. Vines.OnPage(),
            .. Garden.OnPage(),
            Corner(x: -17.9),
            Corner(x: 17.9).Mirrored(),
            Windfalls.Floor(),
            .. Windfalls.Hedgehogs(),
            .. Ramblers.Landings(),
            SpawnArea("Crown", Area(-18, -8.4, 18, 14), Depths.SpawnAreas),
            SpawnArea("Meadow", Area(-18, Windfalls.GrassTop, 18, -8.4), Depths.SpawnAreas),
            SpawnArea("Grass", Area(-18, -14, 18, Windfalls.GrassTop), Depths.SpawnAreas),
        ];
    }

    /// <summary>A point of the backdrop, given in its pixels.</summary>
    public static Vector2 Spot(double x, double y) => Point(x / 50, -y / 50);

    private static Picture Sparkle(string name) => new(name) { File = "sparkles", Part = name };

    private static SceneObject Corner(double x) => Actor("Thicket", Thicket).At(x, -10.3, Depths.Foreground).OnTallScreens(0, -3.1)
        .Tappable(Area(0, 0, 2.6, 1.3)).Answering("rustle", Sounds.Rustle);

    /// <summary>
    /// A leaf lives 26 at a speed of 1 to 1.4, so it falls 26 to 36.4 from y 14, ending between -12
    /// and -22.4, around or below the page's foot at -14.
    /// </summary>
    private static SceneObject FallingLeaves() => new SceneObject("Leaves", new ParticleSystem
    {
        Sprites = [Sparkles[0], Sparkles[1]],
        Rate = 0.5f,
        Prewarm = true,
        Area = new(36, 0),
        Lifetime = 26,
        Direction = 270,
        Speed = new(1, 1.4f),
        Size = new(0.8f, 1.1f),
        Spin = new(-60, 60),
        Sway = 0.6f,
    }).At(0, 14, Depths.Leaves);
}
