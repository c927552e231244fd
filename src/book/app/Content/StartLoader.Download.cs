/*
 * Fetches what a load needs from the server and reports the outcome through the loader's state.
 * DownloadIfConnected picks the route: nothing when offline, the catalogue and interface bundles
 * when no theme is given, otherwise the two bundles of one theme. Both download routes request
 * their bundles, wait in DownloadsEnded and settle the result in EndDownloads. Expected failures
 * travel as a negative state, not as exceptions, so HasFailed must be tested after
 * DownloadContentsJson before going on.
 */
using System.Text;
using System.Text.Json;
using Vanelda.AssetBundles;

namespace Vanelda;

public sealed partial class StartLoader
{
    private IEnumerable<Wait> DownloadIfConnected(Contents.Theme? theme)
    {
        SetState(State.NONE, "DownloadIfConnected");
        if (!NetworkUtils.IsReachable())
        {
            // Being offline is no failure: the state stays non-negative, so Load goes straight on
            // to checking what the device holds.
            SetState(State.FILE_DOWNLOAD_COMPLETE, "DownloadIfConnected");
            return [];
        }
        return theme is null ? DownloadContentsJsonAndUIPartAssetBundles() : DownloadThemeAssetBundle(theme);
    }

    private IEnumerable<Wait> DownloadContentsJsonAndUIPartAssetBundles()
    {
        Log.Info("DownloadContentsJsonAndUIPartAssetBundles");
        yield return StartRoutine(DownloadContentsJson(downloaded => contents = downloaded));
        if (HasFailed) yield break;

        foreach (var part in contents!.uiParts)
        {
            Log.Info($"Part AssetBundle CRC: {part.GetAssetCRC()}");
            // These requests are not awaited one by one; DownloadsEnded below waits for the whole
            // batch.
            AssetBundleManager.LoadLevelAsync(part.assetName, part.GetAssetCRC());
        }
        SetState(State.DOWNLOAD_ASSET_BUNDLES, "DownloadUIPartAssetBundles");
        yield return DownloadsEnded();
        EndDownloads(contents.uiParts.Select(part => part.assetName));
    }

    private IEnumerable<Wait> DownloadThemeAssetBundle(Contents.Theme theme)
    {
        Log.Info($"DownloadThemeAssetBundle: {theme.sceneName}");

        // A theme published anew since the app started has other checksums than the carousel's catalogue knows.
        var current = theme;
        if (AssetBundleManager.ManifestCRC(theme.objectsAssetName) != theme.GetObjectAssetCRC()
            || AssetBundleManager.ManifestCRC(theme.sceneAssetName) != theme.GetSceneAssetCRC())
        {
            // The fresh catalogue serves this method alone and is not put into contents. A theme
            // whose id is no longer listed keeps its old entry.
            yield return StartRoutine(
                DownloadContentsJson(fresh => current = fresh.themes.FirstOrDefault(t => t.id == theme.id) ?? theme));
            if (HasFailed) yield break;
        }

        // The names come from the theme passed in and only the checksums from the current entry,
        // so EndDownloads keeps the same names that are requested here.
        AssetBundleManager.LoadLevelAsync(theme.objectsAssetName, current.GetObjectAssetCRC());
        AssetBundleManager.LoadLevelAsync(theme.sceneAssetName, current.GetSceneAssetCRC());
        SetState(State.DOWNLOAD_ASSET_BUNDLES, "DownloadThemeAssetBundle");
        yield return DownloadsEnded();
        EndDownloads([theme.objectsAssetName, theme.sceneAssetName]);
    }

