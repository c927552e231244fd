/*
 * Checks that preferences reach the disk and that trouble there does not stop a run. Open starts a
 * fresh Runtime on a folder, so opening the same folder twice stands for two runs. What the
 * runtimes log is gathered in one list.
 */
namespace Vanelda.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly List<LogEntry> log = [];

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_outlive_the_run()
    {
        var first = Open(data.Root);
        first.SetInt("count", 3);
        first.SetString("language", "de");
        first.SetString("gone", "soon");
        first.Delete("gone");

        // The first run is never closed or told to save, so its changes must already be on disk.
        var second = Open(data.Root);
        Assert.Equal((3, "de", false), (second.GetInt("count"), second.GetString("language"), second.HasKey("gone")));
        // A value of the other kind counts as missing and gives the default.
        Assert.Equal((7, null), (second.GetInt("language", 7), second.GetString("count")));
        Assert.Empty(log);
    }

    [Fact]
    public void An_unreadable_file_gives_the_defaults_and_a_warning()
    {
        File.WriteAllText(data[Preferences.FileName], "{\"count\": 3, \"lang");

        Assert.Equal(0, Open(data.Root).GetInt("count"));
        Assert.Matches($"^warning.*{Preferences.FileName}", Assert.Single(log).ToString());
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_the_run_keeps_its_values()
    {
        // A plain file stands where the folder's parent should be, so the folder cannot be made.
        File.WriteAllText(data["file"], "");
        var preferences = Open(data["file/below"]);
        preferences.SetInt("count", 1);
        preferences.SetInt("count", 2);

        Assert.Equal(2, preferences.GetInt("count"));
        Assert.Matches("^error.*not writable.*below", Assert.Single(log).ToString());
    }

    private Preferences Open(string folder) => new Runtime(new Host { DataFolder = folder, Log = log.Add }).Preferences;
}
