using Vanelda.Underground;
using static Vanelda.Underground.Burrow;

namespace Vanelda.Content.Underground;

/// <summary>Two moles who dance a jig: a miner in his helmet and overalls, and a younger one in a woolly hat and a dress.</summary>
public static class Moles
{
    public static readonly RigSource Rig = new RigSource("mole").Skin("woolly", "#F6C445>#E8606A #E09A2E>#C4444E #6A5876>#8C6448 #756282>#9C7456 #54445E>#6C4A36")
        .Loop("walk", 0.7, m => m.Walk(Walkers.Pace).Sway("body", 3).Sway("tail", 14).Lag("hat", 0.6))
        .Once("dance", 2.6, m => m.Laugh().Notes(10, 0, 0.7)
            .While(0, 0.68, jig => jig.Sway("body", 15, 3).Bounce("body", 16, 6).Turn("arm", 115).Turn("arm-far", -80)
                .Sway("arm arm-far", 35, 3).Sway("leg leg-far", -35, 3).Sway("head", -9, 3))
            .Mirror("body", 0.23, 0.45).Hop("body", 46, 0.64).While(0.68, 1, bow => bow.Turn("arm", 140).Turn("arm-far", -110))
            .Y("hat", (0.72, 0), (0.84, -36), (0.95, 0)).During(0.72, 0.95, toss => toss.Spin("hat")).Burst("star-*", 90, 0.72))
        .AtHome();

    public static SceneObject[] OnPage() =>
    [
        // He seldom strays from the dining room, so that most apples find somebody there. He sets out from between the teapot and
        // the table, so that he is on his way to the cake, not in front of it, when the page opens.
        Mole("Mole1", Walkers.Homebody(haste: 0.6f).Going([PathC], [WarpB, WarpB, WarpC, WarpC, PathC]))
            .OnLevel(3, 7.2, Tunnels.Cellar),
        // It starts by the teapot, clear of the flowerpot's window.
        Mole("Mole2", Walkers.Homebody(haste: 0.9f)).Wearing("woolly").Scaled(Walkers.Size * Walkers.Younger)
            .OnLevel(3, 9.4, Tunnels.Cellar),
    ];

    private static SceneObject Mole(string name, WalkController walk) => Walkers.Upright(name, Rig).With(walk, new MoleController());
}
