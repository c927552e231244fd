using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The mole in its miner's helmet: it looks out, waves, and digs itself in again.</summary>
public static class Mole
{
    public static readonly RigSource Rig = new RigSource("mole")
        .Once("peek", 4, m => m.PopIn("mound hole", 0, 0.06).Burst("crumb-*", 60, 0.03, 0.2)
            .ScaleY("body", (0, 0), (0.05, 0), (0.14, 1, Ease.OutBack)).Turn("body", (0.14, 0), (0.26, -10), (0.42, 10), (0.54, 0))
            .While(0.52, 0.82, wave => wave.Move("arm-far", 0, -16).Sway("arm-far", 35, 3).Laugh(0, 1))
            .During(0.84, 1, DigIn))
        .Once("mole-touch", 1.6, m => m.Jiggle("body", 0.22, 4).Laugh(0, 1).Sway("arm arm-far", 35, 6)
            .Emit("heart-*", 10, -70, 0, 0.8)
            .Y("hat", (0.18, -50, Ease.OutQuad), (0.4, 0, Ease.InQuad)).During(0, 0.4, hat => hat.Spin("hat"))
            .During(0.62, 1, DigIn));

    // It comes up at the rabbit's very depth, so its tap area lies a little in front.
    public static readonly Role Role = new(Actor("Mole", Rig).With(new TapGesture(), new MoleController())
        .Holding(Trigger("Molehill", Rig.Bounds, z: -0.01).Tagged(Constants.TagName.DrawObject)));

    private static void DigIn(Motion m) => m.ScaleY("body", (0.2, 1.12), (0.55, 0), (1, 0)).PopOut("mound hole", 0.55);
}
