namespace Vanelda.Engine;

/// <summary>The rim of a sprite that does not stretch, in the drawing's own pixels.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public SliceBorder(float all) : this(all, all, all, all) { }
}
