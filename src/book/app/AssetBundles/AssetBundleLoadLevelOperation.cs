namespace Vanelda.AssetBundles;

/// <summary>Loads a scene out of a bundle. The scene comes held, so that its loader can set it up before anything starts.</summary>
public sealed class AssetBundleLoadLevelOperation(string m_AssetBundleName, string m_LevelName, bool m_IsAdditive)
    : AssetBundleLoadOperation
{
    private string? companionName;

    public override bool Update()
    {
        if (Await(m_AssetBundleName) is not { } bundle) return !IsDone;
        if (companionName is null && bundle.Companion is { } companion)
        {
            companionName = AssetBundleManager.RemapVariantName(companion);
            AssetBundleManager.LoadAssetBundle(companionName, false, 0);
        }
        if (Await(companionName ?? m_AssetBundleName) is not { } assets) return !IsDone;

        var scenes = Runtime.Current.Scenes;
        var replaced = m_IsAdditive ? [] : scenes.Loaded.ToList();
        var m_Request = scenes.LoadAsync(m_LevelName, Read, held: true);
        m_Request.Then(() =>
        {
            if (m_Request.Error is { } error)
            {
                Fail(error);
                return;
            }
            replaced.ForEach(scenes.Unload);
            Complete();
        });
        return false;

        // Everything is decoded here, off the main thread, so that neither the fade nor the first taps hitch.
        List<SceneObject> Read()
        {
            assets.Prepare();
            return bundle.ReadScene(m_LevelName, assets);
        }
    }
}
