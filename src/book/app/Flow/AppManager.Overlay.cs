/*
 * Covers the screen for a change of scene and uncovers it afterwards, keeping logo, text and
 * progress flag in step with the fade. CoverScreen raises the flag before fading and LiftOverlay
 * drops it after, so isFadeProcessing spans the whole change. Callers pass the scene work as
 * whenCovered, to run once the screen is hidden.
 */
namespace Vanelda;

// The overlay that hides every change of scene, with its logo and its text.
public sealed partial class AppManager
{
    private const float FadeSeconds = 0.5f;

    public ScreenFade fade = null!;
    public SceneObject fadeLoadingTitle = null!;
    public SceneObject fadeLoadingGroup = null!;
    public SceneObject indicatorCanvas = null!;
    public Text fadeLoadingText = null!;

    private string loadingTextConnecting = "";
    private string loadingTextLoading = "";
    private bool fadeProcessing;

    /// <summary>True from the moment the overlay begins to cover the screen until it has lifted altogether.</summary>
    public bool isFadeProcessing => fadeProcessing;

    private LocalizedStrings localizedStrings => field ??= LocalizedStrings.Load();

    public void setFadeProcessing(bool processing) => fadeProcessing = processing;

    public void OnLanguageChanaged() => LocalizeLoadingUI();

    private void LocalizeLoadingUI()
    {
        // This only stores the texts; one already on show changes with the next call of
        // SetLoadingText.
        loadingTextLoading = localizedStrings.loading.GetJapaneseOrEnglish();
        loadingTextConnecting = localizedStrings.connecting.GetJapaneseOrEnglish();
        fadeLoadingTitle.Require<Image>().Sprite = UiUtils.JapaneseOrEnglishImage(Constants.App.PathImageLogo);
    }

    private void SetLoadingText(string text)
    {
        fadeLoadingText.Value = text;
        UiUtils.UpdateFont(fadeLoadingText);
    }

    private void CoverScreen(float seconds, Action? whenCovered = null)
    {
        setFadeProcessing(true);
        fade.Cover(seconds, () =>
        {
            // Shown only once the cover is complete, and before the callback, so the logo is up
            // when the scene work starts.
            ShowLoadingUI(true);
            whenCovered?.Invoke();
        });
    }

    private void LiftOverlay(Action? whenLifted = null)
    {
        ShowLoadingUI(false);
        indicatorCanvas.SetActive(false);
        fade.Lift(FadeSeconds, () =>
        {
            // Cleared first, so whenLifted already sees isFadeProcessing as false.
            setFadeProcessing(false);
            whenLifted?.Invoke();
        });
    }

    private void ShowLoadingUI(bool shown)
    {
        fadeLoadingGroup.SetActive(shown);
        fadeLoadingTitle.SetActive(shown);
    }
}
