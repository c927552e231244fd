namespace Vanelda.Tests;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vanelda-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    /// <summary>Every file below a folder, by its relative path.</summary>
    public static Dictionary<string, byte[]> Snapshot(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
