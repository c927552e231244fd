/*
 * Draws the icon from vector outlines at the size asked for, by scaling the canvas and filling the
 * shapes one over another.
 */
using SkiaSharp;

namespace Vanelda.Desktop;

/// <summary>The window's icon: the sun rising out of an open book.</summary>
public static class WindowIcon
{
    /// <summary>The size that the outlines are drawn at.</summary>
    private const int Size = 128;

    /// <summary>
    /// The order matters: each shape is painted over those before it, so the background comes
    /// first. Colours are alpha, red, green, blue, and an alpha of FF makes them opaque.
    /// </summary>
    private static readonly (string Outline, uint Color)[] Shapes =
    [
        ("M30 2H98Q126 2 126 30V98Q126 126 98 126H30Q2 126 2 98V30Q2 2 30 2Z", 0xFF8FD0D6),
        ("M64 10L71 23 84 16 85 31 100 31 94 44 107 52 92 62H36L21 52 34 44 28 31 43 31 44 16 57 23Z", 0xFFF6A13C),
        ("M40 53A24 24 0 1 1 88 53A24 24 0 1 1 40 53Z", 0xFFFFD95E),
        ("M52 46A3 4 0 1 1 58 46A3 4 0 1 1 52 46ZM70 46A3 4 0 1 1 76 46A3 4 0 1 1 70 46ZM57 54Q64 58 71 54Q64 66 57 54Z",
            0xFF5A3A2A),
        ("M12 72H116V108Q86 104 72 112Q64 117 56 112Q42 104 12 108Z", 0xFFD9573F),
        ("M18 65Q46 58 64 73V107Q46 95 18 101Z", 0xFFFFF8E7),
        ("M110 65Q82 58 64 73V107Q82 95 110 101Z", 0xFFF3E4C4),
        ("M18 90Q38 74 64 96V107Q46 95 18 101ZM110 86Q86 76 64 96V107Q82 95 110 101Z", 0xFF8DBB5A),
    ];

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Draw(int size = Size)
    {
        var icon = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // At a size of 32 the scale is 0.25; without the cast, whole-number division would make it
        // 0.
        canvas.Scale((float)size / Size);
        foreach (var (outline, color) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }

        return icon;
    }
}
