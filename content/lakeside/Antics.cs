namespace Vanelda.Content.Lakeside;

/// <summary>Movements that several of the cast share. The side is 1 for a figure that faces right, and -1 for left.</summary>
public static class Antics
{
    /// <summary>The time that a rider takes to leave the page.</summary>
    public const double LeavingSeconds = 2.733;

    public const double FallSeconds = 2.4;

    // Moments of a fall: it hits the ground, starts to get up, and stands.
    private const double Down = 0.14, Rising = 0.76, Up = 0.9;

    extension(Motion m)
    {
        /// <summary>Laughing eyes and an open mouth.</summary>
        public Motion Laugh(double from = 0.04, double to = 0.92) =>
            m.Swap("eyes?", "happy", from, to).Swap("mouth?", "open", from, to);

        /// <summary>Both arms in the air, waving.</summary>
        public Motion Cheer(double side = 1, int waves = 2) =>
            m.Turn("arm?", 112 * side).Turn("arm-far?", -112 * side).Sway("arm? arm-far?", 16, waves);

        public Motion Dust(double from = 0, double to = 1) => m.Emit("dust-1", -44, -14, from, to).Emit("dust-2", 40, -12, from, to);

        /// <summary>Leaning into a run and kicking up dust.</summary>
        public Motion Dash(int strides, double side = 1) => m
            .Step("leg", 50 * side, strides).Step("leg-far", 50 * side, strides, 0.5).Sway("arm", -55, strides).Turn("arm", 20 * side)
            .Bounce("body", 9, 2 * strides).Turn("body", 12 * side).Turn("ear ear-far", -22 * side)
            .Sway("ear ear-far tail", 9, strides)
            .Repeat(strides, kick => kick.Emit("dust-*", -56 * side, -14)).Swap("mouth", "open");

        /// <summary>Trips, lands on its tummy, has a good cry and gets up again.</summary>
        public Motion Trip() => m
            .Turn("body", (0.03, -10), (Down, 78, Ease.InQuad), (Rising, 78), (Up, -6))
            .Y("body", (0.07, -26, Ease.OutQuad), (Down, -4, Ease.InQuad), (Rising, -4), (0.83, -16), (Up, 0))
            .Turn("head", Lying(-58)).Y("head", Lying(-9))
            .Turn("arm", Lying(-70)).Turn("ear", Lying(-45)).Turn("ear-far", Lying(30))
            .X("shadow", Lying(26)).ScaleX("shadow", (Down, 1.6), (Rising, 1.6), (Up, 1))
            .During(Down, 0.35, thud => thud.Jiggle("body", 0.14, 2)).Burst("star-*", 66, Down, 0.42).Dust(Down, 0.4)
            .While(0.2, Rising, sob => sob.Sway("leg arm", 30, 4).Sway("leg-far", -30, 4).Sway("head", 6, 3))
            .Swap("eyes", "wide", 0, Down).Swap("eyes", "shut", Down, Up).Swap("mouth", "wail", 0, 0.96);

        /// <summary>Tears that spurt to both sides during a fall.</summary>
        public Motion Weep() => m.During(0.24, 0.84, cry => cry.Repeat(3, sob => sob
            .Emit("drop-1 drop-3", -58, -14).Emit("drop-2 drop-4", 56, -22)));

        /// <summary>A crown of water that rises and scatters.</summary>
        public Motion Splash(double from, double to) => m.Appear("crown", from, to).Each("drop-*", (spray, drop, i) =>
            spray.Emit(drop, 30 * i - 45, i % 3 == 0 ? -40 : -66, from, to));

        /// <summary>For a bird that faces left, or right with a side of 1.</summary>
        public Motion BeatWings(int times, double side = -1) => m
            .Turn("wing", 45 * side).Sway("wing", 50, times).Show("wing-far").Sway("wing-far", 26, times).Sway("tail", 8, times);

        /// <summary>The butterfly that rests on a ride while nobody else does.</summary>
        public Motion Rest() => m.Cut().Show("guest").Repeat(3, fan => fan.ScaleX("flutter", (0.5, 0.4))).Bounce("guest", 8);
    }

    private static Beat[] Lying(double value) => [(Down, value), (Rising, value), (Up, 0)];

    /// <summary>
    /// For a figure whose object is scaled down in play. It is drawn at the size at which it is seen, so that its paper matches
    /// the page's, and its rig makes up for the scale.
    /// </summary>
    public static RigSource SeenAt(this RigSource rig, double scale) => rig.Alive(1, m => m.Scale("root", 1 / scale));
}
