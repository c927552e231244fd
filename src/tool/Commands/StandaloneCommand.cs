/*
 * Bakes one theme as a preview and opens its scene in a window, reading the bundles directly from
 * the baked site's folder. Create bakes before the window opens and hands over Begin as the
 * callback that fills the runtime. Begin finds the theme in the catalogue, opens its objects
 * bundle and then its scene bundle, and loads the scene's roots once a StandalonePlayManager has
 * been added.
 */
using System.CommandLine;
using Vanelda.AssetBundles;
using Vanelda.Builder;
using Vanelda.Development;

namespace Vanelda.Tool;

/// <summary>Plays one theme in a window, without the splash, the carousel, the content server or the cache.</summary>
public static class StandaloneCommand
{
    public static Command Create()
    {
        var theme = new Argument<string>("THEME") { Description = "A folder under content/." };
        var window = new WindowOptions();
        var command = new Command("standalone", "Play one theme by itself, with the music but without its sound table.")
        {
            theme, window.Size, window.Data,
        };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(theme);
            var site = ContentCommand.Bake(BakeOptions.Preview(name));
            window.Open(given, site, runtime => Begin(runtime, site, name));
        });
        return command;
    }

    /// <summary>Loads the theme's scene straight from the baked files, with the harness on its play manager's object.</summary>
    public static void Begin(Runtime runtime, BakedSite site, string themeId)
    {
        var published = Path.Combine(site.Folder, Constants.App.VersionFolder(AppVersion.Name));
        var catalogue =
            Contents.Parse(File.ReadAllText(Path.Combine(published, Constants.App.JsonFolder, Constants.App.ContentsJson)));
        // Exactly one theme may have this id: none or two makes Single throw.
        var theme = catalogue.themes.Single(theme => theme.id == themeId);
        var objects = Open($"{theme.objectsAssetName}.{AssetBundleUtils.Hd}");
        objects.Prepare();

        var playJson = objects.Text(Play.AssetName) ?? "";
        // Names without a template are dropped by OfType, and a play text that parses to null
        // leaves the list empty.
        var templates = Play.Parse(playJson)?.drawObjects.Select(entry => objects.Template(entry.objectName)).OfType<SceneObject>();
        var roots = Open(theme.sceneAssetName).ReadScene(theme.sceneName, objects);
        // Added before Load, so the scene already has the component when it is loaded.
        roots.First(root => root.Name == Constants.ObjectName.PlayManager)
            .Add(new StandalonePlayManager { playJson = playJson, templates = [.. templates ?? []] });
        runtime.Scenes.Load(theme.sceneName, roots);

        Bundle Open(string name) =>
            new(name, Archive.ReadFile(Path.Combine(published, Constants.App.BundleFolder, Utility.PlatformFolder, name)));
    }
}
