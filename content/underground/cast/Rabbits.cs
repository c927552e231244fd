using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>Two rabbits in spotted frocks, who keep a look-out in the garden and waggle their tails indoors.</summary>
public static class Rabbits
{
    public static readonly RigSource Rig = new RigSource("rabbit").Skin("fawn", "#FFF9EE>#D9A474 #EADCCB>#BE8A5C #F1E5D5>#C8946A #E8606A>#4FA6A0")
        .Loop("walk", 0.75, m => m.Walk(Walkers.Pace, bounce: 8).Sway("hips", 4).Sway("tail", 12, 2).Lag("ear*", 1.4))
        .Once("look", 2.2, m => m.Squash("body", (0.05, 0.85), (0.15, 1.16, Ease.OutBack), (0.85, 1.14))
            .While(0, 0.95, peer => peer.Turn("arm", -150).Move("arm", 0, -16).Scale("eyes", 1.25).Scale("ear*", 1.15).Turn("head", -7))
            .Mirror("body", 0.36, 0.68).During(0.12, 0.34, Twitch).During(0.44, 0.66, Twitch).Laugh(0.72))
        .Once("waggle", 1.8, m => m.Laugh().Mirror("head", 0.08, 0.88).Emit("heart-*", -70, -20, 0.1)
            .While(0, 0.95, shimmy => shimmy.Turn("body", 14).Turn("hips", 14).Sway("hips", 20, 5).Sway("tail", 30, 5).Scale("tail", 1.4)
                .Bounce("body", 8, 5).Turn("arm arm-far", -70).Sway("ear*", 22, 5, 0.2)))
        .AtHome();

    public static SceneObject[] OnPage() =>
    [
        Rabbit("Rabbit1").OnLevel(1, 5.4, Tunnels.Surface),
        Rabbit("Rabbit2").Wearing("fawn").OnLevel(2, 8.4, Tunnels.Cellar),
    ];

    private static void Twitch(Motion m) => m.Wobble("ear", 24, 2).Wobble("ear-far", -24, 2);

    private static SceneObject Rabbit(string name) => Walkers.Upright(name, Rig).With(new RabbitController(),
        Walkers.Homebody().Going([Burrow.PathB, Burrow.PathC], [Burrow.PathA, Burrow.WarpA, Burrow.PathB, Burrow.WarpC]));
}
