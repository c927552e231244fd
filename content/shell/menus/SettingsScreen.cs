/*
 * Builds the settings screen as five pages stacked on one sheet, of which the controller shows one
 * at a time. Build creates the controller and passes it to the page builders, which connect their
 * buttons to its methods; Out stores each page in a field. Row and Link give the main page's
 * entries a common shape, and Document does the same for the two long texts. The language page is
 * computed from the list of languages, so it follows that list without a change to the layout.
 */
using System.Text.Json;
using Vanelda.Settings;

namespace Vanelda.Content.Shell;

/// <summary>The scene "Settings": five pages on one sheet.</summary>
internal static class SettingsScreen
{
    private const float RowWidth = 820, RowHeight = 140;
    /// <summary>
    /// Used for both the button and the heading, and written here because both are in Japanese
    /// only.
    /// </summary>
    private const string LegalNotice = "特定商取引法に基づく表記";

    /// <summary>
    /// Chinese and Japanese share characters whose shapes differ, and the font's language tells
    /// which shape to draw. Without it the legal notice could appear in Chinese forms.
    /// </summary>
    private static readonly Font Japanese = Font.Default with { Language = "ja" };

    /// <summary>
    /// Only the main page starts visible. The back button comes last so that it lies over whichever
    /// page is shown.
    /// </summary>
    public static UiNode Build()
    {
        var settings = new SettingsController();
        return MenuArt.Screen("SettingsCanvas", settings, Paper.Page("Page",
            MenuArt.Peeking(MenuArt.PeekingFox, 470, seconds: 4.4f),
            MenuArt.Peeking(MenuArt.PeekingMouse, 305, seconds: 3.1f),
            MainPage(settings).Out(out settings.settingsGroup),
            LanguagePage(settings).Out(out settings.languageGroup).Hidden(),
            AboutPage().Out(out settings.aboutGroup).Hidden(),
            Document("LicenceGroup", MenuArt.Heading("TextLicenseTitle"), Paper.Words("TextLicense", 28))
                .Out(out settings.licenceGroup).Hidden(),
            Document("SpecifiedCommercialGroup",
                    InJapanese(MenuArt.Heading("TextLegalTitle", LegalNotice, 760)),
                        InJapanese(Paper.Words("TextSpecifiedCommercial", 29)))
                .Out(out settings.specifiedCommercialGroup).Hidden(),
            BackButton(settings))).Out(out settings.canvas);
    }

    /// <summary>
    /// Hidden at first, since the main page has nothing to go back to. The one button serves the
    /// other four pages.
    /// </summary>
    private static UiNode BackButton(SettingsController settings) =>
        Ui.Image("BackButton", Paper.CreamButton).Size(420, 116).At(Anchor.TopLeft, -30, 50)
            .OnClick(settings.OnClickBackButton).Out(out settings.backButton).Hidden().Holding(
                Ui.Image("Arrow", Paper.Back).Size(128).At(Anchor.Left, -4),
                Paper.Words("TextBackButton", 38).Bold().Inset(132, 12, 30, 22));

    /// <summary>
    /// Each room keeps the label clear of what stands at the right: the language name takes 112 +
    /// 240 = 352 of its 360, the switch 22 + 180 = 202 of its 220. The licence entry is built
    /// twice, alone and paired with the legal notice; the pair starts hidden, and the controller
    /// holds both to swap them.
    /// </summary>
    private static UiNode MainPage(SettingsController settings) => Ui.Box("SettingsGroup",
        MenuArt.Heading("TextSettingTitle"),
        MenuArt.Vignette(MenuArt.Garden),
        Ui.Column("Rows", 20,
            Link("LanguageButton", MenuArt.LanguageIcon, settings.OnClickLanguageButton, room: 360).Holding(
                Paper.Words("TextLanguageType", 34).Tinted(Paper.SoftInk).Aligned(Anchor.Right)
                    .Size(240, 90).At(Anchor.Right, -112, 5)),
            Row("NotificationButton", MenuArt.NewsIcon, "TextNotification", room: 220)
                .OnClick(settings.OnValueChangedNotificationEnabled)
                .Holding(Ui.Image("NotificationToggle", MenuArt.SwitchOff).Size(180, 100).At(Anchor.Right, -22, 5)
                    .OnClick(settings.OnValueChangedNotificationEnabled)),
            Link("AboutButton", MenuArt.AboutIcon, settings.OnClickAboutButton),
            Link("LicenseButtonNotJapanese", MenuArt.LicenceIcon, settings.OnClickLicenceButton).Out(out settings.licenseButton),
            JapaneseButtons(settings).Out(out settings.licenseAndSpecifiedCommercialButtons).Hidden())
        .Size(RowWidth, 0).At(Anchor.Right, -100, -28));

