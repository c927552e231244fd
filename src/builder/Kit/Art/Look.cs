using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>How one skin paints a drawing: which data-skin elements it shows and what it does to the colours.</summary>
internal sealed record Look(string Name)
{
    public const string DefaultName = "default";

    /// <summary>The data-skin names whose elements are drawn.</summary>
    public string[] Layers { get; init; } = [Name];

    /// <summary>The skin that this one starts from.</summary>
    public Look? Basis { get; init; }
    public Recolor? Recolor { get; init; }
    public Wash? Wash { get; init; }

    public bool Shows(Shape shape) => shape.Skins.All(names => names.Any(Layers.Contains));

    public SKColor Paint(SKColor color, bool glows)
    {
        color = Basis?.Paint(color, glows) ?? color;
        color = Recolor?.Apply(color) ?? color;
        return glows ? color : Wash?.Apply(color) ?? color;
    }

    public override string ToString() => $"{Name}({string.Join(' ', Layers)}; {Basis}; {Recolor}; {Wash})";
}
