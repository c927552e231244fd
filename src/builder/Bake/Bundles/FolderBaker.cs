/*
 * Turns a theme or the built-in folders into finished bundles by filling a BundleDraft and packing
 * it. Both ways in go through Remembered, which returns the stored result while the folder's
 * fingerprint is unchanged and otherwise runs the bake. It also turns any failure into a
 * ContentException that names the folder and, where possible, the line. A theme yields a scene
 * bundle and an objects bundle for each resolution, the built-in folders a single one.
 */
using System.Globalization;
using System.Text;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Bakes a folder into its bundles, unless nothing that they depend on has changed since the last time.</summary>
internal sealed class FolderBaker(BakeOptions options, ContentIndex index, BakeCache cache)
{
    /// <summary>
    /// Holds whole results by slot, whereas the cache passed in serves single sounds and pictures,
    /// so a changed folder need not bake all of them again.
    /// </summary>
    private readonly BakeCache latest = new(Path.Combine(options.Artifacts, "baked"));

    private readonly SoundBaker sounds = new(cache, index.CodeBeside);

    public static string SceneBundle(string theme) => $"{theme}_scene";

    public static string ObjectsBundle(string theme) => $"{theme}_objects";

    public byte[] BakeBuiltIn()
    {
        var folders = index.BuiltIn;
        var name = folders.FirstOrDefault()?.Name
            ?? throw new ContentException($"{options.Namespace} has no {nameof(BuiltInFolder)}.");
        // One folder's name is enough for the fingerprint, as that leaves out only the files of
        // other themes and so covers all built-in folders.
        return Remembered(name, name, () =>
        {
            var draft = new BundleDraft(
                folders.Select(folder => folder.Name).Distinct().SelectMany(index.SourcesOf), index.Shared());
            foreach (var (alias, source) in folders.SelectMany(folder => folder.Aliases)) draft.AddAlias(alias, source);
            foreach (var (key, text) in folders.SelectMany(folder => folder.Texts)) draft.AddText(key, text);
            // Templates have to be added before the scenes are written: a scene that refers to one
            // not yet known would store it under its own name, and the key given here would be
            // ignored.
            foreach (var (key, template) in folders.SelectMany(folder => folder.Templates)) draft.AddTemplate(key, template);
            foreach (var (key, roots) in folders.SelectMany(folder => folder.Scenes))
            {
                draft.AddFile(BundlePaths.Scene(key), draft.WriteScene(key, [.. roots]));
            }
            return new() { [Resources.FileName] = draft.Pack(new(ArtBaker.Hd, cache), sounds) };
        })[Resources.FileName];
    }

    /// <summary>
    /// A quick result lacks the smaller resolution, but the fingerprint does not tell the two
    /// apart. With a shared slot, a full bake could be given the quick result.
    /// </summary>
    public BakedTheme Bake(ThemeFolder theme) =>
        new(theme, Remembered(theme.Name, options.Quick ? $"{theme.Name}-quick" : theme.Name, () => BundlesOf(theme)));

    /// <summary>
    /// The scene's bundle holds only the scene, so that a rig which the scene and a template share is there once.
    /// </summary>
    private Dictionary<string, byte[]> BundlesOf(ThemeFolder theme)
    {
        var draft = new BundleDraft(index.SourcesOf(theme.Name), index.Shared());
        var rules = theme.Rules();
        List<SceneObject> roots = [.. theme.Scene()], templates = [.. rules.Templates, .. theme.Templates()];
        templates.ForEach(template => draft.AddTemplate(template.Name, template));
        var scene = draft.WriteScene(theme.SceneName, roots);
        // Runs on the draft after the scene is written and before packing, since looking up a
        // sound by name can still add a shared one to the bundle.
        ThemeRules.Check(rules.Play, roots, templates, draft);
        draft.AddText(Play.AssetName, rules.Play.ToJson());

        // So that a smaller screen need not keep every pixel of the pictures.
        if (roots.Select(root => root.Get<CameraSizeController>()).FirstOrDefault(fitting => fitting is not null) is { } fitting)
        {
            // Twice the originSize, so 5.25 is stored as "10.5", with a point whatever the
            // machine's language.
            var height = (2 * fitting.originSize).ToString(CultureInfo.InvariantCulture);
            draft.AddFile(BundlePaths.ViewHeight, Encoding.UTF8.GetBytes(height));
        }

        // Without a resolution, since the one scene bundle names this as its companion for either.
        var objects = ObjectsBundle(theme.Name);
        var bundles = new Dictionary<string, byte[]>
        {
            [SceneBundle(theme.Name)] = Archive.Pack(
                [new(BundlePaths.Scene(theme.SceneName), scene), new(BundlePaths.Companion, Encoding.UTF8.GetBytes(objects))]),
            [$"{objects}.{AssetBundleUtils.Hd}"] = draft.Pack(new(ArtBaker.Hd, cache), sounds),
        };
        if (!options.Quick) bundles[$"{objects}.{AssetBundleUtils.Sd}"] = draft.Pack(new(ArtBaker.Sd, cache), sounds);
        return bundles;
    }

    private Dictionary<string, byte[]> Remembered(string folder, string slot, Func<Dictionary<string, byte[]>> bake)
    {
        try
        {
            return latest.GetLatest(slot, index.FingerprintOf(folder), () =>
            {
                options.Progress($"Baking {folder}...");
                var bundles = bake();
                options.Progress($"Baked {folder}: {bundles.Values.Max(bundle => bundle.Length) / 1024} KiB.");
                return bundles;
            });
        }
        catch (Exception failure)
        {
            // Parallel loops and reflection wrap what was thrown. This goes inwards to the first
            // exception meant for the author, or to the innermost if there is none.
            var cause = failure;
            while (cause is not (ContentException or InvalidDataException) && cause.InnerException is { } inner) cause = inner;

            // An exception from the author's own code is found by its stack.
            var what = cause is ContentException or InvalidDataException or IOException ? cause.Message : cause.ToString();
            var place = Whereabouts.Of(cause, Path.Combine(options.Sources, folder));
            // With the place "/cast/Fox.cs:12" in the folder "forest", the message starts
            // "content/forest/cast/Fox.cs:12: ".
            throw new ContentException($"content/{folder}{place}: {what}", failure);
        }
    }
}
