namespace Vanelda.Engine;

/// <summary>Stored calls for the moments when a widget is pressed and let go.</summary>
public sealed class PointerEvents : Pressable
{
    public List<Binding> Down { get; set; } = [];

    public List<Binding> Up { get; set; } = [];

    protected override void OnPress() => Binding.InvokeAll(Down);

    protected override void OnRelease() => Binding.InvokeAll(Up);
}
