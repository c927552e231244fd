/*
 * Defines the flower's colours, its growing and swaying clips, and the role that spawners and
 * rules refer to.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The smiling flower that grows under a finger.</summary>
public static class Flower
{
    /// <summary>
    /// Pink needs no recolouring, since the other skins replace its #F58FA0. The petals stay turned
    /// by -120 until 0.35, the moment they begin to pop in.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("flower").Skins("pink", "white", "blue", "red", "violet")
        .Skin("white", "#F58FA0>#FFFBF0").Skin("blue", "#F58FA0>#86B4EE").Skin("red", "#F58FA0>#E8604F")
        .Skin("violet", "#F58FA0>#B79BE6")
        .Once("grow", 0.9, m => m.Cut().PopIn("stem", 0, 0.4).PopIn("leaf leaf-far", 0.2, 0.55).PopIn("petals", 0.35, 0.8)
            .Turn("petals", (0, -120), (0.35, -120), (0.9, 0, Ease.OutBack)).Wobble("stem", 12, 2).Burst("sparkle-*", 55, 0.4))
        .Loop("still", 2, m => m.Ripple("stem head", 6).Sway("leaf leaf-far", 9));

    /// <summary>
    /// A new colour must be added here as well as in Rig.
    /// </summary>
    public static readonly Role Role = new Role(Actor("Flower", Rig).At(0, 0, Depths.Ground))
        .InSkins("pink white blue red violet").Entering(Sounds.Bloom)
        .With(new FlowerController(), new PositionToDepth { defaultPositionZ = Depths.Ground });
}
