namespace Vanelda.Kit;

// Ways of getting about, for figures that stand on the origin. A loop holds `times` whole strides.
public sealed partial class Motion
{
    /// <summary>On "leg" and "leg-far", swinging "arm" and "arm-far".</summary>
    /// <param name="speed">Ground speed in the rig's units a second, which sets the stride; negative if it faces left.</param>
    public Motion Walk(double speed = 1, double times = 1, double bounce = 4)
    {
        var swing = SwingFor("leg", speed, times);
        return Step("leg", swing, times, 0).Step("leg-far", swing, times, 0.5)
            .Sway("arm?", -swing * 0.9, times).Sway("arm-far?", swing * 0.9, times)
            .Bounce("body?", bounce, 2 * times, 0.5).Sway("body?", 1.5, times).Sway("head?", 2, 2 * times, 0.15);
    }

    /// <summary>On "leg-front", "leg-back" and their "-far" fellows, in diagonal pairs.</summary>
    /// <inheritdoc cref="Walk"/>
    public Motion Trot(double speed = 1, double times = 1, double bounce = 3)
    {
        var swing = SwingFor("leg-front", speed, times);
        return Step("leg-front leg-back-far", swing, times, 0).Step("leg-back leg-front-far", swing, times, 0.5)
            .Bounce("body?", bounce, 2 * times, 0.5).Sway("head?", 2.5, 2 * times, 0.15).Sway("tail?", 7, times, 0.2);
    }

    /// <summary>Bounds along with the front and back legs in pairs. Negative degrees for a figure that faces left.</summary>
    public Motion Gallop(double degrees = 36, double times = 1, double height = 14) => this
        .Sway("leg-front", -degrees, times).Sway("leg-front-far", -degrees, times, 0.08)
        .Sway("leg-back", degrees, times).Sway("leg-back-far", degrees, times, 0.08)
        .Bounce("body", height, times, 0.25).Sway("body", -degrees / 6, times, 0.2)
        .Sway("head?", degrees / 8, times, 0.1).Sway("tail?", 12, times, -0.2);

    /// <summary>Rocks from foot to foot, as ducks and penguins do.</summary>
    public Motion Waddle(double degrees = 7, double times = 1) => this
        .Sway("body", degrees, times).Bounce("body", 3, 2 * times).Sway("head?", -degrees / 2, times, -0.1)
        .Step("leg?", 20, times, 0).Step("leg-far?", 20, times, 0.5).Sway("tail?", 10, times, -0.2);

    /// <summary>Beats "wing" and "wing-far", lifting the body with each beat.</summary>
    public Motion Flap(double degrees = 40, double times = 1) =>
        Sway("wing", degrees, times).Sway("wing-far?", degrees, times, 0.06).Bob("body?", 4, times, 0.25);

    /// <summary>Sends a wave down a chain of bones, from the first to the last: a fish, a snake, a weed, a flag.</summary>
    public Motion Ripple(string bones, double degrees, double times = 1, double lag = 0.15) =>
        Each(bones, (m, bone, i) => m.Sway(bone, degrees, times, -i * lag));

    /// <summary>Swings a leg, and lifts it while it comes forward.</summary>
    public Motion Step(string bones, double degrees, double times = 1, double phase = 0) => Sway(bones, degrees, times, phase)
        .Add(bones, BoneProperty.Y, t => -Math.Abs(degrees) / 6 * Math.Max(-double.CosPi(2 * (t * times + phase)), 0));

    // In one stride the ground passes by twice the sweep of a foot.
    private double SwingFor(string leg, double speed, double times)
    {
        const double Least = 12, Most = 38, ShortestLeg = 0.2;
        var length = Math.Max(rig[Select(leg)[0]].Pivot.Y, ShortestLeg);
        var sine = Math.Min(Math.Abs(speed) * Seconds / times / (4 * length), 1);
        return Math.CopySign(Math.Clamp(double.RadiansToDegrees(Math.Asin(sine)), Least, Most), speed);
    }
}
