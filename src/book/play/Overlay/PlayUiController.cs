/*
 * Runs the overlay from the press on the close button to the end of the theme. A press suppresses
 * the play manager's touches and starts a tween that fills the ring; letting go early cancels it
 * and lifts the suppression, while a full hold leads to OpenClosePanel. From then on the touches
 * stay suppressed until Dismiss has faded the menu out. Start fills in the texts and, on a first
 * play, shows the steps, which leave through the same Dismiss.
 */
namespace Vanelda;

/// <summary>
/// The overlay on a theme: a close button that must be held, the pause menu behind it, and the first play's steps.
/// </summary>
public sealed partial class PlayUiController : Component
{
    /// <summary>
    /// The highest stored play count at which the steps still open: 0 shows them, 1 does not.
    /// </summary>
    public const int TryPlayCount = 0;
    public const float LongPressSeconds = 1.5f;

    private const float FadeSeconds = 0.2f;

    public Canvas playUiCanvas = null!;
    public SceneObject pauseMenuGroup = null!, letsTryGroup = null!, closeButton = null!;
    public CanvasGroup pauseMenuPanelCanvasGroup = null!, letsTryPanelCanvasGroup = null!;
    public Text title = null!, close = null!, resume = null!, play = null!;
    public Text letsTryStep1 = null!, letsTryStep2 = null!, letsTryStep3 = null!;
    public Text pauseMenuStep1 = null!, pauseMenuStep2 = null!, pauseMenuStep3 = null!;
    public Button playStartButton = null!;

    /// <summary>Fills round the close button as it is held.</summary>
    public Image holdRing = null!;

    /// <summary>
    /// Keeps its reference after it has finished or been cancelled, so test IsRunning rather than
    /// null to learn whether a press is under way.
    /// </summary>
    private Tween? longPress;

    public void OnPointerDownCloseButton()
    {
        SoundManager.PlayOneShot("tap_ui");
        OpenTipPanel();
        SetPlayManagerSuppression(true);
        // Has to come before the tween, since it empties the ring that the tween then fills.
        ChangeCloseButonImage(pressed: true);
        longPress = SceneObject.TweenValue(0, 1, LongPressSeconds, held => holdRing.FillAmount = held).Then(OpenClosePanel);
    }

    /// <summary>Only the fingers on the button count, so a palm that rests elsewhere neither ends nor prolongs the press.</summary>
    public void OnPointerUpCloseButton()
    {
        // After a full hold the tween no longer runs, so lifting the finger changes nothing and
        // the open menu keeps its suppression.
        if (longPress is not { IsRunning: true } || !IsRunning) return;
        longPress.Cancel();
        CloseTipPanel();
        SetPlayManagerSuppression(false);
        ChangeCloseButonImage(pressed: false);
    }

    public void OnClickResumeThemeButton() => Dismiss(pauseMenuGroup, pauseMenuPanelCanvasGroup);

    /// <summary>
    /// The theme is closed from the fade's completion, once the menu is hidden, and not at the
    /// click itself.
    /// </summary>
    public void OnClickCloseThemeButton() => Dismiss(pauseMenuGroup, pauseMenuPanelCanvasGroup, then: ExecuteCloseTheme);

    /// <summary>A frame may be drawn before the start, and must not show the empty panels.</summary>
    protected override void OnCreate() => Array.ForEach([pauseMenuGroup, letsTryGroup, tipsPanel], part => part.SetActive(false));

    protected override void Start()
    {
        SetLocalizeText();
        playUiCanvas.WorldCamera = Runtime.Scenes.Find("Main Camera")?.Get<Camera>();
        // Tested before PlayCountIncrement runs, so that this play does not count against itself.
        if (Prefs.SharedInstance.PlayCount <= TryPlayCount) InitializePlayStart();
        Prefs.SharedInstance.PlayCountIncrement();
    }

    /// <summary>
    /// Each step's words go to two texts, one in the pause menu and one in the first play's panel.
    /// </summary>
    private void SetLocalizeText()
    {
        var strings = LocalizedStrings.Load();
        (Text Text, LocalizedString Words)[] texts =
        [
            (tips, strings.longPressToExit), (title, strings.closeTitle), (close, strings.backToTop),
            (resume, strings.resumeBook), (play, strings.start),
            (pauseMenuStep1, strings.letsTryStep1), (letsTryStep1, strings.letsTryStep1),
            (pauseMenuStep2, strings.letsTryStep2), (letsTryStep2, strings.letsTryStep2),
            (pauseMenuStep3, strings.letsTryStep3), (letsTryStep3, strings.letsTryStep3),
        ];
        foreach (var (text, words) in texts) UiUtils.Localize(text, words);
        SetLocalizeTextForLetsTry(pauseMenuGroup.Child("PauseMenuPanel")!);
        SetLocalizeTextForLetsTry(letsTryGroup.Child("LestTryPanel")!);
    }

    private static void SetLocalizeTextForLetsTry(SceneObject panel) =>
        panel.Child("Try/Image_try")!.Require<Image>().Sprite = UiUtils.getTryTitleImage();

    private void InitializePlayStart()
    {
        letsTryGroup.SetActive(true);
        playStartButton.Clicked += () => Dismiss(letsTryGroup, letsTryPanelCanvasGroup);
    }

    private void OpenClosePanel()
    {
        // Fingers that are down already must neither tap the page on lifting nor stand in the way of the next long press.
        Runtime.Input.Taps.CancelAll();
        closeButton.Require<PointerEvents>().LetGo();
        ChangeCloseButonImage(pressed: false);
        // Called directly, because CloseTipPanel would let the tip linger for 2 seconds over the
        // menu.
        FadeOutTip();
        pauseMenuGroup.SetActive(true);
        UiUtils.FadeIn(pauseMenuPanelCanvasGroup, FadeSeconds);
    }

    /// <summary>
    /// Everything but the sound and the fade waits for the fade to end: the group is hidden,
    /// touches are routed again, and only then does the follow-up run.
    /// </summary>
    private void Dismiss(SceneObject group, CanvasGroup fading, Action? then = null)
    {
        SoundManager.PlayOneShot("tap_ui");
        UiUtils.FadeOut(fading, FadeSeconds, () =>
        {
            group.SetActive(false);
            SetPlayManagerSuppression(false);
            then?.Invoke();
        });
    }

    private static void ExecuteCloseTheme() => AppManager.Send(app => app.OnFinishTheme());

    /// <summary>
    /// Does nothing when the scenes hold no PlayManager, so the overlay also works without one.
    /// </summary>
    private void SetPlayManagerSuppression(bool suppressed) =>
        Runtime.Scenes.Find("PlayManager")?.Get<PlayManager>()?.setDialogShown(suppressed);

    private void ChangeCloseButonImage(bool pressed)
    {
        holdRing.FillAmount = 0;
        var picture = pressed ? "UIs/btn_back_active" : "UIs/btn_back_inactive";
        closeButton.Require<Image>().Sprite = Runtime.Resources.Load<Sprite>(picture);
    }
}
