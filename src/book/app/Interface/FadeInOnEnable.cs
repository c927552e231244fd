namespace Vanelda;

/// <summary>
/// Lets its group emerge slowly whenever it is switched on, so that what shows only for an instant does not flash.
/// </summary>
public sealed class FadeInOnEnable : Component
{
    private const float Seconds = 0.8f;

    protected override void OnEnable()
    {
        var group = Require<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, Seconds).Eased(Ease.InCubic);
    }
}
