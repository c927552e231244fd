/*
 * Provides the flower, the milky way and the butterfly, and wires them together in OnPage. The
 * milky way is part of the page from the start and the flower's controller gets its skeleton,
 * while the butterfly is only a template for that controller.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The flower on its islet, and what it sneezes out.</summary>
public static class Flower
{
    /// <summary>
    /// The third of a turn is written 1 / 3.0 because 1 / 3 is 0 in whole numbers and the petals
    /// would not spin.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("flower")
        .Loop("wave", 3.2, m => m.Sway("stem", 4).Sway("head", 5, 1, -0.15).Sway("frond frond-far", 7, 2))
        .Once("puke", 1.1, m => m.Squash("stem", (0.1, 0.76), (0.26, 1.2, Ease.OutBack), (0.55, 1)).Laugh()
            .Scale("petals", (0.1, 0.8), (0.28, 1.3, Ease.OutBack), (0.7, 1)).Spin("petals", 1 / 3.0, Ease.OutCubic)
            .Wobble("frond", 30).Wobble("frond-far", -30).Emit("spark-*", -20, -130, 0.1));

    /// <summary>
    /// Eight reaches fit into "up": the last, with i = 7, is in at 0.98. "still" spreads its
    /// glimmer over the same eight.
    /// </summary>
    public static readonly RigSource MilkyWay = new RigSource("milky-way") { Density = 0.75f }
        .Loop("hidden", 1, m => m.Hide("river"))
        .Once("up", 2.6, m => m.Cut().Each("reach-*", (river, reach, i) => river.PopIn(reach, i * 0.1, i * 0.1 + 0.28)))
        .Loop("still", 4, m => m.Each("reach-*", (river, reach, i) => river.Glimmer(reach, 0.6, 1, -i / 8.0)));

    /// <summary>
    /// The path of "fly" ends where it began, so a following "fade" starts from the same spot.
    /// </summary>
    public static readonly RigSource Butterfly = new RigSource("butterfly") { Density = 0.5f }
        .Once("fly", 7, m => Fluttering(m, 16).Path("body", (0, 0, 0), (0.25, -120, -200), (0.5, 110, -260), (0.75, -90, -110), (1, 0, 0)))
        .Once("fade", 1, m => Fluttering(m, 3).Alpha("body", (1, 0)))
        .Once("fly-fade", 1.4, m => Fluttering(m, 4).Laugh().Alpha("body", (0.5, 1), (1, 0)).Burst("spark-*", 260, 0, 0.8));

    public static IEnumerable<SceneObject> OnPage()
    {
        var milkyWay = Actor("MilkyWay", MilkyWay).At(0, 0, Depths.MilkyWay);
        var butterfly = Actor("Butterfly", Butterfly, "").Tappable(Area(-4, -4, 4, 4))
            .With(Body.Floating(), new ButterflyController { forceForTap = new(60, 170) });
        return
        [
            milkyWay,
            Actor("Flower", Rig).At(3.2, -2.6, Depths.Islands - 10).Tappable(Area(-1.4, -1.8, 1.4, 2.5)).With(new Vanelda.Sky.FlowerController
            {
                butterflyTemplate = butterfly,
                milkywaySkeletonAnimation = milkyWay.Require<Skeleton>(),
                animationNames = ["butterfly", "milkyway"],
            }),
        ];
    }

    /// <summary>
    /// Beats set the sway too: 16 give four sways and 3 give 0.75, which whole-number division
    /// would turn into 0.
    /// </summary>
    private static Motion Fluttering(Motion m, int beats) => m.Repeat(beats, beat => beat.ScaleX("wings", (0.5, 0.35))).Sway("body", 10, beats / 4.0);
}
