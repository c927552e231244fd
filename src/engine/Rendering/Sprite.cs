using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>A picture in an atlas, with its size and origin in the world. Made from a name alone, it draws nothing.</summary>
public sealed class Sprite(string name) : Asset(name), IDisposable
{
    public Atlas? Atlas { get; init; }

    /// <summary>What was drawn, without its shadow, in world units from the origin.</summary>
    public Rect Bounds { get; init; }

    /// <summary>The size of <see cref="Bounds"/> in the drawing's own pixels, which are a widget's units.</summary>
    public Vector2 Size => Bounds.Size * DrawnPixelsPerUnit;

    public SliceBorder Border { get; init; }
    public float DrawnPixelsPerUnit { get; init; } = 1;

    /// <summary>Atlas pixels to the world unit.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The sprite's part of the atlas.</summary>
    public SKRectI Area { get; init; }

    /// <summary>The point of the atlas at which the origin lies.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The parts of <see cref="Area"/> that are not empty.</summary>
    public SpriteTile[] Tiles { get; init; } = [];

    /// <summary>From the atlas's pixels to the sprite's world units.</summary>
    public Matrix3x2 FromAtlas =>
        Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    /// <summary>A sprite of a whole PNG, JPEG or WebP file, a pixel to the unit, with the origin in the middle.</summary>
    public static Sprite FromImage(string name, byte[] encoded)
    {
        var atlas = new Atlas(name, encoded);
        atlas.Prepare();
        var (area, half) = (SKRectI.Create(atlas.Size), new Vector2(atlas.Size.Width, atlas.Size.Height) / 2);
        var bounds = Rect.Between(-half, half);
        return new(name) { Atlas = atlas, Area = area, Origin = half, Bounds = bounds, Tiles = [new(area, false)] };
    }

    /// <summary>
    /// Draws the sprite, multiplied by a colour, so that its bounds fill a rectangle of a canvas whose y runs down.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect into, SKColor tint)
    {
        using var paint = new SKPaint();
        QuadPainter.Tint(paint, tint);
        Draw(canvas, into, paint);
    }

    /// <summary>As above. The <see cref="Border"/> keeps its size while there is room, and the rest stretches.</summary>
    public void Draw(SKCanvas canvas, SKRect into, SKPaint? paint = null)
    {
        if (Atlas is null || Size.X <= 0 || Size.Y <= 0) return;
        var small = Atlas.NeedsMipmaps(Stretched(canvas.TotalMatrix, into));
        if (Atlas.ImageFor(canvas, small, patient: true) is not { } image) return;
        var sampling = Atlas.SamplingFor(image, small);
        var (left, top) = (Origin.X + Bounds.Min.X * PixelsPerUnit, Origin.Y - Bounds.Max.Y * PixelsPerUnit);
        var shrink = Math.Min(Fit(into.Width, Border.Left + Border.Right), Fit(into.Height, Border.Top + Border.Bottom));
        var columns = Slices((Area.Left, Area.Right), left, Size.X, (Border.Left, Border.Right), (into.Left, into.Right), shrink);
        var rows = Slices((Area.Top, Area.Bottom), top, Size.Y, (Border.Top, Border.Bottom), (into.Top, into.Bottom), shrink);
        for (var y = 1; y < rows.Length; y++)
            for (var x = 1; x < columns.Length; x++)
                canvas.DrawImage(
                    image,
                    Atlas.InImage(image, new SKRect(columns[x - 1].From, rows[y - 1].From, columns[x].From, rows[y].From)),
                    new SKRect(columns[x - 1].To, rows[y - 1].To, columns[x].To, rows[y].To),
                    sampling,
                    paint);
    }

    /// <summary>From the atlas's pixels to the device's, for the sprite stretched into a rectangle of a canvas.</summary>
    private Matrix3x2 Stretched(SKMatrix canvas, SKRect into)
    {
        var density = PixelsPerUnit / DrawnPixelsPerUnit;
        var (x, y) = (into.Width / (Size.X * density), into.Height / (Size.Y * density));
        return new(canvas.ScaleX * x, canvas.SkewY * x, canvas.SkewX * y, canvas.ScaleY * y, 0, 0);
    }

    public void Dispose() => Atlas?.Dispose();

    private static float Fit(float room, float borders) => borders > room ? room / borders : 1;

    /// <summary>Along one axis, each cut in the atlas and where it lands. The outermost take in the shadow.</summary>
    private (float From, float To)[] Slices(
        (float Low, float High) area, float start, float size,
        (float Low, float High) border, (float Low, float High) into, float shrink)
    {
        var density = PixelsPerUnit / DrawnPixelsPerUnit;
        var end = start + size * density;
        var scale = border == (0, 0) ? (into.High - into.Low) / size : shrink;
        (float, float) Low(float from) => (from, into.Low + (from - start) / density * scale);
        (float, float) High(float from) => (from, into.High + (from - end) / density * scale);
        return border == (0, 0)
            ? [Low(area.Low), High(area.High)]
            : [Low(area.Low), Low(start + border.Low * density), High(end - border.High * density), High(area.High)];
    }
}
