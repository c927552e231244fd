/*
 * Turns the opacity, clip and blur set on one element into a single Effect, or null when they
 * change nothing, so SvgReader adds an entry only where there is work to do. The clip is gathered
 * recursively into one path in the drawing's coordinates, and the blur is scaled to them too. What
 * cannot be drawn raises FormatException, which SvgReader's Visit turns into a message naming the
 * element.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Reads an element's opacity, clip path and blur.</summary>
internal static class SvgEffects
{
    public static Effect? Of(XElement element, SKMatrix matrix, SvgFiles files)
    {
        if (element.Get("mask") is not null) throw new FormatException("masks cannot be drawn: use clip-path");
        var opacity = element.Number("opacity", 1);
        var clip = SvgValues.Url(element.Get("clip-path")) is { } link ? Clip(files.Find(element, link), matrix, files) : null;
        // A filter link wins over data-blur, which is read only when there is no link.
        var blur = SvgValues.Url(element.Get("filter")) is { } filter
            ? Blur(files.Find(element, filter))
            : element.Number("data-blur");
        // The blur is measured in the element's units, so under a matrix that doubles sizes a blur
        // of 3 becomes 6.
        return opacity < 1 || clip is not null || blur > 0 ? new Effect(opacity, clip, matrix.MapRadius(blur)) : null;
    }

    private static float Blur(XElement filter) => filter.Elements().ToArray() is [{ Name.LocalName: "feGaussianBlur" } blur]
        ? blur.Number("stdDeviation")
        : throw new FormatException("the only filter that can be drawn is a single feGaussianBlur");

    private static SKPath Clip(XElement element, SKMatrix outer, SvgFiles files)
    {
        var matrix = outer.PreConcat(SvgValues.Transform(element.Get("transform")));
        switch (element.Name.LocalName)
        {
            case "clipPath" or "g":
                // Op gives null when the union fails, and then the outline gathered so far is
                // kept. An empty clipPath gives an empty path, not null, so Of still returns an
                // Effect.
                return element.Elements().Select(child => Clip(child, matrix, files)).DefaultIfEmpty(new SKPath())
                    .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
            case "use":
                var target = files.Find(element, element.Link());
                // Refusing a nested use also keeps the recursion finite, since a use that reached
                // itself would otherwise never end.
                if (target.DescendantsAndSelf().Any(inner => inner.Name.LocalName == "use"))
                    throw new FormatException("a clip path can use only plain shapes");
                return Clip(target, matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y"))), files);
            default:
                var path = SvgOutline.Of(element);
                if ((element.Get("clip-rule") ?? element.Get("fill-rule")) == "evenodd") path.FillType = SKPathFillType.EvenOdd;
                path.Transform(matrix);
                return path;
        }
    }
}
