/*
 * Shows a brief tip and hides it again after a pause. FadeInTip picks its action by tipStatus,
 * which runs from CLOSE to OPEN to WAITING and back.
 */
namespace Vanelda.ThemeSelection;

// The tip that answers a tap on a theme that is not ready yet.
public sealed partial class ThemeSelectionManager
{
    private const float TipFadeInSeconds = 0.4f;
    private const float TipSeconds = 2;
    private const float TipFadeOutSeconds = 0.2f;

    public SceneObject tipsPanel = null!;
    public CanvasGroup tipsPanelCanvasGroup = null!;
    public Text tipsText = null!;

    private Tween? tipDelayID;

    /// <summary>
    /// OPEN covers the fade-in and the pause, WAITING the fade-out, during which further taps leave
    /// the tip alone.
    /// </summary>
    public enum TipStatus { OPEN, WAITING, CLOSE }

    public TipStatus tipStatus { get; private set; } = TipStatus.CLOSE;

    public void ShowNotPlaying()
    {
        SoundManager.PlayOneShot("tap_ui");
        FadeInTip();
    }

    private void FadeInTip()
    {
        if (tipStatus == TipStatus.OPEN)
        {
            DelayAndFadeOutTip();
        }
        else if (tipStatus == TipStatus.CLOSE)
        {
            tipsPanel.SetActive(true);
            tipStatus = TipStatus.OPEN;
            UiUtils.FadeIn(tipsPanelCanvasGroup, TipFadeInSeconds, DelayAndFadeOutTip);
        }
    }

    private void DelayAndFadeOutTip()
    {
        // Restarts the pause, so a tap 1.5 seconds into it keeps the tip up until 3.5.
        tipDelayID?.Cancel();
        tipDelayID = After(TipSeconds, () =>
        {
            tipStatus = TipStatus.WAITING;
            UiUtils.FadeOut(tipsPanelCanvasGroup, TipFadeOutSeconds, () =>
            {
                tipStatus = TipStatus.CLOSE;
                tipsPanel.SetActive(false);
            });
        });
    }
}
