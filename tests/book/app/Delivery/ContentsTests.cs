/*
 * Tests that Contents.Load puts the theme named by the SELECT_SCENE preference first by rotating
 * the list, and drops a preference that changes nothing.
 */
namespace Vanelda.Tests;

public sealed class ContentsTests
{
    /// <summary>
    /// ACBCE with C starts at the first C and gives CEACB. A theme already in front, or an unknown
    /// one, leaves the order alone and the key is gone afterwards.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", "C", "CDEAB", true)]
    [InlineData("ACBCE", "C", "CEACB", true)]
    [InlineData("ABCDE", "A", "ABCDE", false)]
    [InlineData("ABCDE", "X", "ABCDE", false)]
    public void The_theme_started_last_comes_first(string ids, string last, string order, bool isRemembered)
    {
        using var scratch = new ScratchFolder();
        Editions.Publish(scratch["site"], 1);
        using var device =
            new Device(new() { DataFolder = scratch["data"], ContentServer = ContentServer.InFolder(scratch["site"]) });
        device.Start();
        var contents = Contents.Load();
        // One clone for each letter, so that setting one id leaves the others alone.
        contents.themes = [.. ids.Select(_ => contents.themes[0].Clone())];
        foreach (var (theme, id) in contents.themes.Zip(ids)) theme.id = $"{id}";
        File.WriteAllText(Contents.localPath, contents.ToJson());

        device.Runtime.Preferences.SetString(Contents.SELECT_SCENE, last);

        Assert.Equal(order, string.Concat(Contents.Load().themes.Select(theme => theme.id)));
        Assert.Equal(isRemembered, device.Runtime.Preferences.HasKey(Contents.SELECT_SCENE));
    }
}
