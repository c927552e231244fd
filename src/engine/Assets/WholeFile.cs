namespace Vanelda.Engine;

/// <summary>Writes files whole or not at all, so that neither a killed process nor a power cut leaves one half written.</summary>
public static class WholeFile
{
    public const string UnfinishedSuffix = ".unfinished";

    /// <summary>Replaces the file, making its folder if need be.</summary>
    /// <param name="durable">Whether to wait for the disk. What can simply be made again need not.</param>
    /// <exception cref="IOException">It cannot be written; the message says where and why.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var unfinished = Path.Combine(folder, Path.GetRandomFileName() + UnfinishedSuffix);
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.OpenHandle(unfinished, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);

                // Otherwise the new name could reach the disk before the bytes do.
                if (durable) RandomAccess.FlushToDisk(file);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (File.Exists(unfinished)) File.Delete(unfinished);
            throw new IOException($"Cannot write {path}: {e.Message}", e);
        }
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
