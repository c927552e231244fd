/*
 * Sets up the home screen and links its cards to the app's flow. Start loads the catalogue,
 * prepares the background movie, builds the row and then starts a routine that waits for the
 * movies before it reports the first theme. Cards call back into LoadTheme and ShowNotPlaying, and
 * LoadTheme passes the theme on through AppManager.Send.
 */
using Vanelda.Settings;

namespace Vanelda.ThemeSelection;

/// <summary>The home screen: a row of theme cards over a background video.</summary>
public sealed partial class ThemeSelectionManager : Component, ISettingsChanagedEventHandler
{
    public const float aspectRatioStandard = 4f / 3;
    public const float aspectRatioWide = 16f / 9;

    public Widget themeSelectionCanvas = null!;
    public InfiniteScroll infiniteScroll = null!;
    public Image logoImage = null!;
    public DownloadPlayMovie backgroundMovieTexture = null!;
    public List<DownloadPlayMovie> thumbnailMovieTextures = [];

    private Contents? contents;

    /// <summary>
    /// Is 0 until Start has loaded the catalogue. InfiniteScroll.Initialize makes this many cards,
    /// so it must run after the load.
    /// </summary>
    public int themeCount => contents?.themes.Length ?? 0;

    public AppManager? appManager => AppManager.AppManagerObject?.Get<AppManager>();

    public LocalizedStrings localizedStrings => field ??= LocalizedStrings.Load();

    public float ScreenAspectRatio => Runtime.Screen.Aspect;

    public float BackGroundVideoAspectRatio => ScreenAspectRatio >= aspectRatioStandard ? aspectRatioWide : aspectRatioStandard;

    /// <summary>
    /// Switches at the same ratio as BackGroundVideoAspectRatio; change both together, or the movie
    /// is sized for the other one's shape. A screen of exactly 4:3 takes the wide movie.
    /// </summary>
    public string BackGroundVideoName => ScreenAspectRatio >= aspectRatioStandard ? "Background_sp.mp4" : "Background_tb.mp4";

    /// <summary>Just covers the canvas.</summary>
    public Vector2 BackgroundVideoSize => ScreenAspectRatio >= aspectRatioWide
        ? themeSelectionCanvas.Area.Size.X * new Vector2(1, 1 / BackGroundVideoAspectRatio)
        : themeSelectionCanvas.Area.Size.Y * new Vector2(BackGroundVideoAspectRatio, 1);

    public void InitializeText()
    {
        logoImage.Sprite = UiUtils.JapaneseOrEnglishImage(Constants.App.PathImageLogo);
        UiUtils.Localize(tipsText, localizedStrings.beingPreparad);
    }

    public void LoadTheme(Contents.Theme theme)
    {
        Log.Info($"LoadTheme: {theme.sceneName}");
        AppManager.Send(handler => handler.OnLoadTheme(theme));
    }

    public void ExecuteOnCompleteVideosLoading(Contents.Theme theme) =>
        AppManager.Send(handler => handler.OnCompleteVideosLoading(theme));

    /// <summary>Every card's image of one shared video, in screen order.</summary>
    public IEnumerable<SceneObject> ThumbnailVideos(int videoIndex) =>
        infiniteScroll.Cards.Select(card => card.thumbnailVideos[videoIndex].SceneObject);

    public void OnLanguageChanaged()
    {
        InitializeText();
        foreach (var card in infiniteScroll.Cards) card.InitializeString();
    }

    protected override void Start()
    {
        contents = Contents.Load();
        // DownloadPlayMovie turns the name into an address only in its own Start, so a name set
        // later has no effect.
        backgroundMovieTexture.SetFileName(BackGroundVideoName);
        // On a canvas of 2000 by 900 the width decides, giving 2000 by 1125; on one of 1600 by
        // 1000 the height does, giving about 1778 by 1000.
        backgroundMovieTexture.Require<Widget>().Size = BackgroundVideoSize;
        infiniteScroll.Initialize();
        // The first theme exists because Contents.Parse refuses a catalogue without themes.
        StartRoutine(ReportWhenVideosPlay(contents.themes[0]));
        InitializeText();
        Notification.LoadNotificationOfferSceneIfNeeded();
        StoreReviewUtils.RequestReviewIfNeeded();
        AppAnalytics.ScreenDisplayEvent(AppAnalytics.ScreenName.ThemeSelection);
    }

    private IEnumerable<Wait> ReportWhenVideosPlay(Contents.Theme firstTheme)
    {
        // A video that cannot be opened must not keep the overlay up: the carousel works without it.
        yield return Wait.Until(
            () => thumbnailMovieTextures.Append(backgroundMovieTexture).All(movie => movie.IsPlaying() || movie.HasFailed));
        // Waits until here because only now is it settled which videos play and which have failed.
        foreach (var card in infiniteScroll.Cards) card.ShowStillIfFilmless();
        ExecuteOnCompleteVideosLoading(firstTheme);
    }
}
