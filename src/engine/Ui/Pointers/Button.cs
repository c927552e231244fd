namespace Vanelda.Engine;

/// <summary>A widget that gives way under a finger, springs back, and reports a click.</summary>
public sealed class Button : Pressable
{
    private const float PressSeconds = 0.06f;
    private const float SpringSeconds = 0.25f;

    private Tween? feedback;

    /// <summary>Raised after the stored <see cref="Bindings"/> have run.</summary>
    public event Action? Clicked;

    public List<Binding> Bindings { get; set; } = [];

    /// <summary>How small it is drawn while held; 1 for no feedback.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Kept apart from the transform's scale, which belongs to whoever animates the widget.</summary>
    internal float Squeeze { get; private set; } = 1;

    protected override void OnPress() => SqueezeTo(PressedScale, PressSeconds, Ease.OutQuad);

    protected override void OnRelease() => SqueezeTo(1, SpringSeconds, Ease.OutBack);

    protected override void OnClick()
    {
        Binding.InvokeAll(Bindings);
        Guard.Run(Clicked);
    }

    private void SqueezeTo(float scale, float seconds, Ease ease)
    {
        feedback?.Cancel();
        feedback = SceneObject.TweenValue(Squeeze, scale, seconds, value => Squeeze = value).Eased(ease);
    }
}
