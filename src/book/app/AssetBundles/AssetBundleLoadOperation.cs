namespace Vanelda.AssetBundles;

/// <summary>Takes something out of a bundle once that has loaded. A routine can wait for it, and it always ends.</summary>
public abstract class AssetBundleLoadOperation : Operation
{
    /// <summary>Polled by the manager; true while it must go on polling.</summary>
    public abstract bool Update();

    /// <summary>The bundle if it is there. If it will never come, the operation fails.</summary>
    protected Bundle? Await(string assetBundleName)
    {
        var loaded = AssetBundleManager.GetLoadedAssetBundle(assetBundleName, out var error);
        if (loaded is null && !AssetBundleManager.IsDownloading(assetBundleName))
        {
            GiveUp(error ?? $"The bundle {assetBundleName} is not being loaded.");
        }
        return loaded?.m_AssetBundle;
    }

    protected virtual void GiveUp(string error)
    {
        Log.Error(error);
        Fail(error);
    }
}
