using static Vanelda.Constants;

namespace Vanelda;

// The road of a theme: from its card over its download and set-up to play, and back.
public sealed partial class AppManager
{
    private bool loadProcessing;
    private (Contents.Theme Theme, double StartTime)? playing;

    /// <summary>True from the tap on a card until its theme plays, or its failure has been acknowledged.</summary>
    public bool isLoadProcessing => loadProcessing;

    private ThemePreviewManager themePreviewManager => Require<ThemePreviewManager>();

    public void SetLoadProcessing(bool processing) => loadProcessing = processing;

    public void OnLoadTheme(Contents.Theme theme)
    {
        Log.Info($"OnLoadTheme:{theme.sceneName}");
        SetLoadProcessing(true);
        SetLoadingText(loadingTextConnecting);
        CoverScreen(FadeSeconds, () => Runtime.Resources.LoadScene(SceneName.ContentsLoading).Then(() =>
        {
            Log.Info("OnLoadTheme: Load");
            StartRoutine(startLoader.Load(theme));
        }));
    }

    public void OnCompleteLoadingTheme(Contents.Theme theme)
    {
        Log.Info($"OnCompleteLoadingTheme: {theme.sceneName}");
        Runtime.Scenes.UnloadAsync(SceneName.ContentsLoading);
        Runtime.Scenes.UnloadAsync(SceneName.ThemeSelection).Then(() =>
        {
            Runtime.Resources.FreeUnused();
            Log.Info("OnCompleteLoadingTheme: UnloadSceneAsync");
            Log.Info("OnCompleteLoadingTheme: themePreviewManager.Load");
            PreviewOrPlayTheme(theme);
        });
    }

    public void OnFinishTheme()
    {
        if (playing is not var (theme, startTime)) return;

        playing = null;
        AppAnalytics.ThemePlayFinishEvent(theme.id, Runtime.Time - startTime);
        CoverScreen(FadeSeconds, () => Operation
            .WhenAll(Runtime.Scenes.UnloadAsync(theme.sceneName), Runtime.Scenes.UnloadAsync(SceneName.PlayUI))
            .Then(() =>
            {
                // Only now: up to its last frame, and even while it is taken down, a theme may start sounds.
                SoundManager.StopLoop();
                Runtime.Audio.StopOneShots();
                Runtime.Resources.LoadScene(SceneName.ThemeSelection);
            }));
    }

    private void PreviewOrPlayTheme(Contents.Theme theme)
    {
        Log.Info($"PreviewOrPlayTheme: {theme.sceneName}");
        SetLoadingText(loadingTextLoading);
        indicatorCanvas.SetActive(true);
        themePreviewManager.Load(theme).Then(scene => PlayTheme(theme, scene));
    }

    /// <summary>The scene arrives held, with its play manager's tables full; it is null if it could not be set up.</summary>
    private void PlayTheme(Contents.Theme theme, Scene? scene)
    {
        Log.Info($"PlayTheme: {theme.sceneName}");
        if (scene is null)
        {
            Log.Error("Can't Play Theme. Scene is not loaded.");
            OnLoadingError(theme);
            return;
        }

        // Its menus stay closed for now, so their pictures need not be decoded yet.
        Runtime.Resources.LoadScene(SceneName.PlayUI).Then(Runtime.Resources.FreeUnused);
        Runtime.Scenes.Active = scene;
        Log.Info("play!!! preview mode off");
        RootOf(scene.Name, ObjectName.PlayManager).Require<PlayManager>().Play();
        scene.Held = false;

        SoundManager.StopLoop();
        SoundManager.PlayLoop("play", PlayChannel);
        SetLoadProcessing(false);

        // The loading screen's pictures, and the menus' until they are opened, need not stay in memory during play.
        LiftOverlay(Runtime.Resources.FreeUnused);
        playing = (theme, Runtime.Time);
        AppAnalytics.ThemePlayEvent(theme.id);
    }
}
