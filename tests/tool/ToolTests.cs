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
        Assert.Contains(File.ReadAllBytes(Path.Combine(folder, "sound.wav"))[44..], part => part != 0);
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
        Assert.Contains(expected, Assert.Single(errors));
    }
}
