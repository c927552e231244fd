using Vanelda.Settings;
using static Vanelda.Constants;

namespace Vanelda;

/// <summary>Leads the app from scene to scene, for the whole run. This file holds the way from start-up to the carousel.</summary>
public sealed partial class AppManager : Component, IAppManagementHandler, ISettingsChanagedEventHandler
{
    public const string AppManagerName = "AppManager";
    public const string MenuMusic = "Vanelda_MenuBGM_Loop", PlayMusic = "Vanelda_PlayBGM_Loop";

    internal const int PlayChannel = 1;

    private const string CacheClearedKey = "engine_ver_up_20191009";
    private const float MusicVolume = 0.3f;
    private const int MenuChannel = 0;

    public static SceneObject? AppManagerObject => Runtime.Current.Scenes.Find(AppManagerName);

    /// <summary>The theme whose play or artist button was tapped last.</summary>
    [Transient]
    public Contents.Theme? selectedTheme { get; set; }

    private StartLoader startLoader => RootOf(SceneName.ContentsLoading, nameof(StartLoader)).Require<StartLoader>();

    /// <summary>Delivers a message to the flow manager, if there is one.</summary>
    public static void Send(Action<IAppManagementHandler> message) => Messages.Send(AppManagerObject, message);

    public void OnCompleteLoadingContents(Contents contents)
    {
        LoadThemeSelection();
        RootOf(SceneName.Splash, nameof(SplashController)).Require<SplashController>().OnCompleteLoading();
    }

    public void OnCompleteVideosLoading(Contents.Theme theme) => LiftOverlay(() => SoundManager.PlayLoop("menu", MenuChannel));

    protected override void Start()
    {
        CoverScreen(0);
        Runtime.Preferences.Delete(Contents.SELECT_SCENE);
        indicatorCanvas.SetActive(false);
        LocalizeLoadingUI();
        LoadSounds();
        StartRoutine(InitialContentsLoading());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) Notification.CancelAllNotificationsForAndroid();
    }

    internal static void LoadSounds()
    {
        SoundManager.LoadLoop("menu", MenuMusic, MusicVolume);
        SoundManager.LoadLoop("play", PlayMusic, MusicVolume);
        SoundManager.LoadOneShot("tap_ui", "tap_a");
        SoundManager.LoadOneShot("tap", "tap_b");
    }

    private IEnumerable<Wait> InitialContentsLoading()
    {
        Log.Info("InitialContentsLoading");
        yield return Wait.Until(() => Runtime.BundleCache.IsReady);
        var preferences = Runtime.Preferences;
        if (!preferences.HasKey(CacheClearedKey))
        {
            // Preferences that could not be read say nothing about the cache, which may hold the only copy of the book;
            // the marker is stored all the same, so that the file written in their place does not clear it next time.
            if (!preferences.WereRead) preferences.SetInt(CacheClearedKey, 1);
            else if (Runtime.BundleCache.Clear())
            {
                Log.Info("All Cache Clear!");
                preferences.SetInt(CacheClearedKey, 1);
            }
        }

        yield return Runtime.Resources.LoadScene(SceneName.ContentsLoading);
        Log.Info("InitialContentsLoading: Load");
        StartRoutine(startLoader.Load(null));
    }

    private void LoadThemeSelection()
    {
        Runtime.Scenes.UnloadAsync(SceneName.ContentsLoading);

        // A load completes before its scene starts, so the carousel's offer and review checks see this launch counted.
        Runtime.Resources.LoadScene(SceneName.ThemeSelection).Then(() => Prefs.SharedInstance.LaunchCountIncrement());
    }

    private SceneObject RootOf(string sceneName, string objectName) =>
        SceneUtils.GetRootObject(Runtime.Scenes.Get(sceneName), objectName)
        ?? throw new InvalidOperationException($"The scene {sceneName} has no root object {objectName}.");
}
