using System.Diagnostics;
using Vanelda.Builder;
using Vanelda.Desktop;

namespace Vanelda.Tool;

/// <summary>Publishes the program for every target beside the content, and packs each into one archive.</summary>
public static class Releases
{
    /// <summary>Where the builds for other platforms keep their intermediate files, apart from the everyday build's.</summary>
    private static readonly string Work = Path.Combine(BakeOptions.Repository, "artifacts", "release");

    /// <returns>The archives' paths.</returns>
    public static IReadOnlyList<string> Make(BakedSite site, string output)
    {
        Directory.CreateDirectory(output);
        // One at a time: each builds the whole program, and together they would crowd the machine for no gain.
        return [.. Target.All.Select(target => Pack(target, Publish(target, site), Path.GetFullPath(output)))];
    }

    private static string Publish(Target target, BakedSite site)
    {
        var folder = Path.Combine(Work, target.Runtime);
        var program = Path.Combine(folder, "program");
        if (Directory.Exists(program)) Directory.Delete(program, recursive: true);
        Console.Error.WriteLine($"Publishing for {target.Runtime}...");
        // Compiled ahead of time, the book's own code reaches the carousel sooner; the code stays whole, reflection included.
        Run("dotnet", [
            "publish", Path.Combine(BakeOptions.Repository, "src", "desktop"), "-v", "quiet", "--nologo",
            "-r", target.Runtime, "--self-contained", "-p:PublishReadyToRun=true", "-o", program,
            $"-p:ArtifactsPath={Path.Combine(folder, "build")}", $"-p:SiteFolder={site.Folder}",
        ]);
        return program;
    }

    private static string Pack(Target target, string program, string output)
    {
        var archive = Path.Combine(output, target.ArchiveName);
        File.Delete(archive);
        if (target.IsMac)
        {
            var bundle = Path.Combine(Path.GetDirectoryName(program)!, MacBundle.Name);
            MacBundle.Make(program, bundle);
            Packer.Zip(Path.GetDirectoryName(bundle)!, MacBundle.Name, archive);
        }
        else
        {
            // The archive holds one folder named as it is, so that unpacking it scatters nothing.
            var named = Path.Combine(Path.GetDirectoryName(program)!, target.Name);
            if (Directory.Exists(named)) Directory.Delete(named, recursive: true);
            Directory.Move(program, named);
            var folder = Path.GetDirectoryName(named)!;
            if (target.IsWindows) Packer.Zip(folder, target.Name, archive);
            else Packer.TarGz(folder, target.Name, archive);
        }

        return archive;
    }

    private static void Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new CommandException($"{program} {string.Join(' ', arguments)} failed:\n{output}{errors.Result}".TrimEnd());
    }
}
