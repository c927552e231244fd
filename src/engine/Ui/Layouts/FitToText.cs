namespace Vanelda.Engine;

/// <summary>Makes a text's widget as tall as its words need, so that they never shrink for want of height.</summary>
public sealed class FitToText : Layout
{
    internal override void Arrange(Widget widget) => widget.Height = Require<Text>().Layout.Size.Y;
}
