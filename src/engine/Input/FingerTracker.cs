namespace Vanelda.Engine;

/// <summary>Turns the host's stream of presses, moves and releases into one <see cref="Touch"/> a finger and frame.</summary>
internal sealed class FingerTracker
{
    /// <summary>The host's finger that stands for the mouse.</summary>
    public const long MouseFinger = long.MinValue;

    private readonly record struct Report(long Finger, TouchPhase Phase, Vector2? Position);

    private readonly Queue<Report> reports = [];
    private readonly Dictionary<long, int> touchOfFinger = [];
    private readonly HashSet<long> waiting = [];
    private int nextId;

    /// <summary>This frame's touches, oldest first.</summary>
    public List<Touch> Touches { get; } = [];

    public void Queue(long finger, TouchPhase phase, Vector2? position = null) => reports.Enqueue(new(finger, phase, position));

    public void CancelAll()
    {
        foreach (var finger in touchOfFinger.Keys.Union(reports.Select(report => report.Finger)).ToList())
            Queue(finger, TouchPhase.Canceled);
    }

    public void Advance()
    {
        Touches.RemoveAll(touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { PreviousPosition = Touches[i].Position, Phase = TouchPhase.Stationary };

        // Whatever follows a press waits for the next frame, so that even the quickest click is seen to begin.
        waiting.Clear();
        for (var count = reports.Count; count > 0; count--)
        {
            var report = reports.Dequeue();
            if (waiting.Contains(report.Finger)) reports.Enqueue(report);
            else if (report.Phase == TouchPhase.Began) Begin(report.Finger, report.Position.GetValueOrDefault());
            else Continue(report);
        }
    }

    private void Begin(long finger, Vector2 position)
    {
        // A second press without a release means that the release was lost.
        Continue(new(finger, TouchPhase.Canceled, null));
        touchOfFinger[finger] = nextId;
        Touches.Add(new(nextId++, position, position, position, TouchPhase.Began) { IsMouse = finger == MouseFinger });
        waiting.Add(finger);
    }

    private void Continue(Report report)
    {
        if (!touchOfFinger.TryGetValue(report.Finger, out var id)) return;
        var index = Touches.FindIndex(touch => touch.Id == id);
        var touch = Touches[index];
        var position = report.Position ?? touch.Position;
        if (report.Phase == TouchPhase.Moved && position == touch.Position) return;

        Touches[index] = touch with { Position = position, Phase = report.Phase };
        if (Touches[index].IsOver) touchOfFinger.Remove(report.Finger);
    }
}
