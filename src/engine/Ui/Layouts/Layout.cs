namespace Vanelda.Engine;

/// <summary>Sizes its widget or places its children, once a frame.</summary>
public abstract class Layout : Component
{
    internal abstract void Arrange(Widget widget);

    private protected static IEnumerable<Widget> Members(Widget widget) => widget.Children.Where(child => !child.IgnoresLayout);

    protected override void OnEnable() => Runtime.Ui.Layouts.Add(this);

    protected override void OnDisable() => Runtime.Ui.Layouts.Remove(this);
}
