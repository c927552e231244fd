using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>A source that is drawn in an SVG file: what pictures and rigs have in common.</summary>
public abstract class Artwork : Source
{
    private const string ArtFolder = "art";
    private readonly string declaredIn;
    private readonly Lazy<Drawing> drawing;

    private protected Artwork(string name, string declaredIn) : base(name)
    {
        this.declaredIn = declaredIn;
        File = name;
        drawing = new(Read);
    }

    /// <summary>The file in the art folder, without ".svg". By default the source's name.</summary>
    public string File { get; init; }

    /// <summary>Takes only this bone out of the file, with its pivot as the origin.</summary>
    public string? Part { get; init; }

    /// <summary>Multiplies the baked resolution: above 1 for what is shown enlarged, below for what is soft or far.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Exchanges colours throughout, in every skin.</summary>
    public Recolor? Colors { get; init; }

    /// <summary>What shows at rest in the default skin, in world units from the origin.</summary>
    public virtual Rect Bounds => ToWorld(Extent(Resting(DefaultLook)));

    /// <summary>The art folder is beside the C# file that declares the source, or beside a folder above that.</summary>
    internal string Path
    {
        get
        {
            var home = Directory.GetParent(declaredIn)!;
            var folder = home;
            while (folder is not null && !Directory.Exists(System.IO.Path.Combine(folder.FullName, ArtFolder)))
                folder = folder.Parent;
            return System.IO.Path.Combine((folder ?? home).FullName, ArtFolder, File + ".svg");
        }
    }

    internal Drawing Drawing => drawing.Value;

    /// <summary>The skins to bake, the default first.</summary>
    internal abstract IReadOnlyList<Look> Looks { get; }

    private Look DefaultLook => Looks[0];

    /// <summary>What a bone and the bones below it cover, hidden or not, in world units from the origin.</summary>
    public Rect BoundsOf(string bone)
    {
        var joint = Joint(Drawing, bone);
        Shape[] shapes = [.. Drawing.Pieces.Where(piece => piece.Joint.IsWithin(joint)).SelectMany(piece => piece.Shapes)];
        return ToWorld(Extent(shapes.Any(DefaultLook.Shows) ? shapes.Where(DefaultLook.Shows) : shapes));
    }

    /// <summary>Where a bone's joint is, in world units from the origin.</summary>
    public Vector2 Pivot(string bone) => ToWorld(Joint(Drawing, bone).Pivot);

    /// <summary>Where a data-mark circle is, in world units from the origin.</summary>
    public Vector2 Mark(string name) =>
        Drawing.Marks.TryGetValue(name, out var point) ? ToWorld(point) : throw Mistake($"there is no mark '{name}'");

    /// <summary>The marks whose ids start alike, in the document's order.</summary>
    public Vector2[] Marks(string prefix) =>
        [.. Drawing.Marks.Where(mark => mark.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(mark => ToWorld(mark.Value))];

    internal static SKRect Extent(IEnumerable<Shape> shapes) =>
        shapes.Select(shape => shape.Bounds).Where(box => !box.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    internal IEnumerable<Piece> RestingPieces => Drawing.Pieces.Where(piece => piece.Joint.ShowsAtRest(piece.Swap));

    internal IEnumerable<Shape> Resting(Look look) => RestingPieces.SelectMany(piece => piece.Shapes).Where(look.Shows);

    internal ContentException Mistake(string what) => new($"{Path} ({Name}): {what}");

    internal Vector2 ToWorld(SKPoint point) =>
        new Vector2(point.X - Drawing.Root.Pivot.X, Drawing.Root.Pivot.Y - point.Y) / Drawing.Unit;

    internal Rect ToWorld(SKRect box) =>
        Rect.Between(ToWorld(new SKPoint(box.Left, box.Bottom)), ToWorld(new SKPoint(box.Right, box.Top)));

    private Joint Joint(Drawing within, string bone) =>
        within.Joints.Find(joint => joint.Name == bone) ?? throw Mistake($"there is no bone '{bone}'");

    private Drawing Read()
    {
        var read = SvgReader.Read(Path);
        if (Part is not null) read.NarrowTo(Joint(read, Part));
        return read;
    }
}
