using System.Reflection;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Finds the folders, the catalogue and the sources in the compiled content.</summary>
public sealed class ContentIndex(BakeOptions options)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Type[] types =
        [.. options.Content.GetTypes().Where(type => $"{type.Namespace}.".StartsWith($"{options.Namespace}."))];

    public IReadOnlyList<ThemeFolder> Themes => field ??= Make<ThemeFolder>();

    public IReadOnlyList<BuiltInFolder> BuiltIn => Make<BuiltInFolder>();

    public CatalogueSource Catalogue => field ??= Make<CatalogueSource>() is [var only]
        ? only
        : throw new ContentException($"{options.Namespace} needs exactly one {nameof(CatalogueSource)}.");

    /// <summary>Also those that are not playable yet: whatever state they are in, they must not disturb the others.</summary>
    private string[] ThemeNames => field ??= [.. Catalogue.Themes.Select(entry => entry.Id)];

    /// <summary>The sources that a folder declares, by the folder's name.</summary>
    public IEnumerable<Source> SourcesOf(string folder) => Declared(types.Where(type => FolderOf(type) == folder));

    /// <summary>Every "rig/animation" of a folder's own rigs.</summary>
    public IEnumerable<string> AnimationsOf(string folder) => SourcesOf(folder).OfType<RigSource>()
        .SelectMany(rig => rig.Animate(rig.Bones).Animations, (rig, animation) => $"{rig.Name}/{animation.Name}");

    /// <summary>The sources of the kit, the shell and shared content, of which a theme's bundle gets those that it uses.</summary>
    public IEnumerable<Source> Shared() =>
        Declared(typeof(Source).Assembly.GetTypes().Concat(types.Where(type => !ThemeNames.Contains(FolderOf(type)))));

    /// <summary>Changes with any code or file that can change the folder's bundles; the other themes' cannot.</summary>
    public Fingerprint FingerprintOf(string folder)
    {
        string[] others = [.. ThemeNames.Where(name => name != folder)];
        bool Matters(string path) =>
            !others.Any(other => path.Contains($"/content/{other}/") || path.Contains($"/themes/{other}/"));

        Assembly[] code = [typeof(Bundle).Assembly, typeof(Contents).Assembly, typeof(Source).Assembly, options.Content];
        var files = Directory.EnumerateFiles(options.Sources, "*", SearchOption.AllDirectories)
            .Select(path => path.Replace('\\', '/')).Where(path => !path.EndsWith(".cs") && Matters(path))
            .Order(StringComparer.Ordinal);
        return Fingerprint.Of(
            code.Select(assembly => Fingerprint.OfCode(assembly, Matters)), files, files.Select(File.ReadAllBytes));
    }

    /// <summary>Changes with the code of the folder in which the type is declared; a type from elsewhere has none.</summary>
    public Fingerprint CodeBeside(Type type) => types.Contains(type)
        ? Fingerprint.OfCode(options.Content, path => FolderOf(type) == "" || path.Contains($"/{FolderOf(type)}/"))
        : default;

    private string FolderOf(Type type) =>
        type.Namespace![options.Namespace.Length..].TrimStart('.').Split('.')[0].ToLowerInvariant();

    private static IEnumerable<Source> Declared(IEnumerable<Type> types) => types
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics).Where(field => Holds(field.FieldType)).Select(field => field.GetValue(null)))
        .SelectMany(Unwrap)
        .Distinct();

    private static bool Holds(Type type) => type.IsAssignableTo(typeof(Source))
        || (type.IsArray && Holds(type.GetElementType()!))
        || (!type.IsAssignableTo(typeof(Delegate)) && type.GenericTypeArguments.Any(Holds));

    private static IEnumerable<Source> Unwrap(object? value) => value switch
    {
        Source source => [source],
        System.Collections.IDictionary table => Unwrap(table.Values),
        System.Collections.IEnumerable items => items.Cast<object?>().SelectMany(Unwrap),
        _ => [],
    };

    private List<T> Make<T>() =>
    [
        .. types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
