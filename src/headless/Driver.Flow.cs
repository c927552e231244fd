using Vanelda.ThemeSelection;

namespace Vanelda.Headless;

// The way from the splash into a theme and back.
public partial class Driver
{
    internal const string CloseButton = "CloseButton";
    internal const double CloseHoldSeconds = 1.7;
    private const string StartButton = "PlayStartButton";
    private const string BackButton = "BackToTopButton";

    /// <summary>The scene of the theme that was entered last, until it is left.</summary>
    public Scene? ThemeScene => Runtime.Scenes.Find<PlayManager>()?.Scene;

    /// <summary>Whether the carousel shows and takes taps, with no screen or dialog over it.</summary>
    public bool IsAtCarousel => IsSettled && Cards.Any(card => CanTap($"Play{card.theme.sceneName}"));

    public bool IsPlaying => IsSettled && ThemeScene is { Held: false };

    private bool IsSettled => Runtime.Scenes.Find<AppManager>() is { isFadeProcessing: false, isLoadProcessing: false };

    private IEnumerable<ThemeSelectionItem> Cards => Runtime.Scenes.Find<ThemeSelectionManager>()?.infiniteScroll.Cards ?? [];

    /// <summary>Waits until the carousel has appeared, whether or not something has opened over it.</summary>
    public void WaitForCarousel() => WaitUntil(() => IsSettled && Cards.Any(), what: "the carousel");

    /// <summary>Opens a theme from the carousel, wherever its card is, and dismisses the first-play panel.</summary>
    public void Enter(string theme)
    {
        WaitForCarousel();
        Choose(theme);
        WaitUntil(() => IsPlaying, what: $"the theme {theme} to open");
        if (!CanTap(StartButton)) return;

        Tap(StartButton);
        WaitUntil(() => FindAll(StartButton).Count == 0, what: "the first-play panel to close");
    }

    /// <summary>Does what a tap on the theme's card does, without scrolling to it.</summary>
    public void Choose(string theme)
    {
        var card = Cards.FirstOrDefault(card => card.theme.sceneName.Equals(theme, StringComparison.OrdinalIgnoreCase));
        if (card is not { theme.playable: true }) throw new DriverException($"The carousel has no playable theme \"{theme}\".");
        card.OnClickPlayButton();
    }

    /// <summary>Leaves the theme as a parent does, by the close button and the pause menu.</summary>
    public void Leave()
    {
        Hold(CloseButton, CloseHoldSeconds);
        WaitUntil(() => CanTap(BackButton), what: "the pause menu");
        Tap(BackButton);
        WaitForCarousel();
    }
}
