using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The badger in his waistcoat and cap, who sings with all his heart. He is the only one: a second would be the same head again.</summary>
public static class Badgers
{
    public static readonly RigSource Rig = new RigSource("badger")
        .Loop("walk", 0.9, m => m.Walk(Walkers.Pace).Sway("tail", 10).Lag("ear*"))
        .Once("sing", 2.5, m => m.Squash("body", (0.05, 0.88), (0.14, 1.08), (0.85, 1.06)).Swap("eyes", "happy", 0.03, 0.92)
            .While(0, 0.95, aria => aria.Turn("head", -20).Sway("body", 7, 2).Turn("arm", 95).Turn("arm-far", -75)
                .Sway("arm arm-far", 22, 2))
            .Talk(6, 0.02, 0.9).Scale("mouth", (0.1, 1.4), (0.9, 1.4)).Repeat(2, bar => bar.Notes(70)))
        .AtHome();

    public static SceneObject[] OnPage() =>
    [
        Walkers.Upright("Badger1", Rig).With(Walkers.Homebody(haste: 0.55f), new BadgerController { soundName = Sounds.Baritone.Name })
            .OnLevel(2, -1.8, Tunnels.Hall),
    ];
}
