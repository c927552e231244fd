namespace Vanelda;

/// <summary>A link that dims while it is pressed, and opens its address outside the app.</summary>
public sealed class ExternalLink : Component
{
    private const float PressedAlpha = 0.6f;
    private const float DimSeconds = 0.3f;
    private const float BrightenSeconds = 0.2f;

    public CanvasGroup canvasGroup = null!;

    public void OnPointerDown() => canvasGroup.FadeTo(PressedAlpha, DimSeconds);

    public void OnPointerUp() => canvasGroup.FadeTo(1, BrightenSeconds);

    public void OnClick(string url)
    {
        canvasGroup.CancelFade();
        canvasGroup.Alpha = 1;
        Runtime.Host.Platform.OpenAddress(url);
    }
}
