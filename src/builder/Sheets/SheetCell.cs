/*
 * Measures and draws one cell of a contact sheet. Size turns View into pixels by Zoom and adds the
 * padding and the label's strip; Draw places everything by those same sums, so the two must change
 * together. The caller picks a corner by Size and StartsRow, then calls Draw.
 */
using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>One labelled figure of a sheet, with its origin and its ground line marked.</summary>
/// <param name="View">What to show, in world units.</param>
/// <param name="Zoom">Pixels to the world unit.</param>
internal sealed record SheetCell(string Label, IReadOnlyList<PosedPicture> Pictures, Rect View, float Zoom)
{
    public const int Padding = 8;
    private const int LabelHeight = 22, LetterWidth = 9, CrossSize = 6;
    private static readonly SKColor Ink = new(0xFF22303A), Guide = new(0x50FFFFFF), Cross = new(0xFFE0206A);

    public bool StartsRow { get; init; }

    /// <summary>By default, room for the label.</summary>
    public int LeastWidth { get; init; } = Label.Length * LetterWidth + 2 * Padding;

    /// <summary>
    /// A view of 2 by 1 units at zoom 64 gives 128 + 16 = 144 by 64 + 16 + 22 = 102 pixels, unless
    /// LeastWidth is wider.
    /// </summary>
    public SKSizeI Size => new(
        Math.Max((int)(View.Width * Zoom) + 2 * Padding, LeastWidth), (int)(View.Height * Zoom) + 2 * Padding + LabelHeight);

    public void Draw(SKCanvas canvas, SKPointI corner, SKFont font)
    {
        // Puts the view's middle on the cell's middle, even when LeastWidth widened it, and
        // View.Top just below label and padding.
        var origin = new Vector2(
            corner.X + Size.Width / 2f - View.Center.X * Zoom, corner.Y + LabelHeight + Padding + View.Top * Zoom);
        using var paint = new SKPaint { Color = Guide, IsAntialias = true, StrokeWidth = 1.5f };
        canvas.DrawLine(corner.X + Padding, origin.Y, corner.X + Size.Width - Padding, origin.Y, paint);

        var batch = new SpriteBatch();
        // The negative scale turns world y, which grows upwards, into canvas y, which grows
        // downwards.
        batch.Begin(canvas, new(Zoom, 0, 0, -Zoom, origin.X, origin.Y));
        foreach (var (sprite, matrix, color) in Pictures) batch.Add(sprite, matrix, color);
        batch.Flush();

        paint.Color = Cross;
        canvas.DrawLine(origin.X - CrossSize, origin.Y, origin.X + CrossSize, origin.Y, paint);
        canvas.DrawLine(origin.X, origin.Y - CrossSize, origin.X, origin.Y + CrossSize, paint);
        paint.Color = Ink;
        canvas.DrawText(Label, corner.X + Padding, corner.Y + LabelHeight, SKTextAlign.Left, font, paint);
    }
}
