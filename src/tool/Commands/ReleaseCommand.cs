using System.CommandLine;
using Vanelda.Builder;

namespace Vanelda.Tool;

/// <summary>Bakes the whole book and packs it, with a runtime of its own, for each desktop that it is made for.</summary>
public static class ReleaseCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the archives.", HelpName = "DIR", Required = true };
        var command = new Command("release", "Build one archive for each platform, ready to unpack and run.") { output };
        command.SetAction(given =>
        {
            foreach (var archive in Releases.Make(ContentCommand.Bake(BakeOptions.Whole), given.GetRequiredValue(output)))
                Console.WriteLine($"{archive}\t{new FileInfo(archive).Length >> 20} MiB");
        });
        return command;
    }
}
