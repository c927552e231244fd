/*
 * Registers the menu scenes, item templates, long texts and picture names, and builds the help and
 * notification offer screens itself. Most keys come from constants and helpers of the controllers,
 * so that both sides agree on a name. Each property makes its dictionary anew whenever it is read,
 * and with it new nodes and controllers.
 */
using Vanelda.Settings;
using static Vanelda.Constants;

namespace Vanelda.Content.Shell;

/// <summary>The screens that open over the carousel, and the developers' dialog tester.</summary>
public sealed class Menus : BuiltInFolder
{
    /// <summary>
    /// The values are finished trees, not recipes, so reading this builds all the screens at once,
    /// even if only one is wanted.
    /// </summary>
    public override Dictionary<string, IEnumerable<SceneObject>> Scenes => new()
    {
        [SceneName.Settings] = [SettingsScreen.Build()],
        [SceneName.Help] = [Help()],
        [SceneName.AboutArtist] = [ArtistPage.Build()],
        [SceneName.NotificationOffer] = [Offer()],
        [DialogTester.SceneName] = [DialogTesterScreen.Build()],
    };

    public override Dictionary<string, SceneObject> Templates => new()
    {
        [AboutArtistController.ArtistThemeItemTemplateName] = ArtistPage.ThemeItem(),
        [AboutArtistController.ArtImageItemNodeTemplateName] = ArtistPage.ImageItem(),
    };

    /// <summary>
    /// Trailing line breaks are trimmed because the text boxes grow with their text, and blank
    /// lines would leave empty space at the end of the scroll.
    /// </summary>
    public override Dictionary<string, string> Texts => new()
    {
        [SettingsController.LicenceResource] = ReadText("../texts/licences.txt").TrimEnd(),
        [SettingsController.LegalNoticeResource] = ReadText("../texts/legal-notice.txt").TrimEnd(),
    };

    /// <summary>
    /// These names let a picture be chosen at run time, such as the switch for on or off. A further
    /// craft needs an entry here as well as its picture in MenuArt, with the key made by
    /// CraftImageName.
    /// </summary>
    public override Dictionary<string, Source> Aliases => new()
    {
        [SettingsController.ToggleOnImage] = MenuArt.SwitchOn,
        [SettingsController.ToggleOffImage] = MenuArt.SwitchOff,
        [SettingsController.ActiveButtonImage] = Paper.HoneyButton,
        [SettingsController.InactiveButtonImage] = Paper.CreamButton,
        [AboutArtistController.CraftImageName(Catalogue.CutPaper)] = MenuArt.CutPaper,
        [AboutArtistController.CraftImageName(Catalogue.Gouache)] = MenuArt.Gouache,
        [AboutArtistController.CraftImageName(Catalogue.Collage)] = MenuArt.Collage,
    };

    /// <summary>
    /// The steps are the ones the play overlay shows, but this screen keeps no hold on them, so all
    /// three outputs are discarded. They are scaled to 0.85 to fit between the message above and
    /// the closing line below.
    /// </summary>
    private static UiNode Help()
    {
        var help = new HelpController();
        return MenuArt.Screen("HelpCanvas", help, Paper.Page("Page",
            MenuArt.Peeking(MenuArt.PeekingFox, -560, seconds: 4.4f),
            MenuArt.Peeking(MenuArt.PeekingMouse, 520, seconds: 3.1f),
            MenuArt.Heading("TitleText"),
            Paper.Words("MessageText", 34).Size(1320, 60).At(Anchor.Top, 0, -140),
            TrySteps.Build(out _, out _, out _).At(Anchor.Top, 0, -200).Scaled(0.85f),
            Ui.Image("EndMessage", Paper.Well).Size(1100, 108).At(Anchor.Bottom, 0, 66).Holding(
                Ui.Image("Home", Paper.Home).Size(80).At(Anchor.Left, 26),
                Paper.Words("EndMessageText", 32).Aligned(Anchor.Left).Inset(128, 10, 30, 10)))).Out(out help.canvas);
    }

    private static UiNode Offer()
    {
        var offer = new NotificationOfferController();
        // This page sets its own size, 1480 by 840, so the vignette is moved from the place that
        // MenuArt gives it. The column's height is left at 0, to follow from its parts.
        return MenuArt.Screen("NotificationOfferCanvas", offer, Paper.Page("Page",
            MenuArt.Peeking(MenuArt.PeekingRabbit, 300, seconds: 3.7f),
            MenuArt.Peeking(MenuArt.PeekingMouse, 460, seconds: 2.9f),
            MenuArt.Vignette(MenuArt.Post).At(100, 20),
            Ui.Column("Words", 34,
                Paper.Title("OfferTitle").Size(760, 170).Out(out offer.titleText),
                Paper.Words("OfferMessage", 42).Size(720, 180).Out(out offer.messageText),
                Paper.Button("EnableButton", Paper.LeafButton, 640)
                    .OnClick(offer.OnClickNotificationEnableButton).Out(out offer.buttonText),
                Paper.Words("OfferFooter", 30).Tinted(Paper.SoftInk).Size(700, 84).Out(out offer.footerText))
                    .Size(760, 0).At(280, 10))
            .Size(1480, 840));
    }
}
