using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>What lies in front of what, from the back. Whoever stands on the ground comes nearer by up to 13 from there.</summary>
public static class Depths
{
    public const float Sky = 900, Sun = 880, Clouds = 860, Hills = 800, Meadow = 700, SpawnAreas = 600;
    public const float Trees = 240, Birds = 235, InTrees = 230, Ground = DepthController.BaseZ;
    public const float Verge = 208, Butterflies = 200, Foreground = 190;
}
