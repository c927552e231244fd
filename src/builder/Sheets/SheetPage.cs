/*
 * Lays cells out left to right in rows, breaks the rows into pages and saves each page as a PNG.
 * Write and Flow are both lazy: nothing is drawn until the result is enumerated, and each page is
 * saved before the next is laid out. Flow gives each cell its place on the page, which Draw uses
 * both to size the image and to position the cell.
 */
using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>Flows cells into rows and the rows onto as many PNG files as they need.</summary>
internal static class SheetPage
{
    public const int Width = 1920;
    private const int Tallest = 1900, FontSize = 17;
    private static readonly SKColor Ground = new(0xFFA3B8B0);

    /// <returns>The files: <paramref name="stem"/>.png, then -2.png and so on.</returns>
    public static IEnumerable<string> Write(IEnumerable<SheetCell> cells, string stem) => Flow(cells).Select((page, i) =>
    {
        var path = i == 0 ? $"{stem}.png" : $"{stem}-{i + 1}.png";
        Draw(page, path);
        return path;
    });

    private static IEnumerable<List<(SheetCell Cell, SKRectI Place)>> Flow(IEnumerable<SheetCell> cells)
    {
        var page = new List<(SheetCell, SKRectI)>();
        var (x, top, bottom) = (0, 0, 0);
        foreach (var cell in cells)
        {
            if (cell.StartsRow || x + cell.Size.Width > Width) (x, top) = (0, bottom);
            // A cell at the very top stays whatever its height, so no page is handed out empty.
            // Elsewhere, one 500 tall at top 1500 would end at 2000, past 1900, and opens a new
            // page.
            if (top > 0 && top + cell.Size.Height > Tallest)
            {
                yield return page;
                (page, x, top, bottom) = ([], 0, 0, 0);
            }
            page.Add((cell, SKRectI.Create(new(x, top), cell.Size)));
            (x, bottom) = (x + cell.Size.Width, Math.Max(bottom, top + cell.Size.Height));
        }
        // Without cells there is no page, so Max in Draw never meets an empty list.
        if (page.Count > 0) yield return page;
    }

    private static void Draw(List<(SheetCell Cell, SKRectI Place)> page, string path)
    {
        using var surface =
            SKSurface.Create(new SKImageInfo(page.Max(item => item.Place.Right), page.Max(item => item.Place.Bottom)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Liberation Sans", SKFontStyle.Bold), FontSize);
        surface.Canvas.Clear(Ground);
        foreach (var (cell, place) in page) cell.Draw(surface.Canvas, place.Location, font);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.AsSpan());
    }
}
