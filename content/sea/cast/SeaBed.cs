namespace Vanelda.Content.Sea;

/// <summary>Those who live on the sand.</summary>
public static class SeaBed
{
    public const double CrabLane = -7.75;

    /// <summary>
    /// Between the starfish and the clam, so low in the front of the sand that the crab's walk passes above its shell; a tall
    /// screen shows more sand, and it sits in the middle of that.
    /// </summary>
    private static readonly (double X, double Y) HermitCrab = (-4.2, -9.75);

    public static readonly RigSource CrabRig = new RigSource("crab")
        .Loop("scuttle", 1.6, m => m.Sway("leg", 7, 5).Sway("leg-far", -7, 5).Bounce("body", 3, 10).Ripple("claw-*", 9, 2, 0.5))
        .Once("dance", 1.8, m => m.Laugh().Hop("root", 26, times: 3).Sway("body", 10, 1.5).Emit("note-*", 30, -80)
            .Sway("claw-1", 28, 6).Sway("claw-2", -28, 6));

    public static readonly RigSource StarfishRig = new RigSource("starfish")
        .Skin("pink", "#F9913F>#F2708A").Skin("violet", "#F9913F>#A582D8")
        .Loop("idle", 2.8, m => m.Sway("body", 5).Breathe())
        .Once("cartwheel", 1.2, m => m.Laugh().Hop("body", 90).During(0.18, 0.78, air => air.Spin("star"))
            .Burst("glint-*", 100, 0.3));

    public static readonly RigSource ChestRig = new RigSource("chest")
        .Loop("idle", 4.6, m => m.Y("lid", (0.8, 0), (0.84, -6), (0.88, 0), (0.92, -4), (0.96, 0)))
        .Once("open", 2.4, m => m.OpenLid().Burst("coin-*", 100, 0.1, 0.7)
            .Y("coin-*", (0.1, 30), (0.38, -80, Ease.OutQuad), (0.7, 0, Ease.InQuad)));

    public static readonly RigSource HermitRig = new RigSource("hermit-crab")
        .Loop("idle", 3.2, m => m.Breathe().Sway("shell", 3).Sway("claw", 14, 2).Sway("leg", 5, 3))
        .Once("hide", 2.2, m => m.Scale("body", (0.08, 0.1), (0.5, 0.1), (0.62, 1, Ease.OutBack))
            .During(0.08, 0.5, rock => rock.Hop("shell", 30, times: 2).Sway("shell", 16, 2))
            .Laugh(0.55).While(0.55, 1, wave => wave.Sway("claw", 35, 4)).Emit("bubble-*", 20, -90, 0.5));

    public static readonly RigSource WeedRig = Plant("weed"), CornerRig = Plant("corner");

    /// <summary>Walks along the back of the sand, so that it passes behind the clam and leaves its taps to it.</summary>
    public static readonly Role Crab = new Role(Actor("Crab", CrabRig).At(0, 0, Depths.Crab).Scaled(0.8).Tappable())
        .Moving(Moves.Wander(0.9, bottom: CrabLane - 0.15, top: CrabLane + 0.15, climb: 0.1).TurningBack().Reaching(-1.5))
        .Reacting(TapController.Pause, "dance", Sounds.Castanets).AtMost(1);

    public static readonly Role Starfish = new Role(Actor("Starfish", StarfishRig).At(0, 0, Depths.Bed - 10).Scaled(0.85)
        .Tappable())
        .Reacting(TapController.PlayOut, "cartwheel", Sounds.Cartwheel).InSkins("pink violet").AtMost(1);

    public static IEnumerable<SceneObject> OnPage() =>
    [
        Clam.Role.At(0.4, -8.8, Depths.Bed),
        Starfish.At(-8.6, -9.1, Depths.Bed),
        Actor("Chest", ChestRig).At(8.6, -8.5, Depths.Bed).Tilted(-4).Tappable().Answering("open", Sounds.Treasure),
        Actor("HermitCrab", HermitRig).At(HermitCrab.X, HermitCrab.Y, Depths.Hermit).OnTallScreens(-HermitCrab.X, -12.9 - HermitCrab.Y)
            .Tappable().Answering("hide", Sounds.Peekaboo),
        Weed(-10.6, 1), Weed(-2.6, 0.62).Mirrored(), Weed(6.3, 0.85), Weed(14.6, 1.35).Mirrored(),
        Corner(-17.8, 1), Corner(17.8, 0.82).Mirrored(),
    ];

    private static SceneObject Weed(double x, double size) =>
        Actor("Weed", WeedRig).At(x, -7.2, Depths.Weed).Scaled(size).Tappable(Area(-1, 0, 1, 3.6)).Answering("swish", Sounds.Swish);

    // The two corners differ in size, so that one does not mirror the other.
    private static SceneObject Corner(double x, double size) => Actor("Rocks", CornerRig).At(x, -9.9, Depths.Foreground).Scaled(size)
        .OnTallScreens(0, -3.34).Tappable(Area(0, 0, 4.2, 3)).Answering("swish", Sounds.Swish);

    private static RigSource Plant(string name) => new RigSource(name)
        .Loop("idle", 4.4, m => m.Ripple("joint-*", 4))
        .Once("swish", 1.6, m => m.While(0, 1, wave => wave.Ripple("joint-*", 13, 3)).Emit("bubble-*", 20, -150));
}
