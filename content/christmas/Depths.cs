namespace Vanelda.Content.Christmas;

/// <summary>What lies in front of what, from the back. Whoever stands or walks on the lane adds their height.</summary>
public static class Depths
{
    public const float Sky = 900, SpawnAreas = 850, Moon = 800, Hills = 700, Clouds = 600, Balloons = 500;
    public const float FarSleigh = 480, Rainbow = 450, Ground = 400, Lane = 300;

    /// <summary>Before the houses and the great tree, but behind everybody on the lane.</summary>
    public const float PastHouses = Lane - 1.7f;
    public const float Fliers = 286, Foreground = 200;
}
