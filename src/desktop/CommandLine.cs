using System.CommandLine;

namespace Vanelda.Desktop;

/// <summary>Runs a command so that bad arguments and foreseeable failures end in one clear line, not a stack trace.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int BadArguments = 2;

    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[^1].Message} (--help lists the options.)");
            return BadArguments;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure is CommandException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }
}
