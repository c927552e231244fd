/*
 * Builds the scene's objects and wires them to one ThemeSelectionManager. Build makes the manager
 * and the thumbnail films first, then the canvas, whose nodes put themselves into the manager's
 * fields through Out as they are made, so the manager is not complete until the canvas is. A
 * film's index ties together its scene object, its player and its picture in the card.
 */
using Vanelda.ThemeSelection;

namespace Vanelda.Content.Shell;

/// <summary>The scene "ThemeSelection": cards pegged to a washing line, in front of the film of the cover.</summary>
internal static class Carousel
{
    /// <summary>A very wide screen crops the film, and the sky can spare more than the meadow.</summary>
    private static readonly Vector2 MeadowLevel = new(0.5f, 0.1f);

    public static SceneObject[] Build()
    {
        var manager = new ThemeSelectionManager();
        // ToList matters: the films are read three times, for the textures, the players and the
        // scene group. A lazy query would make new objects at each reading, and the cards would
        // hold players that are not in the scene.
        var films = Enumerable.Range(0, ThumbnailLayout.VideoCount(new Catalogue().Themes.Count)).Select(Film).ToList();
        manager.thumbnailMovieTextures = [.. films.Select(film => film.Require<DownloadPlayMovie>())];

        var buttons = new SubButtonsController();
        var canvas = Ui.Canvas("ThemeSelectionCanvas", SortOrder.Carousel,
                Background(manager),
                Row(manager, [.. films.Select(film => film.Require<VideoPlayer>())]),
                Ui.Image("Logo").Size(510, 172).At(0, 452).Out(out manager.logoImage),
                Paper.Icon("HelpButton", Paper.Help, 116).At(Anchor.TopRight, -154, -24).OnClick(buttons.OnClickHelpButton),
                Paper.Icon("SettingsButton", Paper.Settings, 116).At(Anchor.TopRight, -26, -24)
                    .OnClick(buttons.OnClickSettingButton),
                Tip(manager))
            .Set<Canvas>(c => c.ReferenceSize = new(1440, 1080)).Out(out manager.themeSelectionCanvas).With(buttons);

        // The manager comes first: it names the background's film before that starts.
        return
        [
            new SceneObject(nameof(ThemeSelectionManager), manager),
            new SceneObject(Constants.ObjectName.MainCamera, new Camera { LayerMask = 0 }),
            canvas,
            Stage.Group("ThumbnailVideos", films),
        ];
    }

    private static SceneObject Film(int index) =>
        new($"ThumbnailVideo{index}", new VideoPlayer(),
            new DownloadPlayMovie { m_strFileName = ThumbnailLayout.VideoName(index) });

    private static UiNode Background(ThemeSelectionManager manager)
    {
        var player = new VideoPlayer();
        // Gets no file name here, unlike the downloaders that Film makes.
        manager.backgroundMovieTexture = new DownloadPlayMovie();
        return Ui.Video("Background", player).At(MeadowLevel).With(player).With(manager.backgroundMovieTexture);
    }

    private static UiNode Row(ThemeSelectionManager manager, IReadOnlyList<VideoPlayer> players)
    {
        // A third of a card's 690 is 230, so three wheel steps move the row by one card.
        var view = new ScrollView { Ends = ScrollEnds.Unbounded, WheelStep = ThemeCard.Width / 3, WheelGlides = true };
        var card = ThemeCard.Build(manager, players);
        // The scroller and ScrollAcross must be given the same view, or the scroller would follow
        // one that is not in the row.
        manager.infiniteScroll = new InfiniteScroll
        {
            itemPrototype = card.Widget,
            themeSelectionManager = manager,
            scrollRect = view,
            direction = InfiniteScroll.Direction.Horizontal,
        };
        return Ui.ScrollAcross("ScrollView", Ui.Box("Cards", card).With(manager.infiniteScroll), view);
    }

    /// <summary>
    /// Starts hidden; the manager receives the panel, its fade group and its text, so it can fill
    /// and show them.
    /// </summary>
    private static UiNode Tip(ThemeSelectionManager manager) => Ui.Image("TipsPanel", Paper.Slip)
        .Size(1100, 150).At(Anchor.Bottom, 0, 34)
        .Fading(out manager.tipsPanelCanvasGroup).Out(out manager.tipsPanel).Hidden()
        .Holding(Paper.Words("TipsText").Inset(50, 18).Out(out manager.tipsText));
}
