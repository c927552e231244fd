using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>What a tap on nothing in particular brings: acorns, butterflies and, low down, hedgehogs and moles.</summary>
public static class Windfalls
{
    /// <summary>Each acorn that falls or lies about has a face of its own, and only one of each is about at a time.</summary>
    public static readonly Picture Acorn = Windfall("acorn"), Plump = Windfall("plump-acorn"), Sleepy = Windfall("sleepy-acorn");

    public static readonly RigSource ButterflyRig = new RigSource("butterfly").Skins("blue", "pink", "violet")
        .Skin("pink", "#5A9CDC>#F07C9C").Skin("violet", "#5A9CDC>#9C78D0")
        .Loop("fly", 1.2, m => m.Repeat(3, beat => beat.ScaleX("wings", (0.5, 0.3))).Sway("body", 14).Bob("body", 6, 3));

    public static readonly Role Falling = FallingAs("FallingAcorn", Acorn), FallingPlump = FallingAs("PlumpAcorn", Plump);

    // Rolling cancels an acorn's tweens, but it comes in already rolling, and so grows undisturbed.
    public static readonly Role Lying = new Role(Still("Acorn", Sleepy).At(0, 0, Depths.Windfalls).Scaled(1.15).Tappable()
        .With(new AcornController { isGround = true, tapAudioClip = Sounds.Roll }, new PositionToDepth())).AtMost(1);

    public static readonly Role Butterfly = new Role(Actor("Butterfly", ButterflyRig).At(0, 0, Depths.Foreground).Scaled(0.85)
        .With(new Body { Mass = 0.4f, GravityScale = 0.12f, Drag = 1.5f, FreezeRotation = true }, new ButterflyController()))
        .InSkins("blue pink violet").Entering(Sounds.Flutter);

    public static readonly RigSource HedgehogRig = new RigSource("hedgehog").Skins("brown", "sandy")
        .Skin("sandy", "#8A5A3A>#B07A4A #A8744A>#C99A62 #7A4E30>#9A6A40")
        .Loop("sniff", 4.2, m => m.Turn("head", (0.15, 0), (0.25, -8), (0.45, -8), (0.55, 6), (0.7, 6), (0.8, 0))
            .Bob("nose", 1.5, 8).Sway("apple", 6, 1, -0.2)
            .During(0.8, 1, shuffle => shuffle.Step("leg arm-far", 24, 1).Step("leg-far arm", 24, 1, 0.5).Bounce("roll", 2, 2)))
        .Alive(2.3, m => m.Breathe())
        .Once("curl", 1.6, m => m.Gasp(0, 0.2).Squash("body", (0.08, 0.75), (0.18, 1.1), (0.7, 1), (0.78, 0.8), (0.9, 1))
            .Hop("body", 70, 0.15, 0.75).During(0.18, 0.72, tumble => tumble.Spin("roll", -1, Ease.InOutSine))
            .Scale("roll", (0.15, 1), (0.25, 0.82), (0.65, 0.82), (0.75, 1)).Y("apple", (0.15, 0), (0.45, -90, Ease.OutQuad),
                (0.8, 0, Ease.InQuad)).Laugh(0.75, 1).Burst("star-*", 80, 0.72));

    /// <summary>They live in the long grass under the path, which only a tall screen shows.</summary>
    public static readonly Role Hedgehog = new Role(Actor("Hedgehog", HedgehogRig).At(0, 0, Depths.Meadow).Scaled(1.5)
            .Tappable(Area(-1.3, -0.2, 1.4, 1.8)))
        .InSkins("brown sandy").Entering(Sounds.Snuffle).Reacting("", "curl", Sounds.Tumble);

    public static readonly RigSource MoleRig = new RigSource("mole")
        .Loop("peek", 3.8, m => m.Y("mole", (0.55, 0), (0.68, 32), (0.82, 32), (1, 0, Ease.OutBack))
            .Turn("head", (0.25, 0), (0.35, -10), (0.5, -10), (0.6, 8), (0.72, 0)).Bob("nose", 2, 6).Sway("arm arm-far", 10, 2))
        .Once("pop", 1.5, m => m.Y("mole", (0.12, 24), (0.35, -70, Ease.OutQuad), (0.62, 0, Ease.InQuad))
            .Squash("hill", (0.1, 0.8), (0.25, 1.12), (0.4, 1)).Emit("puff-*", 0, -70, 0.1, 0.5).Laugh(0.3, 1)
            .While(0.3, 0.95, wave => wave.Turn("arm", 60).Turn("arm-far", -60).Sway("arm arm-far", 20, 3))
            .Burst("star-*", 70, 0.35, 0.9).Wobble("tuft", 30, 3));

    /// <summary>It pushes up its hill wherever the ground is tapped, and one lives in the long grass.</summary>
    public static readonly Role Mole = new Role(Actor("Mole", MoleRig).At(0, 0, Depths.Meadow).Scaled(1.3)
            .Tappable(Area(-1.5, -0.2, 1.5, 2.2)))
        .Entering(Sounds.Rustle).Reacting("", "pop", Sounds.Peekaboo);

    /// <summary>Where the long grass begins; wide screens show none of it.</summary>
    public const double GrassTop = -10.2;

    /// <summary>
    /// Where falling acorns come to rest: on the path itself, in front of the feet of those who stand on the grass,
    /// and clear of the bottom of a wide screen.
    /// </summary>
    public static SceneObject Floor() => Streets.Floor(-2000, 2000, 476, Layers.Meadow);

    /// <summary>
    /// Out of sight below a wide screen, and a little lower in the grass of a tall one: one hedgehog and one mole, far apart;
    /// taps on the path bring more.
    /// </summary>
    public static IEnumerable<SceneObject> Hedgehogs() =>
    [
        Hedgehog.At(-10.5, -12.8, Depths.Meadow).OnTallScreens(0, 0.4),
        Mole.At(7.2, -13.1, Depths.Meadow).OnTallScreens(0, 0.4),
    ];

    private static Picture Windfall(string name) => new(name) { Density = 1.3f };

    private static Role FallingAs(string name, Picture look) => new Role(Still(name, look).At(0, 0, Depths.Windfalls).Scaled(0.95)
        .Tappable().With(new Body { Drag = 0.5f, AngularDrag = 2 }, new AcornController { tapForce = 170, tapAudioClip = Sounds.Plonk })
        .Holding(new SceneObject("Shell", new CircleCollider { Radius = 0.4f, Bounciness = 0.45f }).OnLayer(Layers.Windfall)))
        .AtMost(1);
}
