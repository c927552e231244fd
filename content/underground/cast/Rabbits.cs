/*
 * Animates one rabbit rig and places two rabbits that share it, the first smaller and the second
 * in the grey skin. Both come from the same helper, which gives them their controller, walking
 * behaviour and routes, so a change there affects both.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>Two rabbits, one in a spotted frock and one in a striped one, who keep a look-out in the garden and waggle their tails indoors.</summary>
public static class Rabbits
{
    /// <summary>
    /// In "look" the first twitch ends at 0.34, before the body is mirrored at 0.36, and the second
    /// runs from 0.44 to 0.66, before it turns back at 0.68. Move these times together, or a twitch
    /// will straddle a turn.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("rabbit")
        .Skin("grey", "#FFF9EE>#B4B4C6 #EADCCB>#9696AC #F1E5D5>#A4A4B8 #E8606A>#4FA6A0 #FFFDF6>#DCDCE6")
        .Loop("walk", 0.75, m => m.Walk(Walkers.Pace, bounce: 8).Sway("hips", 4).Sway("tail", 12, 2).Lag("ear*", 1.4))
        .Once("look", 2.2, m => m.Squash("body", (0.05, 0.85), (0.15, 1.16, Ease.OutBack), (0.85, 1.14))
            .While(0, 0.95, peer => peer.Turn("arm-far", -110).Move("arm-far", 14, -10).Scale("ear*", 1.15).Sway("head", 8, 3))
            .Appear("spyglass", 0, 0.82).Mirror("body", 0.36, 0.68)
            .During(0.12, 0.34, Twitch).During(0.44, 0.66, Twitch).Laugh(0.8))
        .Once("waggle", 1.8, m => m.Laugh().Mirror("head", 0.08, 0.88).Move("heart-*", -70, 80).Emit("heart-*", -30, -70, 0.1)
            .While(0, 0.95, shimmy => shimmy.Turn("body", 14).Turn("hips", 14).Sway("hips", 20, 5).Sway("tail", 30, 5)
                .Scale("tail", 1.4)
                .Bounce("body", 8, 5).Turn("arm arm-far", -70).Sway("ear*", 22, 5, 0.2)))
        .AtHome();

    public static SceneObject[] OnPage() =>
    [
        Rabbit("Rabbit1").Scaled(Walkers.Size * Walkers.Younger).OnLevel(1, 8.2, Tunnels.Surface),
        Rabbit("Rabbit2").Wearing("grey").OnLevel(2, 6.7, Tunnels.Larder),
    ];

    /// <summary>
    /// Opposite signs make the two ears swing against each other.
    /// </summary>
    private static void Twitch(Motion m) => m.Wobble("ear", 24, 2).Wobble("ear-far", -24, 2);

    private static SceneObject Rabbit(string name) => Walkers.Upright(name, Rig).With(new RabbitController(),
        Walkers.Homebody(haste: 1.4f).Going([Burrow.PathB, Burrow.PathC], [Burrow.PathA, Burrow.WarpA, Burrow.PathB, Burrow.PathC]));
}
