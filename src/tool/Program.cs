/*
 * Registers the developer commands under one root and returns the chosen command's exit code; a
 * DriverException becomes its message on standard error and exit code 1.
 */
using System.CommandLine;
using Vanelda.Desktop;
using Vanelda.Headless;
using Vanelda.Tool;

var tool = new RootCommand("Vanelda's developer commands.")
{
    ContentCommand.Create(),
    SheetCommand.Create(),
    LookCommand.Create(),
    FilmCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    StandaloneCommand.Create(),
    DialogsCommand.Create(),
    ReleaseCommand.Create(),
};
try
{
    return CommandLine.Run(tool, args);
}
catch (DriverException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
