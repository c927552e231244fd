using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>A mouse in a striped jersey, who is off like a shot when tapped. He naps, but leaves the dining room to the others.</summary>
public static class Mice
{
    public static readonly RigSource Rig = new RigSource("mouse")
        .Loop("walk", 0.55, m => m.Walk(Walkers.Pace).Sway("tail", 12).Lag("ear*"))
        .Once("run", 2, m => m.Swap("mouth", "open", 0, 0.9).KickDust(-60, 4)
            .While(0, 1, dash => dash.Turn("body", 22).Turn("head", -14).Turn("ear*", -32).Turn("tail", -40).Sway("tail", 10, 8)
                .Sway("leg arm-far", 65, 8).Sway("leg-far arm", -65, 8).Bounce("body", 10, 8)))
        .Napping();

    public static SceneObject[] OnPage() =>
    [
        Walkers.Upright("Mouse1", Rig).OnLevel(2, -8.4, Tunnels.Bedroom)
            .With(Walkers.Homebody(eats: false).Going([Burrow.PathB], [Burrow.PathB, Burrow.PathB, Burrow.PathC]))
            .With(new MouseController { runningVelocityLimit = 8 }),
    ];
}
