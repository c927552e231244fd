namespace Vanelda.Content.Snow;

/// <summary>What lies in front of what, from the back. Whoever stands on the field or the lake adds their height.</summary>
public static class Depths
{
    /// <summary>Children see obstacles only at about this depth.</summary>
    public const float Obstacles = 1000;
    public const float Sky = 900, Lights = 880, Range = 860, Peaks = 800, Ground = 700, Row = 650, SpawnAreas = 600;
    public const float Houses = 400, BehindHill = 310, Hill = 300, Sleighs = 290, Stars = 210, Birds = 200;

    /// <summary>Within the depths at which reindeer see, so that they give way to people.</summary>
    public const float Field = 50;
    public const float Lake = 0, Foreground = -50, Snowfall = -60;
}
