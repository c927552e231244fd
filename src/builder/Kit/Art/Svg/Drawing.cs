using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>An SVG file cut up into bones and paper pieces. Coordinates are the file's: pixels, y down.</summary>
internal sealed class Drawing
{
    public const float DefaultUnit = 50;

    /// <summary>Pixels to the world unit.</summary>
    public required float Unit { get; init; }
    public required SKRect? ViewBox { get; init; }

    /// <summary>The text of the file and of those it borrows from.</summary>
    public required IReadOnlyList<string> Texts { get; init; }

    /// <summary>Parents before their children; the root is first.</summary>
    public List<Joint> Joints { get; set; } = [new("root", null, default, hidden: false)];

    /// <summary>In drawing order.</summary>
    public List<Piece> Pieces { get; } = [];
    public Dictionary<string, SKPoint> Marks { get; } = [];

    /// <summary>The skins that data-skin names, in order of first mention.</summary>
    public List<string> Skins { get; } = [];

    public Joint Root => Joints[0];

    /// <summary>Forgets everything outside one bone, whose pivot becomes the origin.</summary>
    public void NarrowTo(Joint part)
    {
        Joints = [new("root", null, part.Pivot, hidden: false), .. Joints.Where(joint => joint.IsWithin(part))];
        Pieces.RemoveAll(piece => !piece.Joint.IsWithin(part));
        var named = Pieces.SelectMany(piece => piece.Shapes).SelectMany(shape => shape.Skins).SelectMany(names => names)
            .ToHashSet();
        Skins.RemoveAll(skin => !named.Contains(skin));
        (part.Parent, part.Hidden, part.ShownFor) = (Root, false, null);
    }
}

/// <summary>A bone as it is drawn.</summary>
internal sealed class Joint(string name, Joint? parent, SKPoint pivot, bool hidden)
{
    public string Name { get; } = name;
    public SKPoint Pivot { get; } = pivot;
    public Joint? Parent { get; set; } = parent;
    public bool Hidden { get; set; } = hidden;

    /// <summary>The names of its alternative pictures; the first shows by default.</summary>
    public List<string> Swaps { get; } = [];

    /// <summary>The alternative picture of its parent that it belongs to, if any.</summary>
    public string? ShownFor { get; set; }

    public bool ShowsAtRest(string? swap) =>
        !Hidden && (swap is null || swap == Swaps[0]) && Parent?.ShowsAtRest(ShownFor) != false;

    public bool IsWithin(Joint other) => this == other || Parent?.IsWithin(other) == true;
}

/// <summary>Shapes that are cut out of one sheet of paper.</summary>
/// <param name="Swap">The alternative picture of its bone that it belongs to, if any.</param>
internal sealed record Piece(Joint Joint, string? Swap, Finish Finish)
{
    public List<Shape> Shapes { get; } = [];
}

/// <summary>How much of the paper look a piece gets.</summary>
internal enum Finish
{
    /// <summary>Cut edge, shadow, wash and grain.</summary>
    Paper,

    /// <summary>Wash and grain only.</summary>
    Flat,
    None,
}
