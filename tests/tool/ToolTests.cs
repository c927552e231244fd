/*
 * Starts the command line tool as a separate process and judges it from outside, by its exit code,
 * its output and the files it leaves. One test runs a script that fails on its last line, one
 * interrupts a benchmark, and one gives bad arguments. Each test has a temporary folder of its
 * own, deleted afterwards.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Vanelda.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanelda-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Look_writes_what_it_saw_up_to_the_line_that_it_cannot_carry_out()
    {
        TestBook.With("forest");
        var script = Path.Combine(folder, "story.txt");
        // Only the third line fails, so whatever the first two produce must still be written.
        File.WriteAllText(script, """
            tap 0.5 0.5; drag 0.2 0.2 0.4 0.4; hold 0.5 0.8 1
            shot page; strip hop 1 0 0 0.5 1; list
            tap Dragon
            """);
        using var tool = ChildProcess.Own(
            "Vanelda.Tool", ["look", "--theme", "forest", "--size", "1280x720", "--script", script, "--out", folder]);

        var (exitCode, errors) = tool.Finish();

        Assert.Equal(1, exitCode);
        Assert.EndsWith("story.txt:3: There is no active object named \"Dragon\".", errors[^1]);
        Assert.Matches(@"CloseButton 0\.\d+ 0\.\d+", tool.Output.ReadToEnd());
        Assert.Equal(new SKSizeI(1280, 720), SKBitmap.DecodeBounds(Path.Combine(folder, "page.png")).Size);
        Assert.Equal(2000, SKBitmap.DecodeBounds(Path.Combine(folder, "hop.png")).Width);
        Assert.Contains("PlayTheme: Forest", File.ReadAllText(Path.Combine(folder, "log.txt")));
        // The first 44 bytes are the WAV header, which is not all zero even for silence.
        Assert.Contains(File.ReadAllBytes(Path.Combine(folder, "sound.wav"))[44..], part => part != 0);
    }

    [Fact]
    public void An_interrupted_bench_ends_its_measuring_process_and_leaves_no_data_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        TestBook.With("forest");
        var temporary = Directory.CreateDirectory(Path.Combine(folder, "temporary")).FullName;
        using var display = new VirtualDisplay(new ScreenSize(1280, 720), folder);
        // TMPDIR moves the tool's temporary folders to an empty place, so that any "vanelda-"
        // folder there is its own.
        using var tool = ChildProcess.Own(
            "Vanelda.Tool", ["bench", "forest"], new() { ["DISPLAY"] = display.Name, ["TMPDIR"] = temporary });

        // Interrupted while it measures, after the data folder has been filled for the measuring process.
        int? measuring = null;
        for (var clock = Stopwatch.StartNew(); (measuring = ChildOf(tool.Id)) is null; Thread.Sleep(200))
        {
            // If the tool has ended early, its own errors say more than two minutes of waiting
            // would.
            if (tool.HasExited) Assert.Fail(string.Join('\n', tool.Finish().ErrorLines));
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(2), "The bench did not start measuring.");
        }

        // Without this, finding no folder after the interruption could mean that none was ever
        // made.
        Assert.NotEmpty(Directory.EnumerateDirectories(temporary, "vanelda-*"));
        using (var kill = new ChildProcess("kill", ["-INT", $"{tool.Id}"])) Assert.Equal(0, kill.Finish().ExitCode);

        Assert.NotEqual(0, tool.Finish().ExitCode);
        Assert.Empty(Directory.EnumerateDirectories(temporary, "vanelda-*"));
        // Linux lists a process under its number in /proc until it has ended and been collected.
        Assert.False(Directory.Exists($"/proc/{measuring}"), "The measuring process goes on.");
    }

    [Theory]
    [InlineData("look --out x", "--script")]
    [InlineData("look --script nowhere.txt --out x", "nowhere.txt")]
    [InlineData("monkey desert --minutes 1", "desert")]
    [InlineData("monkey --minutes 1", "a theme or --app")]
    [InlineData("monkey forest --minutes 0", "--minutes")]
    [InlineData("bench desert", "desert")]
    [InlineData("standalone desert", "desert")]
    public void Bad_arguments_end_in_one_line(string arguments, string expected)
    {
        using var tool = ChildProcess.Own("Vanelda.Tool", arguments.Split(' '));

        var (exitCode, errors) = tool.Finish();

        Assert.NotEqual(0, exitCode);
        // Single also fails on a stack trace or a usage text, which would take more lines.
        Assert.Contains(expected, Assert.Single(errors));
    }

    /// <summary>A process that this one started, from the system's table of processes.</summary>
    private static int? ChildOf(int parent)
    {
        foreach (var entry in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                // The name in brackets may hold spaces; the parent's number is the second field after it.
                var status = File.ReadAllText(Path.Combine(entry, "stat"));
                // For "42 (my tool) S 17 ..." the text after the last bracket is "S 17 ...", whose
                // second field, 17, is the parent. Folders that are not processes fail to read or
                // parse and are skipped.
                if (int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]) == parent) return int.Parse(Path.GetFileName(entry));
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or FormatException)
            {
                // Not a process, or one that has just ended.
            }
        }

        return null;
    }
}
