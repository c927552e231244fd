using System.Text.Json.Nodes;
using Vanelda.Builder;
using Vanelda.Headless;
using Vanelda.ThemeSelection;

namespace Vanelda.Tests;

/// <summary>A device with a data folder and its own copy of the content server, on which only the forest is playable.</summary>
public abstract class ShellTest : IDisposable
{
    private readonly BakedSite site = TestBook.With("forest");
    private Driver? driver;

    protected ShellTest()
    {
        var published = Path.Combine(site.Folder, Constants.App.VersionFolder(AppVersion.Name));
        foreach (var (path, bytes) in ScratchFolder.Snapshot(published)) WholeFile.Write(OnServer(path), bytes);
        Directory.CreateDirectory(Folder["data"]);
    }

    protected ScratchFolder Folder { get; } = new();

    protected ScriptedPlatform Device { get; } = new();

    /// <summary>Whether the offer of news and the review request count as answered, so that no relaunch opens with them.</summary>
    protected virtual bool IsSparedInvitations => true;

    protected Driver App => driver ?? throw new InvalidOperationException("Start the app first.");

    protected ThemeSelectionManager Carousel => App.Find<ThemeSelectionManager>();

    protected List<ThemeSelectionItem> Cards => [.. Carousel.infiniteScroll.Cards];

    protected IEnumerable<string> SceneNames => App.Runtime.Scenes.Loaded.Select(scene => scene.Name);

    protected IEnumerable<string> Audible => App.Runtime.Audio.Playing.Select(clip => clip.Name);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Folder) driver?.Dispose();
    }

    protected string OnServer(string path) => Folder[$"server/{Constants.App.VersionFolder(AppVersion.Name)}{path}"];

    /// <summary>Ends the run before, if any, and begins a new one at the splash.</summary>
    /// <param name="expectedError">A part of an error that this run is known to log from its first moment.</param>
    protected void Start(ScreenSize? screen = null, string? expectedError = null)
    {
        driver?.Dispose();
        driver = new Driver(new Launch(site)
        {
            Screen = screen ?? new(1920, 1080),
            DataFolder = Folder["data"],
            Adjust = host => host with { Platform = Device, ContentServer = ContentServer.InFolder(Folder["server"]) },
        });
        if (expectedError is not null) driver.ExpectError(expectedError);
        if (IsSparedInvitations) Prefs.SharedInstance.OfferdNotification = Prefs.SharedInstance.DoneStoreReview = true;
    }

    protected void StartAtCarousel(ScreenSize? screen = null)
    {
        Start(screen);
        App.WaitForCarousel();
    }

    protected void EditThemes(Action<JsonArray> edit)
    {
        var path = OnServer("json/contents.json");
        var catalogue = JsonNode.Parse(File.ReadAllText(path))!;
        edit(catalogue["themes"]!.AsArray());
        File.WriteAllText(path, catalogue.ToJsonString());
    }

    /// <summary>Waits for a dialog, presses its button and tells what it said.</summary>
    protected string ConfirmDialog()
    {
        App.WaitUntil(() => App.CanTap("OkButton"));
        var said = App.Find<Text>("Description").Value;
        App.Tap("OkButton");
        return said;
    }

    protected int TimesLogged(string message) => App.Logged.Count(entry => entry.Message == message);
}
