/*
 * Walks through the settings screen and the pages opened from it: languages, the legal notice,
 * licences and closing. The tests tap buttons by name and read back texts, pictures and
 * preferences, while Highlighted tells which language button wears the active picture. Restarting
 * the app within a test shows what was stored and not merely displayed.
 */
using System.Text.Json.Nodes;
using Vanelda.Settings;

namespace Vanelda.Tests;

public class SettingsTests : MenuTest
{
    [Fact]
    public void A_language_switch_changes_the_open_screens_at_once_and_survives_a_restart()
    {
        StartInSettings();
        // Kept from before the switch, so the assertion on it proves that the existing card
        // changes its title without being built again.
        var card = Cards[0];
        App.Tap("LanguageButton");
        App.Tap("GermanButton");
        Assert.Equal(("Sprache", "Einstellungen"), (TextOf("TextLanguageTitle"), TextOf("TextBackButton")));
        Assert.Equal(card.theme.title.de, card.themeTitle.Value);
        // Each language keeps its own name in its own script, whatever language the app is in.
        Assert.Equal(("日本語", "Русский", "ไทย"), (TextOf("JapaneseButton"), TextOf("RussianButton"), TextOf("ThaiButton")));
        Assert.Equal(["GermanButton"], Highlighted());

        App.Tap("BackButton");
        Assert.Equal(("Sprache(Language)", "Deutsch"), (TextOf("LanguageButton"), TextOf("TextLanguageType")));
        Assert.DoesNotContain(App.Logged, entry => entry.Message.Contains("topic"));

        StartAtCarousel();
        Assert.Equal(Cards[0].theme.title.de, Cards[0].themeTitle.Value);
    }

    /// <summary>
    /// "FR" checks that case is ignored. "3" is there because .NET's enum parsing also accepts
    /// digits, and a number must not select a language.
    /// </summary>
    [Theory]
    [InlineData("FR", "fr", "FrenchButton")]
    [InlineData("xx", "en", "EnglishButton")]
    [InlineData("3", "en", "EnglishButton")]
    public void A_language_is_named_in_any_case_and_an_unknown_one_is_English(string name, string stored, string button)
    {
        StartInSettings();
        App.Tap("LanguageButton");
        // Thai comes first, so that English in the last two cases must result from the call and
        // cannot be left over from the start.
        App.Tap("ThaiButton");
        App.Find<SettingsController>().OnClickSwitchLanguageButton(name);
        Assert.Equal(stored, Preferences.Language);
        Assert.Equal([button], Highlighted());
    }

    [Fact]
    public void Only_Japanese_has_the_legal_notice()
    {
        StartInSettings();
        Assert.Equal((true, false), (App.CanTap("LicenseButtonNotJapanese"), App.CanTap("SpecifiedCommercialButton")));
        SwitchTo(AppLanguage.ja);
        Assert.False(App.CanTap("LicenseButtonNotJapanese"));
        App.Tap("SpecifiedCommercialButton");
        Assert.Contains("販売していません", TextOf("TextSpecifiedCommercial"));
    }

    [Fact]
    public void The_licence_page_names_every_package_that_ships_and_scrolls_to_its_end()
    {
        StartInSettings();
        App.Tap("LicenseButtonNotJapanese");
        var dependencies = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "vanelda.deps.json"));
        // Keeps packages only and reduces a key to the package's name:
        // "Foo.NativeAssets.Linux/1.0" becomes "Foo.NativeAssets.Linux" and then "Foo", so the
        // native parts share one entry in the text.
        var shipped = JsonNode.Parse(dependencies)!["libraries"]!.AsObject()
            .Where(library => (string?)library.Value!["type"] == "package")
            .Select(library => library.Key.Split('/')[0].Split(".NativeAssets")[0]).ToList();
        // Assert.All passes on an empty list, so without this line a failed reading of the
        // dependencies would go unnoticed.
        Assert.NotEmpty(shipped);
        Assert.All(shipped, package => Assert.Contains(package, TextOf("TextLicense")));

        for (var swipe = 0; swipe < 8; swipe++) App.Drag(new(0.6f, 0.8f), new(0.6f, 0.3f));
        App.Wait(1);
        var window = App.Find<TextScrollRect>().Require<Widget>().ScreenRect;
        // The end of the text must lie in the lower half of the window: below that range the page
        // has not scrolled far enough, above it the page has run past its end.
        Assert.InRange(App.Find<Text>("TextLicense").DrawnRect.Bottom, window.Bottom, window.Center.Y);
    }

    [Theory]
    [InlineData("SettingsButton")]
    [InlineData("HelpButton")]
    [InlineData("ArtistButton")]
    public void A_second_press_on_close_during_the_fade_does_nothing(string opener)
    {
        StartAtCarousel();
        Press(opener);
        Assert.False(App.IsAtCarousel);
        // The place is noted while the button is shown, since the later taps go to the same spot
        // during the fade.
        var close = App.PlaceOf("CloseButton");
        // Drops the sound of the opening press, so the single "tap_a" below belongs to closing.
        App.Sounds.Clear();
        // Two fingers land together and a third tap follows. Together they may close the screen
        // once, with one sound and no warning.
        App.Tap(close, close);
        App.Tap(close);
        App.Wait(FadeSeconds);
        Assert.True(App.IsAtCarousel);
        Assert.Single(App.Sounds, "tap_a");
        Assert.DoesNotContain(App.Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Compares the picture on each button with the active image by name and keeps the order of
    /// languageButtons. Tests expect exactly one name.
    /// </summary>
    private IEnumerable<string> Highlighted() => App.Find<SettingsController>().languageButtons.Select(button => button.Name)
        .Where(name => PictureOf(name) == App.Runtime.Resources.Load<Sprite>(SettingsController.ActiveButtonImage)!.Name);
}
