namespace Vanelda;

/// <summary>
/// On screens wider than 16:9, shrinks an interface whose canvas is fitted to the width until it fits the height.
/// </summary>
public sealed class UIScaleController : Component
{
    public const float WideAspectRatio = 16f / 9;

    public Widget uiRectTransform = null!;

    protected override void Start()
    {
        var scale = WideAspectRatio / Runtime.Screen.Aspect;
        if (scale <= 1) uiRectTransform.Transform.LocalScale = new(scale);
    }
}
