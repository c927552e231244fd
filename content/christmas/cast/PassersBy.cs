/*
 * Describes seven Santas, each as a rig and a role. A rig has a loop for travelling and a one-shot
 * clip for the tap, with key times given as fractions of the clip. The roles at the end hand the
 * rigs to Lane.Visitor or Lane.Flier with a controller, a pace and a sound. Static fields
 * initialise in textual order, so a rig has to stand above the role that uses it, or the role
 * would get null.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The Santas who keep going when they are tapped, some of them much faster.</summary>
public static class PassersBy
{
    public static readonly RigSource BeeRig = new RigSource("santa-bee")
        .Loop("walk", 0.8, m => m.Waddle().Sway("wing wing-far", 9, 3).Sway("feelers hat", 8, 2, 0.3))
        .Once("buzz", 1.8, m => m.While(0, 1, fly => fly.Move("body", 0, -62).Bob("body", 20, 3).Turn("body", 20)
            .Turn("leg leg-far", 30)
                .Sway("wing wing-far", 28, 12).Turn("feelers", -22).Turn("arm", 70).Scale("shadow", 0.6).Move("bee", -10, -50)
                .Beam())
            .Repeat(2, trail => trail.Emit("star-*", -110, -30)))
        .Alive(1.9, m => m.Bob("bee", 12, 2).Drift("bee", 14));

    /// <summary>
    /// Scaling the key's height to -1 at half time flips it over, which reads as a flat key
    /// turning. It flips once in the 0.9 second walk and five times in the 1.7 second whirr.
    /// </summary>
    public static readonly RigSource ToyRig = new RigSource("santa-toy")
        .Loop("walk", 0.9, m => m.Walk(1).ScaleY("key", (0.5, -1)).Sway("head", 3))
        .Once("whirr", 1.7, m => m.Sprint(6).Repeat(5, turn => turn.ScaleY("key", (0.5, -1))).Spin("arm", -4).Spin("arm-far", -4)
            .Marvel(0, 0.4).Beam(0.4).Bounce("hat", 22, 6).Repeat(3, dust => dust.Emit("puff-*", -60, -20)));

    /// <summary>
    /// The map turns to -180, is held there from 0.3 to 0.44, and goes on to -360 instead of back
    /// to 0. The last key keeps it at -360, which looks the same as 0, so no unwinding turn is seen
    /// before the clip ends.
    /// </summary>
    public static readonly RigSource MapRig = new RigSource("santa-map")
        .Loop("walk", 1.1, m => m.Carry(swing: 22).Sway("map", 3).Sway("beard", 3, 2))
        .Once("puzzle", 2.4, m => m.Scale("map", (0.1, 1.55, Ease.OutBack), (0.88, 1.55)).Move("map", (0.1, 14, -8), (0.88, 14, -8))
            .Turn("map", (0.16, 0), (0.3, -180), (0.44, -180), (0.58, -360, Ease.OutBack), (1, -360))
            .Turn("head", (0.16, 6), (0.3, 24), (0.44, 24), (0.58, -10), (0.85, -6)).Turn("arm", (0.1, -20), (0.88, -20))
            .Marvel(0.1, 0.56).Beam(0.58).Appear("idea", 0.56, 0.98).During(0.58, 0.95, found => found.Pulse("cross", 0.6, 2)));

    /// <summary>
    /// Height and timing grow with the log's index: log 0 peaks at -26 at 0.26 and lands at 0.46,
    /// while log 2 peaks at -86 at 0.32 and lands at 0.62. The During window ends by the same
    /// formula as the landing key, so a log sways only in the air. Change both together.
    /// </summary>
    public static readonly RigSource WoodRig = new RigSource("santa-wood")
        .Loop("walk", 1.1, m => m.Carry(swing: 22).Each("log-*", (pile, log, i) => pile.Drift(log, 1 + i, 1, -0.1 * i)))
        .Once("juggle", 1.8, m => m.Each("log-*", (pile, log, i) => pile
                .Y(log, (0.05, 3), (0.26 + 0.03 * i, -26 - 30 * i, Ease.OutQuad), (0.46 + 0.08 * i, 0, Ease.InQuad))
                .During(0.05, 0.46 + 0.08 * i, air => air.Sway(log, i % 2 == 0 ? 22 : -22)))
            .Hop("robin", 30, 0.6, times: 2).Emit("note-*", -20, -70, 0.2).Turn("head", (0.15, -18), (0.55, -18), (0.7, 6))
            .Marvel(0, 0.6).Beam(0.6));

    /// <summary>
    /// The path starts and ends at 0, 0 and the body makes one full turn in the same window, so he
    /// leaves the loop upright and where he entered it.
    /// </summary>
    public static readonly RigSource BirdRig = new RigSource("santa-bird")
        .Loop("fly", 0.9, m => m.Flap(26).Sway("tail plait", 8, 1, 0.2).Sway("hat", 9, 1, 0.3).Sway("rider", 2))
        .Once("loop", 1.9, m => m.Flap(42, 5).During(0.08, 0.8, loop => loop.Spin("body", -1, Ease.InOutSine)
                .Path("body", (0, 0, 0), (0.3, 44, -24), (0.5, 0, -56), (0.7, -44, -24), (1, 0, 0)))
            .Hooray(0, 1).Emit("note-*", 50, -40, 0, 0.5).Emit("heart-*", -40, -60, 0.5));

    public static readonly RigSource SnowRig = new RigSource("santa-snow")
        .Loop("float", 2.6, m => m.Bob("body", 10).Sway("body", 5, 1, 0.2).Sway("leg", 18, 2).Sway("leg-far", -18, 2)
            .Sway("hat beard", 5, 2))
        .Once("flurry", 2, m => m.During(0, 0.7, twirl => twirl.Sway("root", 16, 2))
            .Y("root", (0.35, -40), (0.75, -20)).Scale("parasol", (0.15, 1.2, Ease.OutBack), (0.75, 1.2)).Beam()
            .Turn("arm", (0.15, 70), (0.8, 70))
            .Burst("flake-*", 140, 0, 0.5).Burst("flake-*", 170, 0.5));

    /// <summary>
    /// The rider flies up 80 and lands at 0.66 while the comet spins under him until 0.68. Two
    /// whole turns bring the comet back to the angle at which he left it.
    /// </summary>
    public static readonly RigSource StarRig = new RigSource("santa-star")
        .Loop("fly", 2, m => m.Bob("body", 9).Sway("body", 3, 1, 0.25).Sway("hat arm-far", 9, 2).Glimmer("trail", 0.6, 2)
            .Pulse("glow", 0.1))
        .Once("sparkle", 1.8, m => m.Y("rider", (0.08, 5), (0.35, -80, Ease.OutQuad), (0.66, 0, Ease.InQuad)).Hooray(0.05, 0.9)
            .During(0.08, 0.68, whirl => whirl.Spin("comet", 2, Ease.InOutSine)).Scale("glow", (0.35, 1.9))
            .ScaleX("trail", (0.35, 1.7))
            .Burst("star-*", 130, 0.05, 0.55).Burst("star-*", 110, 0.6));

    public static readonly Role Bee = Lane.Visitor("SantaBee", BeeRig, new SantaBeeController(), 1.5, Sounds.Buzz);
    public static readonly Role Toy = Lane.Visitor("SantaToy", ToyRig, new SantaToyController(), 1.1, Sounds.Clockwork);
    public static readonly Role Map = Lane.Visitor("SantaMap", MapRig, new SantaMapController(), 0.7, Sounds.Map);
    public static readonly Role Wood = Lane.Visitor("SantaWood", WoodRig, new SantaWoodController(), 0.85, Sounds.Logs);
    public static readonly Role Bird = Lane.Flier("SantaBird", BirdRig, new SantaBirdController(), 1.8, Sounds.Bird);
    public static readonly Role Snow = Lane.Flier("SantaSnow", SnowRig, new SantaSnowController(), 1.1, Sounds.Flurry);
    public static readonly Role Star = Lane.Flier("SantaStar", StarRig, new SantaStarController(), 2.1, Sounds.Comet);
}
