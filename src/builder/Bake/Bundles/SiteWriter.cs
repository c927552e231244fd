/*
 * Writes a baked site to disk: the built-in bundle, the same theme and image bundles for each
 * platform, a manifest of their versions and checksums, and the catalogue. Everything is first
 * worked out in memory, where the manifest is made from the final bundles and the catalogue takes
 * its checksums from the manifest. Put then writes only files whose content differs, and what no
 * longer belongs in a platform's folder is deleted.
 */
using System.Text;
using System.Text.Json;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Lays bundles, manifests and the catalogue out at the addresses at which the app asks for them.</summary>
public sealed class SiteWriter(CatalogueSource catalogue, byte[] builtIn, IReadOnlyList<BakedTheme> themes)
{
    /// <summary>
    /// The order matters, as a quick bake writes only the first.
    /// </summary>
    private static readonly string[] Platforms = ["linux", "windows", "osx"];

    /// <param name="quick">Only "hd", and only for the headless host's platform.</param>
    public BakedSite Write(string folder, IEnumerable<InterfaceImage> images, bool quick)
    {
        var bundles = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var (name, bytes) in themes.SelectMany(theme => theme.Bundles).Concat(ImageBundles(images)))
        {
            // Needed even if the themes were baked quickly, as ImageBundles makes both resolutions
            // regardless.
            if (!quick || !name.EndsWith($".{AssetBundleUtils.Sd}")) bundles[name] = bytes;
        }
        var manifest = new BundleManifest(bundles.ToDictionary(
            bundle => bundle.Key,
            bundle => new BundleManifest.Entry(Bundle.VersionOf(bundle.Value), Bundle.ChecksumOf(bundle.Value))));
        var manifestBundle =
            Archive.Pack([new(BundlePaths.Text(BundleManifest.AssetName), Encoding.UTF8.GetBytes(manifest.ToJson()))]);
        // Made before anything is written, so that a mistake in the catalogue leaves the site on
        // disk as it was.
        var contents = CatalogueText(manifest);

        var site = new BakedSite(folder);
        var root = Path.Combine(folder, Constants.App.VersionFolder(AppVersion.Name));
        Put(Path.Combine(site.BuiltIn, Resources.FileName), builtIn);
        Parallel.ForEach(quick ? Platforms[..1] : Platforms, platform =>
        {
            var home = Path.Combine(root, Constants.App.BundleFolder, platform);
            foreach (var (name, bytes) in bundles) Put(Path.Combine(home, name), bytes);
            // The manifest's bundle is named after its platform, as in linux/linux, and follows
            // the bundles that it lists.
            Put(Path.Combine(home, platform), manifestBundle);
            // Whatever is neither a current bundle nor the manifest goes. A quick bake after a
            // full one thus removes the smaller resolution from the first platform and leaves the
            // other platforms' folders untouched. Files with the suffix for unfinished writes are
            // spared.
            var stale = Directory.GetFiles(home).Select(path => Path.GetFileName(path)).Except([.. bundles.Keys, platform]);
            foreach (var name in stale.Where(name => !name.EndsWith(WholeFile.UnfinishedSuffix)))
                File.Delete(Path.Combine(home, name));
        });
        Put(Path.Combine(root, Constants.App.JsonFolder, Constants.App.ContentsJson), Encoding.UTF8.GetBytes(contents));
        return site;
    }

    /// <summary>Leaves a file alone that is right already, so that tools which copy what changed have little to do.</summary>
    public static void Put(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !Holds(path, bytes)) WholeFile.Write(path, bytes, durable: false);
    }

    // In small pieces, as allocating for whole files would be most of the time of a bake in which nothing changed.
    private static bool Holds(string path, ReadOnlySpan<byte> rest)
    {
        using var file = File.OpenRead(path);
        Span<byte> piece = stackalloc byte[1 << 16];
        // What is left to compare shrinks with each piece read: 100000 equal bytes may take one
        // piece of 65536 and one of 34464. A longer file fails at StartsWith, and a shorter one
        // leaves a rest that is not empty.
        for (int read; (read = file.Read(piece)) > 0; rest = rest[read..])
        {
            if (!rest.StartsWith(piece[..read])) return false;
        }
        return rest.IsEmpty;
    }

    private static IEnumerable<KeyValuePair<string, byte[]>> ImageBundles(IEnumerable<InterfaceImage> images)
    {
        var byResolution = images.ToLookup(image => image.Resolution, image => KeyValuePair.Create(
            BundlePaths.Image(SpriteLoader.Address(image.Resolution, image.SceneName, image.FileName)), image.Bytes));
        // Both bundles are made even without images, as a lookup gives an empty sequence for a
        // missing key. Images of any other resolution are left out.
        return new[] { AssetBundleUtils.Hd, AssetBundleUtils.Sd }.Select(resolution => KeyValuePair.Create(
            $"{Constants.App.ImageAssetBundle}.{resolution}", Archive.Pack(byResolution[resolution])));
    }

    private string CatalogueText(BundleManifest manifest)
    {
        var text = new Contents
        {
            uiParts = [new() { assetName = Constants.App.ImageAssetBundle, assetCRC = Checksums(Constants.App.ImageAssetBundle) }],
            themes = [.. catalogue.Themes.Select(Record)],
            artists = [.. catalogue.Artists],
        }.ToJson();
        try
        {
            // The result is dropped: reading the text back only shows whether it can be parsed, so
            // that a mistake is reported here, under the name of the catalogue's class.
            Contents.Parse(text);
            return text;
        }
        catch (JsonException e)
        {
            throw new ContentException($"{catalogue.GetType().Name}: {e.Message}");
        }

        Contents.AssetCRC Checksums(string bundle)
        {
            // A scene bundle has no resolution in its name, so its checksum is found by the plain
            // name and stands under hd, with 0 for sd. A theme that was not baked gets 0 for both.
            var pair = new Contents.CRCByResolution
            {
                hd = (manifest[$"{bundle}.{AssetBundleUtils.Hd}"] ?? manifest[bundle])?.Checksum ?? 0,
                sd = manifest[$"{bundle}.{AssetBundleUtils.Sd}"]?.Checksum ?? 0,
            };
            return new() { ios = pair, android = pair };
        }

        // Themes that were not baked are listed too, but as not playable. Bundles are named after
        // the folder, so an entry's Id must equal the folder's name for its checksums to be found.
        // The place counts from 0 in the catalogue's order and decides where the theme's video is
        // looked for, so reordering the entries moves their videos.
        Contents.Theme Record(ThemeEntry entry, int place) => new()
        {
            id = entry.Id,
            title = entry.Title,
            description = entry.Description,
            artistId = entry.ArtistId,
            playable = themes.Any(theme => theme.Folder.SceneName == entry.SceneName),
            latest = entry.Latest,
            sceneName = entry.SceneName,
            sceneAssetName = FolderBaker.SceneBundle(entry.Id),
            sceneAssetCRC = Checksums(FolderBaker.SceneBundle(entry.Id)),
            objectsAssetName = FolderBaker.ObjectsBundle(entry.Id),
            objectsAssetCRC = Checksums(FolderBaker.ObjectsBundle(entry.Id)),
            requiredBuildVersion = new(),
            videoIndex = ThumbnailLayout.VideoIndex(place),
            videoPosition = ThumbnailLayout.VideoPosition(place),
        };
    }
}
