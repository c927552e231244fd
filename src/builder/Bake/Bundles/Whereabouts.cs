using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vanelda.Builder;

/// <summary>Finds the line of an author's code that a mistake in the content goes back to.</summary>
public static partial class Whereabouts
{
    /// <summary>
    /// As "/cast/Fox.cs:12", below the folder; empty if it cannot be told, or if the message names a line already.
    /// </summary>
    public static string Of(Exception mistake, string folder) =>
        Directory.Exists(folder) && !LineOfDrawing().IsMatch(mistake.Message)
        && (OnStack(mistake, folder) ?? ByNames(mistake.Message, folder)) is var (file, line)
            ? $"/{Path.GetRelativePath(folder, file).Replace('\\', '/')}:{line}"
            : "";

    private static (string File, int Line)? OnStack(Exception mistake, string folder) =>
        new StackTrace(mistake, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => frame.GetFileName()?.StartsWith(folder + Path.DirectorySeparatorChar) == true) is { } own
            ? (own.GetFileName()!, own.GetFileLineNumber())
            : null;

    /// <summary>
    /// Most references are checked long after the code that made them has returned. But a message quotes the names that lead to
    /// the wrong one, which comes last: so this takes the file that spells that one, and most of the others.
    /// </summary>
    private static (string File, int Line)? ByNames(string message, string folder)
    {
        var names = QuotedName().Matches(message).Select(name => name.Groups[1].Value).Reverse().ToList();
        var places =
            from file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            let lines = File.ReadAllLines(file)
            let found = names.Select(name => Array.FindIndex(lines, line => Spells(line, name))).ToList()
            where found.Any(line => line >= 0)
            orderby found[0] >= 0 descending, found.Count(line => line >= 0) descending
            select ((string, int)?)(file, found.First(line => line >= 0) + 1);
        return places.FirstOrDefault();
    }

    // One string may hold several names: "ear ear-far".
    private static bool Spells(string line, string name) =>
        QuotedName().Matches(line).Any(text => $" {text.Groups[1].Value} ".Contains($" {name} "));

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex QuotedName();

    [GeneratedRegex(@"\.svg[:(]\d")]
    private static partial Regex LineOfDrawing();
}
