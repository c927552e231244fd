namespace Vanelda.Tool;

/// <summary>A platform that the book is released for.</summary>
/// <param name="Runtime">The .NET runtime identifier, which also ends the archive's name.</param>
public sealed record Target(string Runtime)
{
    public static IReadOnlyList<Target> All { get; } = [new("linux-x64"), new("win-x64"), new("osx-arm64")];

    public bool IsWindows => Runtime.StartsWith("win-", StringComparison.Ordinal);

    public bool IsMac => Runtime.StartsWith("osx-", StringComparison.Ordinal);

    public string Executable => IsWindows ? "vanelda.exe" : "vanelda";

    /// <summary>"vanelda-1.0.0-linux-x64".</summary>
    public string Name => $"vanelda-{AppVersion.Name}-{Runtime}";

    public string ArchiveName => Name + (IsWindows || IsMac ? ".zip" : ".tar.gz");
}
