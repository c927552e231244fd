namespace Vanelda.Engine;

/// <summary>Tells which names from a server or an archive may become part of a path or an address.</summary>
public static class SafeName
{
    private const int MaxLength = 128;

    /// <summary>Whether the name is one plain step: letters, digits, '_', '-' and inner dots.</summary>
    public static bool IsPlain(string? name) =>
        name is { Length: > 0 and <= MaxLength } && name[0] != '.' && name[^1] != '.'
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    /// <summary>Whether the path leads only downwards from where it starts.</summary>
    public static bool StaysInside(string path) =>
        path.IndexOfAny(['\\', ':']) < 0 && path.Split('/').All(step => step is not ("" or "." or ".."));

    /// <exception cref="InvalidDataException">The name is not plain.</exception>
    public static string Require(string? name) =>
        IsPlain(name) ? name! : throw new InvalidDataException($"\"{name}\" is not allowed as a name.");
}
