namespace Vanelda.Engine;

/// <summary>Everything that a run takes from the world outside it. The same host and touches give the same run.</summary>
public sealed partial record Host
{
    public ScreenSize Screen { get; init; } = new(1920, 1080);

    /// <summary>The one folder that the book writes to.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The folder of resources and videos that ships beside the executable.</summary>
    public string BuiltInFolder { get; init; } = "";

    public int Seed { get; init; }

    public IPlatform Platform { get; init; } = new ScriptedPlatform();

    /// <summary>The calendar. Durations within the book come from <see cref="Runtime.Time"/> instead.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>Runs background work on the spot, so that it always takes the same number of frames.</summary>
    public bool RunsBackgroundInline { get; init; }
}
