namespace Vanelda.Engine;

/// <summary>What of its object a tween writes. On each channel the newest tween wins.</summary>
[Flags]
internal enum Channels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    ScaleX = 8,
    Scale = ScaleX * Position,
    AngleX = 64,
    AngleY = AngleX * Y,
    AngleZ = AngleX * Z,
    Alpha = 512,
}
