/*
 * Fades the logo in, then loads the scene OP, makes it active and fades in the loading display.
 * AppManager calls OnCompleteLoading once the catalogue has loaded, which fades out the whole
 * splash.
 */
using static Vanelda.Constants;

namespace Vanelda;

/// <summary>Shows the logo, loads the persistent scene behind it, and leaves once the catalogue is there.</summary>
public sealed class SplashController : Component
{
    public Image logoImage = null!;
    public CanvasGroup splashCanvasGroup = null!;
    public CanvasGroup loadingCanvasGroup = null!;
    public CanvasGroup logoCanvasGroup = null!;
    public float fadeInDelay = 0.4f;
    public float fadeInDuration = 0.8f;
    public float fadeOutDuration = 0.8f;

    /// <summary>
    /// The scene is unloaded only after the fade, which would otherwise be cut off.
    /// </summary>
    public void OnCompleteLoading() =>
        splashCanvasGroup.FadeTo(0, fadeOutDuration).Eased(Ease.InCubic).Then(() => Runtime.Scenes.UnloadAsync(SceneName.Splash));

    protected override void Start()
    {
        logoImage.Sprite = UiUtils.JapaneseOrEnglishImage(App.PathImageLogo);
        FadeIn();
    }

    /// <summary>
    /// With the default values the logo is fully visible after 0.4 + 0.8 = 1.2 seconds.
    /// </summary>
    private void FadeIn() =>
        logoCanvasGroup.FadeTo(1, fadeInDuration).Delayed(fadeInDelay).Eased(Ease.OutCubic).Then(OnCompleteFadeIn);

    private void OnCompleteFadeIn() => Runtime.Resources.LoadScene(SceneName.OP).Then(scene =>
    {
        Runtime.Scenes.Active = scene;
        loadingCanvasGroup.FadeTo(1, fadeInDuration).Eased(Ease.InCubic);
    });
}
