using System.Reflection;

namespace Vanelda.Builder;

/// <summary>What to bake, from where and to where. As it stands it means the whole book, into artifacts/site.</summary>
public sealed record BakeOptions
{
    /// <summary>The folder that holds content/ and artifacts/.</summary>
    public static string Repository { get; } = FindRepository();

    /// <summary>
    /// Bakes only these themes, by folder name, beside the built-in content. The others are listed as not playable.
    /// </summary>
    public IReadOnlyList<string>? Only { get; init; }

    /// <summary>Leaves out the "sd" variants and the other platforms' folders.</summary>
    public bool Quick { get; init; }

    /// <summary>Films the themes: writes the videos into the built-in folder and returns the interface images.</summary>
    public Func<FilmSet, IEnumerable<InterfaceImage>>? Film { get; init; }

    public Action<string> Progress { get; init; } = _ => { };

    public Assembly Content { get => field ?? Assembly.Load(Namespace); init; }

    /// <summary>The namespace below which each folder has its own.</summary>
    public string Namespace { get; init; } = "Vanelda.Content";

    public string Sources { get; init; } = Path.Combine(Repository, "content");

    public string Artifacts { get; init; } = Path.Combine(Repository, "artifacts");

    public string Output { get => field ?? Path.Combine(Artifacts, "site"); init; }

    /// <summary>Every theme, with the films.</summary>
    public static BakeOptions Whole => new() { Film = Films.Make };

    /// <summary>The cheapest bake in which these themes can be played, in a folder of its own.</summary>
    public static BakeOptions Preview(params string[] themes) => new()
    {
        Only = themes,
        Quick = true,
        Output = Path.Combine(Repository, "artifacts", "preview", string.Join('+', themes.DefaultIfEmpty("shell"))),
    };

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vanelda.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? Environment.CurrentDirectory;
    }
}
