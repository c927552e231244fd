/*
 * Builds the great tree's rig and places the tree on the page with its tap spots and sounds.
 * Folding WithTier over the Tiers table gives each tier the same set of clips, and those for the
 * star and the whole tree follow. OnPage then hands the controller a tap spot and a sound for each
 * tier, and more for the star.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The great tree, whose three tiers are trimmed by a helper each.</summary>
public static class GreatTree
{
    /// <summary>
    /// Listed from the top down: the number goes into clip and part names, the half width says how
    /// far the helper walks to either side. This must stay above Rig, whose initialiser reads it.
    /// </summary>
    private static readonly (int Number, double HalfWidth)[] Tiers = [(1, 70), (2, 116), (3, 160)];

    /// <summary>
    /// In ornament_twinkle_all the tiers start at 0.05, 0.1 and 0.15 of the clip, so the twinkling
    /// runs down from the top.
    /// </summary>
    public static readonly RigSource Rig = Tiers.Aggregate(new RigSource("great-tree").Loop("idle", 3), WithTier)
        .Loop("ornament_star_none", 3, m => m.Sway("topper", 4).Pulse("glow-top", 0.12))
        .Once("bounce", 1.1, m => m.Hop("topper", 26).During(0.15, 0.8, flip => flip.Spin("topper")).Scale("glow-top", (0.5, 1.6))
            .Swap("mouth", "open").Burst("star-*", 90, 0.1))
        .Once("ornament_twinkle_all", 3.4, m => m.Swap("mouth", "open").Scale("topper", (0.08, 1.35, Ease.OutBack), (0.9, 1.35))
            .Sway("topper", 14, 4)
            .Scale("glow-top", (0.1, 2.2), (0.9, 2.2)).Alpha("glow", (0.15, 1), (0.85, 1))
            .Repeat(3, shower => shower.Burst("star-*", 190))
            .With(all => Array.ForEach(Tiers,
                tier => all.During(0.05 * tier.Number, 1, part => Wave(Twinkle(part, tier.Number, 4), tier)))));

    public static SceneObject OnPage()
    {
        // Standing gives it depth 300 - 1.6 = 298.4, just behind Depths.PastHouses at 298.3; with
        // a y below -1.7 the tree would come in front of that.
        var tree = Actor("GreatTree", Rig).Standing(6.5, -1.6);
        return tree.With(new ChristmasTreeController
        {
            starTapGesture = tree.TapSpot("TreeStar", Area(-1.4, 8.9, 1.4, 11.2)),
            topTapGesture = tree.TapSpot("TreeTop", Area(-2, 6.5, 2, 8.9)),
            middleTapGesture = tree.TapSpot("TreeMiddle", Area(-2.9, 4, 2.9, 6.5)),
            bottomTapGesture = tree.TapSpot("TreeBottom", Area(-3.9, 0, 3.9, 4)),
            santaAudioClip1 = Sounds.TopTier,
            santaAudioClip2 = Sounds.MiddleTier,
            santaAudioClip3 = Sounds.BottomTier,
            twinkleAudioClip = Sounds.Twinkle,
            twinklAlleAudioClip = Sounds.TwinkleAll,
            bounceAudioClip = Sounds.StarBounce,
        }.Idling("idle"));
    }

    /// <summary>
    /// The trimming helper hops 2 + n times, 3 on tier 1 and 5 on tier 3. Toy i pops in from 0.18 +
    /// 0.1 * i to 0.32 + 0.1 * i: a seventh is done at 0.92, an eighth would overrun the clip at
    /// 1.02.
    /// </summary>
    private static RigSource WithTier(RigSource rig, (int Number, double HalfWidth) tier)
    {
        var (n, half) = tier;
        return rig
            .Loop($"ornament{n}_none", 3, m => m.Sway($"tier{n}", 0.6, 1, 0.2 * n))
            .Loop($"ornament{n}_still", 3, m => Trimmed(m, n, swing: 7, times: 1).Sway($"tier{n}", 0.6, 1, 0.2 * n))
            .Once($"santa_ornament{n}", 2.4, m => m.Cut().Appear($"helper{n}")
                .X($"helper{n}", (0, -half), (0.1, -half), (0.72, half, Ease.Linear), (1, half))
                .For($"h{n}-*", helper => helper.Hop("body", 30, 0.08, 0.74, times: 2 + n).Hooray(0.1, 0.95, waves: 5))
                .Each($"toy{n}-*", (hang, toy, i) => hang.PopIn(toy, 0.18 + 0.1 * i, 0.32 + 0.1 * i))
                .Alpha($"chain{n}", (0.5, 0), (0.75, 1), (1, 1)).Wobble($"tier{n}", 2.5, 5))
            .Once($"ornament{n}_twinkle", 1.9, m => Twinkle(m, n, 3))
            .Once($"santa_appear{n}", 1.8, m => Wave(m, tier));
    }

    private static Motion Trimmed(Motion m, int n, double swing, int times) =>
        m.Show($"chain{n} toy{n}-*").Each($"toy{n}-*", (each, toy, i) => each.Sway(toy, swing, times, 0.3 * i));

    private static Motion Twinkle(Motion m, int n, int times) => Trimmed(m, n, swing: 24, times).Pulse($"toy{n}-*", 0.2, times)
        .Repeat(times, flash => flash.Alpha($"glow{n}", (0.4, 1), (0.6, 1))).Jiggle($"tier{n}", 0.05);

    /// <summary>
    /// Tier 2's helper steps out to -132, the others to the opposite side at 86 and 176, each 16
    /// beyond the tier's half width.
    /// </summary>
    private static Motion Wave(Motion m, (int Number, double HalfWidth) tier) => m.Cut().Appear($"helper{tier.Number}")
        .Move($"helper{tier.Number}", (tier.Number == 2 ? -1 : 1) * (tier.HalfWidth + 16), -14)
        .For($"h{tier.Number}-*", helper => helper.Hooray(0.05, 0.95, waves: 4).Bounce("body", 12, 4));
}
