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

    protected void AssertLegible() => Legibility.Check(Runtime.Ui.Texts, Runtime.Screen);
}
