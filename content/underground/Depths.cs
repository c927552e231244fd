namespace Vanelda.Content.Underground;

/// <summary>How far back things stand. The walkers' lanes lie between 570 and 790, and the finger's light at 885.</summary>
public static class Depths
{
    public const double Sky = 950, SpawnAreas = 945, Sun = 940, Clouds = 930, Earth = 900, Soil = 890, Furniture = 860;
    public const double Pond = 805, Garden = 800, Bridge = 792;

    /// <summary>Just in front of the garden's front lane, so that whoever walks by passes behind the beds, not over the vegetables' faces.</summary>
    public const double Vegetables = 765;

    /// <summary>Between the two lanes of each level, so that those on the back lane come and go unseen.</summary>
    public const double Hideaway1 = 780, Hideaway2 = 680, Hideaway3 = 580;

    /// <summary>In front of every lane, so that those who pass the pups' bed walk behind it, not across the sleepers.</summary>
    public const double Nursery = 560;

    /// <summary>Butterflies fly in front of the trees at the edges, so that none is hidden among their leaves.</summary>
    public const double Frame = 350, Butterflies = 340, Stones = 300;
}
