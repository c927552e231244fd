/*
 * Fills one carousel card from its catalogue theme and answers taps on it. InfiniteScroll clones
 * the prototype and calls Initialize on each clone, which stores the index and catalogue before
 * anything else, because theme and artist are looked up through them. A tap goes on only if
 * IdleAppManager yields a manager; it then ends in a version dialog, the tip, LoadTheme or the
 * artist's modal scene.
 */
using SkiaSharp;

namespace Vanelda.ThemeSelection;

/// <summary>One theme's card. This file holds its texts and what its buttons do.</summary>
public sealed partial class ThemeSelectionItem : Component
{
    private static readonly SKColor PreparingGrey = new(128, 128, 128);

    public Text themeTitle = null!;
    public Text themeCopy = null!;
    public Text artistName = null!;
    public Button thumbnailButton = null!;
    public Button themeButton = null!;
    public Button artistButton = null!;
    public ThemeSelectionManager themeSelectionManager = null!;
    public SceneObject IconNewObject = null!;
    public Image preparingBackground = null!;
    public Image statusBackground = null!;
    public Text statusText = null!;

    private Contents contents = null!;
    /// <summary>
    /// The place in contents.themes, not on screen: when InfiniteScroll carries the card round it
    /// moves the widget and leaves this alone, so a card keeps its theme.
    /// </summary>
    private int index;

    public Contents.Theme theme => contents.themes[index];

    /// <summary>A catalogue that names an unknown artist is never saved.</summary>
    public Contents.Artist artist => contents.FindArtist(theme.artistId)!;

    private LocalizedStrings localizedStrings => themeSelectionManager.localizedStrings;

    /// <summary>The flow manager, unless it is busy with another screen or another theme.</summary>
    private AppManager? IdleAppManager =>
        themeSelectionManager.appManager is { isFadeProcessing: false, isLoadProcessing: false, HasModalScene: false } idle
            ? idle
            : null;

    /// <summary>
    /// Call this once for each card. It adds click handlers, so a second call would make one tap
    /// act twice; a change of language goes through InitializeString instead.
    /// </summary>
    public void Initialize(int index, Contents contents)
    {
        (this.index, this.contents) = (index, contents);
        InitializeString();
        InitializeIconNew();
        InitializeThumbnailMask();
        InitializeVideoPosition();
        InitializeThumbnail();
        InitializeAboutArtist();
        InitializePlayTheme();
    }

    /// <summary>
    /// Sets only texts, colours and visibility and adds no handlers, so OnLanguageChanaged can run
    /// it again on a live card.
    /// </summary>
    public void InitializeString()
    {
        InitializeThemeTitle();
        InitializeThemeCopy();
        InitializeArtistName();
        InitializeStatusText();
    }

    public void OnClickPlayButton()
    {
        // With no manager, or during a fade, a load or a modal scene, the tap is dropped without a
        // sound.
        if (IdleAppManager is not { } appManager) return;

        SoundManager.PlayOneShot("tap_ui");
        // Tested before playable, so an unplayable theme that needs a newer build gets the dialog,
        // not the tip. With a required build of 12, build 11 stops here and build 12 passes.
        if (!theme.IsSatisfiedBuildVersion())
        {
            var title = Platform.isAndroid ? localizedStrings.pushNotificationRequestTitle.Get() : "";
            DialogHandler.ShowDialog(title, localizedStrings.scriptVersionError.Get(), localizedStrings.ok.Get());
            return;
        }

        appManager.selectedTheme = theme;
        if (!theme.playable)
        {
            themeSelectionManager.ShowNotPlaying();
            return;
        }

        // Contents.Load reads this id and puts the theme at the front next time; the row already
        // on screen keeps its order.
        Runtime.Preferences.SetString(Contents.SELECT_SCENE, theme.id);
        themeSelectionManager.LoadTheme(theme);
    }

    private void InitializeThemeTitle()
    {
        themeTitle.Value = theme.title.Get();
        UiUtils.UpdateFontMedium(themeTitle);
    }

    private void InitializeThemeCopy() => UiUtils.Localize(themeCopy, theme.description);

    private void InitializeArtistName() => UiUtils.Localize(artistName, artist.name);

    private void InitializeStatusText()
    {
        UiUtils.Localize(statusText, localizedStrings.inPreparation);
        statusText.Color = PreparingGrey;
        statusText.SceneObject.SetActive(!theme.playable);
        preparingBackground.SceneObject.SetActive(!theme.playable);
        statusBackground.SceneObject.SetActive(!theme.playable);
    }

    private void InitializeIconNew() => IconNewObject.SetActive(theme.latest);

    /// <summary>
    /// Checks neither the build nor playable, so the artist's page also opens from a theme still in
    /// preparation.
    /// </summary>
    private void InitializeAboutArtist() => artistButton.Clicked += () =>
    {
        if (IdleAppManager is not { } appManager) return;

        SoundManager.PlayOneShot("tap_ui");
        appManager.selectedTheme = theme;
        AppManager.ExecuteOnLoadModalScene(Constants.SceneName.AboutArtist);
    };

    /// <summary>
    /// Both buttons share one handler. The theme button is hidden on an unplayable theme, which
    /// leaves the thumbnail as the way to the tip.
    /// </summary>
    private void InitializePlayTheme()
    {
        thumbnailButton.SceneObject.Name = $"Play{theme.sceneName}";
        thumbnailButton.Clicked += OnClickPlayButton;
        themeButton.Clicked += OnClickPlayButton;
        themeButton.SceneObject.SetActive(theme.playable);
    }
}
