namespace Vanelda.Content.Space;

/// <summary>Who meets whom. Aliens meet only the markers that turn them, and never each other.</summary>
public static class Layers
{
    public const int Hatch = 20, Edges = 21, HatchFence = 22, Aliens = 25, HatchLaneAliens = 26;

    public static SceneObject Matrix() =>
        new("Layers", new LayerMatrix().Only(Aliens, Edges).Only(HatchLaneAliens, Edges, HatchFence));
}
