namespace Vanelda.Engine;

/// <summary>Fades a widget and everything below it, and decides what touches do there.</summary>
public sealed class CanvasGroup : Component
{
    private Tween? fade;

    public float Alpha { get; set; } = 1;

    /// <summary>When false, its widgets still catch touches but none of them reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through it to whatever lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Tweens the alpha from where it is, cancelling any fade that is under way.</summary>
    public Tween FadeTo(float alpha, double seconds)
    {
        CancelFade();
        return fade = SceneObject.TweenValue(() => Alpha, alpha, seconds, value => Alpha = value);
    }

    public void CancelFade() => fade?.Cancel();

    /// <summary>Whether no group on the object or above it is invisible or keeps its widgets from reacting.</summary>
    internal static bool Permits(SceneObject? widget) =>
        widget is null || (widget.Get<CanvasGroup>() is null or { Interactable: true, Alpha: > 0 } && Permits(widget.Parent));
}
