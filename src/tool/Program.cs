using System.CommandLine;
using Vanelda.Desktop;

var tool = new RootCommand("Vanelda's developer commands.")
{
};
return CommandLine.Run(tool, args);
