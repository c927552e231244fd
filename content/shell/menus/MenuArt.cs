using SkiaSharp;

namespace Vanelda.Content.Shell;

/// <summary>The pictures of the screens over the carousel, and the page that they all lie on.</summary>
internal static class MenuArt
{
    public static readonly Picture PeekingFox = Cut("peek-fox"), PeekingRabbit = Cut("peek-rabbit"),
        PeekingMouse = Cut("peek-mouse");
    public static readonly Picture Garden = Cut("garden"), Bedtime = Cut("bedtime"), Post = Cut("post"),
        Librarian = Cut("librarian");
    public static readonly Picture CutPaper = Cut("craft-cut-paper"), Gouache = Cut("craft-gouache"),
        Collage = Cut("craft-collage");
    public static readonly Picture LanguageIcon = Cut("icon-language"), NewsIcon = Cut("icon-news");
    public static readonly Picture AboutIcon = Cut("icon-about"), LicenceIcon = Cut("icon-licence");
    public static readonly Picture SwitchOn = Cut("switch-on"), SwitchOff = Cut("switch-off");
    public static readonly Picture Chat = Cut("chat"), Sprig = Cut("sprig");
    public static readonly Picture Mount = Cut("mount"), Tape = Cut("tape"), Tag = Cut("tag"), Shade = Cut("shade");
    public static readonly Picture Row = new("menus/row") { Crop = true, Border = new(64, 0, 64, 0) };

    /// <summary>Hardly wider than the page, so that a 4:3 screen shows it as large as it can.</summary>
    private static readonly Vector2 Room = new(1680, 1080);

    /// <summary>
    /// Denser than a dialog's backdrop: the cover is busy, and the creatures on the page's edge must stand out from it.
    /// </summary>
    private static readonly SKColor Tissue = SKColor.Parse("#3d7a72").WithAlpha(205);

    /// <summary>
    /// A modal screen: the page over the dimmed carousel, with creatures looking over its top and a close button.
    /// </summary>
    public static UiNode Screen(string name, ModalScreen screen, UiNode page) => Ui.Canvas(name, SortOrder.Modal,
            Paper.Backdrop("Panel", page.At(0, -52).Holding(
                Paper.Icon("CloseButton", Paper.Close, 128).At(Anchor.TopRight, 34, 38).OnClick(screen.OnClickCloseButton)))
            .Tinted(Tissue).Fading(out screen.panelCanvasGroup))
        .Set<Canvas>(canvas => canvas.ReferenceSize = Room).With(screen);

    /// <summary>A creature with its paws on the top edge of its parent. Give each its own pace.</summary>
    public static UiNode Peeking(Picture creature, float x, float seconds) =>
        Ui.Box("Peeking", Ui.Image("Creature", creature).Size(162, 153).At(Anchor.Bottom, 0, -27))
            .Size(0).At(Anchor.Top, x, -14).With(new Sway { seconds = seconds });

    /// <summary>A page's title between two sprigs.</summary>
    public static UiNode Heading(string name, string value = "", float width = 520) => Ui.Box("Heading",
        Ui.Image("SprigLeft", Sprig).Size(150, 70).At(-width / 2 - 85, 0),
        Ui.Image("SprigRight", Sprig).Size(150, 70).At(width / 2 + 85, 0).Mirrored(),
        Paper.Title(name, value)).Size(width, 90).At(Anchor.Top, 0, -52);

    /// <summary>One of the tall pictures, at the left of a page.</summary>
    public static UiNode Vignette(Picture picture) =>
        Ui.Image("Vignette", picture).Size(504, 634).At(Anchor.Left, 92, -28).Turned(1);

    private static Picture Cut(string name) => new("menus/" + name) { Crop = true };
}
