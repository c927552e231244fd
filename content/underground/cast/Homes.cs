/*
 * Sets three houses on the page, one each on the Surface, Cellar and Grotto floors, each with an
 * idle loop and one answer to a tap. Answering names that animation and its sound, so its string
 * has to match the rig's Once.
 */
namespace Vanelda.Content.Underground;

/// <summary>The little houses that hide the warps, and whoever answers a knock at them.</summary>
public static class Homes
{
    public static readonly RigSource Beehive = new RigSource("beehive")
        .Loop("idle", 3, m => m.Drift("keeper", 12).Bob("keeper", 6, 3).Sway("keeper", 10, 2))
        .Once("swarm", 2.4, m => m.Jiggle("body", 0.16, 5).Spin("keeper", -1, Ease.OutCubic).Each("bee-*", Circuit));

    /// <summary>
    /// Lodger and lid are named in one track, so the lid rides up and down with whoever lifts it.
    /// </summary>
    public static readonly RigSource Teapot = new RigSource("teapot")
        .Loop("idle", 4, m => m.Sway("lid", 3, 2))
        .Once("whistle", 2, m => m.Jiggle("body", 0.07, 4).Laugh(0.4, 0.8).Repeat(3, puff => puff.Emit("dust-*", -50, -60))
            .Y("lodger lid", (0.12, -52, Ease.OutBack), (0.78, -52), (0.88, 0, Ease.InQuad))
            .While(0.1, 0.85, peep => peep.Sway("lodger lid", 9, 3)));

    /// <summary>
    /// The neck shows until 0.9, the moment the head is back in its place; hidden sooner, it would
    /// leave the head hanging loose.
    /// </summary>
    public static readonly RigSource Flowerpot = new RigSource("flowerpot")
        .Loop("idle", 4, m => m.Sway("head", 8))
        .Once("greet", 2, m => m.Laugh().Appear("neck", 0, 0.9).Emit("heart-*", 20, -40, 0.3)
            .Move("head", (0.1, 64, -34), (0.8, 64, -34), (0.9, 0, 0)).Scale("head", (0.12, 1.35), (0.8, 1.35), (0.9, 1))
            .While(0.1, 0.85, bow => bow.Sway("body", 10, 3).Move("hat", 4, -12).Sway("hat", 25, 3)));

    public static SceneObject[] OnPage() =>
    [
        Actor("Beehive", Beehive).At(1.9, Tunnels.Surface, Depths.Hideaway1).Tappable(Area(-1.4, 0, 1.4, 2.5))
            .Answering("swarm", Sounds.Swarm),
        Actor("Teapot", Teapot).At(9.7, Tunnels.Cellar, Depths.Hideaway2).Tappable(Area(-1.8, 0, 1.8, 2.8))
            .Answering("whistle", Sounds.Kettle),
        Actor("Flowerpot", Flowerpot).At(-5.8, Tunnels.Grotto, Depths.Hideaway3).Tappable(Area(-1.3, 0, 1.3, 3.5))
            .Answering("greet", Sounds.Greeting),
    ];

    /// <summary>Out of the door, once round the hive and in again; every other bee goes the other way.</summary>
    private static void Circuit(Motion m, string bee, int i)
    {
        // Bee 0 gets x = 80 and y = -120, bee 1 gets -94 and -138, so each flies a wider round
        // than the last. Each also starts 0.06 later: bee 3 is home at 0.98, but an i of 4 would
        // run to 1.04, past the end.
        var (x, y) = ((i % 2 == 0 ? 1 : -1) * (80 + 14 * i), -120 - 18 * i);
        m.During(0.06 * i, 0.8 + 0.06 * i, flight => flight.Appear(bee).Sway(bee, 16, 6)
            .Mirror(bee, x > 0 ? 0.25 : 0, x > 0 ? 0.75 : 0.25)
            .Path(bee, (0, 0, 0), (0.25, x, y / 2.0), (0.5, 0, y), (0.75, -x, y / 2.0), (1, 0, 0)));
    }
}
