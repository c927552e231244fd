namespace Vanelda.Content.Space;

/// <summary>
/// The one sleepy boulder of the near plain, which wakes with a hop when tapped. One alone, so that it reads as somebody and not
/// as a pattern of recoloured rocks.
/// </summary>
public static class Boulders
{
    /// <summary>On a 4:3 page it sits a little lower than the front walkers, where a wide page has its foot.</summary>
    private const double Rim = -10.8;

    /// <summary>On a wide page it dozes at its foot instead, clear of the corner, where nobody walks.</summary>
    private const double Foot = -9.4, Outer = 13.8;

    /// <summary>A tall page has open ground between the hatch and the front walkers' right beat, so it sleeps there.</summary>
    private const double Inset = 20.8;

    /// <summary>A cluster of crystals on its back, so that it reads as a rock and none of them as a horn.</summary>
    public static readonly RigSource Boulder = new RigSource("rockling").Skins("rose")
        .Loop("doze", 3.2, m => m.Breathe().Emit("snore", 18, -20, 0.2, 0.8).Glimmer("crystals", 0.75))
        .Once("wake", 1.8, m => m.Squash("body", (0.04, 0.82), (0.12, 1.12, Ease.OutBack), (0.3, 1), (0.52, 0.86), (0.6, 1.08), (0.72, 1))
            .Hop("body", 54, 0.1, 0.46).Hop("body", 26, 0.56, 0.78).Swap("lids", "open", 0.06, 0.9).Swap("mouth", "open", 0.12, 0.8)
            .Sway("head", 8, 2).Turn("leg", (0.1, 0), (0.22, -40), (0.44, 0)).Turn("leg-far", (0.1, 0), (0.22, 40), (0.44, 0))
            .Giant("crystals", 1.35).Wobble("crystals", 16, 3).Burst("star-*", 110, 0.14, 0.6));

    public static IEnumerable<SceneObject> OnPage() =>
    [
        Rock("LeftBoulder", "rose", -Outer, Foot, 0.95).OnTallScreens(Inset, Rim - Foot),
    ];

    private static SceneObject Rock(string name, string skin, double x, double y, double size) => Actor(name, Boulder)
        .At(x, y, Depths.Boulders).Scaled(size).Wearing(skin).Tappable(Area(-1.8, -0.6, 1.8, 2.3)).Answering("wake", Sounds.Yawn);
}
