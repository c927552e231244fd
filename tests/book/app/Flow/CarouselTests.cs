/*
 * Plays the app headlessly at the carousel and checks the looping row of cards, the films in their
 * windows, the tip, the update dialog and the texts. A test that needs other content first changes
 * the catalogue through EditThemes or writes films into the data folder, and only then launches,
 * so that the run starts with those files. The inherited Carousel and Cards look into the running
 * app, so they need that launch.
 */
using SkiaSharp;
using Vanelda.Builder;
using Vanelda.Headless;
using Vanelda.Kit;
using static Vanelda.ThemeSelection.ThemeSelectionManager;

namespace Vanelda.Tests;

public sealed class CarouselTests : ShellTest
{
    /// <summary>
    /// 1280 / 1024 is 1.25 and gets the tb film, while 2048 / 1536 is 1.33 and gets the sp film, so
    /// the switch lies between these two shapes.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, "Background_tb.mp4")]
    [InlineData(2048, 1536, "Background_sp.mp4")]
    [InlineData(2520, 1080, "Background_sp.mp4")]
    public void The_background_covers_the_screen_and_the_row_never_ends(int width, int height, string film)
    {
        StartAtCarousel(new(width, height));
        Assert.Equal(film, Carousel.backgroundMovieTexture.m_strFileName);
        var background = Carousel.backgroundMovieTexture.Require<Widget>().ScreenRect;
        Assert.True(background.Contains(Vector2.One) && background.Contains(new(width - 1, height - 1)));

        var order = string.Join(' ', Cards.Select(card => card.theme.id));
        var itemNumbers = new List<int>();
        Carousel.infiniteScroll.onUpdateItem += (itemNo, _) => itemNumbers.Add(itemNo);
        App.FrameEnded += () =>
        {
            // A rotation of a list is found in the list written twice: "b c a" lies in "a b c a b
            // c". A lost or misplaced card breaks this.
            Assert.Contains(string.Join(' ', Cards.Select(card => card.theme.id)), $"{order} {order}");
            Assert.InRange(Cards[0].Require<Widget>().ScreenRect.Left, -2 * width, 0.5);
            Assert.InRange(Cards[^1].Require<Widget>().ScreenRect.Right, width, float.MaxValue);
        };
        for (var flicks = 0; flicks < 8; flicks++) App.Drag(new(0.1f, 0.5f), new(0.9f, 0.5f), 0.2);
        // Ten cards make one round, so -11 belongs to the second round to the left, and 21 below
        // to the third round to the right.
        Assert.Contains(-11, itemNumbers);

        App.Runtime.Input.MouseMove(new(width / 2, height / 2));
        for (var notches = 0; notches < 200; notches++)
        {
            App.Runtime.Input.Scroll(-Vector2.UnitY);
            App.Wait(0.1);
        }

        Assert.Contains(21, itemNumbers);
        // Drags and wheel turns that pass over the playable forest must not count as a tap on it.
        Assert.Equal(0, TimesLogged("OnLoadTheme:Forest"));
    }

    [Fact]
    public void Each_window_shows_its_own_cell_of_the_shared_films()
    {
        const int Themes = 10;
        EditThemes(themes => themes.ToList().ForEach(theme => theme!["playable"] = true));
        foreach (var cells in Enumerable.Range(0, Themes).GroupBy(ThumbnailLayout.VideoIndex)) FilmGreys(cells.Key, cells);
        StartAtCarousel();
        App.WaitUntil(() => !SceneNames.Contains(Constants.SceneName.Splash));
        // The first card alone has frame 0; card n after it has frame 1 + (n - 1) % 5, so card 6
        // starts again at 1.
        Assert.Equal([0, 1, 2, 3, 4, 5, 1, 2, 3, 4], Cards.Select(card => card.frameSprites.IndexOf(card.frameImage.Sprite!)));
        Assert.Equal(
            [4, 4, 2], Enumerable.Range(0, 3).Select(video => Carousel.ThumbnailVideos(video).Count(image => image.ActiveSelf)));

        foreach (var (index, card) in Cards.Index())
        {
            // Moving the row by the negated position of a card brings that card to the place where
            // the row is anchored.
            Carousel.infiniteScroll.Require<Widget>().AnchoredPosition = -card.Require<Widget>().AnchoredPosition;
            App.Step();
            var window = card.thumbnailMask.Widget.ScreenRect;
            using var shot = App.Shot();
            using var pixels = SKBitmap.FromImage(shot);
            foreach (var side in new[] { -1, 1 })
            {
                // Two points, a quarter of the window to either side of the centre, reveal a cell
                // that is shifted or badly scaled. ScreenRect counts y from the bottom and the
                // bitmap from the top, hence the flip.
                var point = window.Center + side * window.Size / 4;
                Assert.InRange<int>(pixels.GetPixel((int)point.X, pixels.Height - (int)point.Y).Red, Grey(index) - 4,
                    Grey(index) + 4);
            }
        }
    }

