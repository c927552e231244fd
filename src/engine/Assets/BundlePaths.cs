namespace Vanelda.Engine;

/// <summary>Where each kind of thing lies inside a bundle.</summary>
public static class BundlePaths
{
    /// <summary>The entry that names the bundle from which this one's scenes take their assets and templates.</summary>
    public const string Companion = "companion";

    internal const string Templates = "templates/";
    internal const string Json = ".json";

    private static readonly Dictionary<Type, (string Folder, Func<string, byte[], Asset> Read)> Kinds = new()
    {


        [typeof(AudioClip)] = ("clips/", AudioClip.Read),
    };

    public static string Scene(string name) => $"scenes/{name}{Json}";

    public static string Template(string name) => Templates + name + Json;

    public static string Text(string name) => $"texts/{name}";

    public static string Asset(string name, Type type) => Kinds[type].Folder + name;

    /// <summary>Reads the entry as an asset, or is null if the path is not an asset's.</summary>
    internal static Lazy<Asset>? AssetAt(string path, byte[] bytes) => Kinds.Values
        .Where(kind => path.StartsWith(kind.Folder, StringComparison.Ordinal))
        .Select(kind => new Lazy<Asset>(() => kind.Read(path[kind.Folder.Length..], bytes)))
        .FirstOrDefault();
}
