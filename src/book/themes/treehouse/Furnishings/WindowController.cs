namespace Vanelda.Treehouse;

/// <summary>The window in the trunk, where somebody looks out or a shadow passes.</summary>
public sealed class WindowController : Openable
{
    public List<OpenType> openTypeSelections = [];
    public AudioClip? appearAudioClip, silhoetteAudioClip;
    public string appearAnimationName = "appear", silhoetteAnimationName = "silhouette";

    public enum OpenType { Appear, Silhoette }

    protected override (string, AudioClip?) RandomAnimationType() => openTypeSelections.GetAtRandom() == OpenType.Appear
        ? (appearAnimationName, appearAudioClip)
        : (silhoetteAnimationName, silhoetteAudioClip);

    protected override void OnAcceptedTap() => PlaySe(tapAudioClip);
}