    private IEnumerable<Wait> DownloadContentsJson(Action<Contents> deliver)
    {
        SetState(State.DOWNLOAD_CONTENTS_JSON, "DownloadContentsJson");

        // The time stamp keeps every cache on the way from serving an old catalogue.
        var separator = Contents.url.Contains('?') ? '&' : '?';
        // The stamp joins an existing query with '&' and otherwise opens one with '?'. It counts
        // whole seconds, so two requests within the same second share a url.
        using var request = Runtime.Web.Get($"{Contents.url}{separator}t={Runtime.Host.Clock.GetLocalNow():yyyyMMddHHmmss}");
        yield return ResponceCheckForTimeOutRequest(request, Constants.App.TimeoutSeconds);
        // A request can finish in time and still have no result, so both conditions are tested.
        if (isTimeOut || request.Result is not { } bytes)
        {
            SetState(State.ERROR_LOADING, "DownloadContentsJson(isTimeOut)");
            Log.Error($"{request.Url}: {request.Error ?? "No answer in time."}");
        }
        else if (bytes.Length == 0)
        {
            SetState(State.ERROR_LOADING, "DownloadContentsJson(IsNullOrEmpty)");
        }
        else if (Parse(() => TextOf(bytes), "DownloadContentsJson(ArgumentException)") is { } parsed)
        {
            deliver(parsed);
        }
    }

    /// <summary>
    /// A StreamReader drops a leading byte order mark, which Encoding.UTF8.GetString would leave in
    /// front of the JSON.
    /// </summary>
    private static string TextOf(byte[] bytes) => new StreamReader(new MemoryStream(bytes)).ReadToEnd();

    private Wait ResponceCheckForTimeOutRequest(Operation request, float seconds)
    {
        var deadline = Runtime.Time + seconds;
        // IsDone is asked first, so an answer found at the same poll as the deadline still counts.
        // Started at 12 with 10 seconds allowed, an unfinished request sets isTimeOut at the first
        // poll at or after 22.
        return Wait.Until(() => request.IsDone || (isTimeOut = Runtime.Time >= deadline));
    }

    /// <summary>
    /// The wait does not tell which of the three ends it met, so EndDownloads asks for them again.
    /// </summary>
    private static Wait DownloadsEnded() =>
        Wait.Until(() => AssetBundleManager.IsLoadCompleted() || AssetBundleManager.hasErrors() || !NetworkUtils.IsReachable());

    /// <summary>Nothing on the device is replaced until everything that belongs together has arrived.</summary>
    private void EndDownloads(IEnumerable<string> assetBundleNames)
    {
        if (AssetBundleManager.IsLoadCompleted() && !AssetBundleManager.hasErrors())
        {
            // The bundles are kept before the catalogue is written, so the saved catalogue is not
            // replaced ahead of the bundles it names.
            AssetBundleManager.KeepForOffline(assetBundleNames);
            SaveJsons();
            SetState(State.FILE_DOWNLOAD_COMPLETE, "Load");
            return;
        }

        if (!NetworkUtils.IsReachable())
        {
            Log.Info("LoadAtStarting: stop download");
            AssetBundleManager.StopDownload();
            SetState(State.ERROR_LOADING, "AssetBundleManager.StopDownload ()");
        }
        AssetBundleManager.UnloadAllAssetBundle();
        // A lost connection and download errors can come together; the state is then set twice to
        // the same value, with a different message each time.
        if (AssetBundleManager.hasErrors()) SetState(State.ERROR_LOADING, "AssetBundleManager.hasErrors ()");
        foreach (var error in AssetBundleManager.DownloadingErrors.Values) Log.Error(error);
    }

    private void SaveJsons()
    {
        // In a theme load contents is still null from the reset in Load, so the catalogue on the
        // device stays as it was.
        if (contents is not null) WholeFile.Write(Contents.localPath, Encoding.UTF8.GetBytes(contents.ToJson()));
    }

    /// <summary>
    /// The text is read inside the try, so file errors and malformed JSON both end as null with a
    /// failed state. Other exceptions pass through to the calling routine.
    /// </summary>
    private Contents? Parse(Func<string> read, string failure)
    {
        try
        {
            return Contents.Parse(read());
        }
        catch (Exception e) when (e is JsonException || WholeFile.IsFileError(e))
        {
            SetState(State.ERROR_LOADING, failure);
            Log.Error($"{Constants.App.ContentsJson}: {e.Message}");
            return null;
        }
    }
}
