/*
 * Defines the command that draws a theme folder's artwork to PNG files. Create passes the parsed
 * arguments to Run, which joins the artwork that the content index lists with what
 * Sheets.Undeclared adds from the folder, has Sheets.Write draw it and prints what that returns.
 */
using System.CommandLine;
using Vanelda.Builder;
using Vanelda.Desktop;
using Vanelda.Kit;

namespace Vanelda.Tool;

/// <summary>Draws a content folder's rigs and pictures. It needs no scene and no baked bundle.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var theme = new Argument<string>("THEME") { Description = "A folder under content/." };
        var rig = new Argument<string?>("RIG") { Description = "Draw only this rig or picture.", Arity = ArgumentArity.ZeroOrOne };
        var output = new Option<string>("--out")
        {
            Description = "The folder for the PNG files.",
            HelpName = "DIR",
            Required = true,
        };
        var command =
            new Command("sheet", "Draw every rig in every skin, and every animation as a strip of poses.") { theme, rig, output };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(theme), parsed.GetValue(rig), parsed.GetRequiredValue(output)));
        return command;
    }

    private static void Run(string theme, string? only, string output)
    {
        var options = new BakeOptions();
        var folder = Path.Combine(options.Sources, theme);
        if (!Directory.Exists(folder)) throw new CommandException($"There is no folder content/{theme}.");

        var cache = new BakeCache(Path.Combine(options.Artifacts, "cache"));
        try
        {
            // Made into a list because it is used twice: as part of what is drawn, and as an
            // argument of Undeclared.
            var declared = new ContentIndex(options).SourcesOf(theme).OfType<Artwork>().ToList();
            Sheets.Write(declared.Concat(Sheets.Undeclared(folder, declared, only)), only, output, cache)
                .ForEach(Console.WriteLine);
        }
        catch (Exception failure) when (failure.GetBaseException() is ContentException mistake)
        {
            // GetBaseException looks through wrapping exceptions, so a content mistake is caught
            // however deep it lies; other failures pass through unchanged.
            throw new CommandException(mistake.Message);
        }
    }
}
