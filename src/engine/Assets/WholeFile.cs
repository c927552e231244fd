namespace Vanelda.Engine;

/// <summary>Writes files whole or not at all, so that a process killed at any moment leaves nothing half written.</summary>
public static class WholeFile
{
    public const string UnfinishedSuffix = ".unfinished";

    /// <summary>Replaces the file, making its folder if need be.</summary>
    /// <exception cref="IOException">It cannot be written; the message says where and why.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var unfinished = Path.Combine(folder, Path.GetRandomFileName() + UnfinishedSuffix);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(unfinished, bytes);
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
