using System.CommandLine;
using Vanelda.Builder;
using Vanelda.Desktop;
using Vanelda.Headless;

namespace Vanelda.Tool;

/// <summary>The options of the commands that play the book without a window.</summary>
internal sealed class PlayOptions
{
    private static readonly ScreenSize UsualScreen = new(1920, 1080);

    public SizeOption Size { get; } = new($"The screen's size in pixels. Default: {UsualScreen}.");

    public Option<int> Seed { get; } = new("--seed")
    {
        Description = "Decides every random number.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>Bakes the shell and the theme, or else the whole book with its films, and says how to start it.</summary>
    public Launch Prepare(ParseResult given, string? theme)
    {
        var screen = given.GetValue(Size) ?? UsualScreen;
        var bake = theme is null ? BakeOptions.Whole : BakeOptions.Preview(theme);
        if (theme is not null && screen.Width * screen.Height < ScreenUtils.ThresholdResolution)
            bake = bake with { Quick = false, Output = $"{bake.Output}-sd" };

        return new Launch(ContentCommand.Bake(bake)) { Screen = screen, Seed = given.GetValue(Seed), StopsAtError = false };
    }

    /// <summary>Prints each different error once, with how often it came.</summary>
    public static void PrintErrors(Driver driver)
    {
        foreach (var (error, times) in driver.Errors.CountBy(error => error))
            Console.Error.WriteLine(times == 1 ? $"error: {error}" : $"error ({times} times): {error}");
    }
}
