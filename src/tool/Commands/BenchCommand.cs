/*
 * Runs in two roles, told apart by the hidden option. Called by a user, it bakes the site and, for
 * each subject, makes a data folder, opens the book once in it to fill it, and starts the same
 * tool again with the hidden option. That second process finds the site and data folders in the
 * option and goes straight to Bench.Measure, whose JSON line appears on the shared output. Its
 * exit code tells the first process whether to go on.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vanelda.Builder;
using Vanelda.Headless;

namespace Vanelda.Tool;

/// <summary>Measures the carousel and the themes in a real window, each in a fresh process so that its memory is its own.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var theme = new Argument<string?>("THEME")
        {
            Description = $"A folder under content/, or \"{Bench.Carousel}\". Default: all of them. "
                + $"\"{Bench.Tour}\" gives the memory after each of five rounds through the book.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Takes exactly two values after one mention, the site's folder and then the data folder,
        // in the order in which MeasureApart passes them.
        var inside = new Option<string[]>("--measure-in")
        {
            Hidden = true,
            Arity = new(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Time the book in a real window: one JSON line a theme.") { theme, inside };
        command.SetAction(given => given.GetValue(inside) is [var site, var data]
            ? Bench.Measure(new Launch(new BakedSite(site)) { DataFolder = data }, given.GetRequiredValue(theme)!)
            : Run(given.GetValue(theme)));
        return command;
    }

    private static int Run(string? only)
    {
        // The carousel and the tour need every theme, so only a single named theme can do with a
        // preview.
        var options = only is null or Bench.Carousel or Bench.Tour ? BakeOptions.Whole : BakeOptions.Preview(only);
        var site = ContentCommand.Bake(options);
        string[] subjects = only is null
            ? [Bench.Carousel, .. new ContentIndex(options).Themes.Select(theme => theme.Name)]
            : [only];
        // All stops at the first subject that fails, so those after it are not measured and the
        // exit code is 1.
        return subjects.All(subject => MeasureApart(site, subject)) ? 0 : 1;
    }

    /// <summary>
    /// Measures in a process of its own, with a data folder that goes when it ends: also when the bench is interrupted, which
    /// then ends the measuring process first.
    /// </summary>
    private static bool MeasureApart(BakedSite site, string subject)
    {
        var data = Directory.CreateTempSubdirectory("vanelda-").FullName;
        var stopped = false;
        Process? bench = null;
        // Cancelling the signal's default action keeps this process alive, so that the finally
        // block below can still delete the data folder.
        void Stop(PosixSignalContext signal)
        {
            (signal.Cancel, stopped) = (true, true);
            EndIfRunning(bench);
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            FillCache(new Launch(site) { DataFolder = data, Theme = subject is Bench.Carousel or Bench.Tour ? null : subject });
            if (stopped) return false;
            var tool = typeof(Bench).Assembly.Location;
            bench = Process.Start("dotnet", [tool, "bench", subject, "--measure-in", site.Folder, data]);
            // A signal that came after the check above but before bench was assigned found nothing
            // to end. This second look ends the process in that case, and the wait below then
            // returns.
            if (stopped) EndIfRunning(bench);
            bench.WaitForExit();
            return bench.ExitCode == 0 && !stopped;
        }
        finally
        {
            // Dispose only releases the handle. On the usual way the process has been waited for,
            // so it no longer uses the folder deleted next.
            bench?.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Does nothing for null, which is what Stop passes while the cache is still being filled.
    /// </summary>
    private static void EndIfRunning(Process? process)
    {
        try
        {
            process?.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
    }

    private static void FillCache(Launch launch)
    {
        // Uses the data folder that the measured process gets later, so what this launch leaves
        // there is found again.
        using var driver = new Driver(launch);
        if (launch.Theme is null) driver.WaitForCarousel();

        // A second launch would open with the offer of news.
        driver.Runtime.Preferences.SetInt(Prefs.OfferdNotificationPrefsKey, 1);
    }
}
