/*
 * Lays out the artist screen and the two item templates for its theme grid and picture strip.
 * Build makes the controller and the scroller first, then hands parts of the tree to the
 * controller through Out; both grids are left empty here. Menus registers ThemeItem and ImageItem
 * under the controller's template names. The website button answers to a hold, timed by the
 * animation that WebsiteButton wires up.
 */
namespace Vanelda.Content.Shell;

/// <summary>The scene "AboutArtist": a workshop's craft above, and pictures from its themes taped in below.</summary>
internal static class ArtistPage
{
    /// <summary>
    /// How long the website button must be held. It is both the length of the fill and the time of
    /// the last cue, so the call comes just as the face is full.
    /// </summary>
    private const float HoldSeconds = 1.5f;
    private const float PictureGap = 16;

    /// <summary>
    /// The strip's width follows from this and the gap: 3 × 400 + 2 × 16 = 1232, so exactly three
    /// pictures fit. The parts of ImageItem are sized for this cell.
    /// </summary>
    private static readonly Vector2 PictureCell = new(400, 300);

    public static UiNode Build()
    {
        var page = new AboutArtistController();
        // Made before the tree, because both arrow buttons need its methods and the strip needs
        // the object itself.
        var strip = new PageScrollRect();
        return MenuArt.Screen("AboutArtistCanvas", page, Paper.Page("Page",
            MenuArt.Peeking(MenuArt.PeekingRabbit, 440, seconds: 3.7f),
            Ui.Image("Craft", MenuArt.Collage).Size(504, 382).At(Anchor.TopLeft, 84, -62).Turned(1).Out(out page.craftImage),
            Paper.Title("NameText").Aligned(Anchor.Left).Size(820, 84).At(Anchor.TopLeft, 630, -60).Out(out page.nameText),
            Paper.Words("ProfileText", 32).Aligned(Anchor.Left).Size(840, 196).At(Anchor.TopLeft, 630, -146)
                .Out(out page.profileText),
            WebsiteButton(page).At(Anchor.TopLeft, 624, -350),
            Ui.Row("Works", 20,
                Paper.Words("ArtWorksText", 32).Bold().Aligned(Anchor.Right).Size(310, 64).Out(out page.artWorksText),
                Ui.Grid("ThemeGroup", columns: 0, new(260, 72), new(0)).Size(0, 72).Out(out page.themeGroup))
                    .Size(0, 64).At(Anchor.Top, 0, -480),
            Ui.ScrollAcross("ImageStrip",
                Ui.Grid("ImageGroup", columns: 0, PictureCell, new(PictureGap, 0)).Out(out page.imageGroup), strip)
                .At(Anchor.Bottom, 0, 72).Size(3 * PictureCell.X + 2 * PictureGap, PictureCell.Y),
            Paper.Icon("PrevButton", Paper.Back, 104).At(Anchor.BottomLeft, 52, 196)
                .OnClick(strip.OnClickPrev).Out(out page.prevButtonObject),
            Paper.Icon("NextButton", Paper.Next, 104).At(Anchor.BottomRight, -52, 196)
                .OnClick(strip.OnClickNext).Out(out page.nextButtonObject)))
            .Out(out page.canvas);
    }

    public static UiNode ThemeItem() => Ui.Image("ArtistThemeItem", MenuArt.Tag)
        .Holding(Paper.Words("Title", 26).Set<Text>(text => text.LineSpacing = 1.1f).Inset(22, 6));

    /// <summary>The picture is the item's first image, so its mount is drawn round it afterwards.</summary>
    public static UiNode ImageItem() => Ui.Box("ArtImageItemNode",
        Ui.Image("Picture").Size(366, 244).At(0, -8),
        Ui.Image("Mount", MenuArt.Mount),
        Ui.Image("Tape", MenuArt.Tape).Size(120, 44).At(Anchor.Top, 0, -2).Turned(-2));

    /// <summary>Under a finger its face gives way to a paler one, which fills from the left.</summary>
    private static UiNode WebsiteButton(AboutArtistController page)
    {
        // Gate and animator refer to each other: the cues call the gate, and the gate holds the
        // animator. So the gate comes first and receives its animator only once the state exists.
        var gate = new LongTapArtistSiteButton { aboutArtistController = page };
        var fill = Ui.Image("Fill", Paper.LeafButton).Filled(FillDirection.Rightwards);
        // The fill runs from 0 to 1 over the hold. Pause is called as the state begins,
        // OnClickWebsiteButton at its end.
        var filling = new AnimatorState("Fill", HoldSeconds)
        {
            Tracks = [new(fill, WidgetProperty.Fill, 0, 1)],
            Cues = [new(0, Ui.Call(gate.Pause)), new(HoldSeconds, Ui.Call(gate.OnClickWebsiteButton))],
        };
        gate.longTapEffectAnimator = new() { States = [filling] };
        // The order of the children matters: the honey face covers the fill until its group is
        // faded, and the label comes last to stay readable over both.
        return Ui.Image("WebsiteButton", Paper.CreamButton).Size(620, 104).OnDown(gate.PointerDown).OnUp(gate.PointerUp)
            .With(gate).With(gate.longTapEffectAnimator).Holding(
                fill,
                Ui.Image("Background", Paper.HoneyButton).Fading(out gate.backgroundImageCanvasGroup),
                Paper.Words("Label", 34).Bold().Inset(40, 10, 40, 20).Out(out page.buttonText));
    }
}
