using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The fox and the raccoon at their game of tag. An animation's last letter says which of them is the chaser.</summary>
public static class FoxAndRaccoon
{
    private const double Speed = 2.2;

    /// <summary>Pixels from the raccoon, who is drawn behind, to the fox.</summary>
    private const double Gap = 192;

    public static readonly RigSource Rig = new RigSource("fox-and-raccoon").Chase("f", "fox", "raccoon")
        .Chase("r", "raccoon", "fox");

    // Against the wolf and the bears, so that the pair passes them quickly instead of bunching with them in the middle.
    public static readonly Role Role = Ground
        .InLane(Ground.ChaseLane, "Foxracoon", Rig, Ground.Pace(Speed).Rightwards().Reaching(0.65))
        .With(new FoxracoonController());

    private static RigSource Chase(this RigSource rig, string letter, string chaser, string leader)
    {
        var shift = chaser == "fox" ? Gap : 0;
        return rig
            .Loop("follow" + letter, 1, m => Both(m, one => one.Trot(Speed, 2).Lag("ear ear-far")))
            .Loop("faster" + letter, 1.3, m => Both(m, one => one.Gallop(44, 4, 16).Laugh(0, 1).Lag("ear ear-far"))
                .X(leader, (0.2, 0), (0.6, 110)).X(chaser, (0.1, -14), (0.55, 130))
                .For("*-" + chaser, pounce => pounce.Hop("body", 80, 0, 0.7)).Dust(0, 0.5))
            .Once("fall" + letter, Antics.FallSeconds, m => Both(m, one => one.Flop(25)).Dust(0.07, 0.35));

        Motion Both(Motion m, Action<Motion> part) =>
            m.Move("fox", -shift, 0).Move("raccoon", shift, 0).For("*-fox", part).For("*-raccoon", part);
    }
}
