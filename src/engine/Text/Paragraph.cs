using System.Globalization;
using System.Text;

namespace Vanelda.Engine;

/// <summary>One line's glyphs, its width in ems, and the kind of break that ends it.</summary>
internal readonly record struct TextLine(ArraySegment<Glyph> Glyphs, float Width, LineBreak End)
{
    public bool SplitsWord => End == LineBreak.None;

    public bool EndsWeakly => End != LineBreak.Good;
}

/// <summary>Text between two line feeds, shaped once and then wrapped to any width.</summary>
internal sealed class Paragraph
{
    /// <summary>A good break wins over a later, tolerable one when it leaves the line at least this full.</summary>
    private const float FullEnough = 0.55f;
    private const float EveningStep = 0.96f;

    private readonly string text;
    private readonly Glyph[] glyphs;

    public Paragraph(string text, Font font)
    {
        this.text = text;
        var runs = Runs(text, font).ToList();
        glyphs = [.. runs.SelectMany(run => run.Face?.Shape(text, run.Start, run.Length, font.Language) ?? [])];
        HasMissingGlyph = runs.Any(run => run.Face is null) || glyphs.Any(glyph => glyph.Id == 0);
    }

    public bool HasMissingGlyph { get; }

    /// <summary>Wraps into as few lines as <see cref="Wrap"/>, but evened out, so that no word is left alone on the last.</summary>
    public List<TextLine> WrapEvenly(float width)
    {
        var best = Wrap(width).ToList();
        while (best.Count > 1)
        {
            width *= EveningStep;
            var narrower = Wrap(width).ToList();
            if (narrower.Count > best.Count || narrower.Any(line => line.Width > width) || Worse(narrower, best)) break;
            best = narrower;
        }

        return best;

        static bool Worse(List<TextLine> a, List<TextLine> b) =>
            a.Count(line => line.EndsWeakly) > b.Count(line => line.EndsWeakly);
    }

    public IEnumerable<TextLine> Wrap(float width)
    {
        var start = 0;
        do
        {
            var (end, kind) = LineEnd(start, width);
            var visibleEnd = end;
            while (visibleEnd > start && IsSpace(visibleEnd - 1)) visibleEnd--;
            var line = new ArraySegment<Glyph>(glyphs, start, visibleEnd - start);
            yield return new TextLine(line, line.Sum(glyph => glyph.Advance), kind);
            start = end;
        }
        while (start < glyphs.Length);
    }

    /// <summary>The characters that a line of this paragraph shows.</summary>
    public string TextOf(TextLine line) =>
        text[CharacterAt(line.Glyphs.Offset)..CharacterAt(line.Glyphs.Offset + line.Glyphs.Count)];

    private (int End, LineBreak Kind) LineEnd(int start, float width)
    {
        int good = 0, any = 0, cluster = 0;
        float x = 0, goodX = 0;
        for (var i = start; i < glyphs.Length; i++)
        {
            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                cluster = i;
                var kind = LineBreaks.Before(text, glyphs[i].Cluster);
                if (kind != LineBreak.None) any = i;
                if (kind == LineBreak.Good) (good, goodX) = (i, x);
            }
            x += glyphs[i].Advance;
            if (x <= width || IsSpace(i) || cluster == 0) continue;
            if (good > 0 && (good == any || goodX >= width * FullEnough)) return (good, LineBreak.Good);
            return any > 0 ? (any, LineBreak.Tolerable) : (cluster, LineBreak.None);
        }
        return (glyphs.Length, LineBreak.Good);
    }

    private int CharacterAt(int glyph) => glyph < glyphs.Length ? glyphs[glyph].Cluster : text.Length;

    private bool IsSpace(int glyph) => LineBreaks.IsSpace(text[glyphs[glyph].Cluster]);

    /// <summary>Cuts the text where the face changes. Accents and invisible marks stay with the letter before them.</summary>
    private static IEnumerable<(Face? Face, int Start, int Length)> Runs(string text, Font font)
    {
        var chosen = new Dictionary<Rune, Face?>();
        Face? current = null;
        int start = 0, index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!chosen.TryGetValue(rune, out var face)) chosen[rune] = face = Face.For(rune.Value, font);
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            if (index == 0)
            {
                current = face;
            }
            else if (face != current && !clings)
            {
                yield return (current, start, index - start);
                (current, start) = (face, index);
            }
            index += rune.Utf16SequenceLength;
        }
        if (index > start) yield return (current, start, index - start);
    }
}
