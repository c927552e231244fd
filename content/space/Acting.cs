namespace Vanelda.Content.Space;

/// <summary>Movements that the planet's folk share.</summary>
public static class Acting
{
    extension(Motion m)
    {
        public Motion Laugh(double from = 0.03, double to = 0.9) =>
            m.Swap("eyes", "happy", from, to).Swap("mouth", "open", from, to);

        /// <summary>Throws both arms up.</summary>
        public Motion Cheer(double from = 0, double to = 1) =>
            m.While(from, to, up => up.Turn("arm", 110).Turn("arm-far", -100).Sway("arm arm-far", 14, 4));

        /// <summary>Holds a door or a shutter folded back on its hinge.</summary>
        public Motion Ajar(string door = "door") => m.ScaleX(door, (0, Folded), (1, Folded));

        public Motion Open(double by, string door = "door") => m.ScaleX(door, (by, Folded), (1, Folded));

        public Motion Shut(double from, string door = "door") =>
            m.ScaleX(door, (0, Folded), (from, Folded), (1, 1, Ease.OutBounce));

        /// <summary>Moves a part that stands on a planet, so many degrees clockwise from its top, away from the ground.</summary>
        public Motion Lift(string bones, double degrees, params Beat[] heights)
        {
            var (sin, cos) = double.SinCosPi(degrees / 180);
            return m.X(bones, [.. heights.Select(key => key with { Value = key.Value * sin })])
                .Y(bones, [.. heights.Select(key => key with { Value = key.Value * -cos })]);
        }

        /// <summary>Grows huge with a spring, stays so and shrinks back.</summary>
        public Motion Giant(string bones, double size) =>
            m.Scale(bones, (0.06, 0.85), (0.24, size, Ease.OutBack), (0.78, size), (0.92, 0.9));
    }

    private const double Folded = 0.1;
}
