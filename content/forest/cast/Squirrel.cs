/*
 * Defines the squirrel's clips and a rightward walker that alternates "scamper" with "nibble" and
 * pauses for "juggle" when tapped. The fall component also names "scamper", so renaming that clip
 * means changing two places in the role.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The squirrel, who scampers, stops to nibble, and tosses its acorn in the air.</summary>
public static class Squirrel
{
    /// <summary>
    /// Sets only the pace; the four bounds in each "scamper" loop are tuned separately and do not
    /// follow it.
    /// </summary>
    private const double Speed = 2.6;

    /// <summary>
    /// The acorn's height, its spin and the open mouth all end at 0.55 (0.825 s), when the hop
    /// starts; move these moments together or the catch falls apart.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("squirrel")
        .Loop("scamper", 1.6, m => m.Bounce("body", 26, 4).Turn("body", 14).Sway("body", -9, 4).Sway("leg leg-far", 32, 4)
            .Lag("tail ear*"))
        .Loop("nibble", 2.2, m => m.Breathe().Sway("tail", 6, 2).While(0.1, 0.9, eat => eat
            .Move("acorn", 2, -12).Turn("arm", -26).Turn("head", 9).Bob("head", 2, 8).Talk(8).Swap("eyes", "happy")))
        .Once("juggle", 1.5, m => m
            .Y("acorn", (0.06, 6), (0.3, -150, Ease.OutQuad), (0.55, 0, Ease.InQuad))
            .During(0.06, 0.55, toss => toss.Spin("acorn", 2))
            .Turn("arm", (0.06, 20), (0.16, -80), (0.5, -50), (0.58, 10)).Turn("head", (0.25, -24), (0.55, 6))
            .Swap("mouth", "open", 0.05, 0.55).Hop("body", 34, 0.55).Laugh(0.58, 0.95).Emit("heart-*", 20, -60, 0.5)
            .Lag("tail ear*"))
        .Once("fall", Antics.FallSeconds, m => m.Topple(6).Turn("tail", Antics.Lying(40)).Dust(0.07, 0.35));

    public static readonly Role Role = Ground
        .Walker("Squirrel", Rig, Ground.Pace(Speed).StopAndGo("scamper", "nibble").Rightwards())
        .Reacting(TapController.Pause, "juggle", Sounds.Juggle)
        .With(new FallAnimation { waitAnimationName = "scamper" });
}
