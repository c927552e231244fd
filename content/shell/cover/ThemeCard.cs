/*
 * Builds the card that the carousel's scroller takes as its prototype. Build creates a
 * ThemeSelectionItem, lets the nodes put themselves into its fields through Out, and attaches it
 * to the outer box; Window does the same for the part that lies behind the frame.
 */
using SkiaSharp;
using Vanelda.ThemeSelection;

namespace Vanelda.Content.Shell;

/// <summary>
/// The template of a carousel card: a window on its theme's film, a decorated frame, a label and a workshop's ribbon.
/// </summary>
internal static class ThemeCard
{
    /// <summary>A card's share of the row, with the gap to its neighbours.</summary>
    public const float Width = 690;

    /// <summary>
    /// Windows and Frames are made from this list in the same order, so one index means the same
    /// cut in both, and a new cut needs both pictures. Keep it above them: static fields are set in
    /// textual order, and they would otherwise read null.
    /// </summary>
    private static readonly string[] Cuts = ["garden", "lagoon", "meadow", "theatre", "cloud", "night"];

    public static readonly Picture[] Windows = [.. Cuts.Select(cut => Cut("window-" + cut))];
    public static readonly Picture[] Frames = [.. Cuts.Select(cut => Cut("frame-" + cut))];
    public static readonly Picture Line = Cut("line"), Ribbon = Cut("tag"), Rosette = Cut("new"), Sketch = Cut("sketch");

    private static readonly SKColor Tissue = Paper.Cream.WithAlpha(50);

    public static UiNode Build(ThemeSelectionManager manager, IReadOnlyList<VideoPlayer> players)
    {
        var card = new ThemeSelectionItem
        {
            themeSelectionManager = manager,
            maskSprites = [.. Windows.Select(window => (Sprite)window)],
            frameSprites = [.. Frames.Select(frame => (Sprite)frame)],
        };
        // Children lie back to front: the frame over the window, and the status text over the slip
        // that shares its place and tilt.
        var face = Ui.Box("Play").Size(Width, 660).At(0, 26).AsButton().Out(out card.thumbnailButton).Holding(
            Window(card, players),
            Ui.Image("Frame").Out(out card.frameImage),
            Ui.Text("Title", 54, Paper.Ink).Bold().Size(520, 74).At(0, -179).Out(out card.themeTitle),
            Ui.Text("Description", 28, Paper.SoftInk).Size(524, 52).At(0, -238).Out(out card.themeCopy),
            Ui.Image("PreparingBackground", Paper.Slip).Size(340, 100).At(0, 130).Turned(3).Out(out card.preparingBackground),
            Paper.Words("StatusText", 38).Bold().Size(290, 70).At(0, 130).Turned(3).Out(out card.statusText),
            Paper.Icon("ThemeButton", Paper.Play, 84).At(0, -98).Out(out card.themeButton),
            Ui.Image("IconNew", Rosette).Size(120).At(-262, -272).Turned(10).Out(out card.IconNewObject));
        // Must come after the tree above, where Out sets thumbnailButton.
        card.thumbnailButton.PressedScale = 0.97f;

        // The ribbon is a sibling of the face, not its child, so it is a button beside the card's
        // own. The face reaches from -304 to 356 and the ribbon from -332 to -252, so they
        // overlap, and the ribbon, coming later, lies on top.
        return Ui.Box("Card",
                face,
                Ui.Image("Line", Line).Size(Width, 110).At(0, 322),
                Ui.Image("ArtistButton", Ribbon).Size(360, 80).At(0, -292).AsButton().Out(out card.artistButton)
                    .Holding(Ui.Text("ArtistName", 24, Paper.SoftInk).Inset(62, 18, 26, 18).Out(out card.artistName)))
            .Size(Width, 720).At(Anchor.Left).With(card);
    }

    private static UiNode Window(ThemeSelectionItem card, IReadOnlyList<VideoPlayer> players)
    {
        // An array, because the nodes are read twice: for their VideoImages and as the box's
        // children. They keep the order of the players, so index 2 here is film 2 of the carousel.
        UiNode[] films = [.. players.Select((player, index) =>
            Ui.Video($"Video{index}", player).Size(ThumbnailLayout.VideoWidth, ThumbnailLayout.VideoHeight).Hidden())];
        card.thumbnailVideos = [.. films.Select(film => film.Object.Require<VideoImage>())];
        return Ui.Image("Window").Size(ThumbnailLayout.CellWidth, ThumbnailLayout.CellHeight).At(0, 84).Masking()
            .Out(out card.thumbnailMask)
            .Holding(
                Ui.Box("Videos", films).Out(out card.thumbnailVideo),
                Ui.Image("Still", Sketch).Out(out card.thumbnailImage).Hidden(),
                Ui.Color("StatusBackground", Tissue).Out(out card.statusBackground));
    }

    private static Picture Cut(string name) => new("cards/" + name) { Crop = true };
}
