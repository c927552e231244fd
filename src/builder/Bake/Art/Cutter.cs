using SkiaSharp;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Paints the pieces of one drawing at one resolution and gives each its finish.</summary>
internal sealed class Cutter(Artwork art, float pixelsPerUnit)
{
    private readonly float scale = pixelsPerUnit / art.Drawing.Unit;

    /// <summary>One piece of a rig, where it lies in the drawing.</summary>
    public Cutout Cut(Piece piece, Look look)
    {
        var extent = Extent(piece, look);
        var area = Area(extent, PaperFinish.Reach);
        return new Cutout(Paint(piece, look, area), Within(area, art.Drawing.Root.Pivot), art.ToWorld(extent));
    }

    /// <summary>All the pieces of a still, one over another.</summary>
    public Cutout PasteUp(Picture picture)
    {
        var look = picture.Looks[0];
        var area = Area(picture.Frame, picture.Crop ? 0 : PaperFinish.Reach);
        if (!Atlas.Allows(area.Size)) throw TooLarge(area);
        var layers = art.RestingPieces.Where(piece => piece.Shapes.Any(look.Shows))
            .Select(piece => (piece, area: SKRectI.Intersect(area, Area(Extent(piece, look), PaperFinish.Reach))))
            .Where(layer => layer.area is { Width: > 0, Height: > 0 });

        var whole = Cutout.Blank(area.Size);
        using var canvas = new SKCanvas(whole);

        // A few at a time, since each layer of a backdrop is as large as the page.
        foreach (var some in layers.Chunk(Environment.ProcessorCount))
            foreach (var (layer, pixels) in some.AsParallel().AsOrdered().Select(one => (one, Paint(one.piece, look, one.area))))
            {
                using var image = SKImage.FromPixels(pixels.PeekPixels());
                canvas.DrawImage(image, layer.area.Left - area.Left, layer.area.Top - area.Top, SKSamplingOptions.Default);
                pixels.Dispose();
            }
        var pasted = new Cutout(whole, Within(area, art.Drawing.Root.Pivot), picture.Bounds);

        // A layer of a backdrop often fills only a band of the page, and the empty rest would take memory on every screen.
        // A picture that stretches by its border keeps its edges where the border says.
        return picture.Border == default ? pasted.Trimmed() : pasted;
    }

    private static SKRect Extent(Piece piece, Look look) => Artwork.Extent(piece.Shapes.Where(look.Shows));

    private SKBitmap Paint(Piece piece, Look look, SKRectI area)
    {
        if (!Atlas.Allows(area.Size)) throw TooLarge(area);
        var bitmap = Cutout.Blank(area.Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            new ShapePainter(canvas, look).Paint([.. piece.Shapes.Where(look.Shows)]);
        }

        // The same spot of paper in every skin, so that changing skins moves no edge.
        var seed = StableHash.Of(
            $"{art.File} {piece.Joint.Name} {piece.Shapes[0].Path.PointCount} {(int)piece.Shapes[0].Bounds.Top}");
        PaperFinish.Apply(bitmap, piece.Finish, pixelsPerUnit, area.Location, seed);
        return bitmap;
    }

    private SKRectI Area(SKRect extent, float marginDots)
    {
        var margin = marginDots * pixelsPerUnit / PaperFinish.DotsPerUnit;
        var scaled = new SKRect(extent.Left * scale, extent.Top * scale, extent.Right * scale, extent.Bottom * scale);
        return SKRectI.Round(SKRect.Inflate(scaled, margin, margin));
    }

    private SKPoint Within(SKRectI area, SKPoint point) => new(point.X * scale - area.Left, point.Y * scale - area.Top);

    private ContentException TooLarge(SKRectI area) =>
        art.Mistake($"{area.Width} by {area.Height} pixels cannot be baked: split the drawing or lower its Density");
}
