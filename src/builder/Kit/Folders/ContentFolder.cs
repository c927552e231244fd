using System.Runtime.CompilerServices;

namespace Vanelda.Kit;

/// <summary>
/// Tells the bake what a folder under content/ holds. The folder is known by its namespace, and its pictures, rigs and sounds
/// are the static members of the classes in that namespace.
/// </summary>
public abstract class ContentFolder
{
    /// <summary>"forest" for the namespace Vanelda.Content.Forest.</summary>
    public string Name => Title.ToLowerInvariant();

    private protected string Title => GetType().Namespace!.Split('.')[^1];

    /// <summary>Reads a text file by its path from the C# file that asks for it.</summary>
    public static string ReadText(string path, [CallerFilePath] string askedIn = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(askedIn)!, path));
}
