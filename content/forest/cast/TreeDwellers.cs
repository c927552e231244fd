/*
 * Builds four rigs and turns each into a role that sits in a tree, allows one at a time and plays
 * its own reaction when tapped. The owls share an idle loop and differ in their "hoot". Trees
 * settles the beehive from the start and lets the others arrive by taps.
 */
namespace Vanelda.Content.Forest;

/// <summary>Those who move into a tree for good: two owls, a woodpecker and a hive of bees.</summary>
public static class TreeDwellers
{
    public static readonly RigSource TawnyOwlRig = Owl("owl-tawny").Once("hoot", 1.7, m => m
        .Squash("body", (0.08, 0.9), (0.2, 1.12), (0.35, 0.94), (0.5, 1.12), (0.75, 1)).Talk(2, 0.05, 0.7).Emit("note-*", 40, -50)
        .While(0.05, 0.7, wings => wings.Turn("wing", 50).Turn("wing-far", -50))
        .Turn("head", (0.65, 0), (0.8, 28), (0.9, 28)).Swap("eyes", "wink", 0.72, 0.95));

    /// <summary>
    /// The wings beat until 0.9, just past the landing at 0.88, so the owl is never in the air with
    /// still wings.
    /// </summary>
    public static readonly RigSource SnowyOwlRig = Owl("owl-snowy").Once("hoot", 1.7, m => m
        .Y("body", (0.08, 4), (0.4, -46), (0.65, -40), (0.88, 2)).Talk(2, 0.05, 0.7).Swap("eyes", "happy", 0.1, 0.9)
        .Emit("note-*", 40, -50)
        .While(0.05, 0.9, wings => wings.Turn("wing", 75).Turn("wing-far", -75).Sway("wing", 35, 4).Sway("wing-far", -35, 4)));

    /// <summary>
    /// Seven pecks share the window from 0.04 to 0.78, about 0.17 s each; head and body strike at
    /// the same 0.8 of a peck. The chips repeat over the whole clip instead, every 0.53 s.
    /// </summary>
    public static readonly RigSource WoodpeckerRig = new RigSource("woodpecker")
        .Loop("idle", 3.2, m => m.Breathe().Sway("tail", 4, 2)
            .Turn("head", (0.2, -18), (0.45, -18), (0.55, 0), (0.62, -10), (0.68, 4)))
        .Once("drum", 1.6, m => m
            .During(0.04, 0.78, drum => drum.Repeat(7, peck => peck.Turn("head", (0.5, -24), (0.8, 8))
                .Turn("body", (0.5, -9), (0.8, 2))))
            .Repeat(3, chips => chips.Burst("chip-*", 55)).Swap("eyes", "happy", 0.1, 0.8)
            .During(0.75, 1, proud => proud.Wobble("wing", 40, 2)));

    /// <summary>
    /// Bees 1 and 2 move in the Alive part, apart from both clips, and "swarm" brings out only bees
    /// 3 to 5.
    /// </summary>
    public static readonly RigSource BeehiveRig = new RigSource("beehive")
        .Loop("idle", 3, m => m.Sway("body", 3).ScaleY("drip", (0.7, 1.5)))
        .Once("swarm", 2.2, m => m.Wobble("body", 18, 4).Jiggle("body", 0.1, 4).Each("bee-3 bee-4 bee-5", (bee, bone, i) =>
        {
            // Sides alternate and loops widen: i = 0, 1, 2 give 80, -100, 120. The path swings out
            // to this side, crosses to the other and ends at 0, back at the hive.
            var reach = (i % 2 == 0 ? 1 : -1) * (80 + 20 * i);
            bee.Appear(bone, 0.03 * i, 1)
                .Path(bone, (0, 0, 0), (0.25, reach, 20), (0.5, reach / 2, -90), (0.75, -reach, -30), (1, 0, 0));
        }))
        .Alive(2.6, m => m.Drift("bee-1", 14).Bob("bee-1", 12, 2).Drift("bee-2", 10, 2).Bob("bee-2", 16, 1, 0.3));

    public static readonly Role Owl1 = Dweller("Owl1", TawnyOwlRig, "hoot", Sounds.LowHoot);
    public static readonly Role Owl2 = Dweller("Owl2", SnowyOwlRig, "hoot", Sounds.HighHoot);
    public static readonly Role Woodpecker = Dweller("Woodpecker", WoodpeckerRig, "drum", Sounds.Drumming);
    public static readonly Role Beehive = Dweller("Beehive", BeehiveRig, "swarm", Sounds.Swarm);

    /// <summary>
    /// The reaction must be the name of a clip in the given rig.
    /// </summary>
    private static Role Dweller(string name, RigSource rig, string reaction, Sound sound) =>
        new Role(Actor(name, rig).At(0, 0, Depths.InTrees).Tappable()).AtMost(1).Reacting(TapController.PlayOut, reaction, sound);

    /// <summary>
    /// The head is back at 0 by 0.8, so the loop restarts without a jerk.
    /// </summary>
    private static RigSource Owl(string name) => new RigSource(name)
        .Loop("idle", 5, m => m.Breathe(times: 2).Turn("head", (0.15, -12), (0.35, -12), (0.5, 12), (0.7, 12), (0.8, 0)));
}
