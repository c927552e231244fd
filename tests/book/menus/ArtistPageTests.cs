/*
 * Tests the artist page: its contents, the paging strip of pictures and the button that opens the
 * web site after a long press. Most tests launch through OpenWith, which fills the strip with
 * blank pictures, then move it with Press or Swipe and compare View with the expected stop. View
 * counts in pictures, so a strip that rests between two of them shows up as a fraction.
 */
using System.Text.Json.Nodes;
using Vanelda.Headless;

namespace Vanelda.Tests;

public class ArtistPageTests : MenuTest
{
    private const string Gate = "WebsiteButton";

    private Widget Strip => App.Find<Widget>("ImageGroup");

    private Rect Window => App.Find<Widget>("ImageStrip").ScreenRect;

    /// <summary>
    /// The distance from one picture to the next. The "is var" pattern always matches and only
    /// names the grid, so the 0 is never returned.
    /// </summary>
    private float Pitch => Strip.Require<GridLayout>() is var grid ? grid.CellSize.X + grid.Spacing.X : 0;

    /// <summary>The index of the leftmost picture, and which of the two buttons show.</summary>
    private (double First, bool Previous, bool Next) View =>
        (Math.Round(-Strip.AnchoredPosition.X / Pitch, 2), App.CanTap("PrevButton"), App.CanTap("NextButton"));

    [Fact]
    public void The_page_shows_the_workshop_with_its_themes_and_three_pictures_of_each()
    {
        using var app = new Driver(new Launch(TestBook.Whole));
        app.WaitForCarousel();
        app.Tap("ArtistButton");
        app.Wait(FadeSeconds);

        var (page, contents) = (app.Find<AboutArtistController>(), Contents.Load());
        var artist = contents.FindArtist(app.Find<AppManager>().selectedTheme!.artistId)!;
        var themes = contents.FindThemes(artist);
        Assert.Equal((artist.name.en, 1), (page.nameText.Value, page.panelCanvasGroup.Alpha));
        Assert.EndsWith(artist.id, page.craftImage.Sprite!.Name);
        // All themes of the artist are listed, but only the playable ones add pictures, three in a
        // row for each.
        Assert.Equal(
            themes.Select(theme => theme.title.en), page.themeGroup.Children.Select(item => item.GetInChildren<Text>()!.Value));
        Assert.Equal(
            themes.Where(theme => theme.playable)
                .SelectMany(theme => "123".Select(i => $"{theme.sceneName}.artist_thumbnail{i}.png")),
            page.imageGroup.Children.Select(item => Path.GetFileName(item.GetInChildren<Image>()!.Sprite!.Name)));
    }

    /// <summary>
    /// A page is three pictures, and the last stop is the picture count minus three, or 0 for
    /// fewer. Eight pictures therefore stop at 0, 3 and 5, not at 6.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { 0 })]
    [InlineData(4, new[] { 0, 1 })]
    [InlineData(8, new[] { 0, 3, 5 })]
    [InlineData(9, new[] { 0, 3, 6 })]
    public void Buttons_and_flicks_reach_every_picture_and_never_rest_beyond_the_ends(int pictures, int[] stops)
    {
        OpenWith(pictures);
        foreach (var stop in stops)
        {
            Assert.Equal((stop, stop != stops[0], stop != stops[^1]), View);
            if (View.Next) Press("NextButton");
        }

        // Flicks onward from the last stop, which must hold.
        Swipe(-0.5f, flick: true);
        Assert.Equal(stops[^1], View.First);
        // For nine pictures this expects 3, 0 and 0 again: the appended stop is a flick back
        // beyond the start.
        foreach (var stop in stops.Reverse().Skip(1).Append(0))
        {
            Swipe(0.1f, flick: true);
            Assert.Equal(stop, View.First);
        }
    }

    /// <summary>
    /// In pictures, the drags are about 1.2, 2.1 and 0.75 long. With stops at 0 and 3 the first
    /// returns and the second goes on; with stops at 0 and 1 the third goes on.
    /// </summary>
    [Theory]
    [InlineData(9, -0.4f, 0)]
    [InlineData(9, -0.7f, 3)]
    [InlineData(4, -0.25f, 1)]
    public void A_slow_drag_settles_on_the_nearest_page(int pictures, float pages, int first)
    {
        OpenWith(pictures);
        Swipe(pages, flick: false);
        Assert.Equal(first, View.First);
    }

    [Fact]
    public void The_web_site_opens_once_and_only_after_a_press_that_fills_the_button()
    {
        OpenWith(0);
        var fill = App.Find<Image>("Fill");
        App.Tap(Gate);
        App.Wait(3);
        App.Hold(Gate, 1.2);
        App.Wait(3);
        // The pauses let the fill drain, so that the short tap and the hold of 1.2 seconds do not
        // add up to a full press.
        Assert.Equal((0, 0), (fill.FillAmount, Device.OpenedAddresses.Count));

        var finger = App.Press(App.PlaceOf(Gate));
        App.Wait(1);
        Assert.InRange(fill.FillAmount, 0.3, 0.7);
        Assert.Equal(0, App.Find<LongTapArtistSiteButton>().backgroundImageCanvasGroup.Alpha);
        // Holding on long after the button is full must not open the site a second time.
        App.Wait(5);
        finger.Lift();
        Assert.Equal([Cards[0].artist.websiteUrl], Device.OpenedAddresses);
    }

    /// <summary>
    /// An empty address is passed over silently; another scheme is refused with one warning.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 1)]
    [InlineData("market://details?id=other", 1)]
    public void An_address_that_is_no_web_site_is_not_opened(string address, int warnings)
    {
        // EditThemes hands over only the themes, so the artists are reached through the parent.
        // Each needs a new JsonValue, because a node can have only one parent.
        EditThemes(themes =>
            themes.Parent!["artists"]!.AsArray().ToList().ForEach(artist => artist!["websiteUrl"] = JsonValue.Create(address)));
        OpenWith(0);
        App.Hold(Gate, 2);
        Assert.Empty(Device.OpenedAddresses);
        Assert.Equal(warnings, App.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    /// <summary>This device's server has no artwork, so the strip holds exactly the blank pictures that are put in here.</summary>
    private void OpenWith(int pictures)
    {
        StartAtCarousel();
        OpenArtistOf("forest");
        var template = App.Runtime.Resources.Template(AboutArtistController.ArtImageItemNodeTemplateName)!;
        for (var i = 0; i < pictures; i++) template.Instantiate(parent: Strip.SceneObject);
        // The pictures came after the page was opened, so the buttons have to be brought up to
        // date by hand.
        if (pictures > 0) App.Find<PageScrollRect>().ShowButtons();
        App.Step();
    }

    private void Swipe(float pages, bool flick)
    {
        // Converts pages into a fraction of the screen's width; a negative value moves the finger
        // left, towards later pictures. The path is centred on the middle of the screen.
        var way = new Vector2(pages * Window.Width / App.Runtime.Screen.Width, 0);
        var start = new Vector2(0.5f, 1 - Window.Center.Y / App.Runtime.Screen.Height) - way / 2;
        var finger = App.Press(start);
        for (var step = 1; step <= 20; step++)
        {
            App.Step();
            finger.MoveTo(start + way * step / 20);
        }

        // A flick lifts while the finger is still fast; for a slow drag it rests first, so that no
        // speed is left and only the position counts.
        App.Wait(flick ? Runtime.FrameTime : FadeSeconds);
        finger.Lift();
        App.Wait(2);
    }
}
