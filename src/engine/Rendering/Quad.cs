using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A rectangle of an atlas on its way to the screen.</summary>
/// <param name="Matrix">From the atlas's pixels to the device's.</param>
internal readonly record struct Quad(Atlas Atlas, SKRect Source, Matrix3x2 Matrix, SKColor Color)
{
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToColor(Vector4 color)
    {
        var c = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        return new((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)c.W);
    }
}
