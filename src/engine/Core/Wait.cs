namespace Vanelda.Engine;

/// <summary>What a routine yields to pause: a frame, some seconds, a condition, or an operation.</summary>
public readonly struct Wait
{
    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver) => this.isOver = isOver;

    public static Wait Frame => Seconds(Runtime.FrameTime);

    internal bool IsOver => isOver();

    public static implicit operator Wait(Operation operation) => new(() => operation.IsDone);

    public static Wait Seconds(double seconds)
    {
        var runtime = Runtime.Current;
        var due = runtime.Time + seconds - Runtime.TimeTolerance;
        return new(() => runtime.Time >= due);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