    /// <summary>
    /// The pair fills exactly one row, 390 + 16 + 414 = 820, so if one width changes, the other
    /// must make up for it. Size replaces the full width that Row has set, and room drops to 24
    /// because no arrow follows the label.
    /// </summary>
    private static UiNode JapaneseButtons(SettingsController settings) => Ui.Row("LicenseAndSpecifiedCommercialButtons", 16,
        Row("LicenseButtonJapanese", MenuArt.LicenceIcon, room: 24).Size(390, RowHeight).OnClick(settings.OnClickLicenceButton),
        Ui.Image("SpecifiedCommercialButton", MenuArt.Row).Size(414, RowHeight).OnClick(settings.OnClickSpecifiedCommercialButton)
            .Holding(InJapanese(Paper.Words("Label", 29, LegalNotice).Bold().Inset(26, 12, 26, 22)))).Size(0, RowHeight);

    /// <param name="room">What the label leaves free at the right.</param>
    private static UiNode Row(string name, Picture icon, string label = "Label", float room = 130) =>
        Ui.Image(name, MenuArt.Row).Size(RowWidth, RowHeight).AsButton().Set<Button>(button => button.PressedScale = 0.97f).Holding(
            Ui.Image("Icon", icon).Size(108).At(Anchor.Left, 18, 5),
            Paper.Words(label, 42).Bold().Aligned(Anchor.Left).Inset(142, 12, room, 22));

    /// <summary>
    /// The default room of 130 clears the arrow, which reaches 34 + 68 = 102 in from the right
    /// edge.
    /// </summary>
    private static UiNode Link(string name, Picture icon, Action open, float room = 130) =>
        Row(name, icon, room: room).OnClick(open).Holding(Ui.Image("Arrow", Paper.Next).Size(68).At(Anchor.Right, -34, 4));

    private static UiNode LanguagePage(SettingsController settings)
    {
        const int Columns = 4;
        // The step from one button to the next; y is negative because rows go down. Buttons 330
        // wide leave a gap of 16.
        var pitch = new Vector2(346, -142);
        // Names are looked up by language code while the screen is built, so a new language needs
        // its entry in this file too.
        var names =
            JsonSerializer.Deserialize<LocalizedStrings>(ContentFolder.ReadText("../texts/LocalizedStrings.json"))!.languageType;
        var languages = AppLanguageExt.Enumerate().ToList();
        // The closing ToList matters, as the buttons are walked twice, for the controller's array
        // and for the page. A lazy sequence would build a second set, and the controller would
        // hold buttons that are not on the screen.
        var buttons = languages.Select((language, index) =>
        {
            var (code, row) = (language.GetString(), index / Columns);
            // The number of buttons in this row, used to centre a short last row. With fourteen
            // languages, index 12 is in row 3, where inRow is min(4, 14 - 12) = 2, so x is (0 -
            // 0.5) × 346 = -173 and y is 3 × -142 - 176 = -602; index 13 lands at x = 173.
            var inRow = Math.Min(Columns, languages.Count - row * Columns);
            // The label's font follows the language it names, not the one in use, so that each
            // name is drawn in its own forms.
            return Paper.Button(SettingsController.ButtonNameOf(language), Paper.CreamButton, 330, names.Get(code))
                .Set<Text>(label =>
                    (label.Font, label.FontSize) = (Font.Default with { Language = UiUtils.LanguageTagOf(code) }, 38))
                .At(Anchor.Top, (index % Columns - (inRow - 1) / 2f) * pitch.X, row * pitch.Y - 176)
                .OnClick(settings.OnClickSwitchLanguageButton, code);
        }).ToList();
        settings.languageButtons = [.. buttons.Select(button => button.Object)];

        return Ui.Box("LanguageGroup",
            MenuArt.Heading("TextLanguageTitle"),
            Ui.Image("Chat", MenuArt.Chat).Size(1400, 250).At(Anchor.Bottom, 0, 62)).Holding(buttons);
    }

    /// <summary>
    /// The image is given no picture here; KeepAspect fits one of other proportions into the box
    /// without stretching it.
    /// </summary>
    private static UiNode AboutPage() => Ui.Box("AboutGroup",
        Ui.Image("ImageAbout").KeepAspect().Size(720, 136).At(Anchor.Top, 0, -40),
        MenuArt.Vignette(MenuArt.Bedtime),
        Paper.Words("TextAbout", 38).Aligned(Anchor.Left).Size(790, 610).At(Anchor.Right, -110, -28));

    /// <summary>A long text that scrolls, beside the owl who has read it all.</summary>
    private static UiNode Document(string name, UiNode heading, UiNode text) => Ui.Box(name,
        heading,
        Ui.Image("Librarian", MenuArt.Librarian).Size(300, 480).At(Anchor.Left, 80, -10),
        Ui.Image("Well", Paper.Well).Size(1040, 640).At(Anchor.Right, -110, -16).Holding(
            Ui.ScrollDown("ScrollView",
                Ui.Box("Content", text.Aligned(Anchor.TopLeft).Growing().Size(930, 0)).With(new StackLayout { Padding = 26 }),
                    new TextScrollRect())
                .Inset(20, 10).Holding(Ui.Image(TextScrollRect.ShadeName, MenuArt.Shade).Along(Anchor.Top, 50))));

    /// <summary>
    /// The node may be a Heading, which is a box with its title as a child, so this relies on Set
    /// finding a Text below the node as well.
    /// </summary>
    private static UiNode InJapanese(UiNode node) => node.Set<Text>(text => text.Font = Japanese);
}
