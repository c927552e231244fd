namespace Vanelda.Engine;

/// <summary>A finished bake: a folder that any static web server can serve, with the built-in content inside it.</summary>
public sealed record BakedSite(string Folder)
{
    public string BuiltIn => Path.Combine(Folder, "builtin");

    public ContentServer Server => ContentServer.InFolder(Folder);
}
