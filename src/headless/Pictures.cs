/*
 * Draws on an in-memory Skia surface and encodes images as PNG or JPEG bytes; the caller owns the
 * image that Paint returns and must dispose it.
 */
using SkiaSharp;

namespace Vanelda.Headless;

/// <summary>Makes and stores pictures without a window.</summary>
public static class Pictures
{
    /// <summary>
    /// In fractions of the screen, not pixels.
    /// </summary>
    public static readonly SKRect WholeScreen = new(0, 0, 1, 1);

    public static SKImage Paint(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Black);
        draw(surface.Canvas);
        // The snapshot stays valid after the surface is disposed.
        return surface.Snapshot();
    }

    public static byte[] ToPng(this SKImage image)
    {
        // The grain hardly compresses, so trying harder only costs time.
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        // Copies the bytes out before the native data is released.
        return png.ToArray();
    }

    public static byte[] ToJpeg(this SKImage image, int quality)
    {
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        return jpeg.ToArray();
    }
}
