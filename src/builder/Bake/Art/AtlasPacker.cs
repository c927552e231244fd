using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>Lays cutouts on shelves of one image, far enough apart that mip-maps do not mix them.</summary>
internal static class AtlasPacker
{
    private const int Gutter = 4, Grid = 4;

    /// <summary>The atlas's size and the place of each cutout in it.</summary>
    public static (SKSizeI Size, SKRectI[] Places) Arrange(IReadOnlyList<SKSizeI> sizes)
    {
        // A lone picture needs no gutter, as the texture's own edge is clamped.
        if (sizes is [var only]) return (only, [SKRectI.Create(only)]);

        static int Padded(int length) => (length + 2 * Gutter + Grid - 1) / Grid * Grid;
        var area = sizes.Sum(size => (double)Padded(size.Width) * Padded(size.Height));
        var limit = sizes.Select(size => Padded(size.Width)).Append((int)(Math.Sqrt(area) * 1.1)).Max();
        var places = new SKRectI[sizes.Count];
        var (x, shelf, width, height) = (0, 0, 1, 1);
        foreach (var (i, size) in sizes.Index().OrderByDescending(item => item.Item.Height))
        {
            if (x + Padded(size.Width) > limit) (x, shelf) = (0, height);
            places[i] = SKRectI.Create(new(x + Gutter, shelf + Gutter), size);
            x += Padded(size.Width);
            (width, height) = (Math.Max(width, x), Math.Max(height, shelf + Padded(size.Height)));
        }
        return (new(width, height), places);
    }

    public static byte[] Encode(SKSizeI size, IEnumerable<(Cutout Cutout, SKRectI Place)> placed)
    {
        // High enough to keep the grain.
        const float quality = 90;
        using var page = Cutout.Blank(size);
        using var canvas = new SKCanvas(page);
        foreach (var (cutout, place) in placed)
        {
            using var image = SKImage.FromPixels(cutout.Pixels.PeekPixels());
            canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
        }
        using var pixels = page.PeekPixels();
        using var data = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality))!;
        return data.ToArray();
    }
}
