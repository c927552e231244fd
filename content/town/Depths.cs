namespace Vanelda.Content.Town;

/// <summary>The depths of what is not on the street, back to front.</summary>
internal static class Depths
{
    public const double Sky = 1000, SkyTaps = 990, Sun = 980, Hills = 900, Clouds = 896, Villages = 890, Balloons = 880, Railway =
        870;
    public const double Square = 800, StreetTaps = 600, Hedges = 100, Veil = 2;
}
