/*
 * Cuts the bitmap into bands one cell high, sorts each cell as empty, mixed or solid, joins equal
 * neighbours in a band into runs and drops the empty ones. A run then extends the tile right above
 * it if both are of one kind and span the same columns, so the rectangles do not overlap.
 * Positions count from the bitmap's corner until the public overload moves them into the atlas.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>Covers a sprite with rectangles that leave out its empty parts and single out its solid ones.</summary>
internal static class Tiler
{
    private const int Cell = 32, SmallestTiled = 200 * 200;

    /// <summary>Filtering reads this far beyond a cell.</summary>
    private const int Margin = 3;

    private enum Cover { Empty, Mixed, Solid }

    /// <param name="corner">Where the bitmap lies in its atlas.</param>
    public static IEnumerable<SpriteTile> Tiles(SKBitmap bitmap, SKPointI corner) =>
        Tiles(bitmap).Select(tile => tile with { Area = SKRectI.Create(corner + tile.Area.Location, tile.Area.Size) });

    private static List<SpriteTile> Tiles(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        // A small sprite stays whole and is listed as not opaque, without a look at its pixels.
        if (width * height < SmallestTiled) return [new(new(0, 0, width, height), IsOpaque: false)];

        var tiles = new List<SpriteTile>();
        for (var top = 0; top < height; top += Cell)
        {
            var bottom = Math.Min(top + Cell, height);
            var covers = Enumerable.Range(0, (width + Cell - 1) / Cell).Select(i => Classify(bitmap, i * Cell, top)).ToArray();
            // Empty, Solid, Solid, Mixed gives the runs 0 to 1, 1 to 3 and 3 to 4, ends excluded.
            for (int first = 0, end = 1; first < covers.Length; first = end++)
            {
                while (end < covers.Length && covers[end] == covers[first]) end++;
                if (covers[first] == Cover.Empty) continue;
                Add(tiles, new(new(first * Cell, top, Math.Min(end * Cell, width), bottom), covers[first] == Cover.Solid));
            }
        }
        return tiles;
    }

    private static void Add(List<SpriteTile> tiles, SpriteTile run)
    {
        var above = tiles.FindLastIndex(tile => tile.IsOpaque == run.IsOpaque
            && (tile.Area.Left, tile.Area.Right, tile.Area.Bottom) == (run.Area.Left, run.Area.Right, run.Area.Top));
        if (above < 0) tiles.Add(run);
        else tiles[above] = run with { Area = SKRectI.Union(tiles[above].Area, run.Area) };
    }

    private static Cover Classify(SKBitmap bitmap, int left, int top)
    {
        // The cell at 32, 0 is judged by columns 29 to 66 and rows 0 to 34, so a solid one stays
        // opaque when filtered at its rim. What lies beyond the bitmap does not count.
        var area = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Create(left, top, Cell, Cell), Margin, Margin), bitmap.Info.Rect);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, empty, solid) = (bitmap.Width, true, true);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // Relies on rows that follow one another without padding.
            var row = pixels.Slice(y * width + area.Left, area.Width);
            empty &= !row.ContainsAnyExcept(0u);
            // Alpha is the top byte, so this range holds just the pixels whose alpha is 255.
            solid &= !row.ContainsAnyExceptInRange(0xFF000000u, uint.MaxValue);
        }
        return empty ? Cover.Empty : solid ? Cover.Solid : Cover.Mixed;
    }
}
