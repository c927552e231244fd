namespace Vanelda.Engine;

/// <summary>The base of every download: an https server, an http server on this machine, or a folder.</summary>
public sealed record ContentServer
{
    private ContentServer(string address, string? folder) => (Address, Folder) = (address.TrimEnd('/') + "/", folder);

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>The folder that stands in for a server, if it is one.</summary>
    public string? Folder { get; }

    public static ContentServer InFolder(string folder) => new(new Uri(Path.GetFullPath(folder)).AbsoluteUri, folder);

    /// <exception cref="InvalidDataException">The address is not one that content may come from.</exception>
    public static ContentServer At(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri is { Query: "", Fragment: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            ? new(uri.AbsoluteUri, null)
            : throw new InvalidDataException($"The content server must be an https address, or http on this machine: {address}");

    /// <summary>The part of an address below the base, without its query.</summary>
    /// <exception cref="InvalidDataException">The address leads elsewhere.</exception>
    internal string PathOf(string url) =>
        url.StartsWith(Address, StringComparison.Ordinal)
        && Uri.UnescapeDataString(url[Address.Length..].Split('?')[0]) is var path && SafeName.StaysInside(path)
            ? path
            : throw new InvalidDataException($"{url} is not on the content server.");
}
