/*
 * Gives each layer its depth, larger being further back, with gaps for offsets such as Weed + 1,
 * which puts bubbles behind the weed.
 */
namespace Vanelda.Content.Sea;

/// <summary>The layers of the page, from the back.</summary>
public static class Depths
{
    public const double SpawnAreas = 1050, Sky = 1000, Clouds = 980, Flock = 978, Sun = 975, Kite = 920, Water = 900, Boat = 890, Gull = 885, Surface = 880;
    public const double Weed = 810, Reef = 800, Crab = 720, Bed = 700, Whale = 560, Hermit = 540;
    public const double Large = 500, Small = 400, Leapers = 300, Foreground = 100;
}
