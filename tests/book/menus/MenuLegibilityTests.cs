/*
 * Walks through the menus and dialogs in each language on three screen shapes and checks that
 * their texts can be read. The first test uses the real app and goes by Visit and Check from the
 * carousel into a scene and back. The second uses a tester that offers the dialogs as buttons, so
 * that they need not be provoked one by one.
 */
using Vanelda.Headless;
using Vanelda.Tool;

namespace Vanelda.Tests;

public class MenuLegibilityTests : MenuTest
{
    /// <summary>
    /// The shapes are 4:3, 16:9 and 21:9.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1440, 1080 }, { 1920, 1080 }, { 2520, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_legible_in_every_language(int width, int height)
    {
        StartAtCarousel(new(width, height));
        foreach (var language in AppLanguageExt.Enumerate())
        {
            Press("SettingsButton");
            SwitchTo(language);
            Check("Settings");
            // Japanese has its own licence page and a second document, so the buttons to press
            // depend on the language.
            string[] documents =
                language == AppLanguage.ja ? ["LicenseButtonJapanese", "SpecifiedCommercialButton"] : ["LicenseButtonNotJapanese"];
            foreach (var page in documents.Concat(["LanguageButton", "AboutButton"]))
            {
                App.Tap(page);
                Check("Settings");
                App.Tap("BackButton");
            }

            Press("CloseButton");
            Visit("Help", () => Press("HelpButton"));
            // Opened directly, because the fixture marks the offer as answered and it would not
            // come by itself.
            Visit("NotificationOffer", () => AppManager.ExecuteOnLoadModalScene("NotificationOffer"));
            // The page belongs to an artist, so one theme for each artist is enough.
            foreach (var theme in Contents.Load().themes.DistinctBy(theme => theme.artistId))
                Visit("AboutArtist", () => OpenArtistOf(theme.id));
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_dialog_is_legible_in_every_language(int width, int height)
    {
        using var tester = new Driver(new Launch(TestBook.With()) { Screen = new(width, height), Begin = DialogsCommand.Begin });
        tester.Wait(FadeSeconds);
        foreach (var language in tester.Find("Languages").Children)
        {
            tester.Tap(language);
            Assert.Equal(language.Name.ToLowerInvariant(), Prefs.SharedInstance.Language);
            foreach (var dialog in tester.Find("Dialogs").Children)
            {
                tester.Tap(dialog);
                // Leaves out the tester's own buttons. The query is lazy, so it has to be used
                // before OkButton closes the dialog.
                var texts = tester.Runtime.Ui.Texts.Where(text => text.SceneObject.GetInParent<DialogHandler>() is not null);
                Legibility.Check(texts, tester.Runtime.Screen);
                tester.Tap("OkButton");
            }
        }
    }

    /// <summary>
    /// The open action must start from the carousel; the closing press leads back there for the
    /// next visit.
    /// </summary>
    private void Visit(string scene, Action open)
    {
        open();
        App.Wait(FadeSeconds);
        Check(scene);
        Press("CloseButton");
    }

    /// <summary>Besides, the words stay on the sheet and run under no button but their own.</summary>
    private void Check(string scene)
    {
        var texts = App.Runtime.Ui.Texts.Where(text => text.Scene.Name == scene).ToList();
        Legibility.Check(texts, App.Runtime.Screen);

        var sheet = App.Find<Widget>("Page").ScreenRect;
        var buttons = App.FindAll<Pressable>().Where(button => button.Scene.Name == scene).ToList();
        // Scrolled text is exempt, since it may run past the visible area or under a button. For a
        // text outside any button GetInParent gives null, so it may overlap none of them.
        Assert.All(texts.Where(text => text.SceneObject.GetInParent<TextScrollRect>() is null), text =>
        {
            Assert.True(text.DrawnRect.Left > sheet.Left && text.DrawnRect.Right < sheet.Right, $"{text.Value} leaves the sheet.");
            Assert.DoesNotContain(buttons, button =>
                button != text.SceneObject.GetInParent<Pressable>()
                    && button.Require<Widget>().ScreenRect.Overlaps(text.DrawnRect));
        });
    }
}
