using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>The pixels of one sprite before packing.</summary>
/// <param name="Origin">The pixel at which the sprite's own (0, 0) lies.</param>
internal sealed record Cutout(SKBitmap Pixels, SKPoint Origin, Rect Bounds) : IDisposable
{
    public static SKBitmap Blank(SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Dispose() => Pixels.Dispose();
}
