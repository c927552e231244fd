/*
 * Holds the owl and the three nuts as ready templates, which `Trees` passes to its tree
 * controllers. They are static, so the trees share the same template objects. The rigs stand above
 * the actors that use them because static fields are set in the order they are written.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The owl and the nuts. They take no taps of their own: the tree speaks for them.</summary>
public static class TreeDwellers
{
    /// <summary>
    /// Wing beats come from `Beat`, laid over part of a clip with `While`: two within the first 0.8
    /// of "appear", one within 0.45 of "awake". "fly" is a single beat of 0.4 seconds, repeated.
    /// </summary>
    public static readonly RigSource OwlRig = new RigSource("owl")
        .Once("appear", 0.9, m => m.Cut().PopIn("body", 0, 0.4).Swap("eyes", "wide", 0, 0.85).Talk(2, 0.2).Burst("glint-*", 70)
            .While(0, 0.8, flap => Beat(flap, 2)))
        .Loop("still", 3.4, m => m.Breathe(amount: 0.04).Sway("head", 5))
        .Once("awake", 1.5, m => m.Swap("eyes", "wide", 0, 0.92).Hop("body", 20, 0, 0.4).Talk(4)
            .Scale("eyes", (0.15, 1.25), (0.8, 1.1))
            .Turn("head", (0.3, 0), (0.45, 32), (0.6, 32), (0.75, -32), (0.88, -32)).While(0, 0.45, flap => Beat(flap, 1)))
        .Loop("fly", 0.4, m => Beat(m, 1).Swap("eyes", "wide").Bob("body", 6));

    /// <summary>
    /// "fade-out" stays opaque to 0.7 and is clear from 0.97, about 2.13 seconds in. It is a loop,
    /// so a nut left playing it would show again on the next round.
    /// </summary>
    public static readonly RigSource NutRig = new RigSource("nut").Skins("acorn", "cone", "rowan")
        .Once("appear", 0.6, m => m.Cut().PopIn("body", 0, 0.5).Wobble("body", 25, 2).Burst("glint-*", 50))
        .Loop("still", 2.6, m => m.Sway("body", 5))
        .Once("shake", 0.8, m => m.Wobble("body", 28).Jiggle("body", 0.2))
        .Loop("fade-out", 2.2, m => m.Wobble("body", 40).Alpha("body", (0.7, 1), (0.97, 0), (1, 0)));

    /// <summary>
    /// Needs `OwlRig` to be set first, so keep it below.
    /// </summary>
    public static readonly SceneObject Owl = Actor("Owl", OwlRig).Scaled(1.1).With(new OwlController
    {
        stillAnimationName = "still",
        appearAnimationName = "appear",
        appearAudioClip = Sounds.OwlAppear,
        awakeAnimationName = "awake",
        awakeAudioClip = Sounds.OwlAwake,
        flyAnimationName = "fly",
        flyAudioClip = Sounds.OwlFly,
    });

    public static readonly SceneObject[] Nuts = [Nut("acorn"), Nut("cone"), Nut("rowan")];

    /// <summary>
    /// The wings get opposite signs in both the raised pose and the sway, so they beat as mirror
    /// images.
    /// </summary>
    private static Motion Beat(Motion m, int times) =>
        m.Turn("wing", -80).Turn("wing-far", 80).Sway("wing", 40, times).Sway("wing-far", -40, times);

    /// <summary>
    /// The body starts outside the physics simulation, so a new nut hangs still. Its collider is
    /// centred 0.75 below the origin, which makes the origin the point it hangs from.
    /// </summary>
    private static SceneObject Nut(string kind) => Actor($"Nut-{kind}", NutRig).Wearing(kind).OnLayer(Layers.Nuts).With(
        new Body { Simulated = false, FreezeRotation = true },
        new CircleCollider { Radius = 0.35f, Offset = new(0, -0.75f) },
        new AudioSource { Clip = Sounds.NutPop, PlayOnCreate = true },
        new NutsController
        {
            waitAnimationName = "still",
            appearAnimationName = "appear",
            shakeAnimationName = "shake",
            fadeoutAnimationName = "fade-out",
            randomDelayTimes = [2, 3.5, 5],
            minForceRatio = 20,
            maxForceRatio = 60,
        });
}
