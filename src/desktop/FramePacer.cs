namespace Vanelda.Desktop;

/// <summary>Says how many logic frames are due. A slow machine drops drawings; a stalled one forgets the lost time.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / Runtime.FramesPerSecond;

    private TimeSpan next;

    public void SleepUntilNext(TimeSpan now)
    {
        if (next > now) Thread.Sleep((int)Math.Ceiling((next - now).TotalMilliseconds));
    }

    public int TakeDue(TimeSpan now)
    {
        if (now < next) return 0;

        var due = (now - next).Ticks / Frame.Ticks + 1;
        next += TimeSpan.FromTicks(Frame.Ticks * due);
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>Starts counting afresh, as after a pause.</summary>
    public void Restart(TimeSpan now) => next = now;
}
