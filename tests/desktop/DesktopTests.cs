/*
 * Checks the desktop side of the book without opening a window that stays. Plain functions are
 * tested on tables of input: the first window's size, the pacing of frames and the choice of an
 * opener for an address. The warning test ticks a Runtime and reads its log, and the last test
 * starts the real program and reads its exit code and error output.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vanelda.Desktop;

namespace Vanelda.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// The expected sizes are 16:9, as 1552 * 9 / 16 = 873. On 1024x768 the width is the limit,
    /// which leaves a height of 576.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, "1552x873")]
    [InlineData(1366, 728, "1280x720")]
    [InlineData(1024, 768, "1024x576")]
    [InlineData(3440, 1440, "2176x1224")]
    public void The_first_window_is_wide_and_fits_the_display(int width, int height, string expected) =>
        Assert.Equal(expected, BookWindow.ComfortableSize(new(width, height)).ToString());

    [Fact]
    public void A_slow_machine_catches_up_but_a_stalled_one_does_not_race()
    {
        var pacer = new FramePacer();
        int[] milliseconds = [0, 10, 34, 140, 60_010, 60_020, 60_040];

        // TakeDue changes the pacer and the query is lazy, so the times must be drawn once and in
        // order. With frames due every 33.3 ms, 34 brings one and 140 brings three (66.7, 100,
        // 133.3). After the minute's stall only the capped number comes, and the rest is dropped:
        // 10 ms later nothing is due.
        var due = milliseconds.Select(now => pacer.TakeDue(TimeSpan.FromMilliseconds(now)));

        Assert.Equal([1, 0, 1, 3, FramePacer.MostFramesAtOnce, 0, 1], due);
    }

    /// <summary>
    /// The scheme decides. Spaces and shell characters in a web address do not stop it from getting
    /// an opener.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;$(c)", true)]
    [InlineData("market://details?id=vanelda", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opened) =>
        Assert.Equal(opened, DesktopPlatform.OpenerFor(address) is not null);

    [Fact]
    public void The_platform_is_named_as_its_folder_of_bundles_is()
    {
        var name = new DesktopPlatform().Name;
        var published = Path.Combine(TestBook.Whole.Folder, Constants.App.VersionFolder(AppVersion.Name));

        Assert.Contains(name, (string[])["Linux", "Windows", "OSX"]);
        // The folder is looked up in lower case, which matters where file names are
        // case-sensitive.
        Assert.True(Directory.Exists(Path.Combine(published, Constants.App.BundleFolder, name.ToLowerInvariant())));
        if (OperatingSystem.IsLinux()) Assert.Equal("Linux", name);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "Refused to open")]
    [InlineData("market://details?id=vanelda", "Could not open")]
    public void An_address_that_cannot_be_opened_is_said_in_a_warning(string address, string warning)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "No desktop here knows the store's scheme, but others might.");
        var log = new ConcurrentQueue<LogEntry>();
        using var runtime = new Runtime(new Host { Log = log.Enqueue });

        new DesktopPlatform().OpenAddress(address);
        // The warning may come after the call has returned, so the runtime is ticked until one is
        // logged, for thirty seconds at most.
        for (var clock = Stopwatch.StartNew(); log.IsEmpty && clock.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(50))
            runtime.Tick();

        var entry = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.StartsWith($"{warning} \"{address}\"", entry.Message);
    }

    /// <summary>
    /// No folder can be made below /dev/null, which is not a folder itself. The last row has valid
    /// options and so gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "--size takes WIDTHxHEIGHT")]
    [InlineData("--loud", "--loud")]
    [InlineData("--content-server http://example.org", "must be an https address")]
    [InlineData("--data /dev/null/vanelda", "cannot write to its data folder")]
    [InlineData("--data .", "there is no display")]
    public void What_keeps_the_book_from_opening_is_said_in_one_line(string arguments, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        using var book =
            ChildProcess.Own("vanelda", arguments.Split(' '), new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        var (exitCode, errors) = book.Finish();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(expected, Assert.Single(errors));
    }
}
