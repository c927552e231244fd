using static Vanelda.Constants;

namespace Vanelda;

// The loading-error dialog, and the ways on from it.
public sealed partial class AppManager
{
    /// <summary>The theme whose failure the dialog shows; null for the start-up load.</summary>
    private Contents.Theme? LoadingTheme;

    public void OnLoadingError(Contents.Theme? theme)
    {
        LoadingTheme = theme;
        indicatorCanvas.SetActive(false);
        DialogHandler.ShowDialog(
            localizedStrings.retryButton.Get(), localizedStrings.loadingError.Get(), localizedStrings.ok.Get(),
            DidLoadingErrorDialog);
    }

    private void DidLoadingErrorDialog()
    {
        if (LoadingTheme is null)
        {
            StartRoutine(startLoader.Restart(null));
            return;
        }

        LoadingTheme = null;
        SetLoadProcessing(false);

        // A failed download leaves the carousel under the overlay; by the time a set-up fails, it has gone.
        if (Runtime.Scenes.Get(SceneName.ThemeSelection) is null) Runtime.Resources.LoadScene(SceneName.ThemeSelection);
        else Runtime.Scenes.UnloadAsync(SceneName.ContentsLoading).Then(() => LiftOverlay());
    }
}
