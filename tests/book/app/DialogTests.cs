/*
 * Shows dialogs on a bare screen and checks which parts appear, which buttons answer, and whether
 * text and fonts suit the chosen language. A test shows a dialog, lets one frame pass so that it
 * is laid out, and then inspects or clicks it.
 */
namespace Vanelda.Tests;

public class DialogTests : ScreenPlayground
{
    [Fact]
    public void A_dialog_keeps_only_the_parts_it_was_given_and_acts_once_under_two_fingers()
    {
        var actions = 0;
        // The missing message is null and the missing cancel label is empty; both must remove
        // their part instead of leaving it blank.
        var dialog = DialogHandler.ShowDialog("Title", null, "OK", () => actions++, cancelLabel: "");
        Frames(1);
        Assert.Equal(["Title", "OK"], Runtime.Ui.Texts.Select(text => text.Value));
        Assert.False(dialog.descriptionBg.IsAlive());

        var (x, y) = PlaceOf("OkButton");
        Press(x, y, finger: 1);
        Press(x, y, finger: 2);
        // Lifts the second finger over the button too. The input counts y upwards from the middle
        // of the screen: at a height of 1000, a y of 800 becomes -300.
        Runtime.Input.FingerUp(2, Runtime.Input.Touches[1].Position with { Y = Runtime.Screen.Height / 2 - y });
        Lift(x, y, finger: 1);
        Assert.Equal(1, actions);
        Assert.False(dialog.IsAlive());
    }

    [Fact]
    public void The_newest_dialog_is_the_only_one_that_answers()
    {
        var first = DialogHandler.ShowDialog(null, "First", "OK");
        var second = DialogHandler.ShowDialog(null, "Second", "Yes", cancelLabel: "No", neutralLabel: "Later");
        Frames(1);
        // The three are the second dialog's own buttons; the first one's OK must not be among
        // them.
        Assert.Equal(3, Runtime.Ui.Pressables().Count());

        Click("NeutralButton");
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
    }

    [Fact]
    public void The_fullest_dialog_is_legible_in_every_language()
    {
        var strings = LocalizedStrings.Load();
        foreach (var language in Languages)
        {
            // The language is set before the strings are fetched, since Get picks the translation
            // at that moment.
            Prefs.SharedInstance.Language = language;
            var dialog = DialogHandler.ShowDialog(
                strings.pushNotificationRequestTitle.Get(), strings.pushNotificationRequestMessage.Get(), strings.ok.Get(),
                cancelLabel: strings.cancel.Get(), neutralLabel: strings.storeReviewRequestButtonLater.GetJapaneseOrEnglish());
            Frames(1);
            AssertLegible();
            Assert.Equal(UiUtils.LanguageTag, dialog.description.Font.Language);
            // Closes this dialog so that the next language is checked on its own.
            Click("CancelButton");
        }
    }

    [Theory]
    [InlineData("ja", "W1", "ja", "try-ja")]
    [InlineData("th", "THSarabunNew", "th", "try-en")]
    [InlineData("zhtw", "Arial", "zh-Hant", "try-en")]
    public void Fonts_and_lettering_follow_the_language(string language, string font, string tag, string lettering)
    {
        var text = new Text();
        Prefs.SharedInstance.Language = language;
        UiUtils.UpdateFontLight(text);
        Assert.Equal((font, tag), (text.Font.Name, text.Font.Language));
        Assert.EndsWith(lettering, UiUtils.getTryTitleImage()?.Name);
    }
}
