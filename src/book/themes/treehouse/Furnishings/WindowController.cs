/*
 * Opens the window at the first tap through Openable, then lets each later tap that finds it idle
 * show one of two scenes drawn from openTypeSelections.
 */
namespace Vanelda.Treehouse;

/// <summary>The window in the trunk, where somebody looks out or a shadow passes.</summary>
public sealed class WindowController : Openable
{
    public List<OpenType> openTypeSelections = [];
    public AudioClip? appearAudioClip, silhoetteAudioClip;
    public string appearAnimationName = "appear", silhoetteAnimationName = "silhouette";
    public WindowState windowState;

    public enum WindowState { none, still }

    public enum OpenType { Appear, Silhoette }

    protected override bool IsOpen => windowState == WindowState.still;

    protected override void MarkOpen() => windowState = WindowState.still;

    protected override (string, AudioClip?) RandomAnimationType() => openTypeSelections.GetAtRandom() == OpenType.Appear
        ? (appearAnimationName, appearAudioClip)
        : (silhoetteAnimationName, silhoetteAudioClip);

    /// <summary>
    /// Called for the opening and for each reaction, so tapAudioClip is heard in both cases, beside
    /// the default tap sound.
    /// </summary>
    protected override void OnAcceptedTap() => PlaySe(tapAudioClip);
}
