namespace Vanelda.Content.Treehouse;

/// <summary>What is drawn behind what, from the back to the front.</summary>
public static class Depths
{
    public const double SpawnAreas = 1000, Landings = 990, Valley = 950, Tree = 900, Stem = 850, Leaves = 800;
    public const double Nooks = 700, Passages = 650;
    public const double Houses = 600, Ground = 580, Walkers = 540, Bird = 450, Windfalls = 400, Fox = 300, Meadow = 250, Foreground = 200;

    /// <summary>The laundry yard stands in front of its street, so that whoever strolls along it passes behind the houses.</summary>
    public const double Yard = 530;
}
