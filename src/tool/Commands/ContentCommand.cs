/*
 * Offers baking as a command of its own and, through Bake, to the other commands, which thereby
 * share its progress output and its way of failing.
 */
using System.CommandLine;
using Vanelda.Builder;
using Vanelda.Desktop;
using Vanelda.Kit;

namespace Vanelda.Tool;

/// <summary>Bakes what is out of date.</summary>
public static class ContentCommand
{
    public static Command Create()
    {
        var theme = new Argument<string?>("THEME")
        {
            Description = "Only check this folder under content/, with a quick bake into artifacts/preview.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("content", "Bake the content into the static site artifacts/site.") { theme };
        // The word "shell" is taken for a preview without a theme. Only the site's folder goes to
        // standard output, so a caller can capture the path.
        command.SetAction(parsed => Console.WriteLine(Bake(parsed.GetValue(theme) switch
        {
            null => BakeOptions.Whole,
            "shell" => BakeOptions.Preview(),
            var name => BakeOptions.Preview(name),
        }).Folder));
        return command;
    }

    /// <summary>Bakes with progress on standard error, and a mistake in the content as the command's failure.</summary>
    public static BakedSite Bake(BakeOptions options)
    {
        try
        {
            // The copy made by "with" leaves the caller's options as they were, so they can be
            // used again, as the film command does for its index.
            return Bakery.Bake(options with { Progress = Console.Error.WriteLine });
        }
        catch (ContentException mistake)
        {
            throw new CommandException(mistake.Message);
        }
    }
}
