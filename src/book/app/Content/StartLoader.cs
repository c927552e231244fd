using Vanelda.AssetBundles;

namespace Vanelda;

/// <summary>
/// Gets the catalogue or a theme: downloads it while the server answers, then checks what is on the device.
/// Every load ends in exactly one message to the flow manager.
/// </summary>
public sealed partial class StartLoader : Component
{
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromSeconds(10000);

    private Contents? contents;
    private bool isTimeOut;

    /// <summary>Whether this load gave up on the server and goes on with what the device holds.</summary>
    private bool isFromCopy;

    public enum State
    {
        JSON_NOTHING = -2,
        ERROR_LOADING,
        NONE,
        DOWNLOAD_CONTENTS_JSON,
        DOWNLOAD_ASSET_BUNDLES,
        FILE_DOWNLOAD_COMPLETE,
        CHECK_CONTENTS_JSON,
        CHECK_ASSET_BUNDLES,
        CHECK_DOWNLOAD_FILES,
        DONE,
    }

    public State state { get; private set; }

    private bool HasFailed => state < 0;

    private IAppManagementHandler? AppManagerHandler => Runtime.Scenes.Find("AppManager")?.Get<IAppManagementHandler>();

    /// <summary>Loads a theme, or with null the catalogue and the interface bundles.</summary>
    public IEnumerable<Wait> Load(Contents.Theme? theme)
    {
        Log.Info("Load");
        (state, isTimeOut, isFromCopy, contents) = (State.NONE, false, false, null);
        Runtime.Host.Platform.KeepAwake = true;
        if (theme is not null) AssetBundleManager.Restart();

        yield return StartRoutine(InitializeAssetBundleManager());
        var download = StartRoutine(DownloadIfConnected(theme));
        yield return download;
        if (download.Error is not null) SetState(State.ERROR_LOADING, "Load");
        if (HasFailed && HoldsCopy(theme)) yield return StartRoutine(ContinueFromCopy(theme));

        if (!HasFailed && theme is null) CheckContentsJsonAndUIPartAssetBundles();
        else if (!HasFailed) CheckThemeAssetBundle(theme!);

        if (HasFailed) ExecuteDisplayRetryDialog(theme);
        else ExecuteOnCompleteLoading(theme);
    }

    public IEnumerable<Wait> Restart(Contents.Theme? theme)
    {
        Log.Info("RestartLoad");
        AssetBundleManager.Restart();
        yield return StartRoutine(Load(theme));
    }

    public void SetState(State state, string message)
    {
        this.state = state;
        if (HasFailed) Log.Error($"{message}: State.{state}");
        else Log.Info($"{message}: State.{state}");
    }

    protected override void OnDestroy() => Runtime.Host.Platform.KeepAwake = false;

    private IEnumerable<Wait> InitializeAssetBundleManager()
    {
        Log.Info("InitializeAssetBundleManager");
        yield return StartRoutine(Runtime.Web.Probe());
        AssetBundleManager.SetSourceAssetBundleURL(Constants.App.AssetBundleBaseUrl);
        AssetBundleManager.ActiveVariants = [AssetBundleUtils.CurrentResolutionName];
        yield return AssetBundleManager.Initialize(true);
    }

    /// <summary>Whether the device keeps a copy of what this load is for, as far as can be seen without reading it.</summary>
    private static bool HoldsCopy(Contents.Theme? theme) => theme is null
        ? File.Exists(Contents.localPath) && Runtime.Current.BundleCache.Holds(Utility.PlatformFolder)
        : AssetBundleManager.IsCached(theme.sceneAssetName) && AssetBundleManager.IsCached(theme.objectsAssetName);

    /// <summary>
    /// A server that answers, but not with what was asked for (a login page, an error, a body cut short), must not strand
    /// a device that holds the whole book: the load goes on as if the server were silent, and the checks that follow read
    /// every copy whole before they accept it.
    /// </summary>
    private IEnumerable<Wait> ContinueFromCopy(Contents.Theme? theme)
    {
        var what = theme?.sceneName ?? "the book";
        Log.Warning($"The content server gave nothing usable, so {what} starts from the copy on this device.");
        Runtime.Web.GiveUpOnServer();
        AssetBundleManager.Restart();
        (isFromCopy, contents) = (true, null);

        // The manifest that came with this load may be newer than the copies; the one kept with them is read instead.
        AssetBundleManager.FreeAssetBundle(Utility.PlatformFolder);
        yield return AssetBundleManager.Initialize(true);
        SetState(State.FILE_DOWNLOAD_COMPLETE, nameof(ContinueFromCopy));
    }

    private void ExecuteOnCompleteLoading(Contents.Theme? theme)
    {
        if (theme is not null)
        {
            AppManagerHandler?.OnCompleteLoadingTheme(theme);
            return;
        }

        // Only at start-up, when the bundles that every start needs have just been used and so cannot expire.
        Runtime.BundleCache.RemoveUnusedFor(CacheExpiry);
        AppManagerHandler?.OnCompleteLoadingContents(contents!);
    }

    private void ExecuteDisplayRetryDialog(Contents.Theme? theme)
    {
        // The carousel goes on using the manager, and must not inherit this load's errors or its stop request.
        AssetBundleManager.Restart();
        AppManagerHandler?.OnLoadingError(theme);
    }
}
