using System.Diagnostics;

namespace Vanelda.Tests;

/// <summary>A program that a test started, and that ends with the test at the latest.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    /// <param name="alone">Whether these variables are all that it is given, none of the test's own.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null, bool alone = false)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.WorkingDirectory = Path.GetTempPath();
        if (alone) start.Environment.Clear();
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>Starts one of the project's own programs: "vanelda" or "Vanelda.Tool".</summary>
    public static ChildProcess Own(string name, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments], environment);

    public (int ExitCode, string[] ErrorLines) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
