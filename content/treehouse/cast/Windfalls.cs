using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>What a tap on nothing in particular brings: acorns and butterflies.</summary>
public static class Windfalls
{
    public static readonly Picture Acorn = new("acorn") { Density = 1.3f };

    public static readonly RigSource ButterflyRig = new RigSource("butterfly").Skins("blue", "pink", "violet")
        .Skin("pink", "#5A9CDC>#F07C9C").Skin("violet", "#5A9CDC>#9C78D0")
        .Loop("fly", 1.2, m => m.Repeat(3, beat => beat.ScaleX("wings", (0.5, 0.3))).Sway("body", 14).Bob("body", 6, 3));

    public static readonly Role Falling = new(Still("FallingAcorn", Acorn).At(0, 0, Depths.Windfalls).Scaled(1.15).Tappable()
        .With(new Body { Drag = 0.5f, AngularDrag = 2 }, new AcornController { tapForce = 170, tapAudioClip = Sounds.Plonk })
        .Holding(new SceneObject("Shell", new CircleCollider { Radius = 0.4f, Bounciness = 0.45f }).OnLayer(Layers.Windfall)));

    // Rolling cancels an acorn's tweens, but it comes in already rolling, and so grows undisturbed.
    public static readonly Role Lying = new(Still("Acorn", Acorn).At(0, 0, Depths.Windfalls).Scaled(1.15).Tappable()
        .With(new AcornController { isGround = true, tapAudioClip = Sounds.Roll }, new PositionToDepth()));

    public static readonly Role Butterfly = new Role(Actor("Butterfly", ButterflyRig).At(0, 0, Depths.Foreground).Scaled(0.85)
        .With(new Body { Mass = 0.4f, GravityScale = 0.12f, Drag = 1.5f, FreezeRotation = true }, new ButterflyController()))
        .InSkins("blue pink violet").Entering(Sounds.Flutter);

    public static SceneObject Floor() => Streets.Floor(-2000, 2000, 478, Layers.Meadow);
}
