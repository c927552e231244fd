using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Gathers sprites back to front, drops what is off the canvas or hidden behind solid paper, and draws the rest.</summary>
public sealed class SpriteBatch
{
    private readonly List<PosedPicture> pictures = [];
    private readonly List<Quad> quads = [];
    private readonly List<SKRectI> uncovered = [];
    private readonly Coverage coverage = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 toCanvas, toDevice;
    private SKRectI clip;

    public static Vector4 ToVector(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    /// <param name="view">From world units to the canvas's present coordinates.</param>
    public void Begin(SKCanvas target, Matrix3x2 view)
    {
        var m = target.TotalMatrix;
        (canvas, toCanvas, clip) = (target, view, target.DeviceClipBounds);
        toDevice = view * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        pictures.Clear();
    }

    /// <param name="matrix">From the sprite's units to the world's.</param>
    public void Add(Sprite sprite, Matrix3x2 matrix, Vector4 color)
    {
        if (sprite.Atlas is not null && color.W > 0) pictures.Add(new(sprite, sprite.FromAtlas * matrix * toDevice, color));
    }

    public void Add(Pose pose, Matrix3x2 matrix, Vector4 color)
    {
        foreach (var picture in pose.Pictures) Add(picture.Sprite, picture.Matrix * matrix, picture.Color * color);
    }

    /// <summary>Fills a path given in world units.</summary>
    public void Add(SKPath path, Vector4 color)
    {
        Flush();
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, Color = Quad.ToColor(color) };
        canvas.Concat(Quad.ToSkia(toCanvas));
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws everything added so far.</summary>
    public void Flush()
    {
        // Front to back, to learn what is hidden.
        coverage.Reset(clip);
        quads.Clear();
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            var (sprite, matrix, _) = pictures[i];
            if (Matrix3x2.Invert(matrix, out var toAtlas) && Map(sprite.Area, matrix).IntersectsWith(clip))
                Cut(pictures[i], toAtlas);
        }
        pictures.Clear();
        quads.Reverse();
        QuadPainter.Paint(canvas, quads);
    }

    private void Cut(PosedPicture picture, Matrix3x2 toAtlas)
    {
        var (sprite, matrix, color) = picture;
        var quad = new Quad(sprite.Atlas!, default, matrix, Quad.ToColor(color));

        // Turned tiles can leave pinholes where they meet, so a turned piece is drawn whole unless it is mostly empty.
        var isUpright = matrix is { M12: 0, M21: 0 };
        if (sprite.Tiles is [{ IsOpaque: false }] || (!isUpright && !IsMostlyEmpty(sprite)))
        {
            quads.Add(quad with { Source = sprite.Tiles is [var only] ? only.Area : sprite.Area });
            return;
        }

        foreach (var (area, isOpaque) in sprite.Tiles)
        {
            var box = SKRect.Intersect(Map(area, matrix), clip);
            if (box.IsEmpty) continue;
            if (!isUpright)
            {
                quads.Add(quad with { Source = area });
                continue;
            }

            var pixels = SKRectI.Round(box);
            coverage.FindUncovered(pixels, uncovered);
            foreach (var part in uncovered) quads.Add(quad with { Source = Map(part, toAtlas) });
            if (isOpaque && color.W >= 1) coverage.Cover(pixels);
        }
    }

    private static bool IsMostlyEmpty(Sprite sprite) =>
        sprite.Tiles.Sum(tile => (long)tile.Area.Width * tile.Area.Height) < sprite.Area.Width * sprite.Area.Height / 2;

    /// <summary>The box round the mapped corners; tiles that share an edge get exactly the same number for it.</summary>
    private static SKRect Map(SKRect area, Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(new(area.Left, area.Top), matrix), Vector2.Transform(new(area.Right, area.Bottom), matrix));
        var (c, d) = (Vector2.Transform(new(area.Right, area.Top), matrix), Vector2.Transform(new(area.Left, area.Bottom), matrix));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new(min.X, min.Y, max.X, max.Y);
    }
}
