using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>A still: all the pieces of a drawing, pasted up into one sprite.</summary>
public sealed class Picture(string name, [CallerFilePath] string declaredIn = "") : Artwork(name, declaredIn)
{
    /// <summary>Makes the picture exactly its viewBox, with straight edges where the drawing runs over.</summary>
    public bool Crop { get; init; }

    /// <summary>The rim, in SVG pixels, that keeps its size when a widget stretches the picture.</summary>
    public SliceBorder Border { get; init; }

    /// <summary>Which data-skin elements to draw. By default those of the drawing's default skin.</summary>
    public string? Skin { get; init; }

    public Wash? Wash { get; init; }

    public override Rect Bounds => ToWorld(Frame);

    /// <summary>What the picture covers, in the drawing's coordinates.</summary>
    internal SKRect Frame => Crop ? Drawing.ViewBox ?? throw Mistake("Crop needs a viewBox") : Extent(Resting(Looks[0]));

    internal override IReadOnlyList<Look> Looks => Skin is null || Drawing.Skins.Contains(Skin)
        ? [new Look(Skin ?? (Drawing.Skins is [var first, _, ..] ? first : Look.DefaultName)) { Recolor = Colors, Wash = Wash }]
        : throw Mistake($"no data-skin names '{Skin}'");

    public static implicit operator Sprite(Picture picture) => new(picture.Name);
}
