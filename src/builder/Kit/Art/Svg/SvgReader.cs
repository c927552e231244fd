/*
 * Fills one Drawing by a recursive walk. Visit sends each element through Enter, which derives its
 * Scope from the parent's, and then Draw, which descends into groups, follows a use or emits a
 * shape. A Scope is never changed, so siblings cannot disturb each other through it, while the
 * drawing, the loaded files and the open piece are shared by the whole walk. Successive painted
 * shapes join the open piece until an element with its own joint, swap or finish closes it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Walks an SVG file in drawing order and sorts its shapes into bones and pieces.</summary>
internal sealed class SvgReader
{
    private const int DeepestNesting = 64;
    /// <summary>
    /// Beginnings of bone ids, compared with the id before any prefix is added: "eye_left" counts
    /// as an eye.
    /// </summary>
    private static readonly string[] FlatBones = ["eye", "mouth", "glow", "shadow"];
    /// <summary>
    /// Skipped only as children of a group. A link can still lead to a symbol, which Draw then
    /// treats like a group.
    /// </summary>
    private static readonly string[] NotDrawn =
        ["defs", "symbol", "title", "desc", "metadata", "clipPath", "filter", "linearGradient", "radialGradient", "namedview"];

    private readonly SvgFiles files = new();
    private readonly Drawing drawing;
    /// <summary>
    /// The piece that the next painted shape joins. Null makes that shape start a new one.
    /// </summary>
    private Piece? open;

    private SvgReader(string path)
    {
        var root = files.Root(path);
        // A unit other than one positive number falls back to the default, and a viewBox without
        // exactly four numbers gives null. Texts is handed the live list, to which files opened
        // later in the walk are added.
        drawing = new Drawing
        {
            Unit = SvgValues.Numbers(root.Get("data-unit")) is [> 0 and var unit] ? unit : Drawing.DefaultUnit,
            ViewBox = SvgValues.Numbers(root.Get("viewBox")) is [var x, var y, var w, var h] ? SKRect.Create(x, y, w, h) : null,
            Texts = files.Texts,
        };
        Visit(root, new Scope(drawing.Root));
    }

    /// <exception cref="ContentException">Names the file, the line and the element at fault.</exception>
    public static Drawing Read(string path) => new SvgReader(path).drawing;

    private void Visit(XElement element, Scope outer)
    {
        try
        {
            // A use that leads back to itself would recurse without end, so depth is the test.
            // Honest nesting beyond the limit is refused with the same message.
            if (outer.Depth > DeepestNesting) throw new FormatException("it uses itself");
            var scope = Enter(element, outer);
            if (element.Get("data-mark") is not null) Mark(element, scope);
            // Enter has already run, so a hidden element's own bone, skins and swap are registered
            // even though its children are not visited.
            if (element.Get("data-mark") is not null || element.Get("display") == "none") return;

            // Closing the piece on both sides keeps the drawing order: a shape, a bone's group and
            // another shape give three pieces, and the last shape does not rejoin the first.
            var isOwnPiece = scope.Joint != outer.Joint || scope.Swap != outer.Swap || element.Get("data-finish") is not null;
            if (isOwnPiece) open = null;
            Draw(element, scope);
            if (isOwnPiece) open = null;
        }
        catch (FormatException e)
        {
            // ContentException is not a FormatException, so outer calls let it pass and the
            // message names the innermost element being visited.
            throw new ContentException($"{SvgFiles.Describe(element)}: {e.Message}");
        }
    }

    private Scope Enter(XElement element, Scope outer)
    {
        // PreConcat makes the element's own transform act on points before those of its ancestors.
        // The x and y of a use act earlier still.
        var matrix = outer.Matrix.PreConcat(SvgValues.Transform(element.Get("transform")));
        if (element.Name.LocalName == "use")
            matrix = matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")));
        var scope = outer with
        {
            Depth = outer.Depth + 1,
            Matrix = matrix,
            Style = outer.Style.With(element),
            Glows = outer.Glows || element.Get("data-glow") is not null,
            Effects = SvgEffects.Of(element, matrix, files) is { } effect ? [.. outer.Effects, effect] : outer.Effects,
        };
        if (SvgValues.Words(element.Get("data-skin")) is { Length: > 0 } skins)
        {
            drawing.Skins.AddRange([.. skins.Except(drawing.Skins)]);
            // Nested data-skin elements add rows, outermost first: "a b" inside "b c" gives [b,
            // c], [a, b].
            scope = scope with { Skins = [.. scope.Skins, skins] };
        }
        if (element.Get("data-swap") is { } swap)
        {
            // The swap belongs to the joint around it, so this must come before EnterBone replaces
            // the joint and clears the swap.
            if (!scope.Joint.Swaps.Contains(swap)) scope.Joint.Swaps.Add(swap);
            scope = scope with { Swap = swap };
        }
        if (element.Get("data-pivot") is { } pivot) scope = EnterBone(element, pivot, scope);
        else if (element.Get("data-hidden") is not null) throw new FormatException("data-hidden needs a bone: add data-pivot");
        // Read after EnterBone, so an explicit data-finish overrides the flat finish that a bone's
        // id brings.
        if (element.Get("data-finish") is not { } name) return scope;
        return Enum.TryParse<Finish>(name, ignoreCase: true, out var finish)
            ? scope with { Finish = finish }
            : throw new FormatException($"data-finish is paper, flat or none, not '{name}'");
    }

    private Scope EnterBone(XElement element, string pivot, Scope scope)
    {
        if (element.Get("id") is not { } id) throw new FormatException("a bone needs an id");
        if (SvgValues.Numbers(pivot) is not [var x, var y]) throw new FormatException("data-pivot needs two numbers");
        var name = scope.Prefix + id;

        // A bone may appear again, to put more of its pieces elsewhere in the drawing order or in another skin.
        var joint = drawing.Joints.Find(other => other.Name == name);
        var at = scope.Matrix.MapPoint(x, y);
        // A bone that appears again must have the same parent and swap. Its pivot may differ only
        // inside a data-skin.
        if (joint is null)
        {
            var hidden = element.Get("data-hidden") is not null;
            drawing.Joints.Add(joint = new Joint(name, scope.Joint, at, hidden) { ShownFor = scope.Swap });
        }
        else if (joint.Parent != scope.Joint || joint.ShownFor != scope.Swap || (joint.Pivot != at && scope.Skins is []))
            throw new FormatException($"there is already a bone '{name}' (data-prefix on a <use> renames the bones inside it)");
        var flat = scope.Finish == Finish.Paper && FlatBones.Any(id.StartsWith);
        // The swap is cleared because a new joint has taken it as ShownFor, and the pieces inside
        // hang on that joint.
        return scope with { Joint = joint, Swap = null, Finish = flat ? Finish.Flat : scope.Finish };
    }

    /// <summary>
    /// Stores the point in the drawing's coordinates. A later mark of the same name replaces the
    /// earlier one.
    /// </summary>
    private void Mark(XElement element, Scope scope) =>
        drawing.Marks[scope.Prefix + (element.Get("id") ?? throw new FormatException("a mark needs an id"))] =
            scope.Matrix.MapPoint(element.Number("cx"), element.Number("cy"));

    private void Draw(XElement element, Scope scope)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g" or "symbol":
                foreach (var child in element.Elements().Where(child => !NotDrawn.Contains(child.Name.LocalName)))
                    Visit(child, scope);
                break;
            case "use":
                // The target inherits from the use as a child would. Prefixes add up: "a-" around
                // "b-" names the bone "eye" "a-b-eye".
                Visit(files.Find(element, element.Link()), scope with { Prefix = scope.Prefix + element.Get("data-prefix") });
                break;
            default:
                DrawShape(element, scope);
                break;
        }
    }

    private void DrawShape(XElement element, Scope scope)
    {
        var path = SvgOutline.Of(element);
        if (scope.Style.EvenOdd) path.FillType = SKPathFillType.EvenOdd;
        var (inside, along) = (SvgValues.Words(element.Get("data-scatter")), SvgValues.Words(element.Get("data-along")));
        var isScattered = inside.Length + along.Length > 0;

        // A shape that only guides copies is invisible unless it is given paint of its own.
        var fill = isScattered && element.Get("fill") is null ? null : scope.Style.Fill(files);
        var stroke = isScattered && element.Get("stroke") is null ? null : scope.Style.Stroke(files);
        if (fill is not null || stroke is not null)
        {
            // Created only once there is paint, so no piece stays empty.
            if (open is null) drawing.Pieces.Add(open = new Piece(scope.Joint, scope.Swap, scope.Finish));
            open.Shapes.Add(new Shape(path, scope.Matrix, fill, stroke, scope.Effects, scope.Skins, scope.Glows));
        }
        if (!isScattered) return;

        // Copies are visited after the guide has been added, so they come later in the drawing
        // order. Each place is relative to the guide's coordinates.
        var (scatter, style) = (new Scatter(element, path), scope.Style.Unpainted(element));
        foreach (var (link, place) in inside.Length > 0 ? scatter.Inside(inside) : scatter.Along(along))
            Visit(files.Find(element, link), scope with { Matrix = scope.Matrix.PreConcat(place), Style = style });
    }

    /// <summary>What an element hands down to its children.</summary>
    private sealed record Scope(Joint Joint)
    {
        public int Depth { get; init; }
        public SKMatrix Matrix { get; init; } = SKMatrix.Identity;
        public SvgStyle Style { get; init; } = SvgStyle.Initial;
        public Effect[] Effects { get; init; } = [];
        public string[][] Skins { get; init; } = [];
        public string? Swap { get; init; }
        public string Prefix { get; init; } = "";
        public Finish Finish { get; init; }
        public bool Glows { get; init; }
    }
}
