/*
 * Remembers, for each inherited property, the element that set it rather than the value. A
 * gradient link can thus be followed from the file it was written in, even when the shape that
 * inherits it sits in another. With gives a new instance for each element, and Fill and Stroke
 * resolve the values only when a shape is drawn, working opacity into each colour's alpha.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>The painting properties an element has inherited, each with the element that set it.</summary>
internal sealed class SvgStyle(ImmutableDictionary<string, XElement> setters)
{
    public static readonly SvgStyle Initial = new([]);

    private static readonly string[] Inherited =
    [
        "color", "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap",
        "stroke-linejoin", "stroke-dasharray", "stroke-dashoffset",
    ];

    public bool EvenOdd => this["fill-rule"] == "evenodd";

    private string? this[string name] => setters.GetValueOrDefault(name)?.Get(name);

    /// <summary>
    /// An absent property or "inherit" leaves the ancestor's setter in place.
    /// </summary>
    public SvgStyle With(XElement element) => new(setters.SetItems(
        Inherited.Where(name => element.Get(name) is not (null or "inherit")).Select(name => KeyValuePair.Create(name, element))));

    /// <summary>Without the stroke that a guide shape set for itself, which its copies should not take on.</summary>
    public SvgStyle Unpainted(XElement guide) =>
        setters.GetValueOrDefault("stroke") == guide ? new(setters.Remove("stroke")) : this;

    public Ink? Fill(SvgFiles files) => Ink("fill", this["fill"] ?? "black", files);

    public Stroke? Stroke(SvgFiles files)
    {
        // Null means no line at all: no stroke set, "none", or a width of zero or less.
        if (Ink("stroke", this["stroke"] ?? "none", files) is not { } ink || Number("stroke-width", 1) <= 0) return null;
        // An odd list is doubled below so that dashes and gaps pair up: 5 3 2 becomes 5 3 2 5 3 2.
        var dashes = SvgValues.Numbers(this["stroke-dasharray"]);
        return new Stroke(
            ink,
            Number("stroke-width", 1),
            this["stroke-linecap"] switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt },
            this["stroke-linejoin"] switch
            {
                "round" => SKStrokeJoin.Round,
                "bevel" => SKStrokeJoin.Bevel,
                _ => SKStrokeJoin.Miter,
            },
            dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes],
            Number("stroke-dashoffset", 0));
    }

    private float Number(string name, float otherwise) => this[name] is { } text ? SvgValues.Number(text) : otherwise;

    /// <summary>
    /// For a gradient's stops too, currentColor is the colour inherited by the shape being painted,
    /// not by the gradient.
    /// </summary>
    private SKColor Color(string text) => SvgValues.Color(text == "currentColor" ? this["color"] ?? "black" : text);

    private Ink? Ink(string property, string value, SvgFiles files)
    {
        if (value == "none") return null;
        var opacity = Number(property + "-opacity", 1);
        // The defaults passed in are never links, so a link implies that the property has a setter
        // to start from.
        return SvgValues.Url(value) is { } link
            ? Gradient(files.Find(setters[property], link), opacity, files)
            : new Ink([Color(value).Faded(opacity)]);
    }

    private Ink Gradient(XElement element, float opacity, SvgFiles files)
    {
        // A gradient may borrow from the one it links to. Its own stops and attributes come first,
        // and the template supplies what is missing; without a link it is its own template.
        var template = element.Link() is { } link ? files.Find(element, link) : element;
        var stops = (element.HasElements ? element : template).Elements().Where(e => e.Name.LocalName == "stop").ToArray();
        if (stops.Length == 0) throw new FormatException($"'{element.Get("id")}' is not a gradient with stops");

        string? Get(string name) => element.Get(name) ?? template.Get(name);
        float At(string name, float otherwise) => Get(name) is { } text ? SvgValues.Number(text) : otherwise;
        var radial = element.Name.LocalName == "radialGradient";
        var centre = new SKPoint(At("cx", .5f), At("cy", .5f));
        // Opacities multiply: a fill-opacity of .5 and a stop-opacity of .5 leave an opaque stop
        // with an alpha of 64. A missing focus falls on the centre, and a linear gradient runs
        // from left to right by default.
        return new Ink(
            [.. stops.Select(stop => Color(stop.Get("stop-color") ?? "black").Faded(opacity * stop.Number("stop-opacity", 1)))],
            new Gradient(
                [.. stops.Select(stop => stop.Number("offset"))],
                radial ? new(At("fx", centre.X), At("fy", centre.Y)) : new(At("x1", 0), At("y1", 0)),
                radial ? centre : new(At("x2", 1), At("y2", 0)),
                radial ? At("r", .5f) : null,
                SvgValues.Transform(Get("gradientTransform")),
                FitsShape: Get("gradientUnits") != "userSpaceOnUse"));
    }
}
