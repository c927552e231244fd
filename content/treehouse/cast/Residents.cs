/*
 * Defines four rigs and, for each, a factory that passes the rig and a new controller to
 * Folk.Walking. Village.OnPage calls the factories and gives each result to a house, which holds
 * it inactive as its resident. The rigs are static and shared, while a controller is built on
 * every call. Clip names join the two halves, so a clip renamed in a rig must be renamed wherever
 * a controller asks for it.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The tradespeople who live in the houses.</summary>
public static class Residents
{
    public static readonly RigSource NurseRig = Folk.Stroller("nurse", m => m.SwingArms())
        .Once("tap", 2.2, m => m.While(0, 1, run => run.Dash(7)).Laugh().Emit("heart-*", 70, -70)
            .Repeat(2, dust => dust.Emit("puff-*", 70, -10)));

    /// <summary>
    /// Three blows share the stretch from 0.1 to 0.7, so each takes 0.2 of the clip and lands at
    /// 0.85 of its own time: 0.27, 0.47 and 0.67. The nail sinks 8 at a time on keys set around
    /// those moments, so changing the stretch or the count means moving its keys as well.
    /// </summary>
    public static readonly RigSource CarpenterRig = Folk.Stroller("carpenter", m => m.SwingArms())
        .Once("tap", 2.4, m => m.Appear("block").While(0, 1, lean => lean.Move("arm", -34, 6).Turn("body", -8).Turn("arm", 70))
            .During(0.1, 0.7, work => work.Repeat(3, blow => blow.Turn("arm", (0.6, 85), (0.85, 0, Ease.InQuad))
            .Turn("body", (0.6, 12), (0.85, -6))
                .Squash("figure", (0.6, 1.06), (0.88, 0.92))))
            .Y("nail", (0.26, 0), (0.28, 8), (0.46, 8), (0.48, 16), (0.66, 16), (0.68, 24), (1, 24)).Burst("star-*", 80, 0.66)
            .Laugh(0.7, 0.98).PopHat(0.68, 0.9));

    public static readonly RigSource ClerkRig = Folk.Stroller("clerk", m => m.SwingArms().Turn("head", 5))
        .Once("tap", 2.4, m => m.While(0, 0.75, look => look.Turn("arm-far", 72)).Appear("watch", 0, 0.75).Spin("hand", 3)
            .Turn("head", (0.12, -12), (0.38, -12), (0.44, 10)).Gasp(0.4, 0.95).Hop("figure", 50, 0.36, 0.62).PopHat(0.42, 0.72)
            .While(0.4, 0.6, ring => ring.Sway("watch", 16, 4)).Burst("drop-*", 80, 0.45, 0.8).While(0.62, 1, late => late.Dash(4)));

    public static readonly RigSource SweeperRig = Folk.Stroller("sweeper", m => m.Turn("broom", 38).Sway("broom", 6))
        .Loop("stand", 2.4, m => m.Sway("body", 3).Sway("head", 5, 1, 0.2).Sway("broom", -3)
            .Repeat(3, foot => foot.Turn("leg", (0.5, 12))))
        .Loop("broom", 0.9, m => Sweep(m, 1).Swap("eyes", "happy").Emit("leaf-1 leaf-2", -40, -24))
        .Once("speedup", 1.3, m => m.While(0, 1, flurry => Sweep(flurry, 7)).Laugh().Burst("leaf-*", 120, 0.1)
            .Repeat(2, dust => dust.Emit("puff-*", -50, -50)).PopHat(0.3, 0.8));

    public static SceneObject Nurse() =>
        Folk.Walking("Nurse", NurseRig, new KobitoNurseController { force = -24 }.Sounding(Sounds.Hurry)).LightFooted();

    public static SceneObject Carpenter() =>
        Folk.Walking("Carpenter", CarpenterRig, new KobitoCarpenterController { force = -24 }.Sounding(Sounds.Hammer));

    public static SceneObject Clerk() =>
        Folk.Walking("Clerk", ClerkRig, new KobitoBussinessController { force = -24 }.Sounding(Sounds.Late));

    /// <summary>
    /// The "stand" given here has to match the loop of that name in SweeperRig.
    /// </summary>
    public static SceneObject Sweeper() => Folk.Walking("Sweeper", SweeperRig,
        new KobitoBroomController
        {
            force = -24,
            waitAnimationName = "stand",
            broomMaxCount = 4,
            broomAudioClip = Sounds.Sweep
        }.Sounding(Sounds.Flurry));

    /// <summary>
    /// Gives the loop and the flurry the same movement at different speeds: one stroke fills 0.9
    /// seconds in "broom", while seven in the 1.3 seconds of "speedup" take about 0.19 each.
    /// </summary>
    private static Motion Sweep(Motion m, int strokes) =>
        m.Sway("broom", 20, strokes).Drift("broom", -6, strokes).Turn("body", -6).Sway("body", 5, strokes)
            .Sway("hat", 7, strokes, -0.2);
}
