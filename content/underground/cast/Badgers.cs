/*
 * Puts two badgers on the page from one shared Rig, each with its own song, speed and level,
 * through the private Badger method.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>Two badgers, who sing with all their hearts: one in a waistcoat and cap, the younger in a spotted skirt.</summary>
public static class Badgers
{
    public static readonly RigSource Rig = new RigSource("badger").Skin("plum", "#3F8F8A>#A85C9C #E2483C>#F6C445 #9A95A2>#B0A09A #4A4254>#6E5A56")
        .Loop("walk", 0.9, m => m.Walk(Walkers.Pace).Sway("tail", 10).Lag("ear*"))
        .Once("sing", 2.5, m => m.Squash("body", (0.05, 0.88), (0.14, 1.08), (0.85, 1.06)).Swap("eyes", "happy", 0.03, 0.92)
            .While(0, 0.95, aria => aria.Turn("head", -20).Sway("body", 7, 2).Turn("arm", 95).Turn("arm-far", -75)
                .Sway("arm arm-far", 22, 2))
            .Talk(6, 0.02, 0.9).Scale("mouth", (0.1, 1.4), (0.9, 1.4)).Repeat(2, bar => bar.Notes(70)))
        .AtHome();

    /// <summary>
    /// The younger one's scale is the whole product, 0.76 * 0.8 = 0.608, not just the factor 0.8.
    /// </summary>
    public static SceneObject[] OnPage() =>
    [
        Badger("Badger1", Sounds.Baritone, haste: 0.55f).OnLevel(2, -1.8, Tunnels.Hall),
        Badger("Badger2", Sounds.Alto, haste: 0.8f, eats: false).Wearing("plum").Scaled(Walkers.Size * Walkers.Younger)
            .OnLevel(3, 12.6, Tunnels.Larder),
    ];

    /// <summary>
    /// The controller gets only the song's Name, so the Sound itself must also stand in Sounds.All
    /// to reach the play rules.
    /// </summary>
    private static SceneObject Badger(string name, Sound song, float haste, bool eats = true) =>
        Walkers.Upright(name, Rig).With(Walkers.Homebody(haste, eats), new BadgerController { soundName = song.Name });
}
