using System.Formats.Tar;
using System.IO.Compression;

namespace Vanelda.Tool;

/// <summary>Packs one folder, itself included, so that its files keep their permissions as they are unpacked.</summary>
public static class Packer
{
    public static void Zip(string parent, string folder, string archive) =>
        ZipFile.CreateFromDirectory(Path.Combine(parent, folder), archive, CompressionLevel.Optimal, includeBaseDirectory: true);

    public static void TarGz(string parent, string folder, string archive)
    {
        using var file = File.Create(archive);
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(Path.Combine(parent, folder), compressed, includeBaseDirectory: true);
    }
}
