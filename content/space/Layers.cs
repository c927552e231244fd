namespace Vanelda.Content.Space;

/// <summary>Who meets whom. Aliens meet only the markers that turn them, and never each other.</summary>
public static class Layers
{
    public const int Hatch = 20, Edges = 21, HatchFence = 22, BackBeats = 23, FrontBeats = 24;
    public const int Roamer = 25, HatchLane = 26, BackLane = 27, FrontLane = 28, BunBeats = 29;

    public static SceneObject Matrix() => new("Layers", new LayerMatrix()
        .Only(Roamer, Edges, BunBeats).Only(HatchLane, Edges, HatchFence).Only(BackLane, BackBeats).Only(FrontLane, FrontBeats));
}
