/*
 * Tests the development tools: a theme run on its own, the harness that adds a PlayManager to a
 * scene, and the debug printer. The theme test plays random input through the real app, while the
 * other two build a bare Runtime and look at what one tick or call leaves behind.
 */
using Vanelda.Development;
using Vanelda.Headless;
using Vanelda.Tool;

namespace Vanelda.Tests;

public class DevToolTests
{
    [Theory]
    [MemberData(nameof(TestBook.Themes), MemberType = typeof(TestBook))]
    public void A_theme_plays_by_itself_and_no_reaction_misses_the_sound_table(string theme)
    {
        var site = TestBook.With(theme);
        using var app = new Driver(new Launch(site) { Begin = runtime => StandaloneCommand.Begin(runtime, site, theme) });
        var animations = 0;
        app.Runtime.Activity.AnimationSet += (_, _) => animations++;
        // The fixed seed makes the same random play come back on each run, so a failure can be
        // repeated.
        var toddler = new Toddler(app, seed: 1);
        toddler.Play(45);

        var manager = app.Find<PlayManager>();
        Assert.Equal((PlayManager.Mode.Playing, 0), (manager.mode, manager.audioClips.Count));
        // Both sides are sorted because only the set of names matters, not the order of loading.
        Assert.Equal(manager.play.AllObjectNames().Order(), manager.objects.Keys.Order());
        Assert.Contains("Vanelda_PlayBGM_Loop", app.Sounds);
        Assert.NotEqual(0, animations);
    }

    [Fact]
    public void Beside_another_scene_the_harness_does_nothing()
    {
        using var runtime = new Runtime(new Host());
        var root = new SceneObject("PlayManager", new StandalonePlayManager());
        // The other scene must be loaded before the tick, since its presence is what holds the
        // harness back.
        runtime.Scenes.Load("OP", []);
        runtime.Scenes.Load("Theme", [root]);
        runtime.Tick();
        Assert.Null(root.Get<PlayManager>());
    }

    [Fact]
    public void The_printer_writes_each_collection_as_one_entry()
    {
        var log = new List<string>();
        using var runtime = new Runtime(new Host { Log = entry => log.Add(entry.Message) });
        Debugger.Log(null, "a", "b");
        Debugger.Log(" ", "a");
        Debugger.Array2D("|", new[,] { { 1, 2, 3 }, { 4, 5, 6 } });
        Debugger.Array3D("|", new[, ,] { { { 'a', 'c' } }, { { 'b', 'd' } } });
        Debugger.Dictionary(new Dictionary<int, string> { [1] = "one", [2] = "two" });
        Debugger.ExceptionDetails(new IOException("Gone"));
        // A null separator gives a line break. In the 3D listing the first index runs fastest, and
        // the lone "4" equals its number of elements. The exception was never thrown, so its
        // source, stack trace and target site are empty.
        Assert.Equal(
            [
                "a\nb", "a", "1, 2|4, 5", "1. [0, 0, 0] =a|2. [1, 0, 0] =b|3. [0, 0, 1] =c|4. [1, 0, 1] =d", "4", "1, one\n2, two",
                "System.IO.IOException: Gone\nInnerException: \nMessage: Gone\nSource: \nStackTrace: \nTargetSite: ",
            ],
            log);

        log.Clear();
        runtime.Scenes.Load("Samples", [new SceneObject("Test", new Test())]);
        runtime.Tick();
        Assert.Equal((12, "60", "This is an example"), (log.Count, log[5], log[^1]));
    }
}
