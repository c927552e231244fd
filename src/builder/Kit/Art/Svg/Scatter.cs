/*
 * Turns a shape and its element's data attributes into links paired with placement matrices.
 * Inside picks random points within the shape, Along walks its contours, and both finish each copy
 * in Place. They share one random sequence and work lazily, so the order of the draws, or
 * enumerating a result twice, changes the placement.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Places the copies that data-scatter sprinkles inside a shape and data-along repeats on its outline.</summary>
internal sealed class Scatter(XElement element, SKPath shape)
{
    private const int DefaultCount = 12, MostCopies = 5000, Candidates = 6, MostMisses = 2000;

    // Seeded by the shape itself, so that editing the rest of the drawing moves nothing.
    private readonly Random random = new(StableHash.Of($"{shape.ToSvgPathData()} {element.Get("data-seed")}"));

    /// <summary>Well-spaced copies, from the top down so that nearer ones overlap farther ones.</summary>
    public IEnumerable<(string Link, SKMatrix Place)> Inside(string[] links)
    {
        var count = Count(DefaultCount);
        var points = new List<SKPoint>();
        // Of six random candidates, the one farthest from its nearest neighbour wins: with squared
        // distances of 4 and 9, the 9 is kept.
        while (points.Count < count)
            points.Add(Enumerable.Range(0, Candidates).Select(_ => PointInside())
                .MaxBy(candidate => points.Count == 0 ? 0 : points.Min(point => SKPoint.DistanceSquared(point, candidate))));
        // Links are dealt out before sorting, so they do not alternate down the page.
        return points.Select((point, i) => (Link: links[i % links.Length], Place: Place(point, 0)))
            .OrderBy(copy => copy.Place.TransY);
    }

    /// <summary>Evenly spaced copies on each contour, in turn, leaning with the line unless data-upright.</summary>
    public IEnumerable<(string Link, SKMatrix Place)> Along(string[] links)
    {
        using var measure = new SKPathMeasure(shape);
        do
        {
            // On a closed contour the end is the start, so it gets no copy of its own. With a
            // length of 100 and a gap of 20, an open line gets 6 copies and a closed one 5.
            var ends = measure.IsClosed ? 0 : 1;
            var gap = element.Number("data-gap");
            var count = Count(gap > 0 ? MathF.Round(measure.Length / gap) + ends : DefaultCount);
            for (var i = 0; i < count; i++)
            {
                // A single copy on an open line goes to the middle, which also avoids dividing by
                // zero.
                var share = count > ends ? (float)i / (count - ends) : .5f;
                measure.GetPositionAndTangent(measure.Length * share, out var at, out var way);
                var lean = element.Get("data-upright") is null ? float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) : 0;
                yield return (links[i % links.Length], Place(at, lean));
            }
        }
        while (measure.NextContour());
    }

    /// <summary>
    /// An explicit data-count wins over the gap and the default. Fractions are cut off, so 2.7
    /// gives 2, and the limit holds for each contour separately.
    /// </summary>
    private int Count(float otherwise) => element.Number("data-count", otherwise) is var count and <= MostCopies
        ? (int)count
        : throw new FormatException($"more than {MostCopies} copies");

    /// <summary>
    /// Tries random points in the bounding box, and gives up after 2000 misses so that a shape
    /// without an area cannot loop for ever.
    /// </summary>
    private SKPoint PointInside()
    {
        var box = shape.Bounds;
        for (var i = 0; i < MostMisses; i++)
        {
            var point = new SKPoint(Between(box.Left, box.Right), Between(box.Top, box.Bottom));
            if (shape.Contains(point.X, point.Y)) return point;
        }
        throw new FormatException("data-scatter needs a shape with an inside");
    }

    private SKMatrix Place(SKPoint at, float lean)
    {
        // One number gives a fixed scale, while "0.8 1.2" gives a random one between them.
        var scale = SvgValues.Numbers(element.Get("data-scale")) is { Length: > 0 } range ? Between(range[0], range[^1]) : 1;
        var turn = element.Number("data-turn");
        // A copy is scaled, then turned, then moved, so it turns about its own origin.
        return SKMatrix.CreateTranslation(at.X, at.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(lean + Between(-turn, turn)))
            .PreConcat(SKMatrix.CreateScale(scale, scale));
    }

    private float Between(float low, float high) => low + (high - low) * random.NextSingle();
}
