namespace Vanelda.Engine;

/// <summary>Something baked into a bundle and shared by every object that uses it. Scenes store only its name.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
