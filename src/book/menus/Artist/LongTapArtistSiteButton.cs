namespace Vanelda;

/// <summary>Keeps a child from leaving the book by accident: the web site opens only after a press that fills the button.</summary>
public sealed class LongTapArtistSiteButton : Component
{
    private const float FadeOutSeconds = 0.2f;
    private const float FadeInSeconds = 0.4f;

    /// <summary>Its clip calls <see cref="Pause"/> at its start and <see cref="OnClickWebsiteButton"/> at its end.</summary>
    public StateAnimator longTapEffectAnimator = null!;

    /// <summary>Covers the effect. Each of its fades cancels the one before.</summary>
    public CanvasGroup backgroundImageCanvasGroup = null!;

    public AboutArtistController aboutArtistController = null!;

    private Tween? TweenID;

    public void PointerDown() => FadeOut();

    public void PointerUp()
    {
        FadeIn();
        Restart();
    }

    public void OnClickWebsiteButton()
    {
        aboutArtistController.OnClickWebsiteButton();
        Show();
        Restart();
    }

    public void FadeOut() => TweenID = backgroundImageCanvasGroup.FadeTo(0, FadeOutSeconds).Then(Play);

    public void FadeIn() => TweenID = backgroundImageCanvasGroup.FadeTo(1, FadeInSeconds).Eased(Ease.InOutCubic);

    public void Show()
    {
        TweenID?.Cancel();
        backgroundImageCanvasGroup.Alpha = 1;
    }

    public void Play() => longTapEffectAnimator.Speed = 1;

    public void Pause() => longTapEffectAnimator.Speed = 0;

    public void Restart() => longTapEffectAnimator.Restart();
}
