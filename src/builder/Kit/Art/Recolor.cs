/*
 * Parses pairs of colours once, then looks each colour up as if opaque and fades its replacement
 * by the colour's own alpha.
 */
using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Exchanges colours: <c>"#E87D37>#8899AA #B9501F>#667788"</c>.</summary>
public sealed record Recolor(string Pairs)
{
    /// <summary>
    /// An odd number of colours leaves a chunk of one and throws, and so does a repeated source
    /// colour.
    /// </summary>
    private readonly Dictionary<SKColor, SKColor> map = SvgValues.Words(Pairs.Replace('>', ' ')).Chunk(2).ToDictionary(
        pair => SvgValues.Color(pair[0]),
        pair => pair is [_, var to]
            ? SvgValues.Color(to)
            : throw new FormatException($"'{Pairs}' is not a list of from>to colours"));

    public static implicit operator Recolor(string pairs) => new(pairs);

    internal SKColor Apply(SKColor color) =>
        map.TryGetValue(color.WithAlpha(255), out var to) ? to.Faded(color.Alpha / 255f) : color;
}
