/*
 * Places the digger, the plants, the owl and the squirrel, each with an idle loop and a one-shot
 * clip or two for when it is tapped. The worker and the plants pass their taps to controllers of
 * their own, while the owl and the squirrel simply answer with a named clip and a sound. The rigs
 * are built once and shared, but OnPage makes new actors and controllers whenever its result is
 * enumerated.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The digger, the plants, and the animals who only look on.</summary>
public static class Garden
{
    /// <summary>
    /// In "tap" the digging fills the first 0.45 of 2.2 seconds, about one second for three
    /// strokes. The find, the flying earth's stars and the cheer are timed from there, so a longer
    /// dig means moving those later times as well.
    /// </summary>
    public static readonly RigSource Worker = new RigSource("worker")
        .Loop("idle", 2.6, m => m.Breathe().Sway("body", 3).Sway("spade", -3).Sway("head", 5, 1, 0.2))
        .Once("bounce", 1.2, m => m.Hop("all", 26, times: 3).Swap("eyes", "happy").Emit("puff-*", -24, -18, 0.2))
        .Once("tap", 2.2, m => m.Still("all").During(0, 0.45, dig => dig.Repeat(3, spit => spit.Y("spade", (0.4, 12))
            .Turn("spade", (0.4, -8), (0.8, 26)).Turn("body", (0.4, -14), (0.8, 6))))
            .Burst("puff-*", 50, 0.05, 0.5).Appear("find", 0.45).Y("find", (0.45, 0), (0.62, -64, Ease.OutBack), (1, -56))
            .While(0.5, 1, prize => prize.Sway("find", 14, 3).Cheer())
            .Burst("star-*", 70, 0.5).Laugh(0.5, 1).PopHat(0.5, 0.8));

    public static readonly RigSource Sunflower = new RigSource("sunflower")
        .Loop("idle", 4, m => m.Sway("stalk", 3).Sway("head", 5, 1, -0.15).Sway("*-leaf", 6, 2))
        .Once("tap", 1.3, m => m.Squash("stalk", (0.1, 0.85), (0.3, 1.18), (0.6, 1)).Spin("petals", 1, Ease.OutCubic)
            .Scale("head", (0.3, 1.25)).Wobble("*-leaf", 36, 4).Laugh().Burst("star-*", 90, 0.1));

    /// <summary>
    /// Neighbouring blades swing opposite ways, so the tuft parts for the bug. It is at its
    /// highest, 90 up, at 0.45 of the clip and back at 0 by the end.
    /// </summary>
    public static readonly RigSource Grass = new RigSource("grass")
        .Loop("idle", 3.4, m => m.Ripple("blade-*", 4))
        .Once("tap", 1.3, m => m.Wobble("blade-1 blade-3", -26).Wobble("blade-2 blade-4", 26).Appear("bug")
            .Y("bug", (0.45, -90, Ease.OutQuad), (1, 0, Ease.InQuad)).Spin("bug", -1, Ease.InOutSine));

    public static readonly RigSource Blossom = new RigSource("blossom")
        .Loop("idle", 3.6, m => m.Sway("stalk", 4).Sway("bud", 12, 2))
        .Once("tap", 1.2, m => m.Wobble("stalk", 16).Scale("head", (0.1, 0.7), (0.35, 1.5, Ease.OutBack), (0.8, 1.35))
            .Spin("petals bud", 0.4, Ease.OutCubic).Laugh().Emit("heart-*", 10, -60, 0.1));

    /// <summary>
    /// Repeated keys hold the head still: it looks one way from 0.28 to 0.5 and the other from 0.58
    /// to 0.8. In "hoot" the wings take opposite signs so that they open to both sides, three beats
    /// in 1.3 seconds.
    /// </summary>
    public static readonly RigSource Owl = new RigSource("owl")
        .Loop("idle", 5, m => m.Breathe(times: 2).Turn("head", (0.2, 0), (0.28, 14), (0.5, 14), (0.58, -10), (0.8, -10)))
        .Once("hoot", 1.3, m => m.Hop("body", 16, times: 2).Swap("eyes", "happy")
            .Repeat(3, beat => beat.Turn("wing", (0.5, -90)).Turn("wing-far", (0.5, 90))).Emit("note-*", 60, 10));

    /// <summary>
    /// The nut's two spins are confined to the same 0.7 of the clip as its flight, so it stops
    /// turning as it lands. The hop and the happy eyes start at 0.6, just before the catch.
    /// </summary>
    public static readonly RigSource Squirrel = new RigSource("squirrel")
        .Loop("idle", 3, m => m.Breathe().Sway("tail", 5).While(0.5, 0.9, nibble => nibble.Sway("head", 4, 5)))
        .Once("juggle", 1.3, m => m.Y("nut", (0.35, -80, Ease.OutQuad), (0.7, 0, Ease.InQuad))
            .During(0, 0.7, toss => toss.Spin("nut", 2)).Turn("head", (0.3, 26), (0.7, 0))
            .Hop("body", 20, 0.6).Swap("eyes", "happy", 0.6).Wobble("tail", 20));

    /// <summary>
    /// The names given to Answering must match one-shot clips of the rig beside them, "hoot" and
    /// "juggle"; nothing here checks them at compile time.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Worker", Worker).At(Page.Spot(478, 450), Depths.Houses).Tappable()
            .With(new KobitoWorkerController { tapAnimationIndex = 1, randomDelayTimes = [2.5, 4, 5] }.Sounding(Sounds.Dig)),
        Actor("Sunflower", Sunflower).At(Page.Spot(826, 444), Depths.Nooks).Tappable()
            .With(new FlowerLeafController().Sounding(Sounds.Sunny)),
        Actor("Grass", Grass).At(Page.Spot(-292, 446), Depths.Nooks).Tappable().With(new GrassController().Sounding(Sounds.Ladybird)),
        // It climbs the rail of the bakery's street between the squirrel and the foot of the ladder, where nobody strolls.
        Actor("Blossom", Blossom).At(Page.Spot(425, Streets.R1), Depths.Nooks).Tappable()
            .With(new TreeFlowerController().Sounding(Sounds.Bloom)),
        // It perches on a bracket of the bark, below where the bird flies.
        Actor("Owl", Owl).At(Page.Spot(-150, -172), Depths.Nooks).Scaled(0.9).Tappable().Answering("hoot", Sounds.Hoot),
        Actor("Squirrel", Squirrel).At(Page.Spot(276, 226), Depths.Nooks).Tappable().Answering("juggle", Sounds.Nibble),
    ];
}
