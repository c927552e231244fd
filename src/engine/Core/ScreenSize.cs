namespace Vanelda.Engine;

/// <summary>The logical size of the screen in pixels, fixed for a run.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 Size => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
