/*
 * Builds the canvas over a running theme: a tip, a close button, the pause menu and the opening
 * instructions. One PlayUiController is made first and passed to each builder, which connects its
 * handlers and fills its fields. The last two share the steps from TrySteps, with separate fields
 * for each set.
 */
namespace Vanelda.Content.Shell;

/// <summary>The scene "PlayUI": what lies over a theme while it is played.</summary>
internal static class PlayOverlay
{
    public static SceneObject[] Build()
    {
        var ui = new PlayUiController();
        // Later children draw over earlier ones, so the backdrops of the pause menu and the
        // instructions cover the tip and the close button.
        var canvas = Ui.Canvas("PlayUiCanvas", SortOrder.PlayOverlay, Tip(ui), CloseButton(ui), PauseMenu(ui), LetsTry(ui));
        return [canvas.Out(out ui.playUiCanvas), new SceneObject("PlayUiController", ui)];
    }

    /// <summary>
    /// Press and release are reported separately, with no click, so the controller can time a hold
    /// and show it on the ring. The ring stands out by (144 - 112) / 2 = 16 on each side.
    /// </summary>
    private static UiNode CloseButton(PlayUiController ui) => Ui.Image("CloseButton", Paper.Home).Size(112)
        .At(Anchor.TopLeft, 26, -24)
        .OnDown(ui.OnPointerDownCloseButton).OnUp(ui.OnPointerUpCloseButton).Out(out ui.closeButton)
        .Holding(Ui.Image("HoldRing", Paper.Ring).Size(144).Filled(FillDirection.Clockwise).Out(out ui.holdRing));

    /// <summary>
    /// Starts at 164 to clear the close button, whose ring ends at 26 + 112 + 16 = 154.
    /// </summary>
    private static UiNode Tip(PlayUiController ui) => Ui.Image("TipsPanel", Paper.Slip).Size(720, 120).At(Anchor.TopLeft, 164, -20)
        .Fading(out ui.tipsPanelCanvasGroup).Out(out ui.tipsPanel)
        .Holding(Paper.Words("TipsText").Inset(40, 14).Out(out ui.tips));

    /// <summary>
    /// The steps are scaled to 0.87 here, which leaves room for the title and the two buttons below
    /// them.
    /// </summary>
    private static UiNode PauseMenu(PlayUiController ui) => Paper.Backdrop("PauseMenuGroup", Paper.Page("PauseMenuPanel",
            TrySteps.Build(out ui.pauseMenuStep1, out ui.pauseMenuStep2, out ui.pauseMenuStep3).At(Anchor.Top, 0, -44)
                .Scaled(0.87f),
            Paper.Title("PauseTitle").Size(1160, 84).At(Anchor.Bottom, 0, 198).Out(out ui.title),
            Paper.Button("BackToTopButton", Paper.CoralButton).At(Anchor.Bottom, -264, 66)
                .OnClick(ui.OnClickCloseThemeButton).Out(out ui.close),
            Paper.Button("ResumeButton", Paper.LeafButton).At(Anchor.Bottom, 264, 66)
                .OnClick(ui.OnClickResumeThemeButton).Out(out ui.resume)))
        .Fading(out ui.pauseMenuPanelCanvasGroup).Out(out ui.pauseMenuGroup);

    /// <summary>
    /// No click handler is attached here; the controller receives the start button through two
    /// fields, both taken from the same node.
    /// </summary>
    private static UiNode LetsTry(PlayUiController ui) => Paper.Backdrop("LetsTryGroup", Paper.Page("LestTryPanel",
            TrySteps.Build(out ui.letsTryStep1, out ui.letsTryStep2, out ui.letsTryStep3).At(Anchor.Top, 0, -56),
            Paper.Button("PlayStartButton", Paper.LeafButton).At(Anchor.Bottom, 0, 70)
                .Out(out ui.playStartButton).Out(out ui.play)))
        .Fading(out ui.letsTryPanelCanvasGroup).Out(out ui.letsTryGroup);
}
