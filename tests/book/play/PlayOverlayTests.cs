/*
 * Exercises the overlay that lies over a running theme: the steps shown at first, the tip after a
 * short press on the close button, and the pause menu after a long one. The constructor sets up a
 * page that counts taps, a recording app manager and a play manager. Open loads the overlay scene,
 * and Play also dismisses the steps and notes where the close button is. Hold relies on that
 * place, so it can only follow Play.
 */
namespace Vanelda.Tests;

public class PlayOverlayTests : ScreenPlayground
{
    private readonly App app = new();
    private readonly PlayManager manager = new();
    private (float X, float Y) closeButton;
    private int pageTaps;

    public PlayOverlayTests()
    {
        // The collider covers the page beneath the overlay, so pageTaps counts the taps the
        // overlay lets through.
        var page = new TapGesture();
        page.Tapped += _ => pageTaps++;
        Put("Page", 0, 0, new BoxCollider { Size = new(100) }, page);
        Put("AppManager", 0, 0, app);
        Runtime.Scenes.Load("Theme", [new("PlayManager", manager)], held: true);
    }

    [Fact]
    public void The_steps_show_on_the_very_first_play_only()
    {
        var first = Open();
        Assert.True(Shows("LestTryPanel"));
        // The overlay is unloaded and loaded again to make a second play. The stored count tells
        // the two apart and ends at 2.
        Runtime.Scenes.Unload(first);

        Open();
        Assert.False(Shows("LestTryPanel"));
        Assert.Equal(2, Prefs.SharedInstance.PlayCount);
    }

    [Fact]
    public void A_short_press_shows_the_tip_until_two_seconds_after_the_last_release()
    {
        Play();
        // The second release comes about 2.8 seconds after the first. The tip is still up 1.9
        // seconds after that and gone at 2.3, so its time runs from the last release. At 1.3
        // seconds neither press is long enough for the menu.
        Hold(1.3);
        Seconds(1.5);
        Hold(1.3);
        Assert.False(manager.DialogShown || Shows("PauseMenuPanel"));
        Seconds(1.9);
        Assert.True(Shows("TipsPanel"));
        Seconds(0.4);
        Assert.False(Shows("TipsPanel"));
    }

    [Fact]
    public void Fingers_elsewhere_neither_prolong_a_short_press_nor_cut_a_long_one()
    {
        Play();
        // This finger stays down away from the button. The short press must end with its own
        // finger, although another is still on the screen.
        Press(300, -300, finger: 7);
        Hold(0.2);
        Seconds(2);
        Assert.False(Shows("PauseMenuPanel"));

        Press(closeButton.X, closeButton.Y);
        Seconds(0.5);
        // Lifting the other finger half a second into the long press must not end it. The dialog
        // flag is already set at this point, before the menu itself appears.
        Lift(300, -300, finger: 7);
        Assert.True(manager.DialogShown);
        Seconds(1);
        Assert.True(Shows("PauseMenuPanel"));
    }

    [Fact]
    public void A_finger_left_on_the_button_does_not_block_the_next_long_press()
    {
        Play();
        // Finger 7 never lifts. It opens the menu once, and after Resume it must neither open it
        // again nor keep the other finger's press from doing so.
        Press(closeButton.X, closeButton.Y, finger: 7);
        Seconds(2);
        Click("ResumeButton");
        Seconds(2);
        Assert.False(Shows("PauseMenuPanel"));

        Hold(1.5);
        Assert.True(Shows("PauseMenuPanel"));
    }

    [Fact]
    public void The_page_takes_no_tap_behind_the_pause_menu_not_even_one_begun_before()
    {
        Play();
        // This tap begins on the free page and ends behind the menu, and the next one happens
        // wholly behind it. Neither may count, whereas the one after Resume does.
        Press(790, 0, finger: 7);
        Hold(1.5);
        Lift(790, 0, finger: 7);
        Click(790, 0);
        Assert.Equal((0, true), (pageTaps, manager.DialogShown));

        Click("ResumeButton");
        Seconds(0.2);
        Click(790, 0);
        Assert.Equal((1, false, 0), (pageTaps, manager.DialogShown, app.Finishes));
    }

    [Theory]
    [InlineData(1, "BackToTopButton", "ResumeButton", "BackToTopButton")]
    [InlineData(0, "ResumeButton", "BackToTopButton")]
    public void Drumming_on_the_pause_menu_does_what_the_first_press_says_once(int finishes, params string[] buttons)
    {
        Play();
        Hold(2);
        // Places are collected before the first click, because later clicks must still land there
        // once the menu is closing.
        var places = buttons.Select(PlaceOf).ToList();
        foreach (var (x, y) in places) Click(x, y);
        Seconds(1);
        Assert.Equal((finishes, false), (app.Finishes, manager.DialogShown));
    }

    /// <summary>
    /// A tip waiting to vanish and a press in progress are both pending when the scene goes. Three
    /// seconds outlast either, and nothing may be logged.
    /// </summary>
    [Fact]
    public void Leaving_with_the_tip_up_and_a_finger_down_leaves_nothing_behind()
    {
        var overlay = Play();
        Hold(0.1);
        Press(closeButton.X, closeButton.Y);
        Runtime.Scenes.Unload(overlay);
        Lift(closeButton.X, closeButton.Y);
        Seconds(3);
        Assert.Empty(Logged);
    }

    [Fact]
    public void Every_panel_is_legible_in_every_language()
    {
        foreach (var language in Languages)
        {
            Prefs.SharedInstance.Language = language;
            // Resets the count so that the steps appear again for each language. The three checks
            // then cover the steps, the tip after half a second's press and the pause menu after
            // two.
            Runtime.Preferences.SetInt(Prefs.PlayCountPrefsKey, 0);
            var overlay = Play(atSteps: AssertLegible);
            Hold(0.5);
            AssertLegible();
            Hold(2);
            AssertLegible();
            Runtime.Scenes.Unload(overlay);
        }
    }

    private Scene Open()
    {
        Runtime.Resources.LoadScene(Constants.SceneName.PlayUI);
        Frames(3);
        return Runtime.Scenes.Get(Constants.SceneName.PlayUI)!;
    }

    /// <summary>
    /// atSteps runs between opening and the click that dismisses the steps, the only moment when
    /// they can be examined.
    /// </summary>
    private Scene Play(Action? atSteps = null)
    {
        var overlay = Open();
        atSteps?.Invoke();
        Click("PlayStartButton");
        Seconds(0.2);
        closeButton = PlaceOf("CloseButton");
        return overlay;
    }

    /// <summary>
    /// Waits one frame less than asked between pressing and lifting, and needs the place that Play
    /// has stored.
    /// </summary>
    private void Hold(double seconds)
    {
        Press(closeButton.X, closeButton.Y);
        Seconds(seconds - Runtime.FrameTime);
        Lift(closeButton.X, closeButton.Y);
    }

    /// <summary>
    /// Counts finished themes and ignores the other notifications, so the tests can see whether the
    /// overlay asked to leave.
    /// </summary>
    private sealed class App : Component, IAppManagementHandler
    {
        public int Finishes { get; private set; }

        public void OnFinishTheme() => Finishes++;

        public void OnCompleteLoadingContents(Contents contents) { }

        public void OnCompleteLoadingTheme(Contents.Theme theme) { }

        public void OnCompleteVideosLoading(Contents.Theme theme) { }

        public void OnLoadTheme(Contents.Theme theme) { }

        public void OnLoadModalScene(string sceneName) { }

        public void OnUnLoadModalScene(string sceneName) { }

        public void OnLoadingError(Contents.Theme? theme) { }
    }
}
