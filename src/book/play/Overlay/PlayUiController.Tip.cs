namespace Vanelda;

// The tip that explains the long press to whoever merely taps the close button.
public sealed partial class PlayUiController
{
    private const float TipFadeInSeconds = 0.4f;
    private const float TipLingerSeconds = 2;

    public SceneObject tipsPanel = null!;
    public CanvasGroup tipsPanelCanvasGroup = null!;
    public Text tips = null!;

    private TipStatus tipStatus = TipStatus.CLOSE;
    private Tween? tipDelay;

    private enum TipStatus { OPEN, WAITING, CLOSE }

    private void OpenTipPanel()
    {
        tipDelay?.Cancel();
        if (tipStatus == TipStatus.CLOSE)
        {
            tipsPanel.SetActive(true);
            UiUtils.FadeIn(tipsPanelCanvasGroup, TipFadeInSeconds);
        }

        tipStatus = TipStatus.OPEN;
    }

    private void CloseTipPanel()
    {
        if (tipStatus != TipStatus.OPEN) return;
        tipStatus = TipStatus.WAITING;
        tipDelay = After(TipLingerSeconds, FadeOutTip);
    }

    /// <summary>It counts as closed from here on, so that a press during the fade brings it back.</summary>
    private void FadeOutTip()
    {
        tipStatus = TipStatus.CLOSE;
        UiUtils.FadeOut(tipsPanelCanvasGroup, FadeSeconds, () => tipsPanel.SetActive(false));
    }
}
