/*
 * Tests how a small published book is downloaded, stored and opened, by running a Device against a
 * TestServer or a folder. The constructor publishes edition 1. Devices made from the same host
 * share its data folder, so a second Device acts as a restart that finds what the first one
 * stored. Visit is one complete run without errors and returns the theme's editions, such as "1
 * 1", which tell the tests which copy was played. Tests arrange failures through the server's
 * Trouble and read the requested names from Asked.
 */
using System.Net;
using System.Text.RegularExpressions;
using Vanelda.AssetBundles;
using static Vanelda.Tests.TestServer;

namespace Vanelda.Tests;

/// <summary>The loaders against a real server: online, offline, and with everything that can go wrong between.</summary>
public sealed class DeliveryTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly TestServer server;
    private readonly Host online;

    public DeliveryTests()
    {
        Editions.Publish(Site, 1);
        server = new(Site);
        online = new() { DataFolder = scratch["data"], ContentServer = server.Address };
    }

    private string Site => scratch["site"];

    /// <summary>
    /// Keeps the data folder of the online host but looks for content in a folder that no test
    /// creates, so only stored copies can be played.
    /// </summary>
    private Host Offline => online with { ContentServer = ContentServer.InFolder(scratch["nowhere"]) };

    /// <summary>
    /// Some tests stop the server themselves, so its Dispose has to bear a second call.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// 1280 pixels is the narrowest width tried that gets the hd variants; one pixel less gets sd.
    /// The thumbnail of edition 1 is 2 wide in hd and 1 in sd, which shows that the right picture
    /// was loaded.
    /// </summary>
    [Theory]
    [InlineData(1280, "hd", 2)]
    [InlineData(1279, "sd", 1)]
    public void A_first_start_downloads_this_screens_variants_and_sets_the_theme_up(int width, string variant, int thumbnailWidth)
    {
        using var device = new Device(online with { Screen = new(width, 720) });
        Assert.True(device.Start());
        var scene = device.OpenTheme()!;

        var manager = PlayManager.Of(scene)!;
        Assert.True(scene.Held);
        Assert.NotEqual(0, manager.audioClips["quack"].Frames);
        // The scene's Mother and the Duckling template must share one rig instance, not two equal
        // ones.
        Assert.Same(device.Runtime.Scenes.Find("Mother")!.Require<Skeleton>().Rig,
            manager.objects["Duckling"].Require<Skeleton>().Rig);
        Assert.Equal(thumbnailWidth, Editions.ThumbnailWidth(device));
        // Only the variant bundles end in d (hd or sd); contents.json, linux and pond_scene do
        // not. Sorting makes the order of the requests irrelevant.
        Assert.Equal([$"pond_objects.{variant}", $"ui_images.{variant}"], server.Asked.Where(name => name.EndsWith('d')).Order());
        Assert.DoesNotContain(device.Log, entry => entry.Level != LogLevel.Information);
    }

    [Fact]
    public void A_second_start_downloads_no_bundle_but_a_damaged_one_is_fetched_again()
    {
        Visit(online);
        server.Asked.Clear();
        Visit(online);
        // Bundle names such as pond_scene contain an underscore, while contents.json and linux do
        // not, so the catalogue and the manifest may still be asked for.
        Assert.DoesNotContain(server.Asked, name => name.Contains('_'));

        // Single also checks that the cache holds one file for this bundle.
        File.WriteAllText(Cached("pond_scene").Single(), "damaged");
        Assert.Equal("1 1", Visit(online));
        Assert.Single(server.Asked, name => name.Contains('_'));
        // Playing offline proves that the bundle fetched again was stored, not just used.
        Assert.Equal("1 1", Visit(Offline));
    }

    [Fact]
    public void New_content_is_picked_up_at_the_next_start_and_within_a_run()
    {
        Visit(online);
        Editions.Publish(Site, 2);
        using var device = new Device(online);
        Assert.True(device.Start());
        // Edition 2 has an hd thumbnail 4 wide, against 2 in edition 1.
        Assert.Equal(4, Editions.ThumbnailWidth(device));

        // Published while the device is running: opening the theme must pick up edition 3 without
        // a new start, and leave just one stored file for the scene.
        Editions.Publish(Site, 3);
        Assert.NotNull(device.OpenTheme());
        Assert.Equal("3 3", Editions.OfTheme(device));
        Assert.Single(Cached("pond_scene"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_server_gone_or_silent_the_book_runs_on_its_copies(bool silent)
    {
        Visit(online);
        if (silent) server.Trouble = ("", Fault.Stall);
        else server.Dispose();

        // The host still names the server, unlike Offline, so the loaders have to meet the failure
        // themselves before they turn to the stored copies.
        Assert.Equal("1 1", Visit(online));
    }

    [Fact]
    public void What_was_never_downloaded_cannot_be_had_offline()
    {
        // With an empty data folder not even the catalogue can be had, so the start itself fails.
        using (var fresh = new Device(Offline))
        {
            Assert.False(fresh.Start());
            Assert.Contains("JSON_NOTHING", fresh.Errors);
        }

        using var device = new Device(online);
        Assert.True(device.Start());
        // Start has not brought pond_scene, so stopping the server here makes opening the theme
        // fail, while the thumbnail that is already loaded stays.
        server.Dispose();
        Assert.Null(device.OpenTheme());
        Assert.Contains("CheckAssetBundleExits(theme.sceneAssetName = pond_scene)", device.Errors);
        Assert.Equal(2, Editions.ThumbnailWidth(device));
    }

    /// <summary>
    /// Each row names the file that goes wrong during the update to edition 2, how it does, and a
    /// piece of the error that must be logged.
    /// </summary>
    [Theory]
    [InlineData("contents.json", Fault.NotFound, "404")]
    [InlineData("contents.json", Fault.Stall, "DownloadContentsJson(isTimeOut)")]
    [InlineData("contents.json", Fault.Empty, "DownloadContentsJson(IsNullOrEmpty)")]
    [InlineData("contents.json", Fault.HtmlPage, "DownloadContentsJson(ArgumentException)")]
    [InlineData("contents.json", Fault.NoThemes, "The catalogue has no themes.")]
    [InlineData("contents.json", Fault.UnknownArtist, "nobody-paper")]
    [InlineData("contents.json", Fault.MissingRecord, "requiredBuildVersion")]
    [InlineData("contents.json", Fault.EscapingName, "../pond_scene")]
    [InlineData("linux", Fault.HtmlPage, "linux is not a valid asset bundle.")]
    [InlineData("ui_images.hd", Fault.ServerError, "500")]
    [InlineData("pond_scene", Fault.NotFound, "Failed downloading bundle pond_scene")]
    [InlineData("pond_scene", Fault.Stall, "Failed downloading TimeOut")]
    [InlineData("pond_objects.hd", Fault.Cut, "Failed downloading bundle pond_objects.hd")]
    [InlineData("pond_objects.hd", Fault.Altered, "checksum")]
    public void A_failed_update_is_reported_plays_the_whole_old_copy_and_is_tried_again(string file, Fault fault, string reason)
    {
        Visit(online);
        Editions.Publish(Site, 2);
        server.Trouble = (file, fault);
        using var device = new Device(online) { GivesUpWaiting = () => server.IsStalling };
        Assert.True(device.Start());
        // The thumbnail comes with the interface bundles. A failing pond_ bundle leaves them
        // updated, so it is 4 wide; a failing catalogue, manifest or interface bundle leaves it at
        // 2.
        Assert.Equal(file.StartsWith("pond") ? 4 : 2, Editions.ThumbnailWidth(device));
        Assert.NotNull(device.OpenTheme());

        // Only the interface bundles failed, and the theme itself could be updated.
        var theme = file.StartsWith("ui_") ? "2 2" : "1 1";
        // When just one of the theme's two bundles fails, both numbers still stay at 1: the
        // editions are not mixed.
        Assert.Equal(theme, Editions.OfTheme(device));
        Assert.Contains(reason, device.Errors);
        Assert.Contains(device.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("copy on this device"));

        // A separate run without the server shows that what was stored is the same whole edition
        // that was played.
        Assert.Equal(theme, Visit(Offline));

        server.Recover();
        // Visit has run another Device in the meantime, so this one's runtime is made current
        // again before it retries, without a restart.
        device.Runtime.MakeCurrent();
        Assert.NotNull(device.OpenTheme());
        Assert.Equal("2 2", Editions.OfTheme(device));
    }

    [Theory]
    [InlineData("contents.json", "ui_images.hd", "CheckUIPartsAssetBundleExist( ui_images)")]
    [InlineData("pond_objects.hd", "pond_objects.hd", "theme.objectsAssetName = pond_objects")]
    [InlineData("pond_scene", "pond_scene", "theme.sceneAssetName = pond_scene")]
    public void A_damaged_copy_behind_a_wrong_answer_ends_in_the_dialog(string failing, string damaged, string reason)
    {
        Visit(online);
        var copy = Cached(damaged).Single();
        var bytes = File.ReadAllBytes(copy);
        // Flips one bit in the middle. The length stays the same, so only a check of the contents
        // can notice it.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(copy, bytes);
        server.Trouble = (failing, Fault.ServerError);
        using var device = new Device(online);

        // Damage to the interface bundle may already fail the start, and damage to a theme bundle
        // the opening; OpenTheme is tried only after a successful start.
        Assert.False(device.Start() && device.OpenTheme() is not null);
        Assert.Contains(reason, device.Errors);
    }

    [Theory]
    [InlineData("contents.json")]
    [InlineData("linux")]
    [InlineData("pond_objects.hd")]
    public void A_redirect_is_followed_only_while_it_stays_on_the_servers_own_origin(string file)
    {
        // A second loopback address serves the same files, so the redirect differs only in its
        // origin.
        using var elsewhere = new TestServer(Site, IPAddress.Parse("127.0.0.2"));
        server.Trouble = (file, Fault.Redirect);
        // Runs in a data folder of its own, so that the device below starts with no stored copies
        // to fall back on.
        Assert.Equal("1 1", Visit(online with { DataFolder = scratch["followed"] }));

        server.Elsewhere = elsewhere.Address.Address.TrimEnd('/');
        using var device = new Device(online);
        Assert.False(device.Start() && device.OpenTheme() is not null);
        var refusal = $"{Regex.Escape(server.Address.Address)}\\S* redirects to {Regex.Escape(elsewhere.Address.Address)}";
        Assert.Matches(refusal, device.Errors);
        // Nothing was asked of the other server, so the redirect was refused before it was
        // followed.
        Assert.Empty(elsewhere.Asked);
    }

    /// <summary>
    /// With 20 pieces, pauses of 100 ms add up to about 2 s, well over the limit of 0.5 s, yet no
    /// single silence reaches it. One pause of 2000 ms does.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(2000, false)]
    public void A_download_may_take_as_long_as_it_needs_while_bytes_keep_arriving(int pauseMilliseconds, bool opens)
    {
        server.Trouble = ("pond_objects.hd", Fault.Throttle);
        (server.ThrottledPieces, server.ThrottledPause) = (20, TimeSpan.FromMilliseconds(pauseMilliseconds));

        // Time runs as the clock on the wall does, so that a limit of half a second is crossed only by a silence.
        using var device = new Device(online) { GivesUpWaiting = () => true, AfterFrame = () => Thread.Sleep(1000 / 30) };
        AssetBundleManager.DownloadTimeoutSeconds = 0.5f;
        Assert.True(device.Start());

        Assert.Equal(opens, device.OpenTheme() is not null);
        Assert.Equal(!opens, device.Errors.Contains("Failed downloading TimeOut"));
    }

    [Fact]
    public void Killed_in_any_frame_of_an_update_the_book_still_starts_and_plays()
    {
        Visit(online);
        Editions.Publish(Site, 2);
        var moments = new List<Dictionary<string, byte[]>>();
        var fromFolder = online with { ContentServer = ContentServer.InFolder(Site) };
        // Copies the data folder after each frame of the update; each copy is what a kill at that
        // moment would leave behind.
        using (var device = new Device(fromFolder) { AfterFrame = () => moments.Add(ScratchFolder.Snapshot(online.DataFolder)) })
        {
            device.Start();
            device.OpenTheme();
        }

        // Lays out each copy as a data folder of its own and plays it offline, so nothing missing
        // can be fetched. Select is lazy: these runs happen when the assertion below reads them,
        // after the updating device is disposed.
        var editions = moments.Select((files, i) =>
        {
            foreach (var (path, bytes) in files) WholeFile.Write(scratch[$"killed{i}/{path}"], bytes);
            // Adds a one-byte file with the suffix of unfinished writes, as a write cut short
            // would leave; it must not be taken for a bundle.
            WholeFile.Write(scratch[$"killed{i}/Bundles/pond_scene/half{WholeFile.UnfinishedSuffix}"], [1]);
            return Visit(Offline with { DataFolder = scratch[$"killed{i}"] });
        });
        // Both editions must turn up, the old one first. A mixture such as "1 2" would be a third
        // entry and fail.
        Assert.Equal(["1 1", "2 2"], editions.Distinct());
    }

    [Theory]
    [InlineData("scenes/Pond.json")]
    [InlineData("texts/play")]
    [InlineData("art/duck.rig")]
    public void A_theme_that_cannot_be_opened_fails_and_leaves_nothing_loaded(string spoiled)
    {
        // Publishes edition 1 again over the constructor's, this time with the named file spoiled.
        Editions.Publish(Site, 1, spoiled);
        using var device = new Device(online);
        device.Start();

        Assert.Null(device.OpenTheme());
        Assert.Contains("pond_", device.Errors);
        // A failed opening must leave neither the scene nor its objects bundle loaded, whichever
        // of the files was at fault.
        Assert.Null(device.Runtime.Scenes.Get("Pond"));
        Assert.Null(AssetBundleManager.GetLoadedAssetBundle("pond_objects.hd", out _));
    }

    [Fact]
    public void What_is_asked_of_bundles_that_cannot_be_requested_ends_at_once()
    {
        // Nothing is stored and no server can be reached, so the start fails and there is no
        // manifest to look bundles up in.
        using var device = new Device(Offline);
        Assert.False(device.Start());

        Assert.All<AssetBundleLoadOperation>(
            [
                AssetBundleManager.LoadAssetAsync("pond_objects", "edition", typeof(string)),
                AssetBundleManager.LoadLevelAsync("pond_scene", "Pond", isAdditive: true),
            ],
            operation => Assert.NotNull(device.Finish(operation).Error));
        Assert.Contains("Please initialize AssetBundleManifest", device.Errors);
        Assert.Contains("The bundle pond_scene is not being loaded.", device.Errors);
        Assert.Null(device.Runtime.Scenes.Get("Pond"));
    }

    [Fact]
    public void Each_visit_gets_fresh_templates()
    {
        using var device = new Device(online);
        device.Start();
        var first = device.OpenTheme()!;
        // Changes a template of the first visit; after the scene is unloaded, a new visit must
        // show layer 0 again and not 7.
        PlayManager.Of(first)!.objects["Duckling"].Layer = 7;
        device.Runtime.Scenes.Unload(first);

        Assert.Equal(0, PlayManager.Of(device.OpenTheme()!)!.objects["Duckling"].Layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unused_bundles_expire_only_while_they_could_be_fetched_again_and_offline_play_is_use(bool playedOffline)
    {
        Visit(online);
        // Sets the files' times back by 10001 seconds, so that they count as unused unless the
        // offline run below uses them.
        foreach (var path in Cached("")) File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddSeconds(-10001));
        using (var offline = new Device(Offline))
        {
            Assert.True(offline.Start());
            // The theme is opened only when playedOffline is true; otherwise the condition holds
            // without calling OpenTheme.
            Assert.True(!playedOffline || offline.OpenTheme() is not null);
        }

        using var device = new Device(online);
        Assert.True(device.Start());
        // The interface bundle was used by the offline start in both cases and stays. The scene
        // stays only if the theme was opened offline.
        Assert.Equal((playedOffline, true), (AssetBundleManager.IsCached("pond_scene"), AssetBundleManager.IsCached("ui_images")));
    }

    [Fact]
    public void An_unwritable_data_folder_fails_the_start_with_its_path()
    {
        // A plain file takes the data folder's path, so no folder can be made there.
        File.WriteAllText(online.DataFolder, "A file is in the way.");
        using var device = new Device(online);

        Assert.False(device.Start());
        Assert.Contains($"Cannot write {online.DataFolder}", device.Errors);
    }

    [Fact]
    public void Nothing_leads_away_from_the_server_or_the_cache()
    {
        using var device = new Device(online);
        var address = server.Address.Address;

        // Climbing paths are refused both in plain and in percent-encoded form, and so is another
        // host.
        Assert.All([$"{address}a/../../b", $"{address}%2e%2e/b", "https://example.org/"],
            (string url) => Assert.NotNull(device.Runtime.Web.Get(url).Error));
        Assert.NotNull(device.Runtime.BundleCache.Fetch("../x", $"{address}x", null, 0).Error);
        // Bundle names and versions are checked as well: a version that climbs out of its folder
        // is rejected while the manifest is parsed.
        Assert.Throws<InvalidDataException>(() => BundleManifest.Parse("""{ "x": { "version": "../../y" } }"""));
        Assert.Throws<InvalidDataException>(() => ContentServer.At("http://example.org/"));
    }

    /// <summary>A whole run that starts and opens the theme without an error; gives the theme's editions.</summary>
    private string Visit(Host host)
    {
        // The device is disposed on return, so the next Visit to the same host is a restart. Its
        // logged errors serve as the message when a step fails.
        using var device = new Device(host) { GivesUpWaiting = () => server.IsStalling };
        Assert.True(device.Start() && device.OpenTheme() is not null && Editions.ThumbnailWidth(device) > 0, device.Errors);
        Assert.Empty(device.Errors);
        return Editions.OfTheme(device);
    }

    /// <summary>
    /// Throws if the folder does not exist, so callers need a finished Visit first.
    /// </summary>
    private string[] Cached(string bundle) =>
        Directory.GetFiles(Path.Combine(online.DataFolder, BundleCache.FolderName, bundle), "*", SearchOption.AllDirectories);
}
