using System.CommandLine;
using Vanelda.Desktop;
using Vanelda.Tool;

var tool = new RootCommand("Vanelda's developer commands.")
{
    ContentCommand.Create(),
    SheetCommand.Create(),
};
return CommandLine.Run(tool, args);
