namespace Vanelda.Kit;

/// <summary>Something an author defines that the bake turns into an asset of the same name.</summary>
public abstract class Source(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
