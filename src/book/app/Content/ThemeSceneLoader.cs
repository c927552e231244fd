/*
 * Takes one theme from its downloaded bundles to a scene that can be played. LoadPreview runs the
 * steps in order: the scene, then for a playable theme its play configuration, the templates and
 * sounds, and last the play manager that receives them. The steps hand results on through fields,
 * so a scene or play that is still null after its step means failure. The bundles are freed when
 * the scene unloads, or by Discard if there is no scene.
 */
using Vanelda.AssetBundles;

namespace Vanelda;

/// <summary>Loads a theme's scene out of its bundles and sets up its play manager. The bundles live as long as the scene.</summary>
public sealed class ThemeSceneLoader(Contents.Theme theme)
{
    private readonly SceneManager scenes = Runtime.Current.Scenes;
    /// <summary>
    /// A name whose asset could not be loaded gets no entry in this table or the next, so a look-up
    /// must allow for a missing key.
    /// </summary>
    private readonly Dictionary<string, SceneObject> objects = [];
    private readonly Dictionary<string, AudioClip> audioClips = [];
    private Scene? scene;
    private Play? play;

    /// <summary>Delivers the held scene, or ends without delivering after logging why.</summary>
    public IEnumerable<Wait> LoadPreview(Operation<Scene> observer)
    {
        Log.Info($"Load Preview Theme: {theme.sceneName}");
        yield return Routine.Start(LoadLevelAsync(theme.sceneAssetName, theme.sceneName, additive: true));
        // Ending without completing the observer is the sign of failure: ThemePreviewManager then
        // calls Discard and fails its operation.
        if (scene is null) yield break;
        SceneUtils.GetRootObject(scene, Constants.ObjectName.TouchEffects)?.SetActive(false);

        if (theme.playable)
        {
            yield return Routine.Start(LoadJsonFromAssetBundles(theme.objectsAssetName, Play.AssetName));
            if (play is null) yield break;

            // The full tables at once: they are decoded by now, and nothing may lack its sound for coming early.
            yield return Routine.Start(LoadObjectcs(play.PreviewObjectNames().Union(play.AllObjectNames())));
            yield return Routine.Start(LoadAudioClips(play.AllSoundNames()));
            if (!SetupPlayManager(play)) yield break;
        }
        // A theme that is not playable arrives here with its scene alone, without any set-up of a
        // play manager.
        observer.Complete(scene);
    }

    /// <summary>Unloads whatever has been loaded.</summary>
    public void Discard()
    {
        // Unloading the scene leads to OnSceneUnloaded, which frees the bundles. Without a scene
        // that handler has nothing to react to, so they are freed directly.
        if (scene is not null) scenes.Unload(scene);
        else FreeBundles();
    }

    private IEnumerable<Wait> LoadLevelAsync(string bundle, string sceneName, bool additive)
    {
        var request = AssetBundleManager.LoadLevelAsync(bundle, sceneName, additive);
        yield return request;
        if (request.Error is not null) yield break;
        scene = scenes.Get(sceneName);
        // Subscribed only after the request succeeded, so a failed one leaves no handler on the
        // scene manager.
        scenes.Unloaded += OnSceneUnloaded;
    }

    private IEnumerable<Wait> LoadJsonFromAssetBundles(string bundle, string name)
    {
        var request = AssetBundleManager.LoadAssetAsync(bundle, name, typeof(string));
        yield return request;
        play = Play.Parse(request.GetAsset<string>() ?? "");
        if (play is null) Log.Error($"The bundle {bundle} has no readable play configuration.");
    }

    /// <summary>
    /// If the theme's build version is not satisfied, no template is loaded, yet the sounds and the
    /// play manager are still set up.
    /// </summary>
    private IEnumerable<Wait> LoadObjectcs(IEnumerable<string> names) => theme.IsSatisfiedBuildVersion()
        ? names.SelectMany(name => LoadTemplateFromAssetBundles(theme.objectsAssetName, name))
        : [];

    /// <summary>
    /// SelectMany runs the inner routines lazily, so the request for one name starts only after the
    /// one before it has ended.
    /// </summary>
    private IEnumerable<Wait> LoadAudioClips(IEnumerable<string> names) =>
        names.SelectMany(name => LoadAudioClipFromAssetBundles(theme.objectsAssetName, name));

    private IEnumerable<Wait> LoadTemplateFromAssetBundles(string bundle, string name) => LoadInto(objects, bundle, name);

    private IEnumerable<Wait> LoadAudioClipFromAssetBundles(string bundle, string name) => LoadInto(audioClips, bundle, name);

    private static IEnumerable<Wait> LoadInto<T>(Dictionary<string, T> table, string bundle, string name) where T : class
    {
        var request = AssetBundleManager.LoadAssetAsync(bundle, name, typeof(T));
        yield return request;
        // Assigning through the indexer lets a repeated name replace its entry, where Add would
        // throw.
        if (request.GetAsset<T>() is { } asset) table[name] = asset;
    }

    private bool SetupPlayManager(Play configuration)
    {
        if (SceneUtils.GetRootObject(scene, Constants.ObjectName.PlayManager) is not { } root)
        {
            Log.Error($"The scene {theme.sceneName} has no root object \"{Constants.ObjectName.PlayManager}\".");
            return false;
        }
        // A play manager that the scene already carries is reused; a new one is added only if the
        // root has none.
        var manager = root.Get<PlayManager>() ?? root.Add<PlayManager>();
        (manager.theme, manager.play, manager.objects, manager.audioClips) = (theme, configuration, objects, audioClips);
        return true;
    }

    private void OnSceneUnloaded(Scene unloaded)
    {
        // The scene manager is shared, so the unloading of other scenes is ignored. Unsubscribing
        // afterwards keeps it from holding on to this loader and its tables.
        if (unloaded != scene) return;
        scenes.Unloaded -= OnSceneUnloaded;
        FreeBundles();
    }

    // Besides the memory, this gives the next visit fresh templates, whatever this one did to them.
    private void FreeBundles()
    {
        AssetBundleManager.FreeAssetBundle(theme.sceneAssetName);
        AssetBundleManager.FreeAssetBundle(theme.objectsAssetName);
    }
}
