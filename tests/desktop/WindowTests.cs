/*
 * Drives the real program under Xvfb along a path that a headless twin has walked first. Each test
 * rehearses its stages with the twin, which records a glance and a button position for each, then
 * opens a display and the program, and passes from stage to stage by clicking until the next
 * glance matches. StageWatch holds the rehearsed stages, so a stage must be rehearsed before it
 * can be awaited. The program's sound goes into a file in the test's folder, where Heard and
 * Presence look for the button's sound.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vanelda.Headless;

namespace Vanelda.Tests;

/// <summary>The real program in a real window. A headless twin says where to click and what the screen should show.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Theme = "forest";
    private const int DeviceRate = 44100;
    private static readonly ScreenSize Screen = new(1280, 720);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder and its own stages. The
    /// folder is deleted only after the test's own processes have been disposed.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vanelda-").FullName;
    private readonly StageWatch stages = new(Screen, Patience);

    private string Recording => Path.Combine(folder, "heard.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Clicks_lead_from_the_splash_through_a_theme_and_back()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        using var twin = new Driver(new Launch(TestBook.Whole) { Screen = Screen });
        var carousel = stages.Rehearse(twin, "the carousel", "PlayForest");
        twin.Choose(Theme);
        var firstPlay = stages.Rehearse(twin, "the first-play panel", "PlayStartButton");
        twin.Tap(firstPlay.Button);
        var page = stages.Rehearse(twin, "the page", "CloseButton");
        // The pause menu opens on a long press, not on a tap, so the window below gets a mousedown
        // without a mouseup.
        twin.Hold(page.Button, 2);
        var pause = stages.Rehearse(twin, "the pause menu", "BackToTopButton");

        using var display = new VirtualDisplay(Screen, folder);
        using var book = Open(display, "--data", Path.Combine(folder, "data"));
        Await(carousel);
        var window = long.Parse(display.Do("search --name ^Vanelda$"));
        // The recording only grows, so cutting off the length heard before the click leaves what
        // came after it.
        var beforeClick = Heard();
        Pass(carousel, "click 1", firstPlay);
        var afterClick = Heard()[beforeClick.Length..];

        // From here on the window is narrower than the screen, so that pictures and clicks must allow for the bars.
        display.Do($"windowsize {window} 800 720");
        // A 16:9 picture 800 wide is 450 high, which leaves (720 - 450) / 2 = 135 for the bar
        // above it. Glances and clicks both go by this rectangle.
        stages.ScreenInWindow = SKRect.Create(0, 135, 800, 450);
        // Waits until the panel is recognised at its new place, before anything is clicked there.
        Await(firstPlay);
        // Button 3 is used here, so that the right button is shown to work like the left.
        Pass(firstPlay, "click 3", page);
        Pass(page, "mousedown 1", pause);
        // The button has been down since the page. It must be released before the pause menu can
        // be clicked.
        display.Do("mouseup 1");
        Pass(pause, "click 1", carousel);
        display.AskToClose(window);

        var (exitCode, log) = book.Finish();
        Assert.DoesNotContain(log, line => line.StartsWith("error"));
        Assert.Equal(0, exitCode);
        // A presence of 1 is the button's sound at its own volume. The upper bound leaves room for
        // other sound mixed over it, and before the click the value must stay below that of a real
        // tap.
        Assert.InRange(Presence(ButtonSound(), afterClick), 0.6, 2);
        Assert.InRange(Presence(ButtonSound(), beforeClick), 0, 0.6);

        void Await(Sight stage) => stages.Await(display, book, stage);

        void Pass(Sight from, string click, Sight to) => stages.Pass(display, book, from, click, to);
    }

    [Fact]
    public void The_copy_on_the_device_opens_behind_a_server_that_answers_every_request_with_an_error()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        var data = Path.Combine(folder, "data");
        // An earlier run fills the data folder with a copy of the theme. The block ends before the
        // folder is copied, so that the run is disposed by then.
        using (var earlier = new Driver(new Launch(TestBook.Whole) { Screen = Screen, DataFolder = data }))
        {
            Prefs.SharedInstance.OfferdNotification = Prefs.SharedInstance.DoneStoreReview = true;
            earlier.Enter(Theme);
            earlier.Leave();
        }

        // The twin starts from the same data, so that it shows what the window should, first-play panel or not.
        var twinData = Path.Combine(folder, "twin");
        // The twin gets a copy because it plays first: in a shared folder it would change what the
        // window starts from.
        foreach (var (path, bytes) in ScratchFolder.Snapshot(data)) WholeFile.Write(Path.Combine(twinData, path), bytes);
        using var twin = new Driver(new Launch(TestBook.Whole) { Screen = Screen, DataFolder = twinData });
        var carousel = stages.Rehearse(twin, "the carousel", "PlayForest");
        twin.Choose(Theme);
        twin.WaitUntil(() => twin.CanTap("PlayStartButton") || twin.CanTap("CloseButton"));
        // Null means that the theme opened straight on its page. The window's path below then
        // skips the panel too.
        var firstPlay = twin.CanTap("PlayStartButton") ? stages.Rehearse(twin, "the first-play panel", "PlayStartButton") : null;
        if (firstPlay is not null) twin.Tap(firstPlay.Button);
        var page = stages.Rehearse(twin, "the page", "CloseButton");

        using var server = new TestServer(folder) { Trouble = (TestServer.EveryFile, TestServer.Fault.ServerError) };
        using var display = new VirtualDisplay(Screen, folder);
        using var book = Open(display, "--data", data, "--content-server", server.Address.Address);
        stages.Await(display, book, carousel);
        stages.Pass(display, book, carousel, "click 1", firstPlay ?? page);
        if (firstPlay is not null) stages.Pass(display, book, firstPlay, "click 1", page);
        display.AskToClose(long.Parse(display.Do("search --name ^Vanelda$")));

        var (exitCode, log) = book.Finish();
        Assert.Equal(0, exitCode);
        Assert.Contains(log, line => line.StartsWith("warning") && line.Contains("the book starts from the copy on this device"));
        Assert.Contains(log, line => line.StartsWith("warning") && line.Contains("Forest starts from the copy on this device"));
        // Proves that the program did ask the server, and did not simply start from its copy.
        Assert.Contains("contents.json", server.Asked);
    }

    /// <summary>
    /// The window has the size of the twin's screen, so that glances match without scaling.
    /// Clearing WAYLAND_DISPLAY leaves only the X display to open on. SDL's disk driver writes raw
    /// samples to a file instead of a device, in the format and at the rate that Heard expects.
    /// </summary>
    private ChildProcess Open(VirtualDisplay display, params string[] arguments) =>
        ChildProcess.Own("vanelda", ["--size", $"{Screen}", .. arguments], new()
        {
            ["DISPLAY"] = display.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["LC_ALL"] = "en_US.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
            ["SDL_AUDIO_FORMAT"] = "F32",
            ["SDL_AUDIO_FREQUENCY"] = $"{DeviceRate}",
        });

    /// <summary>The left channel of what the device has been given so far, at the mixer's rate, from -1 to 1.</summary>
    private float[] Heard()
    {
        // Device frames per mixer frame. With a mixer at 32000 it is 44100 / 32000 = 1.378, so
        // sample 100 comes from device frame 137, at index 274.
        const double Stride = (double)DeviceRate / Mixer.SampleRate;
        // The program may still be writing. The cast drops an incomplete float at the end, and the
        // division below an incomplete frame.
        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray();
        return [.. Enumerable.Range(0, (int)(stereo.Length / 2 / Stride)).Select(i => stereo[2 * (int)(i * Stride)])];
    }

    /// <summary>The button's sound alone, on the same scale as <see cref="Heard"/>.</summary>
    private static float[] ButtonSound()
    {
        // Begin does nothing, so no book starts and the recording holds the tap alone.
        using var silence = new Driver(new Launch(TestBook.Whole) { RecordsSound = true, Begin = _ => { } });
        silence.Runtime.Audio.PlayOneShot(silence.Runtime.Resources.Load<AudioClip>("Sounds/tap_a")!);
        silence.Wait(0.1);
        // Even indices are the left channel. Dividing by 32768 brings the 16-bit samples to the
        // range from -1 to 1.
        return [.. silence.Recording!.Samples.Where((_, i) => i % 2 == 0).Select(sample => sample / -(float)short.MinValue)];
    }

    /// <summary>How loudly a sound occurs in a recording: 1 at its own volume, and far less for quiet music of the same pitch.</summary>
    private static double Presence(float[] sound, float[] recording) => Enumerable
        .Range(0, Math.Max(recording.Length - sound.Length, 0))
        .Select(start => Dot(sound, recording.AsSpan(start, sound.Length))).DefaultIfEmpty().Max() / Dot(sound, sound);

    /// <summary>
    /// The span b must be at least as long as a. Values after the last full vector are left out:
    /// with 8 floats in a vector, a length of 100 sums 96. Presence divides two results of the same
    /// length, so both leave out the same tail.
    /// </summary>
    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        for (var i = 0; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        return Vector.Sum(sum);
    }

}
