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

    private readonly Lock gate = new();
    private readonly string name;
    private byte[]? encoded;
    private SKImage? image;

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
    public SKImage? ImageFor(SKCanvas canvas)
    {
        lock (gate)
        {
            Prepare();

            // The pixels move to the graphics context, so that they are not held twice.
            if (image is { IsTextureBacked: false } && canvas.Context is GRContext context
                && image.ToTextureImage(context, mipmapped: true, budgeted: false) is { } texture)
            {
                image.Dispose();
                image = texture;
            }
            return image;
        }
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
            image = null;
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
