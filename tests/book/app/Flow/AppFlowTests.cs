/*
 * Drives the real app from the splash to the carousel, into a theme and back, and checks the
 * scenes, music, log lines and preferences it leaves. Start and StartAtCarousel each begin a new
 * run on the same device folder, so a test that calls them twice sees what survives a restart.
 * Failures are provoked by renaming folders on the server or editing the catalogue, after which
 * the app must return to a usable state.
 */
using static Vanelda.Constants;

namespace Vanelda.Tests;

public sealed class AppFlowTests : ShellTest
{
    private const string MenuMusic = "Vanelda_MenuBGM_Loop", PlayMusic = "Vanelda_PlayBGM_Loop";

    [Theory]
    [InlineData("ja-JP", Constants.App.PathImageLogoJA)]
    [InlineData("fr-FR", Constants.App.PathImageLogoEN)]
    public void The_splash_shows_the_languages_logo_and_gives_way_to_the_carousel(string language, string logo)
    {
        Device.LanguageTag = language;
        Start();
        App.Wait(1);
        Assert.Same(App.Runtime.Resources.Load<Sprite>(logo), App.Find<SplashController>().logoImage.Sprite);

        App.WaitForCarousel();
        App.Wait(1);
        Assert.Equal([SceneName.OP, SceneName.ThemeSelection, "Sound"], SceneNames);
        Assert.Equal([MenuMusic], Audible);
    }

    [Fact]
    public void Each_run_counts_once_and_only_the_first_clears_the_cache()
    {
        Start();
        App.WaitUntil(() => SceneNames.Contains(SceneName.ThemeSelection));
        Assert.Equal(1, Prefs.SharedInstance.LaunchCount);
        App.Enter("forest");
        App.Leave();
        Assert.Equal(1, TimesLogged("All Cache Clear!"));

        StartAtCarousel();
        // The launch count carries over from the run before, while the log is counted per run: the
        // cache line appears once in the first run and not at all in this one.
        Assert.Equal(2, Prefs.SharedInstance.LaunchCount);
        Assert.Equal(0, TimesLogged("All Cache Clear!"));
    }

