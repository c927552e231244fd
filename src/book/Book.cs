namespace Vanelda;

/// <summary>Where a host starts the book.</summary>
public static class Book
{
    /// <summary>Opens the splash; everything else follows from it as the host ticks the run.</summary>
    public static void Launch(Runtime runtime)
    {
        runtime.MakeCurrent();
        runtime.Resources.LoadScene(Constants.SceneName.Splash).Then(() => runtime.Resources.Preload(
            scenes: [Constants.SceneName.OP, Constants.SceneName.ThemeSelection],
            clips: [SoundManager.Folder + AppManager.MenuMusic, SoundManager.Folder + AppManager.PlayMusic]));
    }
}
