namespace Vanelda.Content.Sea;

/// <summary>Movements that the lagoon's creatures share.</summary>
public static class Acting
{
    extension(Motion m)
    {
        /// <summary>Beats the tail and paddles with the fin.</summary>
        public Motion Swim(double times, double degrees = 14) => m
            .Sway("tail", degrees, times).Sway("fin?", 18, times, 0.3)
            .Sway("body", -2, times, 0.15).Bob("body", 4);

        public Motion Laugh(double from = 0.03, double to = 0.9) =>
            m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        /// <summary>Throws a lid open, so that its inside shows, and lets it snap shut again.</summary>
        public Motion OpenLid() => m
            .Squash("body", (0.04, 0.86), (0.12, 1.1), (0.2, 1), (0.9, 1), (0.94, 0.9))
            .ScaleY("lid", (0.04, 1), (0.08, 0.1), (0.87, 0.1), (0.91, 1)).Hide("lid", 0.08, 0.87)
            .Show("inside", 0.07, 0.88).ScaleY("inside", (0.07, 0.1), (0.18, 1, Ease.OutBack), (0.8, 1), (0.88, 0.1));
    }
}
