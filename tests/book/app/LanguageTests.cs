/*
 * Checks where the language in force comes from and whether the text table covers the languages it
 * must. With nothing stored the device's tag decides, and a stored choice wins in later runs. The
 * tests that read Prefs.SharedInstance do so while a Runtime is alive.
 */
using System.Text.Json;
using Vanelda.Content.Shell;

namespace Vanelda.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The region is dropped for French, but decides between the two forms of Chinese. A bare "zh"
    /// and the unsupported Finnish fall back to English.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "fr")]
    [InlineData("ja", "ja")]
    [InlineData("zh-CN", "zhch")]
    [InlineData("zh-Hant-HK", "zhtw")]
    [InlineData("zh", "en")]
    [InlineData("fi-FI", "en")]
    public void The_app_follows_the_device_without_storing_anything(string device, string code)
    {
        using var run = new Runtime(new Host { Platform = new ScriptedPlatform { LanguageTag = device }, Log = _ => { } });
        Assert.Equal((code, code), (Prefs.SharedInstance.Language, Prefs.SharedInstance.NativeLanguage));
        Assert.False(run.Preferences.HasKey(Prefs.LanguagePrefsKey));
    }

    [Fact]
    public void A_chosen_language_outlives_the_run_and_picks_the_texts()
    {
        using var folder = new ScratchFolder();
        var host = new Host { DataFolder = folder.Root, Log = _ => { } };
        // This run is disposed at the end of the statement, so the next one can know the choice
        // only from the data folder.
        using (new Runtime(host)) Prefs.SharedInstance.Language = "de";

        using var next = new Runtime(host);
        var cat = new LocalizedString { ja = "ねこ", en = "cat", de = "Katze" };
        Assert.Null(Prefs.SharedInstance.NativeLanguage);
        Assert.Equal(["Katze", "cat", "ねこ", "cat"], [cat.Get(), cat.GetJapaneseOrEnglish(), cat.Get("JA"), cat.Get("zh")]);
    }

    [Fact]
    public void Every_text_is_there_in_every_language_that_shows_it()
    {
        var table = JsonSerializer.Deserialize<Dictionary<string, LocalizedString>>(
            new ShellFolder().Texts[LocalizedStrings.ResourceName])!;
        foreach (var (key, text) in table)
        {
            // For example, storeReviewRequestButtonLater needs only Japanese and English, but
            // storeReviewRequestTitle needs all languages.
            var isBilingual = key is "loading" or "connecting" || (key.StartsWith("storeReview") && !key.EndsWith("Title"));
            var languages = isBilingual ? [AppLanguage.ja, AppLanguage.en] : AppLanguageExt.Enumerate();
            Assert.All(languages, language => Assert.False(text.Get(language.GetString()) == "", $"{key} lacks {language}."));
        }
    }
}
