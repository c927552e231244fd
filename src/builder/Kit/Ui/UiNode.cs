namespace Vanelda.Kit;

/// <summary>
/// A widget being written: chain its place, its looks and its behaviour, and use it wherever an object is wanted.
/// </summary>
public sealed partial class UiNode
{
    internal UiNode(string name) => Object = new(name, new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    public SceneObject Object { get; }

    public Widget Widget => Object.Require<Widget>();

    public static implicit operator SceneObject(UiNode node) => node.Object;

    /// <summary>Adds children in front of those it has.</summary>
    public UiNode Holding(params IEnumerable<UiNode> children)
    {
        foreach (var child in children) child.Object.Transform.SetParent(Object.Transform, keepWorld: false);
        return this;
    }

    public UiNode With(Component component) => Do(() => Object.Add(component));

    /// <summary>Changes the first such component on it or below it.</summary>
    public UiNode Set<T>(Action<T> change) where T : Component => Do(() => change(Find<T>()));

    /// <summary>Hands out the first such component on it or below it, usually into a controller's field.</summary>
    public UiNode Out<T>(out T component) where T : Component?
    {
        component = Object.Tree().SelectMany(o => o.Components).OfType<T>().FirstOrDefault()
            ?? throw new ContentException($"The widget {Object.Name} has no {typeof(T).Name}.");
        return this;
    }

    public UiNode Out(out SceneObject sceneObject)
    {
        sceneObject = Object;
        return this;
    }

    public UiNode Hidden() => Do(() => Object.SetActive(false));

    /// <summary>A fixed size, centred in the parent until <see cref="At(Vector2, float, float)"/> says otherwise.</summary>
    public UiNode Size(float width, float height) => Do(() =>
    {
        Widget.AnchorMin = Widget.AnchorMax = Widget.Pivot;
        Widget.Size = new(width, height);
    });

    public UiNode Size(float side) => Size(side, side);

    /// <summary>Moves it right and up from where it is anchored.</summary>
    public UiNode At(float x, float y) => Do(() => Widget.AnchoredPosition = new(x, y));

    /// <summary>Puts its own corner or edge on the same one of its parent, then moves it right and up.</summary>
    public UiNode At(Vector2 anchor, float x = 0, float y = 0) =>
        Do(() => Widget.AnchorMin = Widget.AnchorMax = Widget.Pivot = anchor).At(x, y);

    /// <summary>Fills the parent, less a margin.</summary>
    public UiNode Inset(float left, float top, float right, float bottom) => Do(() =>
    {
        (Widget.AnchorMin, Widget.AnchorMax, Widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        Widget.Size = -new Vector2(left + right, top + bottom);
    }).At((left - right) / 2, (bottom - top) / 2);

    public UiNode Inset(float x, float y) => Inset(x, y, x, y);

    /// <summary>A band along one whole edge of the parent.</summary>
    public UiNode Along(Vector2 edge, float thickness) => Do(() =>
    {
        var runs = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        (Widget.AnchorMin, Widget.AnchorMax, Widget.Pivot) = (edge - runs / 2, edge + runs / 2, edge);
        Widget.Size = (Vector2.One - runs) * thickness;
    });

    /// <summary>Keeps its own place inside a row, a column or a grid, as an ornament should.</summary>
    public UiNode Floating() => Do(() => Widget.IgnoresLayout = true);

    /// <summary>Turns it counter-clockwise about its pivot.</summary>
    public UiNode Turned(float degrees) => Do(() => Object.Transform.LocalEulerAngles = new(0, 0, degrees));

    public UiNode Scaled(float scale) => Do(() => Object.Transform.LocalScale *= scale);

    /// <summary>Swaps left and right about its pivot.</summary>
    public UiNode Mirrored() => Do(() => Object.Transform.LocalScale *= new Vector3(-1, 1, 1));

    private T Find<T>() where T : Component
    {
        Out(out T component);
        return component;
    }

    private T Ensure<T>() where T : Component, new() => Object.Get<T>() ?? Object.Add<T>();

    private UiNode Do(Action change)
    {
        change();
        return this;
    }
}
