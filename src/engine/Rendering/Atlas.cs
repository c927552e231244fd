using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>
/// The image that holds a picture, or all the pieces of a rig. It is decoded when first needed, at no more pixels than the
/// screen can show.
/// </summary>
public sealed class Atlas : IDisposable
{
    private const int LongestSide = 8192, MostPixels = 32 << 20;

    /// <summary>The nearest mip-map only: blending two doubles the cost of every pixel in software.</summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// For an image drawn at more than <see cref="MipmapsBelow"/> of its size, whose nearest mip-map is the image itself: it
    /// looks the same and needs no mip-maps to be made and kept, which would take another third of its memory.
    /// </summary>
    public static readonly SKSamplingOptions Unmipped = new(SKFilterMode.Linear);

    /// <summary>Where the next mip-map becomes the nearer one.</summary>
    public const float MipmapsBelow = 0.7071f;

    /// <summary>
    /// How many times an atlas is drawn small before it gets mip-maps: about two seconds, so that a picture which only passes
    /// through a small size, as it pops up, squashes or zooms, does not keep them for good.
    /// </summary>
    private const int SmallDrawsBeforeMipmaps = 60;

    private readonly Lock gate = new();
    private readonly string name;
    private byte[]? encoded;
    private SKImage? image;
    private bool mipmapped;
    private int smallDraws;

    /// <exception cref="InvalidDataException">The bytes are no image, or too large a one.</exception>
    public Atlas(string name, byte[] encoded)
    {
        (this.name, this.encoded) = (name, encoded);
        using var codec = Open();
        Size = codec.Info.Size;
        if (!Allows(Size)) throw new InvalidDataException($"{name}: an image of {Size.Width} by {Size.Height} pixels is too large");
    }

    /// <summary>The size that the atlas was drawn at, in whose pixels its sprites' areas are given.</summary>
    public SKSizeI Size { get; }

    /// <summary>The share of <see cref="Size"/> that is decoded, along each side. Set it before the atlas is first drawn.</summary>
    public float Detail { get; internal set; } = 1;

    public static bool Allows(SKSizeI size) =>
        size is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } && size.Width * size.Height <= MostPixels;

    /// <summary>Decodes now, on any thread, so that the first frame need not.</summary>
    /// <exception cref="InvalidDataException">The image is cut short or garbled.</exception>
    public void Prepare()
    {
        lock (gate)
            if (encoded is not null)
                image ??= Decode();
    }

    /// <summary>The image to draw on a canvas; null once the atlas is freed or has failed to decode.</summary>
    /// <param name="small">Whether it is drawn smaller than <see cref="MipmapsBelow"/>, and so wants mip-maps.</param>
    /// <param name="patient">
    /// Adds them only once it has been drawn small for a while; the picture is then drawn by <see cref="SamplingFor"/>.
    /// </param>
    public SKImage? ImageFor(SKCanvas canvas, bool small = true, bool patient = false)
    {
        lock (gate)
        {
            Prepare();
            var withMipmaps = small && (!patient || ++smallDraws >= SmallDrawsBeforeMipmaps);

            // The pixels move to the graphics context, so that they are not held twice. Mip-maps are added when first wanted.
            if (image is not null && canvas.Context is GRContext context && (!image.IsTextureBacked || withMipmaps && !mipmapped)
                && image.ToTextureImage(context, withMipmaps, budgeted: false) is { } texture && !ReferenceEquals(texture, image))
            {
                image.Dispose();
                (image, mipmapped) = (texture, withMipmaps);

                // The upload waits for the next flush, and holds the pixels until then: a page's first frame would hold
                // all of them twice at once.
                context.Flush();
            }
            return image;
        }
    }

    /// <summary>How to draw the image that this atlas last gave, at a size for which it may want mip-maps.</summary>
    /// <remarks>A texture without mip-maps is drawn without them, or the graphics context would copy it to make some.</remarks>
    public SKSamplingOptions SamplingFor(SKImage image, bool small) =>
        small && (mipmapped || !image.IsTextureBacked) ? Sampling : Unmipped;

    /// <summary>Whether an image of this atlas, drawn by a matrix from the pixels of <see cref="Size"/>, needs mip-maps.</summary>
    public bool NeedsMipmaps(Matrix3x2 fromAtlas)
    {
        var (across, down) = (new Vector2(fromAtlas.M11, fromAtlas.M12), new Vector2(fromAtlas.M21, fromAtlas.M22));
        var shrink = Math.Min(across.Length(), down.Length());
        return shrink < MipmapsBelow * Detail;
    }

    /// <summary>Where an area given in the pixels of <see cref="Size"/> lies in an image that this atlas gave.</summary>
    public SKRect InImage(SKImage image, SKRect area)
    {
        if (image.Width == Size.Width && image.Height == Size.Height) return area;
        var (x, y) = ((float)image.Width / Size.Width, (float)image.Height / Size.Height);
        return new(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y);
    }

    /// <summary>Frees the pixels until they are needed again.</summary>
    public void Shelve()
    {
        lock (gate)
        {
            image?.Dispose();
            (image, mipmapped, smallDraws) = (null, false, 0);
        }
    }

    public void Dispose()
    {
        lock (gate) encoded = null;
        Shelve();
    }

    private SKCodec Open()
    {
        using var data = SKData.CreateCopy(encoded);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"{name}: not an image");
    }

    private SKImage Decode()
    {
        using var codec = Open();

        // Shrinking as it decodes, where the format allows, needs no room for the whole.
        var kept = Detail < 1 ? codec.GetScaledDimensions(Detail) : Size;
        using var bitmap =
            new SKBitmap(new SKImageInfo(kept.Width, kept.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result == SKCodecResult.InvalidScale && kept != Size)
        {
            Detail = 1;
            return Decode();
        }
        if (result != SKCodecResult.Success)
        {
            encoded = null;
            throw new InvalidDataException($"{name}: the image is cut short or garbled");
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
