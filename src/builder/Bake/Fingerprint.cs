using System.Collections;
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Reflection;
using System.Reflection.Metadata;
using System.Text;

namespace Vanelda.Builder;

/// <summary>A hash of everything that a baked result depends on.</summary>
public readonly record struct Fingerprint(UInt128 Value)
{
    private static readonly ConcurrentDictionary<Assembly, (string Path, byte[] Hash)[]> SourceFiles = new();

    /// <summary>Hashes texts, bytes, numbers, other fingerprints and sequences of these.</summary>
    public static Fingerprint Of(params object?[] parts)
    {
        var hash = new XxHash128();
        Append(hash, parts);
        return new Fingerprint(hash.GetCurrentHashAsUInt128());
    }

    /// <summary>
    /// Hashes those source files of an assembly whose path (with forward slashes) is chosen. The hashes are the compiler's,
    /// so they describe the code that is running even when the files have been edited since.
    /// </summary>
    public static Fingerprint OfCode(Assembly assembly, Func<string, bool> chosen) =>
        Of(SourceFiles.GetOrAdd(assembly, ReadSourceFiles).Where(file => chosen(file.Path)).Select(file => file.Hash));

    public override string ToString() => Value.ToString("x32");

    private static void Append(XxHash128 hash, object? part)
    {
        if (part is IEnumerable items and not (string or byte[]))
        {
            foreach (var item in items) Append(hash, item);
            hash.Append([byte.MaxValue]);
            return;
        }
        var bytes = part as byte[] ?? Encoding.UTF8.GetBytes(part?.ToString() ?? "");
        hash.Append(BitConverter.GetBytes(bytes.Length));
        hash.Append(bytes);
    }

    private static (string, byte[])[] ReadSourceFiles(Assembly assembly)
    {
        using var symbols =
            MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var reader = symbols.GetMetadataReader();
        return
        [
            .. reader.Documents.Select(reader.GetDocument)
                .Select(file => (Path: reader.GetString(file.Name).Replace('\\', '/'), Hash: reader.GetBlobBytes(file.Hash)))
                .Where(file => !file.Path.Contains("/artifacts/obj/"))
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];
    }
}