    /// <summary>
    /// The cases are JSON that breaks off, an empty file, and null, for which a folder takes the
    /// place of the file.
    /// </summary>
    [Theory]
    [InlineData("{ \"LaunchCount\": ")]
    [InlineData("")]
    [InlineData(null)]
    public void Unreadable_preferences_give_the_defaults_but_keep_the_downloaded_book(string? preferences)
    {
        StartAtCarousel();
        App.Enter("forest");
        App.Leave();
        var bundles = BundleFiles();
        var path = Folder[$"data/{Preferences.FileName}"];
        // The file has to go first, because a folder cannot be created under the name of an
        // existing file.
        File.Delete(path);
        if (preferences is null) Directory.CreateDirectory(path);
        else File.WriteAllText(path, preferences);

        for (var run = 0; run < 2; run++)
        {
            Start(expectedError: "preferences will be forgotten");
            App.WaitForCarousel();
            // A broken file is reported in the first run only, as the second finds readable
            // preferences again. The folder stays in the way, so its warning comes back in both
            // runs.
            if (run == 0 || preferences is null)
                Assert.Contains(App.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot be read"));
            Assert.Equal(0, TimesLogged("All Cache Clear!"));
            // Compares the paths of the cached files, which shows that the bundles were neither
            // cleared nor added to.
            Assert.Equal(bundles, BundleFiles());
        }

        string[] BundleFiles() =>
            [.. Directory.GetFiles(Folder[$"data/{BundleCache.FolderName}"], "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public void The_theme_played_last_comes_first_until_the_next_run()
    {
        // Moves forest from first to fifth place, so that it can only come first again by having
        // been played.
        EditThemes(themes =>
        {
            var forest = themes[0];
            themes.RemoveAt(0);
            themes.Insert(4, forest);
        });
        StartAtCarousel();
        App.Enter("forest");
        App.Leave();
        // Underground comes second although sea heads the list in the next run, so merely putting
        // forest in front of the others would fail here.
        Assert.Equal(["forest", "underground"], Cards.Take(2).Select(card => card.theme.id));

        StartAtCarousel();
        Assert.Equal("sea", Cards[0].theme.id);
    }

    [Fact]
    public void A_drummed_card_opens_its_theme_once_and_ready_to_play()
    {
        StartAtCarousel();
        var card = App.PlaceOf("PlayForest");
        // Two fingers land on the card together, and the loop goes on tapping until the theme's
        // scene exists and is no longer held. The time limit of 30 keeps a theme that never opens
        // from looping forever.
        App.Tap(card, card + new Vector2(0.05f));
        while (App.ThemeScene is not { Held: false } && App.Runtime.Time < 30) App.Tap(card);

        Assert.Equal(1, TimesLogged("OnLoadTheme:Forest"));
        var manager = App.Find<PlayManager>();
        // Everything the play refers to by name must be loaded by now, since the theme can be
        // played from this moment.
        Assert.All(manager.play!.AllObjectNames(), name => Assert.Contains(name, manager.objects.Keys));
        Assert.All(manager.play.AllSoundNames(), name => Assert.Contains(name, manager.audioClips.Keys));
        Assert.Same(App.ThemeScene, App.Runtime.Scenes.Active);
        Assert.Contains(PlayMusic, Audible);
        Assert.DoesNotContain(MenuMusic, Audible);
    }

    [Fact]
    public void Leaving_a_theme_silences_it_and_leaves_nothing_behind()
    {
        StartAtCarousel(new(2520, 1080));
        App.Wait(1);
        // Counted once the carousel has settled, as the baseline for what may remain after the
        // theme.
        var objects = App.CountObjects();
        App.Enter("forest");
        for (var x = 0.2; x < 0.8; x += 0.05) App.Tap(x, 0.7);
        // Starts one more sound just before leaving, so that silence at the end means running
        // sounds were stopped.
        SoundManager.PlayOneShot(App.Runtime.Resources.Load<AudioClip>(PlayMusic));

        AppManager.Send(handler => handler.OnFinishTheme());
        // The second request arrives while the first is being carried out and must change nothing.
        AppManager.Send(handler => handler.OnFinishTheme());
        App.WaitForCarousel();

        Assert.Equal([MenuMusic], Audible);
        // The carousel was loaded anew, so it now stands after Sound, where a fresh start has it
        // before. The comparison depends on this order.
        Assert.Equal([SceneName.OP, "Sound", SceneName.ThemeSelection], SceneNames);
        Assert.Equal(objects, App.CountObjects());
    }

    [Fact]
    public void A_failed_start_is_retried_until_it_works()
    {
        Directory.Move(OnServer("json"), OnServer("away"));
        Start();
        App.ExpectError("");
        // Confirming retries while the folder is still away, so the dialog must come up a second
        // time; only the next confirmation can succeed.
        Assert.Equal(LocalizedStrings.Load().loadingError.en, ConfirmDialog());
        App.WaitUntil(() => App.CanTap("OkButton"));

        Directory.Move(OnServer("away"), OnServer("json"));
        ConfirmDialog();
        App.WaitForCarousel();
        // Retries belong to the same launch and do not raise the count.
        Assert.Equal(1, Prefs.SharedInstance.LaunchCount);
    }

    [Fact]
    public void A_failed_download_returns_to_the_carousel_and_the_next_try_works()
    {
        StartAtCarousel();
        App.ExpectError("");
        // The folder goes away only after the carousel is reached, so start-up succeeds and just
        // the theme's download fails. Confirming here leads back to the carousel instead of trying
        // again.
        Directory.Move(OnServer("bundle"), OnServer("away"));
        App.Tap("PlayForest");
        ConfirmDialog();
        App.WaitUntil(() => App.IsAtCarousel);
        Assert.Contains(MenuMusic, Audible);

        Directory.Move(OnServer("away"), OnServer("bundle"));
        App.Enter("forest");
    }

    [Fact]
    public void A_theme_that_cannot_be_set_up_returns_to_a_working_carousel()
    {
        // The card's button is named after the scene, hence PlayNowhere below. The download itself
        // works; it is the scene that cannot be found.
        EditThemes(themes => themes[0]!["sceneName"] = "Nowhere");
        StartAtCarousel();
        App.ExpectError("");
        App.Tap("PlayNowhere");
        ConfirmDialog();
        App.WaitUntil(() => App.IsAtCarousel);

        Assert.Equal(1, TimesLogged("Can't Play Theme. Scene is not loaded."));
        // A tap on another card must still open the tips panel, which shows that the failed theme
        // left the carousel responsive.
        App.Tap("PlaySea");
        Assert.True(Carousel.tipsPanel.IsActive);
    }

    [Fact]
    public void One_modal_screen_is_open_at_a_time_and_never_together_with_a_theme()
    {
        const string Modal = "Cover";
        StartAtCarousel();
        AppManager.ExecuteOnLoadModalScene(Modal);
        // With Cover already requested, neither this theme nor the Help screen may open.
        App.Choose("forest");
        AppManager.ExecuteOnLoadModalScene(SceneName.Help);
        App.Wait(1);
        AppManager.ExecuteOnUnLoadModalScene(SceneName.Help);
        Assert.Equal(Modal, SceneNames.Last());
        Assert.Equal(1, TimesLogged("Can't Load Help scene. Cuurent modal scene is available."));
        Assert.Equal(1, TimesLogged("Can't Unload Help scene. Target scene is not found."));

        AppManager.ExecuteOnUnLoadModalScene(Modal);
        // Now the order is reversed: the theme is chosen first, so the modal screen is the one
        // refused.
        App.Choose("forest");
        AppManager.ExecuteOnLoadModalScene(Modal);
        App.WaitUntil(() => App.IsPlaying);
        Assert.DoesNotContain(Modal, SceneNames);
    }
}
