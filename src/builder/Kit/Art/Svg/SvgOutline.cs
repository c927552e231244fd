/*
 * Builds an outline from an element's own attributes, in the element's own coordinates. The
 * callers, SvgReader for drawing and SvgEffects for clipping, apply the transform and the fill
 * rule afterwards. An absent number counts as zero, except that a missing radius is first looked
 * for under another name.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Turns each of SVG's shape elements into a path.</summary>
internal static class SvgOutline
{
    public static SKPath Of(XElement e)
    {
        using var path = new SKPathBuilder();
        switch (e.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(e.Get("d")?.ReplaceLineEndings(" ") ?? "")
                    ?? throw new FormatException("the path data is broken (count the numbers after each letter)");
            case "rect":
                var box = SKRect.Create(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"));
                // Each radius falls back on the other, so rx="4" alone rounds by 4 both ways.
                var (rx, ry) = (e.Number("rx", e.Number("ry")), e.Number("ry", e.Number("rx")));
                // Radii stop at half the side: a width of 10 with rx="8" is rounded by 5.
                path.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
                break;
            case "circle" or "ellipse":
                var radius = new SKSize(e.Number("rx", e.Number("r")), e.Number("ry", e.Number("r")));
                // An empty rectangle at the centre grows by the radii on each side, giving the
                // oval's box.
                path.AddOval(SKRect.Inflate(SKRect.Create(e.Number("cx"), e.Number("cy"), 0, 0), radius.Width, radius.Height));
                break;
            case "line":
                path.MoveTo(e.Number("x1"), e.Number("y1"));
                path.LineTo(e.Number("x2"), e.Number("y2"));
                break;
            case "polygon" or "polyline":
                // With an odd count the last chunk holds one number, which then serves as both x
                // and y.
                SKPoint[] points = [.. SvgValues.Numbers(e.Get("points")).Chunk(2).Select(p => new SKPoint(p[0], p[^1]))];
                path.AddPoly(points, close: e.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException("this element cannot be drawn: use shapes and paths");
        }
        // Detach hands the finished path to the caller, and only the builder is disposed.
        return path.Detach();
    }
}
