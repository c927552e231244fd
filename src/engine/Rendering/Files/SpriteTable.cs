/*
 * Stores an encoded image together with the sprites cut from it, and restores them around one
 * shared Atlas. Write and Read mirror each other field by field, so a change to one needs the same
 * change in the other. Read leaves the reader just behind the sprites, where a rig's own data
 * begins.
 */
using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>The first part of every art entry: an atlas and the sprites in it.</summary>
public static class SpriteTable
{
    /// <summary>"VAT" and the format's version.</summary>
    private const int Signature = 0x01544156;

    public static byte[] Write(byte[] image, IReadOnlyCollection<Sprite> sprites)
    {
        using var writer = new ArtWriter();
        writer.Write(Signature);
        // The length goes first because ArtReader.Blob reads it as the count of bytes to take.
        writer.Write(image.Length);
        writer.Write(image);
        writer.List(sprites, sprite =>
        {
            var (bounds, border) = (sprite.Bounds, sprite.Border);
            writer.Numbers(bounds.X, bounds.Y, bounds.Width, bounds.Height, border.Left, border.Top, border.Right, border.Bottom);
            writer.Numbers(sprite.DrawnPixelsPerUnit, sprite.PixelsPerUnit, sprite.Origin.X, sprite.Origin.Y);
            Area(sprite.Area);
            writer.List(sprite.Tiles, tile =>
            {
                Area(tile.Area);
                writer.Write(tile.IsOpaque);
            });
        });
        return writer.ToArray();

        void Area(SKRectI area) => Array.ForEach([area.Left, area.Top, area.Right, area.Bottom], writer.Write);
    }

    internal static Sprite[] Read(ArtReader reader, string path, string name, Decoding decoding = default)
    {
        // Checked before anything else, so that bytes of another layout are not read as lengths
        // and numbers.
        if (reader.ReadInt32() != Signature) throw new FormatException("it is not art of this version");
        // This reads only the image's size; the pixels are decoded later, once Detail is set
        // below.
        var atlas = new Atlas(path, reader.Blob());
        // Index excludes its end, so one is added to let an edge lie on the image's far border: at
        // a width of 1024, 0 to 1024 are allowed.
        var (width, height) = (atlas.Size.Width + 1, atlas.Size.Height + 1);
        var sprites = reader.List(_ => new Sprite(name)
        {
            Atlas = atlas,
            Bounds = new(reader.Number(), reader.Number(), reader.Number(), reader.Number()),
            Border = new(reader.Number(), reader.Number(), reader.Number(), reader.Number()),
            DrawnPixelsPerUnit = reader.Positive(),
            PixelsPerUnit = reader.Positive(),
            Origin = reader.Point(),
            Area = Area(),
            Tiles = reader.List(_ => new SpriteTile(Area(), reader.ReadBoolean())),
        });

        // The sprites of one atlas share its density.
        if (sprites is [var first, ..]) atlas.Detail = decoding.DetailFor(first.PixelsPerUnit);
        return sprites;

        SKRectI Area() => new(reader.Index(width), reader.Index(height), reader.Index(width), reader.Index(height));
    }
}
