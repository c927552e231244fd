/*
 * Parses attribute text for the classes that read a drawing. Properties go through Get, which lets
 * the style attribute win over a plain attribute. Absent text gives null, an empty array, the
 * identity or the caller's default, while a malformed single number, transform or colour raises
 * FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Reads the attribute values of SVG: numbers, lists, transforms and colours.</summary>
internal static partial class SvgValues
{
    /// <summary>A property, from the element's style attribute if it is there.</summary>
    public static string? Get(this XElement element, string name)
    {
        foreach (var rule in element.Attribute("style")?.Value.Split(';') ?? [])
            if (rule.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value] && key == name)
                return value;
        return element.Attribute(name)?.Value.Trim();
    }

    /// <summary>
    /// Compares the local name only, so both href and xlink:href are found.
    /// </summary>
    public static string? Link(this XElement element) =>
        element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value;

    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Get(name) is { } text ? Number(text) : otherwise;

    /// <summary>
    /// Exactly one number must be present. "50%" gives .5, and a unit is ignored, so "12px" gives
    /// 12.
    /// </summary>
    public static float Number(string text) => Numbers(text) is [var value]
        ? value / (text.EndsWith('%') ? 100 : 1)
        : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Picks out whatever looks like a number and skips the rest, so separators are optional:
    /// "10-5" gives 10 and -5, and "1.5.5" gives 1.5 and .5.
    /// </summary>
    public static float[] Numbers(string? text) =>
        text is null ? [] : [.. NumberPattern().Matches(text).Select(m => float.Parse(m.ValueSpan, CultureInfo.InvariantCulture))];

    public static string[] Words(string? text) => text?.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The "#id" inside "url(#id)", or null for any other value.</summary>
    public static string? Url(string? text) =>
        text is not null && text.StartsWith("url(") ? text[4..].Split(')')[0].Trim('\'', '"', ' ') : null;

    /// <summary>
    /// Steps are joined from left to right, so the last one acts on a point first: "translate(10,0)
    /// scale(2)" takes x = 3 to 6 and then to 16.
    /// </summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in text?.Split(')', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var parts = step.Split('(', 2);
            // Trimming removes the comma that may stand between steps. SVG lists a matrix by
            // columns and SKMatrix takes rows, hence the order a, c, e, b, d, f.
            matrix = matrix.PreConcat((parts[0].Trim(' ', ','), Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var s]) => SKMatrix.CreateScale(s, s),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var a]) => SKMatrix.CreateRotationDegrees(a),
                ("rotate", [var a, var x, var y]) => SKMatrix.CreateRotationDegrees(a, x, y),
                ("skewX", [var a]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(a)), 0),
                ("skewY", [var a]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(a))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"'{text}' is not a transform"),
            });
        }
        return matrix;
    }

    /// <summary>
    /// Skia reads alpha first, so "#FF000080" is passed on as "80FF0000" and "#F008" as "8F00".
    /// </summary>
    public static SKColor Color(string text)
    {
        // In SVG the alpha digits come last.
        if (text is ['#', ..] && SKColor.TryParse(text.Length switch
        {
            5 => text[4..] + text[1..4],
            9 => text[7..] + text[1..7],
            _ => text,
        }, out var color))
            return color;
        if (text.StartsWith("rgb") && Numbers(text) is [var r, var g, var b, .. var rest])
            return new SKColor((byte)r, (byte)g, (byte)b).Faded(rest is [var alpha] ? alpha : 1);
        // FromName returns a colour even for an unknown name, so IsKnownColor has to decide.
        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : throw new FormatException($"'{text}' is not a colour");
    }

    /// <summary>
    /// Multiplies the alpha already there instead of replacing it, with opacity held between 0 and
    /// 1.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// An exponent counts only when digits follow the "e", so "2em" reads as 2.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();
}
