/*
 * Bake sends a picture to BakePicture and a rig to BakeRig, and both meet in Sprites. Sprites
 * fingerprints what the painting depends on and hands the work to the cache, or does it directly
 * when there is none: a Cutter paints the cutouts, and Pack arranges them in one atlas and writes
 * the sprite table. A rig's entry is that table followed by its RigTable, which is written afresh
 * on each bake, so its animations need no place in the key.
 */
using System.Collections.Concurrent;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Bakes pictures and rigs into bundle entries. A changed animation repaints nothing.</summary>
public sealed class ArtBaker(int pixelsPerUnit, BakeCache? cache = null)
{
    public const int Hd = 64, Sd = 32;

    /// <summary>
    /// Part of every cache key, so a change to the painting code or to SpriteTable.cs gives new
    /// keys. Being lazy and static, it is worked out once for all bakers.
    /// </summary>
    private static readonly Lazy<Fingerprint> Code = new(() => Fingerprint.Of(
        Fingerprint.OfCode(typeof(ArtBaker).Assembly, IsPaintingCode),
        Fingerprint.OfCode(typeof(Sprite).Assembly, path => path.EndsWith("/SpriteTable.cs"))));

    /// <summary>The entries for many sources, baked side by side.</summary>
    public Dictionary<string, byte[]> Bake(IEnumerable<Artwork> sources)
    {
        try
        {
            // AsOrdered keeps the order of the sources in spite of the parallel run. Two sources
            // with the same path make ToDictionary throw.
            return Partitioner.Create(sources.ToList(), loadBalance: true)
                .AsParallel().AsOrdered().Select(Bake).ToDictionary();
        }
        catch (AggregateException failure) when (failure.Flatten().InnerException is ContentException cause)
        {
            // Unwraps the parallel query's exception, so that callers catch the same
            // ContentException as from a single Bake. Other failures pass the filter by unchanged.
            throw cause;
        }
    }

    public (string Path, byte[] Bytes) Bake(Artwork art) => art is RigSource rig
        ? (ArtFiles.RigPath(art.Name), BakeRig(rig))
        : (ArtFiles.PicturePath(art.Name), BakePicture((Picture)art));

    /// <summary>
    /// Animation sources are left out, so that editing them keeps the cached sprites valid.
    /// </summary>
    private static bool IsPaintingCode(string path) =>
        (path.Contains("/Kit/Art/") || path.Contains("/Bake/Art/")) && !path.EndsWith(".Animations.cs");

    private byte[] BakePicture(Picture picture) => picture.Frame is { Width: > 0, Height: > 0 }
        ? Sprites(picture, picture.Border, [picture.Crop, picture.Border], cutter => [cutter.PasteUp(picture)])
        : throw picture.Mistake("nothing is drawn");

    private byte[] BakeRig(RigSource source)
    {
        var (drawing, looks) = (source.Drawing, source.Looks);
        var bones = source.Bones;
        var (animations, ambient) = source.Animate(bones);
        string[] skins = [.. looks.Select(look => look.Name)];
        var rig = new Rig(source.Name) { Bones = bones, Skins = skins, Animations = animations, Ambient = ambient };

        // Skins that paint a piece alike share its sprite.
        var cuts = new List<(Piece Piece, Look Look)>();
        var slots = drawing.Pieces.ConvertAll(piece =>
        {
            var painted = new Dictionary<string, int>();
            int SpriteIn(Look look)
            {
                // -1 stands for a skin in which nothing of the piece shows, so no sprite is cut
                // for it.
                if (Artwork.Extent(piece.Shapes.Where(look.Shows)).IsEmpty) return -1;
                var colors = string.Join('/', piece.Shapes.Select(shape => look.Shows(shape) ? Colors(shape, look) : ""));
                // The index into cuts is also the sprite's index, so the order of cuts must be
                // kept. If the first two of three looks colour the first piece alike, its indices
                // are 0, 0, 1.
                if (painted.TryAdd(colors, cuts.Count)) cuts.Add((piece, look));
                return painted[colors];
            }
            return (drawing.Joints.IndexOf(piece.Joint), piece.Joint.Swaps.IndexOf(piece.Swap!), looks.Select(SpriteIn).ToArray());
        });
        // Must come after the slots: ConvertAll runs at once and fills cuts as it goes.
        var sprites = Sprites(source, default, [], cutter => [.. cuts.Select(cut => cutter.Cut(cut.Piece, cut.Look))]);
        return [.. sprites, .. RigTable.Write(rig, slots)];
    }

    private static string Colors(Shape shape, Look look) => string.Concat(
        (shape.Fill?.Colors ?? []).Concat(shape.Stroke?.Ink.Colors ?? []).Select(color => look.Paint(color, shape.Glows)));

    private byte[] Sprites(Artwork art, SliceBorder border, object[] options, Func<Cutter, Cutout[]> cut)
    {
        var density = pixelsPerUnit * art.Density;
        byte[] Paint() => Pack(art, cut(new Cutter(art, density)), density, border);
        // Anything that alters the pixels or the table has to be in this key, or an outdated entry
        // could be returned. Pictures add their crop and border through options.
        var key = Fingerprint.Of(Code.Value, art.Drawing.Texts, art.File, art.Part, art.Looks, density, options);
        return cache?.Get(key, Paint) ?? Paint();
    }

    private static byte[] Pack(Artwork art, Cutout[] cutouts, float density, SliceBorder border)
    {
        var (size, places) = AtlasPacker.Arrange([.. cutouts.Select(cutout => cutout.Pixels.Info.Size)]);
        if (!Atlas.Allows(size))
            throw art.Mistake($"its pieces need {size.Width} by {size.Height} pixels: split it or lower its Density");
        // Origin moves from the cutout's own coordinates to the atlas: an origin X of 12 in a
        // place whose Left is 100 becomes 112.
        var sprites = cutouts.Zip(places, (cutout, place) => new Sprite(art.Name)
        {
            Bounds = cutout.Bounds,
            Border = border,
            DrawnPixelsPerUnit = art.Drawing.Unit,
            PixelsPerUnit = density,
            Area = place,
            Origin = new(place.Left + cutout.Origin.X, place.Top + cutout.Origin.Y),
            Tiles = [.. Tiler.Tiles(cutout.Pixels, place.Location)],
        });
        // The Zip above is lazy and reads the pixels when it is spread here, so the cutouts may be
        // disposed of no earlier than after this call.
        var table = SpriteTable.Write(AtlasPacker.Encode(size, cutouts.Zip(places)), [.. sprites]);
        Array.ForEach(cutouts, cutout => cutout.Dispose());
        return table;
    }
}
