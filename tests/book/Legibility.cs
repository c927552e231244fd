namespace Vanelda.Tests;

/// <summary>What every screen must satisfy in every language.</summary>
public static class Legibility
{
    /// <summary>Each text has words and all its glyphs, fits its widget and the screen, and touches no other.</summary>
    public static void Check(IEnumerable<Text> shown, ScreenSize size)
    {
        var texts = shown.ToList();
        var screen = Rect.Between(Vector2.Zero, size.Size);
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var which = $"{text.Name} \"{text.Value}\"";
            Assert.False(text.Value == "" || text.HasMissingGlyph, $"{which} lacks letters.");
            Assert.False(text.IsClipped, $"{which} is cut.");

            // A text that scrolls is meant to be longer than its window.
            if (Scrolls(text)) continue;
            Assert.True(screen.Contains(text.DrawnRect.Min) && screen.Contains(text.DrawnRect.Max), $"{which} is off the screen.");
            Assert.DoesNotContain(texts, other => other != text && !Scrolls(other) && other.DrawnRect.Overlaps(text.DrawnRect));
        }
    }

    private static bool Scrolls(Text text) => text.SceneObject.GetInParent<TextScrollRect>() is not null;
}
