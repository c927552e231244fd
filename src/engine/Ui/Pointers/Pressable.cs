namespace Vanelda.Engine;

/// <summary>A component that reacts to fingers on its widget, or on a child that does not react itself.</summary>
public abstract class Pressable : Component
{
    private readonly HashSet<int> fingers = [];

    /// <summary>At least one finger that came down on it has not lifted yet.</summary>
    public bool IsHeld => fingers.Count > 0;

    /// <summary>Ends the present press without a click. Its fingers count for nothing from here on.</summary>
    public void LetGo()
    {
        foreach (var finger in fingers.ToList()) Release(finger, clicks: false);
    }

    /// <summary>Those of an object that would react now.</summary>
    internal static IEnumerable<Pressable> On(SceneObject? target) =>
        CanvasGroup.Permits(target) ? target?.Components.OfType<Pressable>().Where(p => p.IsRunning) ?? [] : [];

    /// <summary>The object that a press on this widget is meant for.</summary>
    internal static SceneObject? Above(Widget? widget) =>
        widget is null ? null : widget.Get<Pressable>() is null ? Above(widget.Parent) : widget.SceneObject;

    internal void Press(int finger)
    {
        if (fingers.Add(finger) && fingers.Count == 1) Guard.Run(OnPress);
    }

    internal void Release(int finger, bool clicks)
    {
        if (!fingers.Remove(finger)) return;
        if (!IsHeld) Guard.Run(OnRelease);
        if (clicks && On(SceneObject).Contains(this)) Guard.Run(OnClick);
    }

    /// <summary>The first finger came down.</summary>
    protected virtual void OnPress() { }

    /// <summary>The last finger lifted, or was taken away by a drag or by the widget's disappearing.</summary>
    protected virtual void OnRelease() { }

    /// <summary>A finger lifted on it. Any finger counts, so a resting one does not block the others.</summary>
    protected virtual void OnClick() { }

    protected override void OnDisable() => LetGo();
}
