using System.Text;
using SkiaSharp;
using Vanelda.AssetBundles;
using Vanelda.Builder;

namespace Vanelda.Tests;

/// <summary>Publishes the small book in numbered editions, which differ in every bundle.</summary>
public static class Editions
{
    private static readonly Lazy<BakedTheme> Pond = new(() =>
    {
        using var scratch = new ScratchFolder();
        BakedTheme? pond = null;
        Bakery.Bake(SmallBook.Catalogue.Options(scratch.Root) with
        {
            Film = set =>
            {
                pond = set.Themes.Single();
                return [];
            },
        });
        return pond!;
    });

    /// <param name="spoiled">An entry to replace with nonsense.</param>
    public static void Publish(string site, int edition, string? spoiled = null)
    {
        var bundles = Pond.Value.Bundles.ToDictionary(bundle => bundle.Key, bundle =>
        {
            var files = Archive.Unpack(bundle.Value);
            files[BundlePaths.Text("edition")] = Encoding.UTF8.GetBytes($"{edition}");
            if (spoiled is not null && files.ContainsKey(spoiled)) files[spoiled] = [1, 2, 3];
            return Archive.Pack(files);
        });
        new SiteWriter(new SmallBook.Catalogue(), [], [Pond.Value with { Bundles = bundles }])
            .Write(site, [Thumbnail("hd", 2 * edition), Thumbnail("sd", edition)], quick: false);
    }

    /// <summary>The editions of the opened theme's scene and objects, such as "1 1".</summary>
    public static string OfTheme(Device device) => string.Join(' ', new[] { "pond_scene", "pond_objects" }
        .Select(bundle => device.Finish(AssetBundleManager.LoadAssetAsync(bundle, "edition", typeof(string))).GetAsset<string>()));

    /// <summary>Twice the edition in "hd", and the edition itself in "sd".</summary>
    public static float? ThumbnailWidth(Device device) =>
        device.Finish(new SpriteLoader().Load("ui_images", Contents.Load().themes[0], "thumbnail.png")).Result?.Size.X;

    private static InterfaceImage Thumbnail(string resolution, int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        bitmap.Erase(SKColors.Gold);
        return new(resolution, "Pond", "thumbnail.png", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}
