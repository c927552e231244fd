/*
 * Tracks which pixels are hidden behind opaque tiles, so that covered parts can be left out. Reset
 * sets the area and must come first, Cover adds opaque rectangles, and FindUncovered cuts a
 * rectangle down to what is left. Both work column by column and err towards "uncovered": a column
 * that is covered only in part of its width is not recorded.
 */
using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>The pixels that opaque tiles are known to cover, kept as spans of rows in each of a few dozen columns.</summary>
internal sealed class Coverage
{
    private const int Columns = 32;

    private readonly List<(int Top, int Bottom)>[] spans = [.. Enumerable.Range(0, Columns).Select(_ => new List<(int, int)>())];
    private SKRectI area;
    private int columnWidth;

    /// <summary>
    /// The added 1 makes the columns reach past the right edge and keeps the width above zero: 1920
    /// pixels give 61, and 32 * 61 = 1952.
    /// </summary>
    public void Reset(SKRectI whole)
    {
        (area, columnWidth) = (whole, whole.Width / Columns + 1);
        foreach (var column in spans) column.Clear();
    }

    public void Cover(SKRectI rect)
    {
        if (rect.Height <= 0) return;
        // Rounds the left edge up to a whole column. With columns of 61, a rectangle from 10 to
        // 200 covers columns 1 and 2, from 61 to 183.
        for (var i = ColumnAt(rect.Left + columnWidth - 1); i < Columns && Math.Min(LeftOf(i + 1), area.Right) <= rect.Right; i++)
        {
            // Spans stay sorted and apart: adding 10 to 20 to (0, 10) and (20, 30) leaves (0, 30).
            var (column, top, bottom, at) = (spans[i], rect.Top, rect.Bottom, 0);
            while (at < column.Count && column[at].Bottom < top) at++;
            while (at < column.Count && column[at].Top <= bottom)
            {
                (top, bottom) = (Math.Min(top, column[at].Top), Math.Max(bottom, column[at].Bottom));
                column.RemoveAt(at);
            }
            column.Insert(at, (top, bottom));
        }
    }

    /// <summary>Fills a list with rectangles that together are all of <paramref name="rect"/> that may still be seen.</summary>
    public void FindUncovered(SKRectI rect, List<SKRectI> parts)
    {
        parts.Clear();
        if (rect.Width <= 0) return;
        for (var i = ColumnAt(rect.Left); i < Columns && LeftOf(i) < rect.Right; i++)
        {
            var rest = rect with { Left = Math.Max(rect.Left, LeftOf(i)), Right = Math.Min(rect.Right, LeftOf(i + 1)) };
            // Relies on the spans' order: each gives the gap above it, then moves the top below
            // itself.
            foreach (var (top, bottom) in spans[i])
            {
                Join(parts, rest with { Bottom = Math.Min(top, rest.Bottom) });
                rest.Top = Math.Max(rest.Top, bottom);
            }
            Join(parts, rest);
        }
    }

    private static void Join(List<SKRectI> parts, SKRectI part)
    {
        if (part.Height <= 0) return;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            // Widens the part that ends where this one starts, if the rows match, so that an
            // untouched rectangle stays one part.
            if (parts[i].Right != part.Left || parts[i].Top != part.Top || parts[i].Bottom != part.Bottom) continue;
            parts[i] = parts[i] with { Right = part.Right };
            return;
        }
        parts.Add(part);
    }

    private int ColumnAt(int x) => (x - area.Left) / columnWidth;

    private int LeftOf(int column) => area.Left + column * columnWidth;
}
