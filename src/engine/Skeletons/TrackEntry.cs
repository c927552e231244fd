namespace Vanelda.Engine;

/// <summary>One playing of an animation on one track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, RigAnimation animation, bool loop) => (Track, Animation, Loop) = (track, animation, loop);

    public int Track { get; }

    public RigAnimation Animation { get; }

    public string Name => Animation.Name;

    public bool Loop { get; }

    /// <summary>Seconds into the present pass.</summary>
    public float Time { get; internal set; }

    /// <summary>A one-shot that has reached its end and holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    internal int NextEvent { get; set; }

    internal Action? Continuation { get; set; }

    /// <summary>Calls back once, when this very playing completes; never if it is replaced or cleared before that.</summary>
    public TrackEntry Then(Action action)
    {
        Continuation += action;
        return this;
    }
}
