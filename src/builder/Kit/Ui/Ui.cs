using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Starts the nodes that screens are written with. A node fills its parent until it is given a size.</summary>
public static class Ui
{
    /// <summary>The root of a screen, 1920 by 1080 units and more on the side where the screen is longer.</summary>
    public static UiNode Canvas(string name, int sortOrder, params IEnumerable<UiNode> children) =>
        Box(name, children).With(new Canvas { SortOrder = sortOrder });

    /// <summary>A rectangle that shows nothing itself.</summary>
    public static UiNode Box(string name, params IEnumerable<UiNode> children) => new UiNode(name).Holding(children);

    /// <summary>A picture. Without one it stays empty until code gives it one.</summary>
    public static UiNode Image(string name, Sprite? picture = null) =>
        Box(name).With(new Image { Sprite = picture, NeedsSprite = true });

    /// <summary>A plain colour.</summary>
    public static UiNode Color(string name, SKColor color) => Box(name).With(new Image { Color = color });

    public static UiNode Video(string name, VideoPlayer? player) => Box(name).With(new VideoImage { Player = player });

    public static UiNode Text(string name, float size, SKColor color, string value = "") =>
        Box(name).With(new Text { FontSize = size, Color = color, Value = value });

    /// <summary>Children side by side. It is as wide as they are.</summary>
    public static UiNode Row(string name, float spacing, params IEnumerable<UiNode> children) =>
        Box(name, children).With(new StackLayout { Horizontal = true, Spacing = spacing });

    /// <summary>Children from the top down. It is as tall as they are.</summary>
    public static UiNode Column(string name, float spacing, params IEnumerable<UiNode> children) =>
        Box(name, children).With(new StackLayout { Spacing = spacing });

    /// <summary>Children in equal cells; 0 columns keeps them in one row.</summary>
    public static UiNode Grid(string name, int columns, Vector2 cell, Vector2 spacing, params IEnumerable<UiNode> children) =>
        Box(name, children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing });

    /// <summary>A window on content that hangs from its top and scrolls up and down.</summary>
    public static UiNode ScrollDown(string name, UiNode content, ScrollView? view = null) =>
        Scroll(name, content.Along(Anchor.Top, content.Widget.Size.Y), view ?? new(), horizontal: false);

    /// <summary>A window on content that starts at its left and scrolls sideways.</summary>
    public static UiNode ScrollAcross(string name, UiNode content, ScrollView? view = null) =>
        Scroll(name, content.Along(Anchor.Left, content.Widget.Size.X), view ?? new(), horizontal: true);

    /// <summary>A method group as a call that a scene can store.</summary>
    public static Binding Call(Action method) => Bind(method, null);

    public static Binding Call(Action<string> method, string argument) => Bind(method, argument);

    private static Binding Bind(Delegate method, string? argument) =>
        method.Target is Component target && new Binding(target, method.Method.Name, argument) is { IsValid: true } binding
            ? binding
            : throw new ContentException(
                $"{method.Method.Name} cannot be stored in a scene: it is no public method of a component.");

    private static UiNode Scroll(string name, UiNode content, ScrollView view, bool horizontal)
    {
        (view.Content, view.Horizontal, view.Vertical) = (content.Widget, horizontal, !horizontal);
        return Box(name, content).With(view).Masking();
    }
}
