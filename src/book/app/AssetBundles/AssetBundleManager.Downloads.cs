/*
 * Downloads bundles and moves them into the table of loaded ones, or records why they failed.
 * LoadAssetBundle starts a request unless the bundle is loaded or on its way; Update then scans
 * the requests each frame and polls the operations waiting for them. All downloads share one
 * time-out, and all state lives in the run's State. Bundles other than the manifest need the
 * manifest first.
 */
namespace Vanelda.AssetBundles;

public sealed partial class AssetBundleManager
{
    /// <summary>
    /// How long the downloads may all go without a byte before they fail. One that keeps arriving may take as long as it
    /// needs, for a slow link must still be able to fetch the largest bundle.
    /// </summary>
    public static float DownloadTimeoutSeconds
    {
        get => State.DownloadTimeoutSeconds;
        set => State.DownloadTimeoutSeconds = value;
    }

    /// <summary>One error text for each bundle name that failed, until <see cref="Restart"/>.</summary>
    public static IDictionary<string, string> DownloadingErrors => State.m_DownloadingErrors;

    public static bool hasErrors() => State.m_DownloadingErrors.Count > 0;

    /// <summary>
    /// Also true after failures and when nothing was requested, so check hasErrors as well.
    /// </summary>
    public static bool IsLoadCompleted() => State.m_DownloadingRequests.Count == 0;

    /// <summary>Fails every download, one a frame, until <see cref="Restart"/>.</summary>
    public static void StopDownload() => State.IsStopDownload = true;

    /// <summary>Forgets downloads, errors and the stop request. Loaded bundles and the manifest stay.</summary>
    public static void Restart()
    {
        AbortDownloads();
        // While a name has an error, GetLoadedAssetBundle returns null for it, so a retry needs
        // this cleared.
        State.m_DownloadingErrors.Clear();
        (State.IsStopDownload, State.DownloadRequestTime, State.DownloadedBytes) = (false, 0, 0);
        // Copied and cleared first, so that an operation begun in response to a failure lands in
        // the emptied list and is kept.
        var abandoned = State.m_InProgressOperations.ToList();
        State.m_InProgressOperations.Clear();
        abandoned.ForEach(operation => operation.Fail("The bundle manager was restarted."));
    }

    public static void LoadAssetBundle(string assetBundleName, bool isLoadingAssetBundleManifest, uint crc)
    {
        Log(LogType.Info, $"Loading Asset Bundle {(isLoadingAssetBundleManifest ? "Manifest: " : ": ")}{assetBundleName}");
        if (!isLoadingAssetBundleManifest && State.m_AssetBundleManifest is null)
        {
            Engine.Log.Error("Please initialize AssetBundleManifest by calling AssetBundleManager.Initialize()");
            return;
        }
        LoadAssetBundleInternal(assetBundleName, isLoadingAssetBundleManifest, crc);
    }

    internal static bool IsDownloading(string assetBundleName) => State.m_DownloadingRequests.ContainsKey(assetBundleName);

    protected override void Update()
    {
        // Scanning first lets an operation use a bundle in the same frame that it arrives.
        ScanDownloads();
        foreach (var operation in State.m_InProgressOperations.ToArray())
        {
            if (operation.IsDone || !operation.Update()) State.m_InProgressOperations.Remove(operation);
        }
    }

    /// <summary>True if the bundle was loaded or on its way already.</summary>
    private static bool LoadAssetBundleInternal(string name, bool isManifest, uint crc)
    {
        if (State.m_LoadedAssetBundles.TryGetValue(name, out var loaded))
        {
            loaded.m_ReferencedCount++;
            return true;
        }
        // Joins the download under way without adding a reference.
        if (IsDownloading(name)) return true;

        var url = State.m_BaseDownloadingURL + name;
        Engine.Log.Info($"Load Asset Bundle Internal URL: {url}");
        // The manifest has no version to look up, since it is what supplies them.
        var version = isManifest ? null : State.m_AssetBundleManifest![name]?.Version;
        State.m_DownloadingRequests[name] = Runtime.Current.BundleCache.Fetch(name, url, version, crc);
        State.DownloadRequestTime = 0;
        return false;
    }

    private static void ScanDownloads()
    {
        if (IsLoadCompleted()) return;
        var received = State.m_DownloadingRequests.Values.Sum(request => request.Received);
        // A finished request leaves the sum, and that change restarts the time-out too.
        if (received != State.DownloadedBytes) (State.DownloadedBytes, State.DownloadRequestTime) = (received, 0);
        foreach (var (name, request) in State.m_DownloadingRequests.ToArray())
        {
            var error = FailureOf(name, request);
            if (error is null && !request.IsDone) continue;

            State.m_DownloadingRequests.Remove(name);
            request.Dispose();
            if (error is not null)
            {
                State.m_DownloadingErrors[name] = error;
                // One failure ends the scan, so the remaining requests wait for the next frame.
                return;
            }
            Engine.Log.Info($"Update - AssetBundle download is Done: {name}");
            State.m_LoadedAssetBundles[name] = new(request.Result!);
        }
    }

    /// <summary>
    /// Returns null while nothing is wrong. A stop or time-out is checked first and fails even a
    /// finished request. With the limit at 180 and the last byte seen at time 100, downloads fail
    /// once the time passes 280.
    /// </summary>
    private static string? FailureOf(string name, Request<Bundle?> request)
    {
        if (State.IsStopDownload) return "Stop request accepted";
        var now = Runtime.Current.Time;
        if (State.DownloadRequestTime == 0) State.DownloadRequestTime = now;
        if (now - State.DownloadRequestTime > State.DownloadTimeoutSeconds) return "Failed downloading TimeOut";
        if (request.Error is { } error) return $"Failed downloading bundle {name} from {request.Url}: {error}";
        return request is { IsDone: true, Result: null } ? $"{name} is not a valid asset bundle." : null;
    }

    private static void AbortDownloads()
    {
        foreach (var request in State.m_DownloadingRequests.Values) request.Dispose();
        State.m_DownloadingRequests.Clear();
    }
}
