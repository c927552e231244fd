using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A text shaped, wrapped and shrunk into a box. Coordinates run from the box's top left corner, y down.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    /// <summary>How far below the middle of its line the baseline lies, in ems: about half a capital's height.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly List<(Paragraph Paragraph, TextLine Line)> lines;
    private readonly TextStyle style;
    private readonly Vector2 box;
    private List<SKTextBlob>? blobs;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        var paragraphs = text.Replace('\t', ' ').ReplaceLineEndings("\n").Split('\n')
            .Select(paragraph => new Paragraph(paragraph, style.Font)).ToList();
        HasMissingGlyph = paragraphs.Any(paragraph => paragraph.HasMissingGlyph);

        for (FontSize = style.Size; ; FontSize = Math.Max(style.MinSize, FontSize * ShrinkStep))
        {
            lines = [.. paragraphs.SelectMany(paragraph => Wrap(paragraph).Select(line => (paragraph, line)))];
            Size = new Vector2(lines.Max(entry => entry.Line.Width), lines.Count * style.LineSpacing) * FontSize;
            if ((!Overflows && !SplitsWord) || FontSize <= Math.Max(style.MinSize, 1)) break;
        }
    }

    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    public bool HasMissingGlyph { get; }

    /// <summary>Even at its smallest the text is larger than the box.</summary>
    public bool Overflows => Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance;

    /// <summary>Even at its smallest a word is too long for a line and was cut in two.</summary>
    public bool SplitsWord => lines.Any(entry => entry.Line.SplitsWord);

    public IEnumerable<string> Lines => lines.Select(entry => entry.Paragraph.TextOf(entry.Line));

    public SKRect Bounds => SKRect.Create(LeftOf(Size.X), Top, Size.X, Size.Y);

    private float Top => float.IsFinite(box.Y) ? (box.Y - Size.Y) * (1 - style.Alignment.Y) : 0;

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        blobs ??= [.. lines.Select((entry, index) => Blob(entry.Line, index)).OfType<SKTextBlob>()];
        foreach (var blob in blobs) canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>Centred lines look best about equally long; running text fills each line.</summary>
    private IEnumerable<TextLine> Wrap(Paragraph paragraph) =>
        style.Alignment.X is > 0 and < 1 ? paragraph.WrapEvenly(box.X / FontSize) : paragraph.Wrap(box.X / FontSize);

    private float LeftOf(float width) => (box.X - width) * style.Alignment.X;

    private SKTextBlob? Blob(TextLine line, int index)
    {
        using var builder = new SKTextBlobBuilder();
        var pen = new Vector2(LeftOf(line.Width * FontSize), Top + ((index + 0.5f) * style.LineSpacing + BaselineDrop) * FontSize);
        var placed = new List<(Glyph Glyph, SKPoint At)>();
        foreach (var glyph in line.Glyphs)
        {
            placed.Add((glyph, new SKPoint(pen.X + glyph.Offset.X * FontSize, pen.Y + glyph.Offset.Y * FontSize)));
            pen.X += glyph.Advance * FontSize;
        }
        foreach (var run in placed.GroupBy(entry => entry.Glyph.Face))
        {
            using var font = run.Key.At(FontSize);
            builder.AddPositionedRun([.. run.Select(entry => entry.Glyph.Id)], font, [.. run.Select(entry => entry.At)]);
        }
        return builder.Build();
    }
}
