namespace Vanelda;

/// <summary>
/// What the screens over the carousel share: a panel that fades, and texts that are found by their objects' names.
/// </summary>
public abstract class ModalScreen : Component
{
    private const float FadeSeconds = 0.2f;

    public CanvasGroup panelCanvasGroup = null!;

    protected LocalizedStrings localizedStrings => field ??= LocalizedStrings.Load();

    public void OnClickCloseButton()
    {
        PlayTapSound();
        FadeOutAndClose();
    }

    protected static void PlayTapSound() => SoundManager.PlayOneShot("tap_ui");

    /// <summary>The first such component on or below the active object of that name.</summary>
    protected static T Named<T>(string objectName) where T : Component =>
        Runtime.Current.Scenes.Find(objectName)?.GetInChildren<T>()
        ?? throw new InvalidOperationException($"There is no active object {objectName} with a {typeof(T).Name}.");

    protected static void Localize(string objectName, LocalizedString words) => UiUtils.Localize(Named<Text>(objectName), words);

    protected void FadeIn() => UiUtils.FadeIn(panelCanvasGroup, FadeSeconds);

    protected void FadeOutAndClose(Action? onComplete = null) => UiUtils.FadeOut(panelCanvasGroup, FadeSeconds, () =>
    {
        AppManager.ExecuteOnUnLoadModalScene(Scene.Name);
        onComplete?.Invoke();
    });
}
