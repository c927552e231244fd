using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Words that wrap and shrink to fit their widget.</summary>
public sealed class Text : Graphic
{
    private (string Value, TextStyle Style, Vector2 Box) laidOutFor;
    private TextLayout? layout;

    public string Value { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 40;

    /// <summary>The smallest it may shrink to, as a fraction of <see cref="FontSize"/>.</summary>
    public float MinScale { get; set; } = 0.55f;

    /// <summary>Holds whichever font the language brings.</summary>
    public bool Bold { get; set; }

    /// <summary>Where the words sit in the widget, in fractions from its bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float LineSpacing { get; set; } = 1.35f;

    /// <summary>The words as they are set now. Kept until the words, the style or the rectangle change.</summary>
    public TextLayout Layout
    {
        get
        {
            var font = Bold ? Font with { Weight = Font.Bold } : Font;
            var style = new TextStyle(font, FontSize, FontSize * MinScale, Alignment, LineSpacing);
            var box = new Vector2(Widget.Width, Get<FitToText>() is null ? Widget.Height : float.PositiveInfinity);
            if (layout is null || laidOutFor != (Value, style, box))
            {
                laidOutFor = (Value, style, box);
                layout = new(Value, style, box);
            }

            return layout;
        }
    }

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>Even at their smallest the words do not fit the widget whole.</summary>
    public bool IsClipped => Layout.Overflows || Layout.SplitsWord;

    /// <summary>What the words themselves cover on the screen.</summary>
    public Rect DrawnRect
    {
        get
        {
            var (area, bounds) = (Widget.Area, Layout.Bounds);
            var words = new Rect(area.Left + bounds.Left, area.Top - bounds.Bottom, bounds.Width, bounds.Height);
            return words.Transformed(Widget.ToScreen);
        }
    }

    internal override void Draw(SKCanvas surface, SKRect box, SKColor color)
    {
        using var restore = new SKAutoCanvasRestore(surface);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        surface.Translate(box.Left, box.Top);
        Layout.Draw(surface, paint);
    }
}
