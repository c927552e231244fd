/*
 * Plays a script against the book without a window and leaves pictures, a log and the sound in one
 * folder. The command parses the script, bakes and prepares the launch, and Run then enters the
 * theme, if one is given, and hands the lines to a LookPlayer. Log, sound and errors are written
 * at the end in any case.
 */
using System.CommandLine;
using Vanelda.Headless;

namespace Vanelda.Tool;

/// <summary>Plays a script on the real book and writes what could be seen and heard.</summary>
public static class LookCommand
{
    private const string Help = """
        Run the book without a window and take pictures. Places are fractions of the screen, from the top left. Script lines:
          wait SECONDS | tap X Y | tap NAME | hold X Y SECONDS | drag X1 Y1 X2 Y2 | list
          shot NAME [X1 Y1 X2 Y2] | strip NAME SECONDS [X1 Y1 X2 Y2]
        """;

    public static Command Create()
    {
        var play = new PlayOptions();
        var theme = new Option<string>("--theme") { Description = "Go straight into this folder's theme.", HelpName = "THEME" };
        var language = new Option<string>("--language") { Description = "The book's language.", HelpName = "CODE" };
        language.AcceptOnlyFromAmong(Enum.GetNames<AppLanguage>());
        var script = new Option<string>("--script")
        {
            Description = "Or - for standard input.",
            HelpName = "FILE",
            Required = true,
        };
        var output = new Option<string>("--out")
        {
            Description = "For pictures, log and sound.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("look", Help) { theme, play.Size, play.Seed, language, script, output };
        command.SetAction(given =>
        {
            // Comes before Prepare, which bakes, so that a mistake in the script shows without
            // waiting for the bake.
            var lines = Read(given.GetRequiredValue(script));
            var launch = play.Prepare(given, given.GetValue(theme)) with
            {
                Language = given.GetValue(language),
                RecordsSound = true,
            };
            return Run(launch, given.GetValue(theme), lines, given.GetRequiredValue(output));
        });
        return command;
    }

    /// <summary>
    /// Standard input has no file name, so mistakes in it are placed as "script:3".
    /// </summary>
    private static IReadOnlyList<ScriptLine> Read(string file) =>
        file == "-" ? Script.Parse(Console.In.ReadToEnd(), "script") : Script.Parse(File.ReadAllText(file), file);

    private static int Run(Launch launch, string? theme, IReadOnlyList<ScriptLine> script, string folder)
    {
        Directory.CreateDirectory(folder);
        using var driver = new Driver(launch);
        try
        {
            if (theme is not null) driver.Enter(theme);
            // Drops the sound of the start and of entering the theme, so the file begins with the
            // script. The recording exists because the launch asks for it with RecordsSound.
            driver.Recording!.Clear();
            new LookPlayer(driver, folder, Console.Out).Play(script);
        }
        finally
        {
            // Runs also when a line of the script fails, since the log and the sound up to then
            // help to explain it. The driver is disposed only afterwards.
            File.WriteAllLines(Path.Combine(folder, "log.txt"), driver.Logged.Select(entry => entry.ToString()));
            driver.Recording!.Save(Path.Combine(folder, "sound.wav"));
            PlayOptions.PrintErrors(driver);
        }

        // Prepare sets StopsAtError to false, so a script can reach its end with errors collected;
        // they still make the command fail.
        return driver.Errors.Count == 0 ? 0 : 1;
    }
}
