/*
 * Checks where text breaks into lines, how it shrinks to fit its box, and which fonts it finds.
 * Lay builds a layout from a text, a language and a box, and the tests read its lines and flags or
 * compare its drawn pixels. Nothing here needs a running scene.
 */
using SkiaSharp;

namespace Vanelda.Tests;

public class TextLayoutTests
{
    private const float Em = 20;

    /// <summary>
    /// Widths are in ems, and a full-width character takes one. Five would hold "きつねです", but "。"
    /// may not begin a line, so "す" moves down with it; the next line then stops before "しょ" to
    /// keep the small "ょ" from starting one.
    /// </summary>
    [Theory]
    [InlineData("en", 6, "Tap the little fox\n\nagain", "Tap the little|fox||again")]
    [InlineData("fr", 5.5f, "Encore une ? Oui", "Encore|une ? Oui")]
    [InlineData("ja", 5, "きつねです。いっしょ", "きつねで|す。いっ|しょ")]
    [InlineData("ja", 8, "すきなものをタップしよう", "すきなものを|タップしよう")]
    [InlineData("ja", 4, "えほん「もり」", "えほん|「もり」")]
    [InlineData("ja", 6, "ときに、お知らせ", "ときに、|お知らせ")]
    [InlineData("zh-Hans", 4, "点击动物，看看", "点击动|物，看看")]
    [InlineData("ko", 6, "동물을 눌러보세요", "동물을|눌러보세요")]
    [InlineData("th", 6, "แตะสัตว์และสิ่งของต่างๆ", "แตะสัตว์|และสิ่ง|ของต่างๆ")]
    public void Lines_break_where_a_reader_of_the_language_expects(string language, float ems, string text, string lines)
    {
        // The extra pixel keeps rounding from pushing out a line that fits exactly: 5 ems give
        // 101. The height is ample, so width alone decides.
        var layout = Lay(text, language, new(ems * Em + 1, 1000));
        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.False(layout.Overflows || layout.SplitsWord || layout.HasMissingGlyph);
    }

    /// <summary>
    /// Both lines come to 17 characters, where filling the first as far as it goes could leave a
    /// short second one.
    /// </summary>
    [Fact]
    public void Centred_lines_are_evened_out() => Assert.Equal(
        ["Tap an empty spot", "and see who comes"],
        Lay("Tap an empty spot and see who comes", "en", new(300, 99), alignment: 0.5f).Lines);

    [Fact]
    public void A_text_shrinks_before_it_splits_a_word_and_says_when_even_that_fails()
    {
        var shrunk = Lay("Benachrichtigungen", "de", new(130, 100), minSize: 10);
        Assert.InRange(shrunk.FontSize, 10, Em - 1);
        Assert.Single(shrunk.Lines);

        // Too narrow even at the smallest size, so the word must be split and the layout says so.
        Assert.True(Lay("Benachrichtigungen", "de", new(40, 100), minSize: 10).SplitsWord);
        // The line breaks are in the text and cannot be undone, so at size 10 three lines are
        // still too tall for 30.
        Assert.True(Lay("one\ntwo\nthree", "en", new(200, 30), minSize: 10).Overflows);
    }

    [Fact]
    public void Every_script_is_found_whatever_the_language_and_a_character_no_font_has_is_reported()
    {
        Assert.False(Lay("Tiếng Việt Русский ไทย 한국어 简体 繁體 にほん", "th", new(900, 100)).HasMissingGlyph);
        // Neither escaped code point is an assigned character, so no font is expected to have
        // them.
        Assert.True(Lay("a\U000E0FFF\U0005FFF0", "en", new(900, 100)).HasMissingGlyph);
    }

    /// <summary>
    /// Unicode gives both languages the same code points here, so the language alone must choose
    /// the differing glyphs.
    /// </summary>
    [Fact]
    public void Chinese_and_Japanese_draw_one_character_in_their_own_forms() =>
        Assert.NotEqual(Pixels(Lay("直骨", "ja", new(60, 30))), Pixels(Lay("直骨", "zh-Hans", new(60, 30))));

    /// <summary>
    /// The smallest size defaults to the full size, which rules out shrinking unless a test asks
    /// for it.
    /// </summary>
    private static TextLayout Lay(string text, string language, Vector2 box, float minSize = Em, float alignment = 0) =>
        new(text, new(new("Test", language), Em, minSize, new(alignment), 1.35f), box);

    private static byte[] Pixels(TextLayout layout)
    {
        using var bitmap = new SKBitmap(60, 30);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();
        layout.Draw(canvas, paint);
        return bitmap.Bytes;
    }
}
