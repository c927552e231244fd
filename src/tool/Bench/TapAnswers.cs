namespace Vanelda.Tool;

/// <summary>
/// Counts, for each tap that fires a gesture, the frames until the book answers it on the screen and in the speaker: until
/// something starts to move or appear on what was tapped, and until a sound starts. The frame that handles the release is the
/// first to show its answer, so that a tap answered at once takes one frame.
/// </summary>
internal sealed class TapAnswers : IDisposable
{
    /// <summary>Long enough to see an answer that comes late, short enough not to take a later one for it.</summary>
    private const int FramesWatched = 15;

    /// <summary>An answer in the frame that handles the release or in the next is one that the child takes for immediate.</summary>
    private const int AtOnce = 2;

    private readonly Runtime runtime;
    private readonly List<Tap> waiting = [];
    private readonly List<int> pictures = [], sounds = [];
    private int frame, taps;

    public TapAnswers(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Input.Taps.Fired += Fire;
        runtime.Activity.AnimationSet += Animated;
        runtime.Activity.TweenStarted += Changed;
        runtime.Activity.Spawned += Changed;
        runtime.Audio.Played += Sounded;
    }

    /// <summary>
    /// For the picture and for the sound: the share of the taps answered at all, and at once, and the frames until the answer
    /// for the 99th percentile of those answered.
    /// </summary>
    public object Report()
    {
        foreach (var tap in waiting.ToList()) Settle(tap);
        return new
        {
            taps,
            pictureShare = Share(pictures),
            pictureAtOnceShare = Share(pictures.Where(frames => frames <= AtOnce)),
            pictureFramesP99 = Percentile(pictures),
            soundShare = Share(sounds),
            soundAtOnceShare = Share(sounds.Where(frames => frames <= AtOnce)),
            soundFramesP99 = Percentile(sounds),
        };
    }

    public void EndFrame()
    {
        frame++;
        foreach (var tap in waiting.Where(tap => frame - tap.Frame >= FramesWatched).ToList()) Settle(tap);
    }

    public void Dispose()
    {
        runtime.Input.Taps.Fired -= Fire;
        runtime.Activity.AnimationSet -= Animated;
        runtime.Activity.TweenStarted -= Changed;
        runtime.Activity.Spawned -= Changed;
        runtime.Audio.Played -= Sounded;
    }

    private double Share(IEnumerable<int> answered) => taps == 0 ? 0 : Math.Round((double)answered.Count() / taps, 3);

    private static int? Percentile(List<int> frames) => frames.Count == 0 ? null : frames.Order().ElementAt(frames.Count * 99 / 100);

    private void Settle(Tap tap)
    {
        waiting.Remove(tap);
        if (tap.Picture is { } picture) pictures.Add(picture);
        if (tap.Sound is { } sound) sounds.Add(sound);
    }

    private void Fire(TapGesture gesture)
    {
        taps++;
        waiting.Add(new(gesture, frame));
    }

    private void Animated(Skeleton skeleton, string animation) => Changed(skeleton.SceneObject);

    private void Changed(SceneObject on)
    {
        var firing = runtime.Input.Taps.Firing;
        foreach (var tap in waiting.Where(tap => tap.Picture is null))
            if (firing == tap.Gesture || Holds(tap.Gesture.SceneObject, on) || Holds(on, tap.Gesture.SceneObject))
                tap.Picture = frame - tap.Frame + 1;
    }

    /// <summary>Whether one is the other or lies under it: a tap area is often a child of the figure that answers it.</summary>
    private static bool Holds(SceneObject outer, SceneObject inner)
    {
        for (var at = inner; at is not null; at = at.Parent)
            if (at == outer) return true;
        return false;
    }

    // A sound does not tell who started it: one outside a tap's handlers goes to the earliest tap still waiting for one.
    private void Sounded(AudioClip clip)
    {
        var firing = runtime.Input.Taps.Firing;
        if (waiting.FirstOrDefault(tap => tap.Sound is null && (firing is null || firing == tap.Gesture)) is { } tap)
            tap.Sound = frame - tap.Frame + 1;
    }

    private sealed class Tap(TapGesture gesture, int frame)
    {
        public TapGesture Gesture { get; } = gesture;
        public int Frame { get; } = frame;
        public int? Picture { get; set; }
        public int? Sound { get; set; }
    }
}
