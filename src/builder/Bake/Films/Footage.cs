using SkiaSharp;
using Vanelda.Headless;

namespace Vanelda.Builder;

/// <summary>A theme's looping film and its stills, as encoded files that the cache can keep.</summary>
public sealed record Footage(Dictionary<string, byte[]> Files)
{
    public const int FrameCount = 6 * Films.FramesPerSecond;

    // They are decoded and encoded once more on their way into the shared video.
    private const int FrameQuality = 93;
    private const int StillQuality = 88;

    public SKImage Frame(int number)
    {
        // Decoded here and now: a lazy image would leave its pixels in Skia's cache.
        using var pixels = SKBitmap.Decode(Files[$"frames/{number}"]);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public IEnumerable<InterfaceImage> Images(string sceneName) =>
        from file in Files
        let path = file.Key.Split('/')
        where path[0] != "frames"
        select new InterfaceImage(path[0], sceneName, path[1], file.Value);

    internal void AddFrame(int number, SKImage frame) => Files[$"frames/{number}"] = frame.ToJpeg(FrameQuality);

    internal void AddStill(string fileName, SKImage still)
    {
        var half = new SKSizeI(still.Width / 2, still.Height / 2);
        using var small = Pictures.Paint(half, canvas => canvas.DrawImage(still, SKRect.Create(half), Atlas.Sampling));
        Files[$"{AssetBundleUtils.Hd}/{fileName}"] = still.ToJpeg(StillQuality);
        Files[$"{AssetBundleUtils.Sd}/{fileName}"] = small.ToJpeg(StillQuality);
    }
}
