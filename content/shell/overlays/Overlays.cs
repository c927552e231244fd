/*
 * Registers the play overlay as a scene, the dialog and the side panels as templates, and the
 * lettering and home pictures under the names by which they are looked up. Dialog builds one card
 * with every part a dialog may need and gives each part to the handler. SidePanels flanks a fixed
 * centre with two strips, for screens wider than the page.
 */
using SkiaSharp;

namespace Vanelda.Content.Shell;

/// <summary>What lies over the other screens: the play overlay, the dialog and the endpapers of very wide screens.</summary>
public sealed class Overlays : BuiltInFolder
{
    public static readonly Picture Endpaper = new("play/endpaper") { Crop = true };
    public static readonly Picture TryEnglish = Lettering("try-en"), TryJapanese = Lettering("try-ja");
    public static readonly Picture AboutEnglish = Lettering("about-en"), AboutJapanese = Lettering("about-ja");

    private static readonly SKColor EndpaperGround = SKColor.Parse("#4f8f86");

    public override Dictionary<string, IEnumerable<SceneObject>> Scenes =>
        new() { [Constants.SceneName.PlayUI] = PlayOverlay.Build() };

    public override Dictionary<string, SceneObject> Templates => new()
    {
        [DialogHandler.TEMPLATE_NAME] = Dialog(),
        ["Templates/SidePanelCanvas"] = SidePanels(),
    };

    /// <summary>
    /// The two back button names lead to the home pictures, so the button matches the one that
    /// PlayOverlay builds.
    /// </summary>
    public override Dictionary<string, Source> Aliases => new()
    {
        ["UIs/img_try_en"] = TryEnglish,
        ["UIs/img_try_ja"] = TryJapanese,
        ["UIs/img_title_about_en"] = AboutEnglish,
        ["UIs/img_title_about_ja"] = AboutJapanese,
        ["UIs/btn_back_inactive"] = Paper.Home,
        ["UIs/btn_back_active"] = Paper.HomeHeld,
    };

    /// <summary>A column, so that the card closes up round whichever parts a dialog keeps.</summary>
    private static SceneObject Dialog()
    {
        // Three buttons and two gaps take 3 × 380 + 2 × 14 = 1168, which has to stay within the
        // card's 1300.
        const float ButtonWidth = 380;
        // The canvas below is built at SortOrder.Dialog; this gives the handler a second order,
        // that of the modal screens, for lying under an overlay.
        var dialog = new DialogHandler { sortOrderUnderOverlay = SortOrder.Modal };
        var column = new StackLayout { Spacing = 32, Padding = 72 };
        // The height of 0 is filled by the column from the parts in use. The perch floats, so it
        // takes no place in the column and can stand above the card's top edge.
        var card = Ui.Image("Card", Paper.Card).Size(1300, 0).At(0, -30).With(column).Holding(
            Ui.Image("Perch", Paper.Perch).Size(300, 130).At(Anchor.Top, 0, 84).Floating(),
            Paper.Title("Title").Growing().Size(1120, 0).Out(out dialog.title),
            Ui.Image("DescriptionBg", Paper.Well).Size(1140, 0).With(new StackLayout { Padding = 40 }).Out(out dialog.descriptionBg)
                .Holding(Paper.Words("Description").Growing().Size(1040, 0).Out(out dialog.description)),
            Ui.Row("Buttons", 14,
                Paper.Button("CancelButton", Paper.CoralButton, ButtonWidth).Out(out dialog.cancelButton),
                Paper.Button("NeutralButton", Paper.HoneyButton, ButtonWidth).Out(out dialog.neutralButton),
                Paper.Button("OkButton", Paper.LeafButton, ButtonWidth).Out(out dialog.okButton)).Size(0, Paper.ButtonHeight));
        return Ui.Canvas("DialogCanvas", SortOrder.Dialog, Paper.Backdrop("Backdrop", card)).With(dialog);
    }

    /// <summary>The camera's fitting sets the three widths. Each endpaper clings to the page and runs off the screen.</summary>
    private static SceneObject SidePanels()
    {
        // The right paper is shifted by its full width, 560, because mirroring turns it over its
        // left edge; the shift brings it back against the page.
        var canvas = Ui.Canvas("SidePanelCanvas", SortOrder.SidePanels, Ui.Box("SidePanel",
            Side("Left", Anchor.Left, Endpapers().At(Anchor.Right)),
            Ui.Box("Center").Size(2160, 1215),
            Side("Right", Anchor.Right, Endpapers().At(Anchor.Left, 560).Mirrored())));
        // Fitting by width keeps the canvas 2160 units across on any screen, and only its height
        // in units varies.
        return canvas.Set<Canvas>(c => (c.ReferenceSize, c.Fit) = (new(2160, 1215), CanvasFit.Width));

        // At width 0 the strip shows nothing until it is widened, and the mask then cuts the paper
        // to the strip's width.
        static UiNode Side(string name, Vector2 edge, UiNode paper) =>
            Ui.Color(name, EndpaperGround).Solid().Along(edge, 0).Masking().Holding(paper);

        // Slightly taller than the centre's 1215, so that no ground shows above or below it.
        static UiNode Endpapers() => Ui.Image("Endpaper", Endpaper).Size(560, 1220);
    }

    private static Picture Lettering(string name) => new("lettering/" + name) { Crop = true };
}
