namespace Vanelda.Builder;

/// <summary>Keeps baked results under the fingerprint of their inputs. Several threads and processes may share it.</summary>
public sealed class BakeCache(string folder)
{
    public byte[] Get(Fingerprint key, Func<byte[]> make) => GetFiles(key, () => new() { ["result"] = make() })["result"];

    public Dictionary<string, byte[]> GetFiles(Fingerprint key, Func<Dictionary<string, byte[]>> make)
    {
        var name = key.ToString();
        var path = Path.Combine(folder, name[..2], name);
        return GetAt(path, key, make);
    }

    /// <summary>For large results that change with every edit: a slot keeps only the latest.</summary>
    public Dictionary<string, byte[]> GetLatest(string slot, Fingerprint key, Func<Dictionary<string, byte[]>> make) =>
        GetAt(Path.Combine(folder, slot), key, make);

    private static Dictionary<string, byte[]> GetAt(string path, Fingerprint key, Func<Dictionary<string, byte[]>> make)
    {
        var stamp = $"made-from-{key}";
        try
        {
            if (File.Exists(path) && Archive.Unpack(File.ReadAllBytes(path)) is var stored && stored.Remove(stamp)) return stored;
        }
        catch (InvalidDataException)
        {
            // A damaged entry is simply made again.
        }
        var files = make();
        WholeFile.Write(path, Archive.Pack(files.Append(new(stamp, []))), durable: false);
        return files;
    }
}
