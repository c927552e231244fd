namespace Vanelda.Engine;

public sealed partial class Skeleton
{
    /// <summary>Ambient animations begin up to so many seconds in, so that neighbours never blink together.</summary>
    private const float MostAmbientLead = 60;

    private readonly CrossFade crossFade = new();

    // In track order. It is replaced, never changed, so a walk over it is a walk over a snapshot.
    private TrackEntry[] tracks = [];
    private bool prepared;
    private bool hasBeenSeen;
    private float clock;
    private float ambientLead;

    /// <summary>A one-shot ended or a loop finished a pass, on any track.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<TrackEntry, string>? EventRaised;

    /// <summary>Plays on track 0 from the beginning of its life: once, or looping if it was made as a loop.</summary>
    public string? StartingAnimation { get; set; }

    /// <summary>Whether a starting loop begins at a random moment, out of step with its neighbours.</summary>
    public bool Staggered { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>What is on the track, finished or not.</summary>
    public TrackEntry? Current(int track = 0)
    {
        Prepare();
        return Array.Find(tracks, entry => entry.Track == track);
    }

    public string? AnimationName(int track = 0) => Current(track)?.Name;

    public TrackEntry Once(string animation, int track = 0) => Play(animation, track, loop: false);

    public TrackEntry Loop(string animation, int track = 0) => Play(animation, track, loop: true);

    /// <summary>Replaces what is on the track. An unknown name logs an error and changes nothing.</summary>
    public TrackEntry Play(string animation, int track, bool loop)
    {
        if (Figure.Animation(animation) is not { } found)
        {
            Log.Error($"The rig {Figure.Name} has no animation \"{animation}\".");
            return new(track, new(animation, 0, false, false, [], []), loop);
        }

        var entry = new TrackEntry(track, found, loop);
        Replace(track, entry);
        Scene.Runtime.Activity.OnAnimationSet(this, animation);
        return entry;
    }

    public void ClearTrack(int track) => Replace(track, null);

    public void ClearTracks()
    {
        Prepare();
        Array.ForEach(tracks, entry => ClearTrack(entry.Track));
    }

    /// <summary>Drops what is left of any cross-fade, so that the pose is exactly what the tracks say.</summary>
    public void Snap()
    {
        crossFade.Clear();
        poseIsStale = true;
    }

    /// <summary>Calls back once, at the next completion on any track; with a name, only at that animation's.</summary>
    /// <returns>The attached handler, which can be taken off <see cref="Completed"/> before its time.</returns>
    public Action<TrackEntry> OnNextCompletion(Action action, string? animation = null)
    {
        Completed += Handler;
        return Handler;

        void Handler(TrackEntry entry)
        {
            if (animation == null || entry.Name == animation)
            {
                Completed -= Handler;
                action();
            }
        }
    }

    internal void Advance()
    {
        if (!IsRunning) return;

        clock += Runtime.FrameTime;
        (poseIsStale, hasBeenSeen) = (true, true);
        foreach (var entry in tracks)
        {
            if (!entry.IsFinished && Plays(entry)) Advance(entry);
        }
    }

    private bool Plays(TrackEntry entry) => IsRunning && Array.IndexOf(tracks, entry) >= 0;

    private void Advance(TrackEntry entry)
    {
        var (duration, events) = (entry.Animation.Duration, entry.Animation.Events);
        entry.Time += Speed * Runtime.FrameTime;
        var reached = entry.Time + Runtime.TimeTolerance;
        while (entry.NextEvent < events.Length && events[entry.NextEvent].Time <= reached && Plays(entry))
        {
            var name = events[entry.NextEvent++].Name;
            foreach (var handler in Delegate.EnumerateInvocationList(EventRaised)) Guard.Run(() => handler(entry, name));
        }

        if (reached >= duration && Plays(entry))
        {
            (entry.Time, entry.NextEvent, entry.IsFinished) = entry.Loop ? (entry.Time - duration, 0, false) : (duration, 0, true);
            var (handlers, continuation) = (Completed, entry.Continuation);
            entry.Continuation = null;
            Guard.Raise(handlers, entry);
            Guard.Run(continuation);
        }
    }

    private void Replace(int track, TrackEntry? entry)
    {
        var old = Current(track);
        if (entry is { Animation.Cuts: true })
        {
            crossFade.Clear();
        }
        else if (hasBeenSeen && (old ?? entry) != null)
        {
            var values = PoseFromTracks().Values;
            foreach (var changed in new[] { old, entry }.OfType<TrackEntry>())
            {
                crossFade.Begin(changed.Animation, values, clock);
            }
        }

        tracks = [.. tracks.Where(other => other != old).Append(entry).OfType<TrackEntry>().OrderBy(other => other.Track)];
        poseIsStale = true;
    }

    /// <summary>Sets the starting animation on first use, which may come before the object is ever active.</summary>
    private void Prepare()
    {
        if (prepared || !IsInScene) return;

        prepared = true;

        // A template takes any name, since its rig may come later.
        if (skin != null && !HasSkin(skin)) skin = null;
        ambientLead = Runtime.Scatter.NextSingle() * MostAmbientLead;
        if (StartingAnimation is { Length: > 0 } name)
        {
            var entry = Play(name, 0, loop: Figure.Animation(name)?.Loops == true);
            if (entry.Loop && Staggered)
            {
                entry.Time = ambientLead % entry.Animation.Duration;
                entry.NextEvent = entry.Animation.Events.Count(passed => passed.Time < entry.Time);
            }
        }
    }
}
