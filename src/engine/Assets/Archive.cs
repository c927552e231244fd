using System.IO.Compression;

namespace Vanelda.Engine;

/// <summary>The container of a bundle: a zip file that is the same to the byte for the same entries.</summary>
public static class Archive
{
    /// <summary>The most that a bundle may weigh, packed or unpacked.</summary>
    public const int MaxBytes = 128 << 20;

    private const int MaxEntries = 10_000;
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Reads a file, unless it is larger than any bundle may be.</summary>
    public static byte[] ReadFile(string path) =>
        new FileInfo(path).Length <= MaxBytes ? File.ReadAllBytes(path) : throw new InvalidDataException($"{path} is too large.");

    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
            {
                // Pictures and sounds come compressed already.
                var entry = zip.CreateEntry(
                    path, path.EndsWith(".json") ? CompressionLevel.Fastest : CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    /// <summary>Unpacks into memory; no entry ever becomes a file.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, too large, or an entry points outside it.</exception>
    public static Dictionary<string, byte[]> Unpack(byte[] packed)
    {
        using var zip = new ZipArchive(new MemoryStream(packed), ZipArchiveMode.Read);
        if (zip.Entries.Count > MaxEntries || zip.Entries.Sum(entry => (double)(ulong)entry.Length) > MaxBytes)
            throw new InvalidDataException("It is too large.");

        var files = new Dictionary<string, byte[]>();
        foreach (var entry in zip.Entries)
        {
            if (!SafeName.StaysInside(entry.FullName) || !files.TryAdd(entry.FullName, Read(entry)))
                throw new InvalidDataException($"The entry \"{entry.FullName}\" is not allowed.");
        }
        return files;
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length && System.IO.Hashing.Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
    }
}
