namespace Vanelda.Tests;

/// <summary>A playground with the book's real built-in content, for trying one screen by itself.</summary>
public abstract class ScreenPlayground(ScreenSize? screen = null) : WidgetPlayground(host => host with
{
    Screen = screen ?? host.Screen,
    BuiltInFolder = TestBook.With().BuiltIn,
    RunsBackgroundInline = true,
    Log = entry =>
    {
        if (entry.Level != LogLevel.Information) host.Log(entry);
    },
})
{
    protected static IEnumerable<string> Languages => AppLanguageExt.Enumerate().Select(language => language.GetString());

    protected bool Shows(string name) => Runtime.Scenes.Find(name) is not null;

    /// <summary>Every text that shows has words and all its glyphs, fits its widget and the screen, and touches no other.</summary>
    protected void AssertLegible()
    {
        var texts = Runtime.Ui.Texts.ToList();
        var screen = Rect.Between(Vector2.Zero, Runtime.Screen.Size);
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var which = $"{text.Name} \"{text.Value}\"";
            Assert.False(text.Value == "" || text.HasMissingGlyph, $"{which} lacks letters.");
            var onScreen = screen.Contains(text.DrawnRect.Min) && screen.Contains(text.DrawnRect.Max);
            Assert.False(text.IsClipped || !onScreen, $"{which} is cut.");
            Assert.DoesNotContain(texts, other => other != text && other.DrawnRect.Overlaps(text.DrawnRect));
        }
    }
}
