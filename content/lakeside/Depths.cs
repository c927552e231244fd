using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>What lies in front of what, from the back.</summary>
public static class Depths
{
    public const float Sky = 900, SpawnAreas = 890, Clouds = 880, Sun = 860, Hills = 800, Ground = 700;

    /// <summary>Balloons drift behind the rides, so that they hide no passenger.</summary>
    public const float Balloons = 650;

    /// <summary>Behind the path on the far bank, along which the swing's squirrel leaves at 520.</summary>
    public const float Track = 620, Train = 610, Castle = 600, Wheel = 590;

    /// <summary>Leaving birds fly at 110: over the far bank, and into the tree.</summary>
    public const float FarBank = 120, Tree = 102, Nest = 101, Seesaw = 100;

    /// <summary>An animal on its way out of the house is between these two.</summary>
    public const float Doorway = 98.5f, House = 84;

    public const float Air = 40, Foreground = 20;

    /// <summary>The base from which depth follows height. Fish keep below whatever floats beside them.</summary>
    public const float Walkers = 150, Fish = 156;

    /// <summary>Puts a still thing on the ground or the water, among those who move there.</summary>
    public static SceneObject Standing(this SceneObject thing, double x, double y) =>
        thing.At(x, y, DepthController.DepthAt((float)y, Walkers));
}
