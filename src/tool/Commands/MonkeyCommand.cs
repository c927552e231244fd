/*
 * Lets a simulated toddler play for some minutes and passes or fails on the report. The command
 * checks its arguments before the costly bake, then Run plays either one theme or, with --app, the
 * whole book. PlayTheme takes a driver that its caller owns and disposes, so it can also be used
 * apart from the command.
 */
using System.CommandLine;
using Vanelda.Builder;
using Vanelda.Desktop;
using Vanelda.Headless;

namespace Vanelda.Tool;

/// <summary>Plays like a toddler, in one theme or all over the book.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var play = new PlayOptions();
        var theme = new Argument<string?>("THEME") { Description = "A folder under content/.", Arity = ArgumentArity.ZeroOrOne };
        var app = new Option<bool>("--app") { Description = "Roam the carousel, the menus and every theme instead." };
        var minutes = new Option<double>("--minutes") { Description = "Of play.", HelpName = "M", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Play like a toddler, then look for what is stuck. The last line is JSON.")
        {
            theme, app, play.Size, play.Seed, minutes,
        };
        command.SetAction(given =>
        {
            // Throws when the two sides differ: with neither given it compares true with false,
            // with both false with true. Exactly one of them passes.
            if (given.GetValue(theme) is null != given.GetValue(app)) throw new CommandException("Name either a theme or --app.");
            // The upper bound is allowed, zero is not, and NaN matches neither comparison and is
            // refused too.
            if (given.GetValue(minutes) is not (> 0 and <= 100_000))
                throw new CommandException("--minutes takes a number above 0.");
            return Run(play.Prepare(given, given.GetValue(theme)), given.GetValue(theme), given.GetValue(minutes));
        });
        return command;
    }

    public static MonkeyReport PlayTheme(Driver driver, string theme, int seed, double minutes)
    {
        var index = new ContentIndex(new BakeOptions());
        // Single throws unless exactly one theme has this name. The keys name what the monkey is
        // told may rightly stay still.
        var rightlyStill = index.Themes.Single(folder => folder.Name == theme).RightlyStill.Keys;
        return new Monkey(driver, seed).PlayTheme(theme, minutes, rightlyStill, index.AnimationsOf(theme));
    }

    private static int Run(Launch launch, string? theme, double minutes)
    {
        using var driver = new Driver(launch);
        MonkeyReport report;
        try
        {
            report = theme is null ? new Monkey(driver, launch.Seed).Roam(minutes) : PlayTheme(driver, theme, launch.Seed, minutes);
        }
        finally
        {
            // Errors are printed even if the play throws, when there is no report to show.
            PlayOptions.PrintErrors(driver);
        }

        Console.WriteLine($"Most objects in each quarter: {string.Join(", ", report.PeaksByQuarter)}");
        // Stays last on standard output, as the command's description promises to whoever reads
        // the JSON.
        Console.WriteLine(report.ToJson());
        return report.Passed ? 0 : 1;
    }
}
