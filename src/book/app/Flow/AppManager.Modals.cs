namespace Vanelda;

// The screens that open over the carousel, one at a time.
public sealed partial class AppManager
{
    private string? cuurentModalScene;

    /// <summary>True from the request for a modal screen until it has closed.</summary>
    public bool HasModalScene => !string.IsNullOrEmpty(cuurentModalScene);

    public static void ExecuteOnLoadModalScene(string sceneName)
    {
        Log.Info(sceneName);
        Send(handler => handler.OnLoadModalScene(sceneName));
    }

    public static void ExecuteOnUnLoadModalScene(string sceneName) => Send(handler => handler.OnUnLoadModalScene(sceneName));

    public void OnLoadModalScene(string sceneName)
    {
        // One hand on a card and the other on a button: the screen would outlive the carousel and lie over the theme.
        if (isLoadProcessing) return;

        if (HasModalScene)
        {
            Log.Warning($"Can't Load {sceneName} scene. Cuurent modal scene is available.");
            return;
        }

        cuurentModalScene = sceneName;
        Runtime.Resources.LoadScene(sceneName).Then(scene =>
        {
            if (scene is null) cuurentModalScene = null;
        });
    }

    public void OnUnLoadModalScene(string sceneName)
    {
        if (sceneName != cuurentModalScene || Runtime.Scenes.Get(sceneName) is not { } scene)
        {
            Log.Warning($"Can't Unload {sceneName} scene. Target scene is not found.");
            return;
        }

        Runtime.Scenes.Unload(scene);
        cuurentModalScene = null;
    }
}
