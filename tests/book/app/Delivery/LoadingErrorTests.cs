/*
 * Runs the whole book against a loopback server and checks what a failed download leaves the user
 * with: the error dialog and a retry that works, or the copy already on the device. Each test
 * starts with edition 1 published, sets the server's trouble, then opens a Driver and plays.
 * AssertPlays reads the edition number out of the loaded bundles, which tells an old copy from a
 * new one. Drivers opened within one test share a data folder, so a later run finds what an
 * earlier one stored.
 */
using Vanelda.AssetBundles;
using Vanelda.Headless;
using static Vanelda.Tests.TestServer;

namespace Vanelda.Tests;

/// <summary>What the user sees of a failed load: the real screens, with the small book on a real server.</summary>
public sealed class LoadingErrorTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly TestServer server;

    public LoadingErrorTests()
    {
        // The server reads its files afresh for each request, so a test can publish another
        // edition later without restarting it.
        Editions.Publish(Site, 1);
        server = new(Site);
    }

    private string Site => scratch["site"];

    public void Dispose()
    {
        // The server stops listening before the folder it reads from is removed.
        server.Dispose();
        scratch.Dispose();
    }

    [Theory]
    [InlineData("contents.json", Fault.Empty)]
    [InlineData("contents.json", Fault.HtmlPage)]
    [InlineData("contents.json", Fault.Stall)]
    [InlineData("ui_images.hd", Fault.ServerError)]
    [InlineData("pond_scene", Fault.NotFound)]
    [InlineData("pond_scene", Fault.Stall)]
    [InlineData("pond_objects.hd", Fault.Cut)]
    [InlineData("pond_objects.hd", Fault.Altered)]
    public void A_failed_first_download_ends_in_the_dialog_and_can_be_retried(string file, Fault fault)
    {
        server.Trouble = (file, fault);
        using var book = Open(server.Address);
        // The pond bundles are only fetched once the theme is chosen. The other files fail during
        // start-up, before there is a carousel to choose from.
        if (file.StartsWith("pond")) ChoosePond(book);
        WaitForTheDialog(book);

        // Recovery has to come before the tap, because OK starts the retry at once and would meet
        // the same fault.
        server.Recover();
        book.Tap("OkButton");
        AssertPlays(book, edition: 1);
    }

    /// <summary>
    /// The last value is the edition expected to play. Only when the interface images fail does the
    /// theme still move on to edition 2. A cut pond_objects.hd must leave pond_scene at 1 as well,
    /// so that a theme never mixes editions.
    /// </summary>
    [Theory]
    [InlineData("contents.json", Fault.HtmlPage, 1)]
    [InlineData("linux", Fault.NotFound, 1)]
    [InlineData("ui_images.hd", Fault.ServerError, 2)]
    [InlineData("pond_objects.hd", Fault.Cut, 1)]
    [InlineData(EveryFile, Fault.ServerError, 1)]
    public void A_failed_update_plays_the_copy_on_the_device_without_a_dialog(string file, Fault fault, int edition)
    {
        using (var earlier = Open(server.Address)) AssertPlays(earlier, edition: 1);
        Editions.Publish(Site, 2);
        server.Trouble = (file, fault);

        using var book = Open(server.Address);
        AssertPlays(book, edition, clean: false);
        Assert.Null(book.Runtime.Scenes.Find<DialogHandler>());
    }

    [Fact]
    public void A_theme_that_arrives_spoiled_ends_in_the_dialog_and_opens_once_it_is_mended()
    {
        // The bundle itself downloads intact and only one entry inside it is nonsense, so the
        // failure shows when the theme is opened, not during the transfer.
        Editions.Publish(Site, 2, spoiled: "scenes/Pond.json");
        using var book = Open(server.Address);
        ChoosePond(book);
        WaitForTheDialog(book);

        // A new number makes the mended bundles differ from the spoiled ones, and proves that the
        // retry plays the new download.
        Editions.Publish(Site, 3);
        book.Tap("OkButton");
        AssertPlays(book, edition: 3);
    }

    private static void ChoosePond(Driver book)
    {
        book.WaitForCarousel();
        book.Choose("pond");
    }

    /// <param name="clean">Whether the way there logs no error.</param>
    private static void AssertPlays(Driver book, int edition, bool clean = true)
    {
        // Errors logged before this point, such as those that led to the dialog, do not count
        // against the retry.
        var errorsSoFar = book.Errors.Count;
        book.Enter("pond");
        Assert.All(["pond_scene", "pond_objects.hd"], (string bundle) =>
            Assert.Equal($"{edition}", AssetBundleManager.GetLoadedAssetBundle(bundle, out _)!.m_AssetBundle.Text("edition")));
        book.Leave();
        if (clean) Assert.Empty(book.Errors.Skip(errorsSoFar));
    }

    private void WaitForTheDialog(Driver book)
    {
        bool Shows() => book.Runtime.Scenes.Find<DialogHandler>() is not null;
        // A stalled server never answers, so waiting for the dialog alone would hang here; the
        // loop below then moves the book's own clock on by up to 200 seconds.
        book.WaitUntil(() => Shows() || server.IsStalling);

        // The driver would sit out a silent server's time-out in real time.
        for (var deadline = book.Runtime.Time + 200; !Shows() && book.Runtime.Time < deadline;) book.Runtime.Tick();
        book.WaitUntil(() => book.CanTap("OkButton"));
        Assert.Equal(LocalizedStrings.Load().loadingError.en, book.Find<Text>("Description").Value);
    }

    private Driver Open(ContentServer from)
    {
        var book = new Driver(new Launch(TestBook.With())
        {
            DataFolder = scratch["data"],
            StopsAtError = false,
            Adjust = host => host with { ContentServer = from },
        });
        Prefs.SharedInstance.OfferdNotification = Prefs.SharedInstance.DoneStoreReview = true;
        return book;
    }
}
