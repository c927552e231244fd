namespace Vanelda.Engine;

/// <summary>Where each kind of thing lies inside a bundle.</summary>
public static class BundlePaths
{
    /// <summary>The entry that names the bundle from which this one's scenes take their assets and templates.</summary>
    public const string Companion = "companion";

    /// <summary>The entry that tells how many world units high the bundle's page is seen, for a bundle that has a page.</summary>
    public const string ViewHeight = "view-height";

    /// <summary>The entry that maps further paths to those of assets.</summary>
    public const string Aliases = "aliases.json";

    internal const string Templates = "templates/";

    private const string Clips = "clips/";
    private const string Images = "images/";

    public static string Scene(string name) => $"scenes/{name}.json";

    public static string Template(string name) => $"{Templates}{name}.json";

    public static string Text(string name) => $"texts/{name}";

    /// <summary>An ordinary image file, which is read as a sprite.</summary>
    public static string Image(string name) => Images + name;

    public static string Asset(string name, Type type) =>
        type == typeof(AudioClip) ? Clips + name : type == typeof(Rig) ? ArtFiles.RigPath(name) : ArtFiles.PicturePath(name);

    /// <summary>What reads the entry as an asset; null if the path is not an asset's.</summary>
    internal static Func<Asset>? ReaderOf(string path, byte[] bytes, Decoding decoding) => path[..(path.IndexOf('/') + 1)] switch
    {
        ArtFiles.Folder => () => ArtFiles.Read(path, bytes, decoding),
        Clips => () => AudioClip.Read(path[Clips.Length..], bytes),
        Images => () => Sprite.FromImage(path[Images.Length..], bytes),
        _ => null,
    };
}
