using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HarfBuzz = HarfBuzzSharp;

namespace Vanelda.Engine;

/// <summary>
/// One shaped glyph, measured in ems. <paramref name="Cluster"/> is the index of the first character it stands for.
/// </summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>An installed typeface that can shape text. Faces never change, so every run in the process shares them.</summary>
internal sealed class Face
{
    private static readonly ConcurrentDictionary<(string Family, int Weight), Lazy<Face?>> Installed = new();
    private static readonly Lock FontManagerGate = new();

    private readonly SKTypeface typeface;
    private readonly HarfBuzz.Font shaper;
    private readonly float unitsPerEm;

    private Face(SKTypeface typeface, SKStreamAsset file, int indexInFile)
    {
        this.typeface = typeface;
        using var blob = file.ToHarfBuzzBlob();
        using var face = new HarfBuzz.Face(blob, indexInFile);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzz.Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>
    /// The best face that has the character; failing that one that can draw a box for it; null with no font at all.
    /// </summary>
    public static Face? For(int character, Font font)
    {
        var faces = FontFamilies.For(font.Language).Select(family => Named(family, font.Weight)).OfType<Face>();
        return faces.FirstOrDefault(face => face.Has(character)) ?? SystemFallback(character, font) ?? faces.FirstOrDefault();
    }

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public SKFont At(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>Shapes a stretch of the text, with the characters around it as context.</summary>
    public Glyph[] Shape(string text, int start, int length, string language)
    {
        using var buffer = new HarfBuzz.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Language = new HarfBuzz.Language(language);
        buffer.Direction = HarfBuzz.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (glyph, place) => new Glyph(
            this, (ushort)glyph.Codepoint, (int)glyph.Cluster, place.XAdvance / unitsPerEm,
            new Vector2(place.XOffset, -place.YOffset) / unitsPerEm))];
    }

    private static Face? Named(string family, int weight) =>
        Installed.GetOrAdd((family, weight), key => new Lazy<Face?>(() => Open(key.Family, key.Weight))).Value;

    private static Face? Open(string family, int weight)
    {
        lock (FontManagerGate)
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var typeface = SKFontManager.Default.MatchFamily(family, style);
            // Asked for a family it lacks, a system may answer with a look-alike, which knows nothing of the language.
            if (typeface is null || !typeface.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)) return null;
            return typeface.OpenStream(out var index) is { } file ? new Face(typeface, file, index) : null;
        }
    }

    private static Face? SystemFallback(int character, Font font)
    {
        string? family;
        lock (FontManagerGate) family = SKFontManager.Default.MatchCharacter(null, [font.Language], character)?.FamilyName;
        return family is null ? null : Named(family, font.Weight);
    }
}
