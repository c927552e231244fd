namespace Vanelda.Engine;

/// <summary>The pictures and rigs of a bundle: one entry for each, holding its own atlas.</summary>
public static class ArtFiles
{
    internal const string Folder = "art/";
    private const string PictureEnding = ".picture", RigEnding = ".rig";

    public static string PicturePath(string name) => Folder + name + PictureEnding;

    public static string RigPath(string name) => Folder + name + RigEnding;

    /// <summary>Reads every art entry and decodes the atlases side by side. Dispose the assets to free those.</summary>
    /// <exception cref="InvalidDataException">Names an entry that is cut short, garbled or too large.</exception>
    public static IReadOnlyList<Asset> Read(IReadOnlyDictionary<string, byte[]> files)
    {
        var entries = files.Where(file => file.Key.StartsWith(Folder, StringComparison.Ordinal))
            .OrderByDescending(file => file.Value.Length).ToArray();
        var assets = new Asset[entries.Length];
        var next = -1;
        try
        {
            // Each worker takes the largest entry left, so that the backdrops do not queue behind one another.
            Parallel.For(0, entries.Length, _ =>
            {
                var i = Interlocked.Increment(ref next);
                assets[i] = Read(entries[i].Key, entries[i].Value);
            });
            return assets;
        }
        catch (AggregateException failure) when (failure.InnerException is InvalidDataException cause)
        {
            foreach (var asset in assets.OfType<IDisposable>()) asset.Dispose();
            throw cause;
        }
    }

    /// <summary>Reads one entry: a <see cref="Sprite"/> or a <see cref="Rig"/>.</summary>
    public static Asset Read(string path, byte[] bytes, Decoding decoding = default)
    {
        var name = Path.ChangeExtension(path[Folder.Length..], null);
        try
        {
            using var reader = new ArtReader(bytes);
            var sprites = SpriteTable.Read(reader, path, name, decoding);
            Asset asset = path.EndsWith(RigEnding, StringComparison.Ordinal) ? RigTable.Read(reader, name, sprites)
                : sprites is [var only] ? only : throw new FormatException("a picture is one sprite");
            if (!decoding.Late) sprites.FirstOrDefault()?.Atlas?.Prepare();
            return asset;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            throw new InvalidDataException($"{path} is damaged: {failure.Message}", failure);
        }
    }
}
