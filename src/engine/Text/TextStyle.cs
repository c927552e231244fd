namespace Vanelda.Engine;

/// <summary>
/// How a text is set: it starts at <paramref name="Size"/> and shrinks as far as <paramref name="MinSize"/> to fit.
/// </summary>
/// <param name="Alignment">Where the text sits in its box, from (0, 0), bottom left, to (1, 1), top right.</param>
/// <param name="LineSpacing">From one baseline to the next, in ems.</param>
public readonly record struct TextStyle(Font Font, float Size, float MinSize, Vector2 Alignment, float LineSpacing);