    [Fact]
    public void A_film_that_cannot_be_opened_is_logged_and_its_cards_show_stills()
    {
        File.WriteAllText(Folder[$"data/{ThumbnailLayout.VideoName(0)}"], "not a film");
        Start();
        // The error is announced between launch and arrival, which is why this test does not use
        // StartAtCarousel.
        App.ExpectError(ThumbnailLayout.VideoName(0));
        App.WaitForCarousel();

        Assert.Single(App.Logged, entry => entry.Level == LogLevel.Error);
        Assert.True(Cards[0].thumbnailImage.IsRunning);
    }

    [Fact]
    public void The_tip_stays_two_seconds_from_the_last_tap()
    {
        StartAtCarousel();
        App.Tap("PlaySea");
        App.Tap("PlaySea");
        App.Wait(1.5);
        App.Tap("PlaySea");
        // By now 3.4 seconds have passed since the first taps but 1.9 since the last, so an open
        // tip proves that a tap restarts the time.
        App.Wait(1.9);
        Assert.Equal(TipStatus.OPEN, Carousel.tipStatus);

        App.WaitUntil(() => Carousel.tipStatus == TipStatus.WAITING, limit: 0.2);
        App.Tap("PlaySea");
        App.Wait(0.3);
        Assert.False(Carousel.tipsPanel.IsActive);
    }

    [Fact]
    public void A_theme_for_a_newer_app_asks_for_an_update()
    {
        EditThemes(themes => themes[0]!["requiredBuildVersion"]!["ios"] = int.MaxValue);
        StartAtCarousel();
        var card = App.PlaceOf("PlayForest");
        App.Tap(card);

        Assert.Equal(LocalizedStrings.Load().scriptVersionError.en, ConfirmDialog());
        Assert.False(App.Runtime.Preferences.HasKey(Contents.SELECT_SCENE));
        Assert.True(App.IsAtCarousel);
    }

    [Fact]
    public void Every_text_follows_a_language_switch_and_fits()
    {
        StartAtCarousel(new(1440, 1080));
        // Opens the tip so that its text is checked too; the loop steps no frames itself, so the
        // tip does not run out meanwhile.
        App.Tap("PlaySea");
        foreach (var language in AppLanguageExt.Enumerate().Select(language => language.GetString()))
        {
            Prefs.SharedInstance.Language = language;
            Carousel.OnLanguageChanaged();
            Assert.All(Cards, card => Assert.Equal(card.theme.title.Get(language), card.themeTitle.Value));
            Assert.All(App.Runtime.Ui.Texts,
                text => Assert.False(text.Value == "" || text.HasMissingGlyph || text.IsClipped, text.Value));
        }
    }

    /// <summary>
    /// Neighbouring themes differ by 20, far beyond the tolerance of 4 for lossy film. Theme 9
    /// gives 200; from theme 12 on, 260 would wrap to 4.
    /// </summary>
    private static byte Grey(int theme) => (byte)(20 + 20 * theme);

    private void FilmGreys(int video, IEnumerable<int> themes)
    {
        using var frame = Pictures.Paint(new(ThumbnailLayout.VideoWidth, ThumbnailLayout.VideoHeight), canvas =>
        {
            foreach (var theme in themes)
            {
                var (x, y) = ThumbnailLayout.Cell(theme);
                using var paint = new SKPaint { Color = new(Grey(theme), Grey(theme), Grey(theme)) };
                canvas.DrawRect(x, y, ThumbnailLayout.CellWidth, ThumbnailLayout.CellHeight, paint);
            }
        });
        using var file = File.Create(Folder[$"data/{ThumbnailLayout.VideoName(video)}"]);
        // Declared after the file, so it is disposed first and can still finish the film while the
        // file is open.
        using var writer = new Mp4Writer(file, frame.Width, frame.Height, framesPerSecond: 15);
        writer.Add(frame);
    }
}
