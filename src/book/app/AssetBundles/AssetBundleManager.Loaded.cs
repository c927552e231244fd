namespace Vanelda.AssetBundles;

public sealed partial class AssetBundleManager
{
    /// <summary>The loaded bundle; null while it loads, and when it has an error.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error) =>
        State.m_DownloadingErrors.TryGetValue(assetBundleName, out error)
            ? null
            : State.m_LoadedAssetBundles.GetValueOrDefault(assetBundleName);

    /// <summary>Whether this screen's variant of a bundle can be had without the server.</summary>
    public static bool IsCached(string assetBundleName) => Runtime.Current.BundleCache.Holds(RemapVariantName(assetBundleName));

    /// <summary>Whether this screen's variant is cached and reads as it was stored, which means reading it whole.</summary>
    public static bool IsCachedWhole(string assetBundleName) =>
        Runtime.Current.BundleCache.HoldsWhole(RemapVariantName(assetBundleName));

    /// <summary>Makes these loaded bundles, and the manifest, the offline copies. Only now do their older versions go.</summary>
    public static void KeepForOffline(IEnumerable<string> assetBundleNames)
    {
        foreach (var name in assetBundleNames.Select(RemapVariantName).Append(Utility.PlatformFolder))
        {
            if (GetLoadedAssetBundle(name, out _) is { } loaded) Runtime.Current.BundleCache.Keep(loaded.m_AssetBundle);
        }
    }

    /// <summary>Aborts the downloads, and takes one reference from every loaded bundle.</summary>
    public static void UnloadAllAssetBundle()
    {
        AbortDownloads();
        foreach (var name in State.m_LoadedAssetBundles.Keys.ToList()) UnloadAssetBundle(name);
    }

    /// <summary>Takes one reference away. What was taken from the bundle stays usable.</summary>
    public static void UnloadAssetBundle(string assetBundleName)
    {
        Engine.Log.Info($"UnloadAssetBundle:{assetBundleName}");
        UnloadAssetBundleInternal(assetBundleName);
    }

    /// <summary>Unloads a bundle whatever its count, and frees all that was taken from it.</summary>
    public static void FreeAssetBundle(string assetBundleName)
    {
        if (State.m_LoadedAssetBundles.Remove(RemapVariantName(assetBundleName), out var loaded)) loaded.m_AssetBundle.Dispose();
    }

    private static void UnloadAssetBundleInternal(string assetBundleName)
    {
        if (GetLoadedAssetBundle(assetBundleName, out _) is not { } loaded || --loaded.m_ReferencedCount > 0) return;
        State.m_LoadedAssetBundles.Remove(assetBundleName);
        Log(LogType.Info, $"{assetBundleName} has been unloaded successfully");
    }
}
