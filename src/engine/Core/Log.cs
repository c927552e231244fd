namespace Vanelda.Engine;

/// <summary>Writes to the log of the current run.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Runtime.Current.Host.Log(new(level, message));
}

public enum LogLevel { Information, Warning, Error }

/// <summary>One entry of the log. It prints as one line.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Message.ReplaceLineEndings(" | ")}";
}
