using SkiaSharp;

namespace Vanelda.Kit;

// How a node looks and what it does.
public sealed partial class UiNode
{
    public UiNode Tinted(SKColor color) => Set<Graphic>(graphic => graphic.Color = color);

    public UiNode KeepAspect() => Set<Image>(image => image.KeepAspect = true);

    public UiNode Filled(FillDirection direction, float amount = 0) =>
        Set<Image>(image => (image.FillDirection, image.FillAmount) = (direction, amount));

    public UiNode Bold() => Set<Text>(text => text.Bold = true);

    public UiNode Aligned(Vector2 anchor) => Set<Text>(text => text.Alignment = anchor);

    /// <summary>A text that grows as tall as its words need: for a scroll view or a column.</summary>
    public UiNode Growing() => With(new FitToText());

    /// <summary>Shows its children only within its picture's shape, or without one its rectangle.</summary>
    public UiNode Masking() => With(new Mask());

    /// <summary>Keeps touches from whatever lies behind it.</summary>
    public UiNode Solid() => Set<Graphic>(graphic => graphic.BlocksTouches = true);

    /// <summary>Makes it a group that fades as one.</summary>
    public UiNode Fading(out CanvasGroup group, float alpha = 1)
    {
        group = Ensure<CanvasGroup>();
        group.Alpha = alpha;
        return this;
    }

    /// <summary>Makes it a button that code subscribes to.</summary>
    public UiNode AsButton() => Do(() => Ensure<Button>());

    /// <summary>Makes it a button that calls a public method of a component in the same scene.</summary>
    public UiNode OnClick(Action method) => Do(() => Ensure<Button>().Bindings.Add(Ui.Call(method)));

    public UiNode OnClick(Action<string> method, string argument) =>
        Do(() => Ensure<Button>().Bindings.Add(Ui.Call(method, argument)));

    public UiNode OnDown(Action method) => Do(() => Ensure<PointerEvents>().Down.Add(Ui.Call(method)));

    public UiNode OnUp(Action method) => Do(() => Ensure<PointerEvents>().Up.Add(Ui.Call(method)));
}
