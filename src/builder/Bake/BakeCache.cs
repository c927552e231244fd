namespace Vanelda.Builder;

/// <summary>Keeps baked results under the fingerprint of their inputs. Several threads and processes may share it.</summary>
public sealed class BakeCache(string folder)
{
    public byte[] Get(Fingerprint key, Func<byte[]> make) => GetFiles(key, () => new() { ["result"] = make() })["result"];

    public Dictionary<string, byte[]> GetFiles(Fingerprint key, Func<Dictionary<string, byte[]>> make)
    {
        var name = key.ToString();
        var path = Path.Combine(folder, name[..2], name);
        try
        {
            if (File.Exists(path)) return Archive.Unpack(File.ReadAllBytes(path));
        }
        catch (InvalidDataException)
        {
            // A damaged entry is simply made again.
        }
        var files = make();
        WholeFile.Write(path, Archive.Pack(files));
        return files;
    }
}
