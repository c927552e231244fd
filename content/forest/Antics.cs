namespace Vanelda.Content.Forest;

/// <summary>Movements that several of the cast share, above all the ways of falling over at the skunk's smell.</summary>
public static class Antics
{
    public const double FallSeconds = 3;

    // Moments of a fall: it hits the ground with the thud, starts to get up, and stands.
    private const double Down = 0.08, Rising = 0.72, Up = 0.86;

    extension(Motion m)
    {
        /// <summary>A belly flop with all four legs spread, <paramref name="drop"/> pixels down.</summary>
        public Motion Flop(double drop) => m.Collapse(drop)
            .Turn("leg-front leg-front-far", Lying(-80)).Turn("leg-back leg-back-far", Lying(80))
            .Turn("head", Lying(10)).Turn("ear", Lying(-35)).Turn("ear-far", Lying(35)).Turn("tail", Lying(-25));

        /// <summary>Over backwards, with the feet kicking in the air.</summary>
        public Motion Topple(double drop) => m.Collapse(drop)
            .Turn("body", Lying(-72)).Turn("head", Lying(30)).Turn("leg leg-far", Lying(-35)).Turn("arm arm-far?", Lying(-60))
            .While(Down, Rising, kick => kick.Sway("leg arm", 18, 4).Sway("leg-far arm-far?", -18, 4));

        /// <summary>Two puffs that roll away along the ground.</summary>
        public Motion Dust(double from, double to) => m.Emit("dust-1", -36, -14, from, to).Emit("dust-2", 36, -14, from, to);

        /// <summary>Laughing eyes and an open mouth.</summary>
        public Motion Laugh(double from = 0.05, double to = 0.9) =>
            m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        /// <summary>A quick twitch of each ear, for an animal at its ease.</summary>
        public Motion FlickEars() =>
            m.During(0.2, 0.32, e => e.Wobble("ear", 22, 2)).During(0.7, 0.82, e => e.Wobble("ear-far", -22, 2));

        private Motion Collapse(double drop) => m
            .Y("body", (Down * 0.4, -22, Ease.OutQuad), (Down, drop, Ease.InQuad), (Rising, drop), (Up - 0.05, -14), (Up, 0))
            .During(Down, 0.3, thud => thud.Jiggle("body", 0.16, 2)).During(Up, 1, shake => shake.Wobble("head", 14))
            .While(Down, Rising, dazed => dazed.Sway("head", 7, 2).Sway("stars", 18, 3).Drift("stars", 9, 3, 0.25))
            .Swap("eyes", "dizzy", 0.03, Rising).Swap("mouth", "open", 0, Rising).Appear("stars", Down, Rising);
    }

    /// <summary>Holds a value for as long as a fallen animal is down.</summary>
    public static Beat[] Lying(double value) => [(Down, value), (Rising, value), (Up, 0)];
}
