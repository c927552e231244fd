/*
 * Animates the bear on its swing and under its umbrella, and lays out the objects of that journey.
 * OnPage places the swing and gives its controller the umbrella bear as a template, not as an
 * object of the page. The bear's island is a picture with unseen solids and triggers over it,
 * placed from IslandX, Floor and LadderX and fitted to the bear's foot circle, so radius and edges
 * must change together. In the clips Y grows downward, in the scene upward.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The bear's own journey: the swing, the umbrella, and the island with the ladder.</summary>
public static class Bear
{
    /// <summary>
    /// LetsGo and HandsOver are fractions of the "gone" clip. HandsOver has to stay between 0.45
    /// and 1 to keep the leap's keys in rising order, which holds JumpSeconds between 0.855 and
    /// 1.9.
    /// </summary>
    private const double GoneSeconds = 1.9, LetsGo = 0.3, HandsOver = SwingController.JumpSeconds / GoneSeconds;
    private const double IslandX = -12.2, Floor = -3.2, LadderX = IslandX - 2.46, LadderTop = Floor + 4.1, FootRadius = 0.25;

    public static readonly Picture Island = new("bear-island");

    /// <summary>
    /// "open" ends with the arms at -30 and 100, the very angles from which "down" sways them, so
    /// they do not jump where one clip follows the other.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("bear")
        .Once("open", 0.8, m => m.Cut().Show("umbrella").Scale("umbrella", (0, 0.2), (0.3, 1, Ease.OutBack))
            .ScaleX("canopy", (0, 0.15), (0.2, 0.15), (0.55, 1, Ease.OutBack)).Turn("arm-far", 100).Turn("arm", (0, -100), (1, -30))
            .Laugh(0).Y("rider", (0.25, 16), (0.6, -10)).Burst("spark-*", 110, 0.2))
        .Loop("down", 2.4, m => m.With(Hanging).Sway("rider", 6).Sway("leg", 18, 2).Sway("leg-far", -18, 2).Turn("arm", -30).Sway("arm", 14, 2))
        .Loop("walk", 0.6, m => m.Walk(-1).Show("shadow"))
        .Loop("climb2", 0.8, m => m.Turn("arm", -120).Turn("arm-far", 120).Sway("arm arm-far", 26).Bob("leg", 7).Bob("leg-far", -7)
            .Sway("body", 4).Bounce("bear", 4, 2))
        .Loop("still-top", 2.4, m => m.Greet(1, 0.05, 0.6).Laugh(0.1, 0.55).Hop("bear", 18, 0.65, 1))
        .Loop("fly", 1.2, m => m.With(Hanging).Laugh(0, 1).Turn("rider", 12).Turn("arm", -95).Sway("arm", 25, 3).Sway("leg leg-far", 20, 2)
            .Pulse("canopy", 0.07, 2).Emit("spark-*", -30, 150))
        .Alive(2.6, m => m.Breeze());

    /// <summary>
    /// In "gone" the sitter gives way to the leaper at LetsGo, just as the ropes pass through 0 and
    /// the leaper is still unmoved and unturned, so the exchange does not show. From HandsOver on,
    /// neither is visible. "ride" ends with the arms at -70 and 70, the pose of Holding, ready for
    /// "wave-bear".
    /// </summary>
    public static readonly RigSource Swing = new RigSource("swing")
        .Loop("wave-none", 3.4, m => m.Hide("sitter").Sway("ropes", 3))
        .Loop("wave-bear", 3, m => m.With(Holding).Sway("ropes", 6).Sway("leg", 16, 2).Sway("leg-far", -16, 2))
        .Once("swing-none", 1.8, m => m.Hide("sitter").With(Rocking))
        .Once("swing-bear", 1.8, m => m.With(Holding).With(Rocking).Laugh().Wobble("leg leg-far", 50, 2))
        .Once("ride", 1.5, m => m.Cut().PopIn("sitter", 0, 0.2).Y("sitter", (0, -90), (0.16, -100), (0.36, 0, Ease.InQuad))
            .Squash("sitter", (0.34, 1.1), (0.42, 0.8), (0.56, 1))
            .Turn("arm", (0, -110), (0.7, -110), (1, -70)).Turn("arm-far", (0, 110), (0.7, 110), (1, 70))
            .Laugh(0.36).Burst("spark-*", 120, 0, 0.6).During(0.36, 1, landed => landed.Wobble("ropes", 7, 1.5).Jiggle("cloud", 0.1)))
        .Once("gone", GoneSeconds, m => m.With(Holding).Show("sitter", 0, LetsGo).Laugh().Show("leaper", LetsGo, HandsOver)
            .Turn("ropes", (0.17, -26), (LetsGo, 0, Ease.InQuad), (0.43, 24, Ease.OutQuad), (0.66, -14), (0.86, 6))
            .X("leaper", (LetsGo, 0), (HandsOver, -150, Ease.OutSine))
            .Y("leaper", (LetsGo, 0), (0.45, -70, Ease.OutQuad), (HandsOver, 28, Ease.InQuad))
            .Turn("leaper", (LetsGo, 0), (HandsOver, -360), (1, -360))
            .For("leap-*", leap => leap.Laugh().Turn("arm", -100).Turn("arm-far", 100)))
        .Alive(2.9, m => m.Breeze().Breathe("cloud", 0.03));

    /// <summary>
    /// The trigger edges allow for the foot circle. Ladder ends one radius left of LadderX, so it
    /// is touched when the bear's middle reaches LadderX; Top begins two radii above LadderTop, so
    /// the circle's upper edge meets it when the feet are at LadderTop. The Windbreak hangs 0.7
    /// above the floor, which lets the 0.5 high circle pass beneath.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Swing", Swing).At(-3.2, 7.9, Depths.Swing).Tappable(Area(-1.9, -4.9, 1.9, 1.3)).With(new SwingController
        {
            bearTemplate = Template(),
            swingSwingSoundName = Sounds.Swing.Name,
            bearRideSoundName = Sounds.BearRide.Name,
            bearGoneSoundName = Sounds.BearGone.Name,
        }),
        Still("BearIsland", Island).At(IslandX, Floor, Depths.Islands),
        Solid("Floor", Area(IslandX - 4.4, Floor - 1, IslandX + 4.4, Floor)),

        // However often it is tapped aloft, the bear comes down short of the ladder, and then walks on underneath this.
        Solid("Windbreak", Area(LadderX + 1.5, Floor + 0.7, LadderX + 1.7, 20)),
        Trigger("Land", Area(IslandX - 4.4, Floor, IslandX + 4.4, Floor + 0.05)).OnLayer(Page.IslandLayer),
        Trigger("Ladder", Area(LadderX - 1, Floor, LadderX - FootRadius, Floor + 0.5)).OnLayer(Page.IslandLayer),
        Trigger("Top", Area(LadderX - 1, LadderTop + 2 * FootRadius, LadderX + 1, LadderTop + 1)).OnLayer(Page.IslandLayer),
    ];

    private static SceneObject Template()
    {
        // Raised by its own radius, the circle has its lowest point at the bear's origin, so the
        // bear's position is that of its soles.
        var feet = new CircleCollider { Radius = (float)FootRadius, Offset = Point(0, FootRadius), Friction = 0 };
        var bear = Actor("UmbrellaBear", Rig, "").OnLayer(Page.FeetLayer).With(new Body { FreezeRotation = true }, feet);
        return bear.With(new BearUmbrellaController { tapGesture = Page.TapArea(bear, Area(-1.4, -0.2, 1.2, 3.4)) });
    }

    private static SceneObject Solid(string name, Rect area) =>
        new SceneObject(name, new BoxCollider { Size = area.Size, Friction = 0 }).At(area.Center).OnLayer(Page.IslandLayer);

    private static void Hanging(Motion m) => m.Show("umbrella").Turn("arm-far", 100);

    private static void Holding(Motion m) => m.Turn("arm", -70).Turn("arm-far", 70);

    private static void Rocking(Motion m) => m.Wobble("ropes", 36, 2).Jiggle("cloud", 0.08).For("cloud-*", cloud => cloud.Laugh());
}
