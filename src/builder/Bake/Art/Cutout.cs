using System.Runtime.InteropServices;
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

    /// <summary>
    /// The same picture without the empty rows and columns around it, in new pixels that replace these; itself if it has no
    /// such rim, or nothing at all.
    /// </summary>
    public Cutout Trimmed()
    {
        if (Painted() is not { } painted || painted.Size == Pixels.Info.Size) return this;
        var trimmed = Blank(painted.Size);
        for (var y = 0; y < painted.Height; y++)
            Row(Pixels, painted.Top + y).Slice(painted.Left, painted.Width).CopyTo(Row(trimmed, y));
        Pixels.Dispose();
        return new(trimmed, new SKPoint(Origin.X - painted.Left, Origin.Y - painted.Top), Bounds);
    }

    public void Dispose() => Pixels.Dispose();

    /// <summary>The smallest area outside which every pixel is empty, or null if all are.</summary>
    private SKRectI? Painted()
    {
        int top = -1, bottom = -1, left = Pixels.Width, right = -1;
        for (var y = 0; y < Pixels.Height; y++)
        {
            var row = Row(Pixels, y);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (top, bottom) = (top < 0 ? y : top, y);
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            }
        }
        return top < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }

    // Premultiplied, so that an empty pixel is all zeros.
    private static Span<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * 4));
}
