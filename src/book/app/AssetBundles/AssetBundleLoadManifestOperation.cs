namespace Vanelda.AssetBundles;

/// <summary>Reads the manifest out of its bundle and hands it to the manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string assetBundleName)
    : AssetBundleLoadAssetOperationFull(assetBundleName, BundleManifest.AssetName, typeof(string))
{
    protected override void Deliver(object? found)
    {
        try
        {
            var manifest = BundleManifest.Parse(found as string ?? "");
            AssetBundleManager.Adopt(manifest);
            base.Deliver(manifest);
        }
        catch (InvalidDataException e)
        {
            GiveUp(e.Message);
        }
    }

    // A bundle that arrived intact may still hold no usable manifest, and that must fail the load like any bad download.
    protected override void GiveUp(string error)
    {
        AssetBundleManager.DownloadingErrors.TryAdd(Utility.PlatformFolder, error);
        base.GiveUp(error);
    }
}
