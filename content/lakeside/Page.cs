using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>A summer afternoon at the fair by the lake: everything that is there before anybody comes.</summary>
public static class Page
{
    /// <summary>Closer than usual, because the distances on the rides are small: the page is 28.4 by 16 units.</summary>
    private const float CameraSize = 8;
    private const double Edge = 14.25, TallScreenExtra = CameraSize / 3;

    public static readonly Picture Sky = new("sky") { Crop = true }, Hills = new("hills") { Crop = true };
    public static readonly Picture Ground = new("ground") { Crop = true }, Cloud = new("cloud");
    public static readonly Picture[] Sparkles = [Sparkle("star"), Sparkle("pennant"), Sparkle("drop")];

    public static IEnumerable<SceneObject> Objects() =>
        [.. Fixtures.Of(Sparkles, cameraSize: CameraSize), .. Backdrop(), .. FarBank(), .. Water(), .. Meadow(), .. Areas()];

    private static SceneObject[] Backdrop() =>
    [
        Scenery(Sky, Depths.Sky),
        Actor("Sun", Bystanders.Sun).At(-8.3, 6.1, Depths.Sun).OnTallScreens(0, 0.2).Tappable("body")
            .Answering("beam", Sounds.Sunshine),
        // The rides fill the sky, so the clouds keep to the two gaps beside the sun and sway only a little there: one low between the
        // tent and the sun, under the home button and clear of the frame; one between the sun and the castle. The rest show only
        // on tall screens, above the rides.
        Group("Clouds", CloudAt(-10.9, 5.1, 0.6), CloudAt(-3, 7, 0.6), CloudAt(-5.6, 10.1, 0.6), CloudAt(-8, 9.2, 0.9),
                CloudAt(3, 9.3, 0.7), CloudAt(12, 9.4, 1))
            .At(0, 0, Depths.Clouds).With(new BackgroundAnimator { targetPositions = [new(-1.6f, -0.1f), new(1.6f, 0.1f)] }),
        Scenery(Hills, Depths.Hills),
        Scenery(Ground, Depths.Ground),
        Corner("Reeds", Bystanders.Reeds, -Edge + 0.8),
        Corner("Sunflowers", Bystanders.Sunflowers, Edge - 0.8).Scaled(0.6),
    ];

    private static SceneObject[] FarBank() =>
    [
        .. Coaster.OnPage(),
        FerrisWheel.Build().At(7.7, 4.8, Depths.Wheel),
        Fair.Tent.At(-12.1, 0.4, Depths.FarBank),
        Fair.Cart.At(-6.9, 0.35, Depths.FarBank),
        Playground.SquirrelSwing.At(0, 0.1, Depths.FarBank),
        Playground.BirdSwing.At(3.6, 0.1, Depths.FarBank),
    ];

    private static SceneObject[] Water() =>
    [
        Boat.Build().Standing(-4.9, -1.8),
        Lake.Smallisland().Standing(-11.2, -4.7),
        Riders.Stone().Standing(-8.1, -5.7),
        // On tall screens the pond reaches further down, and the open lotus goes down with it, so that the lower water is not bare.
        Lake.Lotus("Lotus1", "pink", isOpen: true).Standing(-10.2, -7.4).OnTallScreens(0, -1.4),
        Lake.Lotus("Lotus2", "pink", isOpen: false).Standing(-7.9, -3.5),
        Lake.Lotus("Lotus3", "white", isOpen: true).Standing(-6.7, -5.6),
        Lake.Post("Pole1", Lake.Pole).Standing(-8.2, -7.6),
    ];

    private static SceneObject[] Meadow()
    {
        var nest = Riders.Nest().At(11.15, 2.2, Depths.Nest);
        return
        [
            Lake.Bear.Template.Copy().Standing(1.2, -4.4),
            Playground.Seesaw.At(5.2, -1.7, Depths.Seesaw),
            Fair.House().At(9.4, -2.9, Depths.House),
            Fair.Tree.At(12.8, -0.6, Depths.Tree).Scaled(0.9).With(new TreeController { nestObject = nest }),
            nest,
            Lake.Post("Pole2", Lake.Signpost).Standing(4.6, -7.2).Scaled(0.9),
        ];
    }

    private static SceneObject[] Areas() =>
    [
        // Walkers turn back short of the ducks' landing, which they leave to the ducks, and fish short of the bear's line. The squirrel
        // and the pig turn earlier, so that they do not crowd the others where they all turn.
        Trigger("Lake", Area(-30, -14, 3.8, 1.23)),
        Trigger("Pole3", Area(5.4, -14, 5.9, Walkers.Doorstep)),
        Trigger("GlasslandRange", Area(-1.2, -14, 30, 3)),
        SpawnArea("Air", Area(-15, 1.2, 15, 11), Depths.SpawnAreas),
        SpawnArea("Bank", Area(-15, -0.1, 0.6, 1.2), Depths.SpawnAreas),
        SpawnArea("Shallows", Area(-15, -2.4, 0.6, -0.1), Depths.SpawnAreas),
        SpawnArea("Water", Area(-15, -11, 0.6, -2.4), Depths.SpawnAreas),
        SpawnArea("Meadow", Area(0.6, -11, 15, 1.2), Depths.SpawnAreas),
    ];

    private static Picture Sparkle(string name) => new(name) { File = "sparkles", Part = name };

    private static SceneObject CloudAt(double x, double y, double size) => Still("Cloud", Cloud).At(x, y).Scaled(size);

    private static SceneObject Corner(string name, RigSource plant, double x) =>
        Actor(name, plant).At(x, -CameraSize + 0.3, Depths.Foreground).OnTallScreens(0, -TallScreenExtra).Tappable(Area(-2.1, 0, 2.1, 2.6))
            .Answering("rustle", Sounds.Rustle);
}
