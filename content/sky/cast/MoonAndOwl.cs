/*
 * Builds the moon, the owl and its tree as rigs and places them as three actors tied together by
 * one OwlController. That controller is given the moon, and the controllers of the moon and the
 * tree are given it in turn, so all of them deal with the same owl.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The sleepy moon, and the owl who visits it from its tree.</summary>
public static class MoonAndOwl
{
    /// <summary>
    /// "chip" fades the full disc out by 0.4 and ends with the crescent showing and the glow at
    /// 0.5. "swing" and "roll" take up that pose through Crescent, so a change to the end of "chip"
    /// belongs there too.
    /// </summary>
    public static readonly RigSource Moon = new RigSource("moon")
        .Loop("still", 4.4, m => m.Breathe("disc", 0.012).Pulse("glow", 0.04).Emit("snore-*", 10, -36))
        .Once("shake", 1, m => m.Wobble("disc", 14).Jiggle("disc", 0.07).Swap("lids", "awake", 0.02, 0.92).Swap("mouth", "open", 0.02, 0.8))
        .Once("chip", 1.5, m => m.Show("crescent").Swap("lids lid", "awake", 0, 0.85).Alpha("full", (0.1, 1), (0.4, 0), (1, 0))
            .Jiggle("disc", 0.1).Burst("spark-*", 220, 0.05, 0.9).Wobble("charm", 40, 2).Alpha("glow", (0.4, 0.5), (1, 0.5)))
        .Loop("swing", 4.4, m => m.With(Crescent).Sway("disc", 5).Sway("charm", -12, 1, -0.1).Emit("snore-*", 10, -36))
        .Once("roll", 1.7, m => m.With(Crescent).Turn("disc", (0.1, -14), (0.9, 360), (1, 360)).Wobble("charm", 50, 2)
            .Swap("lid", "awake", 0.02, 0.92).Swap("crescent-mouth", "open", 0.02, 0.9).Burst("spark-*", 210, 0.2));

    /// <summary>
    /// "flight" takes its length from OwlController.FlightSeconds, so the constant retimes the
    /// whole clip. Its 11 wing beats stay 11, and a longer flight therefore flaps more slowly.
    /// </summary>
    public static readonly RigSource Owl = new RigSource("owl")
        .Loop("still", 5, m => m.Breathe(times: 2).Turn("head", (0.2, 0), (0.27, 16), (0.45, 16), (0.52, -12), (0.7, -12), (0.77, 0)))
        .Once("fly", 1.1, m => Flapping(m, 4).Hop("root", 22).Swap("mouth", "open", 0.02, 0.8).Scale("eyes", (0.1, 1.25), (0.8, 1.25)))
        .Once("flight", OwlController.FlightSeconds, m => Flapping(m, 11)
            .Squash("body", (0.02, 0.82), (0.06, 1.1), (0.1, 1), (0.94, 1), (0.97, 0.86))
            .X("root", (0.5, -130)).Turn("root", (0.2, -12), (0.75, 12))
            .Talk(2, 0, 0.2).Swap("eyes", "happy", 0.35, 0.65).Emit("spark-*", 0, 130, 0.05, 0.8));

    public static readonly RigSource Tree = new RigSource("owl-tree")
        .Loop("still", 4.2, m => m.Sway("crown", 1.5).Sway("lamp", 9))
        .Once("shake", 1.2, m => m.Rustle("crown").Wobble("tree", 2.5, 4).Wobble("lamp", 45));

    public static IEnumerable<SceneObject> OnPage()
    {
        // The moon comes first because the owl's controller needs it, and its own controller is
        // added only below, once the owl's exists.
        var moon = Actor("Moon", Moon).At(13, 4, Depths.Moon).Tappable(Area(-2.8, -2.8, 2.8, 2.8));
        var owl = new OwlController { moonObject = moon, tapAnimationName = "flight", tapSoundName = Sounds.Hoot.Name, waitAnimationName = "still" };
        return
        [
            moon.With(new MoonController { owlController = owl }),
            Actor("Owl", Owl).At(11.7, -4.84, Depths.Owl).Tappable(Area(-1.2, -1.2, 1.2, 1.3)).With(owl),
            Actor("Tree", Tree).At(14.2, -8.6, Depths.OwlTree).Tappable(Area(-1.8, 1.2, 2.6, 7.4)).With(new TreeOwlController { owlController = owl }),
        ];
    }

    /// <summary>
    /// Both glow keys are 0.5, which holds it level for the whole clip.
    /// </summary>
    private static void Crescent(Motion m) => m.Hide("full").Show("crescent").Alpha("glow", (0, 0.5), (1, 0.5));

    /// <summary>
    /// The far wing gets the opposite signs, so the two mirror each other. The body bobs once for
    /// each beat: 4 beats in the 1.1 s of "fly" make one every 0.275 s.
    /// </summary>
    private static Motion Flapping(Motion m, int beats) => m.While(0, 1, wings => wings
        .Turn("wing", -85).Turn("wing-far", 85).Sway("wing", 42, beats).Sway("wing-far", -42, beats)
        .Scale("wing wing-far", 1.35).Bob("body", 4, beats));
}
