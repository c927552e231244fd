using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;

namespace Vanelda.Engine;

/// <summary>
/// An opened archive of scenes, templates, texts and assets. Each is read when first asked for, on any thread.
/// Whatever is wrong with the data comes out as an <see cref="InvalidDataException"/> that names bundle and entry.
/// </summary>
public sealed class Bundle : IDisposable
{
    /// <summary>
    /// Each picture that is being decoded holds working memory of its own, so that a decode on every core would add a spike of
    /// about 20 MiB to a page's peak. Five at once open the largest page in about a third of a second.
    /// </summary>
    private static readonly ParallelOptions FewAtOnce = new() { MaxDegreeOfParallelism = 5 };

    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, Lazy<Asset>> assets = [];
    private readonly Dictionary<string, int> assetSizes = [];
    private readonly Dictionary<string, SceneObject> templates = [];
    private readonly Dictionary<string, string> aliases;
    private readonly bool decodesLate;

    public Bundle(string name, byte[] packed, Decoding decoding = default)
    {
        (Name, Version, decodesLate) = (name, VersionOf(packed), decoding.Late);
        var entries = Reading("archive", () => Archive.Unpack(packed));
        if (entries.Remove(BundlePaths.ViewHeight, out var view))
        {
            var text = Encoding.UTF8.GetString(view);
            var height = Reading(BundlePaths.ViewHeight, () => float.Parse(text, CultureInfo.InvariantCulture));
            decoding = decoding with { ViewUnitsHigh = height };
        }
        foreach (var (path, bytes) in entries)
        {
            if (BundlePaths.ReaderOf(path, bytes, decoding) is not { } read) files[path] = bytes;
            else (assets[path], assetSizes[path]) = (new(read), bytes.Length);
        }
        var json = TextAt(BundlePaths.Aliases) ?? "{}";
        aliases = Reading(BundlePaths.Aliases, () => JsonSerializer.Deserialize<Dictionary<string, string>>(json)) ?? [];
    }

    public string Name { get; }

    public string Version { get; }

    /// <summary>The bundle, without its variant suffix, that holds what this one's scenes refer to.</summary>
    public string? Companion => TextAt(BundlePaths.Companion);

    /// <summary>Whether everything has been read, so that taking from it costs nothing.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>A bundle's version is the hash of its bytes, so it also tells whether a stored copy is intact.</summary>
    public static string VersionOf(byte[] packed) => XxHash128.HashToUInt128(packed).ToString("x32");

    public static uint ChecksumOf(byte[] packed) => Crc32.HashToUInt32(packed);

    /// <summary>
    /// The asset, template (<see cref="SceneObject"/>) or text (<see cref="string"/>) of that name, if there is one.
    /// </summary>
    public object? Find(string name, Type type)
    {
        if (type == typeof(string)) return Text(name);
        if (type == typeof(SceneObject)) return Template(name);
        var path = BundlePaths.Asset(name, type);
        var asset = assets.GetValueOrDefault(aliases.GetValueOrDefault(path) ?? path)
            ?? assets.GetValueOrDefault(BundlePaths.Image(name));
        var found = Reading(path, () => asset?.Value);

        // It may have been shelved, and whoever asks is usually off the main thread.
        if (!decodesLate) (found as Sprite)?.Atlas?.Prepare();
        return type.IsInstanceOfType(found) ? found : null;
    }

    public string? Text(string name) => TextAt(BundlePaths.Text(name));

    /// <summary>The one template of that name: everybody who asks for it or refers to it gets the same object.</summary>
    public SceneObject? Template(string name)
    {
        var path = BundlePaths.Template(name);
        lock (templates)
        {
            if (templates.TryGetValue(name, out var known) || !files.TryGetValue(path, out var json)) return known;
            return Reading(path, () =>
            {
                // It is entered before its values are read, because templates may refer to each other in a circle.
                var reader = new SceneReader(json, this);
                templates[name] = reader.Roots.Single();
                try
                {
                    return reader.Fill()[0];
                }
                catch
                {
                    // Or the next to ask would get it half filled, and no error.
                    templates.Remove(name);
                    throw;
                }
            });
        }
    }

    /// <summary>Makes the root objects of a scene afresh.</summary>
    public List<SceneObject> ReadScene(string name, Bundle? companion = null)
    {
        var path = BundlePaths.Scene(name);
        return files.TryGetValue(path, out var json)
            ? Reading(path, () => new SceneReader(json, companion ?? this).Fill())
            : throw new InvalidDataException($"The bundle {Name} has no scene \"{name}\".");
    }

    /// <summary>Reads every asset and template now, a few at once.</summary>
    public void Prepare()
    {
        // The largest first, so that the backdrops do not queue behind one another at the end.
        var largestFirst = assets.OrderByDescending(asset => assetSizes[asset.Key]);
        var oneByOne = Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, FewAtOnce, asset => Reading(asset.Key, () => asset.Value.Value));
        foreach (var path in files.Keys.Where(path => path.StartsWith(BundlePaths.Templates, StringComparison.Ordinal)))
        {
            Template(Path.ChangeExtension(path[BundlePaths.Templates.Length..], null));
        }
        IsPrepared = true;
    }

    /// <summary>Frees the pixels of all still pictures but these, until they are needed again.</summary>
    public void ShelveExcept(IEnumerable<Sprite?> kept)
    {
        var read = assets.Values.Where(asset => asset.IsValueCreated).Select(asset => asset.Value as Sprite);
        foreach (var sprite in read.Except(kept)) sprite?.Atlas?.Shelve();
    }

    /// <summary>Frees the pictures at once. Nothing taken from the bundle may be drawn afterwards.</summary>
    public void Dispose()
    {
        foreach (var asset in assets.Values.Where(asset => asset.IsValueCreated)) (asset.Value as IDisposable)?.Dispose();
    }

    private string? TextAt(string path) => files.TryGetValue(path, out var bytes) ? Encoding.UTF8.GetString(bytes) : null;

    // Garbled data can trip the readers in any way at all, and none of those ways is a fault of the program.
    private T Reading<T>(string entry, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e)
        {
            throw new InvalidDataException($"{Name}, {entry}: {(e is InvalidDataException ? e : e.GetBaseException()).Message}");
        }
    }
}
