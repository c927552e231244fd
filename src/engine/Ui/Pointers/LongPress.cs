namespace Vanelda.Engine;

/// <summary>Fires once in a press, when the widget has been held long enough.</summary>
public sealed class LongPress : Pressable
{
    private Tween? timer;

    public event Action? Fired;

    public float Seconds { get; set; } = 1;

    protected override void OnPress() => timer = After(Seconds, () => Guard.Run(Fired));

    protected override void OnRelease() => timer?.Cancel();
}
