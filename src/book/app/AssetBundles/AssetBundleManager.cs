namespace Vanelda.AssetBundles;

/// <summary>
/// The one place that asks the bundle cache for bundles: it picks their variants, counts references and keeps errors.
/// </summary>
public sealed partial class AssetBundleManager : SingletonComponent<AssetBundleManager>
{
    public enum LogMode { All, JustErrors }

    public enum LogType { Info, Warning, Error }

    /// <summary>Variant names, the preferred first.</summary>
    public static string[] ActiveVariants
    {
        get => State.m_ActiveVariants;
        set => State.m_ActiveVariants = value;
    }

    private static RunState State => Runtime.Current.Service<RunState>();

    public static void SetSourceAssetBundleURL(string absolutePath) =>
        State.m_BaseDownloadingURL = absolutePath + Utility.PlatformFolder + "/";

    public static AssetBundleLoadManifestOperation Initialize(bool needsKeepAlive) =>
        Initialize(Utility.PlatformFolder, needsKeepAlive);

    /// <summary>Gets the manifest: the server's present one while that is reachable, otherwise the stored copy.</summary>
    public static AssetBundleLoadManifestOperation Initialize(string manifestAssetBundleName, bool needsKeepAlive)
    {
        var persistent = Runtime.Current.Scenes.Get(Constants.SceneName.OP);
        if (needsKeepAlive && SharedInstance.Scene != persistent) persistent?.Add(SharedInstance.SceneObject);
        if (NetworkUtils.IsReachable()) State.m_LoadedAssetBundles.Remove(manifestAssetBundleName);
        LoadAssetBundle(manifestAssetBundleName, true, 0);
        return Begin(new AssetBundleLoadManifestOperation(manifestAssetBundleName));
    }

    /// <summary>Asks for a download. The outcome shows in <see cref="IsLoadCompleted"/> and <see cref="hasErrors"/>.</summary>
    public static void LoadLevelAsync(string assetBundleName, uint crc)
    {
        var name = RemapVariantName(assetBundleName);
        Engine.Log.Info($"Asset Bundle Name: {name}");
        LoadAssetBundle(name, false, crc);
    }

    public static AssetBundleLoadLevelOperation LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        Log(LogType.Info, $"※Loading {levelName} from {assetBundleName} bundle");
        Engine.Log.Info($"Load Level Async: {assetBundleName}");
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name, false, 0);
        return Begin(new AssetBundleLoadLevelOperation(name, levelName, isAdditive));
    }

    public static AssetBundleLoadAssetOperationFull LoadAssetAsync(string assetBundleName, string assetName, Type type)
    {
        Log(LogType.Info, $"※※※※※Loading {assetName} from {assetBundleName} bundle");
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name, false, 0);
        return Begin(new AssetBundleLoadAssetOperationFull(name, assetName, type));
    }

    /// <summary>The manifest's best variant of a bundle for this screen, or the name itself if it has no variants.</summary>
    public static string RemapVariantName(string assetBundleName)
    {
        var baseName = assetBundleName.Split('.')[0];
        var chosen = State.m_AssetBundleManifest?.NamesWithVariant.Where(name => name.Split('.')[0] == baseName).MinBy(Rank);
        if (chosen is not null && Rank(chosen) == int.MaxValue)
        {
            Engine.Log.Warning($"Ambigious asset bundle variant chosen because there was no matching active variant: {chosen}");
        }
        return chosen ?? assetBundleName;

        static int Rank(string name) =>
            Array.IndexOf(ActiveVariants, name.Split('.')[1]) is >= 0 and var rank ? rank : int.MaxValue;
    }

    /// <summary>The checksum that the manifest gives for this screen's variant of a bundle.</summary>
    public static uint? ManifestCRC(string assetBundleName) =>
        State.m_AssetBundleManifest?[RemapVariantName(assetBundleName)]?.Checksum;

    public static void Log(LogType logType, string text)
    {
        if (logType == LogType.Error) Engine.Log.Error($"[AssetBundleManager] {text}");
        else if (State.m_LogMode == LogMode.All) Engine.Log.Info($"[AssetBundleManager] {text}");
    }

    /// <summary>Takes a new manifest, and forgets the loaded bundles that it has outdated.</summary>
    internal static void Adopt(BundleManifest manifest)
    {
        State.m_AssetBundleManifest = manifest;
        if (!NetworkUtils.IsReachable()) return;
        foreach (var (name, loaded) in State.m_LoadedAssetBundles.ToList())
        {
            if (manifest[name] is { } listed && listed.Version != loaded.m_AssetBundle.Version)
                State.m_LoadedAssetBundles.Remove(name);
        }
    }

    // Polled once straight away, so that a table of a hundred names does not take a hundred frames.
    private static T Begin<T>(T operation) where T : AssetBundleLoadOperation
    {
        if (operation.Update()) State.m_InProgressOperations.Add(operation);
        return operation;
    }

    private sealed class RunState : IDisposable
    {
        public readonly LogMode m_LogMode = LogMode.JustErrors;
        public string m_BaseDownloadingURL = "";
        public string[] m_ActiveVariants = [];
        public BundleManifest? m_AssetBundleManifest;
        public readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
        public readonly OrderedDictionary<string, Request<Bundle?>> m_DownloadingRequests = [];
        public readonly OrderedDictionary<string, string> m_DownloadingErrors = [];
        public readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];
        public bool IsStopDownload;

        /// <summary>When the time-out that all downloads share began; 0 while it has not.</summary>
        public double DownloadRequestTime;

        /// <summary>What the downloads in flight had received at the last scan; a change restarts the time-out.</summary>
        public long DownloadedBytes;

        public float DownloadTimeoutSeconds = 180;

        public void Dispose()
        {
            foreach (var loaded in m_LoadedAssetBundles.Values) loaded.m_AssetBundle.Dispose();
        }
    }
}
