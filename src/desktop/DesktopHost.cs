/*
 * Builds what a session needs, then runs its loop until the window closes. The public Run prepares
 * the folder, window, site, runtime and speaker in that order, lets the caller's begin choose the
 * opening, and hands over to Play. Play sleeps, polls events, ticks the logic and draws, all on
 * the calling thread.
 */
using System.Diagnostics;

namespace Vanelda.Desktop;

/// <summary>Plays the book in a window, in real time, until the window is closed.</summary>
public static class DesktopHost
{
    public static void Run(DesktopOptions options) => Run(options, ShippedSite.Find, Book.Launch);

    /// <summary>For the developer tools, which bring a site of their own and begin elsewhere than at the splash.</summary>
    public static void Run(DesktopOptions options, Func<BakedSite> findSite, Action<Runtime> begin)
    {
        var dataFolder = options.PrepareDataFolder();
        using var window = new BookWindow(options.Size, options.Fullscreen);
        var site = findSite();
        using var runtime = new Runtime(new Host
        {
            Screen = window.Screen,
            DataFolder = dataFolder,
            BuiltInFolder = site.BuiltIn,
            ContentServer = options.ContentServer ?? site.Server,
            Seed = Random.Shared.Next(),
            Platform = new DesktopPlatform(),
        });
        runtime.Resources.Open();
        // Declared after the runtime, so it is disposed first and stops pulling from the runtime's
        // mixer before that goes.
        using var speaker = new Speaker(runtime.Audio);
        begin(runtime);
        Play(window, runtime);
    }

    private static void Play(BookWindow window, Runtime runtime)
    {
        var events = new WindowEvents(window, runtime);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!events.IsClosed)
        {
            pacer.SleepUntilNext(clock.Elapsed);
            events.Poll();
            if (events.IsMinimised)
            {
                events.WaitWhileMinimised();
                // Makes the next frame due now, so the time spent minimised is not caught up.
                pacer.Restart(clock.Elapsed);
            }

            var due = pacer.TakeDue(clock.Elapsed);
            // Three frames due means three ticks but one drawing; with none due, nothing is
            // redrawn.
            for (var i = 0; i < due; i++) runtime.Tick();
            if (due > 0) window.Show(runtime.Draw);
        }
    }
}
