namespace Vanelda.Content.Town;

/// <summary>The depths of what is not on the street, back to front.</summary>
internal static class Depths
{
    public const double Sky = 1000, SkyTaps = 998, Hills = 996, Villages = 990, Clouds = 988, Balloons = 984;

    /// <summary>Whatever drifts passes behind the sun, so that it can always be seen and tapped.</summary>
    public const double Sun = 980;
    public const double Railway = 870, Square = 800, StreetTaps = 600, Hedges = 100, Veil = 2;
}
