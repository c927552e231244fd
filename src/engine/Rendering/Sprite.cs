namespace Vanelda.Engine;

/// <summary>A baked picture.</summary>
public sealed class Sprite(string name) : Asset(name)
{
    /// <summary>What it covers, in world units from its origin.</summary>
    public Rect Bounds { get; init; }
}
