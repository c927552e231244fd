using Vanelda.AssetBundles;

namespace Vanelda.Tests;

/// <summary>One run of the loaders without the screens around them: it stands where the flow manager would.</summary>
public sealed class Device : IDisposable
{
    private readonly Inbox inbox = new();
    private readonly StartLoader loader = new();
    private readonly ThemePreviewManager preview = new();

    public Device(Host host)
    {
        Runtime = new(host with { Log = Log.Add, RunsBackgroundInline = true });
        Runtime.Scenes.Load(
            Constants.SceneName.OP, [new("AppManager", inbox, preview, new AssetBundleManager()), new("StartLoader", loader)]);
    }

    public Runtime Runtime { get; }

    public List<LogEntry> Log { get; } = [];

    public string Errors => string.Join('\n', Log.Where(entry => entry.Level == LogLevel.Error));

    /// <summary>While this holds, time runs on although the server has not answered.</summary>
    public Func<bool> GivesUpWaiting { get; init; } = () => false;

    public Action? AfterFrame { get; init; }

    /// <summary>Runs the start-up load; false if it ends in the error dialog.</summary>
    public bool Start() => Report(loader.Restart(null));

    /// <summary>Downloads and opens the first theme; null if that ends in the error dialog.</summary>
    public Scene? OpenTheme()
    {
        var theme = Contents.Load().themes[0];
        return Report(loader.Load(theme)) ? Finish(preview.Load(theme)).Result : null;
    }

    public T Finish<T>(T operation) where T : Operation
    {
        for (var deadline = Runtime.Time + 600; !operation.IsDone; AfterFrame?.Invoke())
        {
            Assert.True(Runtime.Time < deadline, "It never ends.");
            Assert.True(SpinWait.SpinUntil(() => !Runtime.Web.IsBusy || GivesUpWaiting(), TimeSpan.FromMinutes(1)));
            Runtime.Tick();
        }
        return operation;
    }

    public void Dispose() => Runtime.Dispose();

    private bool Report(IEnumerable<Wait> load)
    {
        inbox.Reports.Clear();
        Finish(Routine.Start(load));
        return Assert.Single(inbox.Reports);
    }

    private sealed class Inbox : Component, IAppManagementHandler
    {
        public List<bool> Reports { get; } = [];

        public void OnCompleteLoadingContents(Contents contents) => Reports.Add(true);

        public void OnCompleteLoadingTheme(Contents.Theme theme) => Reports.Add(true);

        public void OnLoadingError(Contents.Theme? theme) => Reports.Add(false);

        public void OnCompleteVideosLoading(Contents.Theme theme) { }

        public void OnLoadTheme(Contents.Theme theme) { }

        public void OnFinishTheme() { }

        public void OnLoadModalScene(string sceneName) { }

        public void OnUnLoadModalScene(string sceneName) { }
    }
}
