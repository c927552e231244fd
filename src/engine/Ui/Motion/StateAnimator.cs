namespace Vanelda.Engine;

/// <summary>Plays one of a few named clips on widgets, beginning with the first.</summary>
public sealed class StateAnimator : Component
{
    private AnimatorState? state;
    private int plays;

    public List<AnimatorState> States { get; set; } = [];

    /// <summary>1 runs the clip and 0 holds it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public void Play(string stateName)
    {
        state = States.Find(s => s.Name == stateName) ?? throw new ArgumentException($"{this} has no state {stateName}.");
        Restart();
    }

    /// <summary>Plays the current clip again from its start.</summary>
    public void Restart()
    {
        plays++;
        Time = float.NegativeInfinity;
        MoveTo(state ??= States[0], 0);
    }

    protected override void Start()
    {
        if (state is null) Restart();
    }

    protected override void Update()
    {
        if (state is null || Speed <= 0) return;
        if (state.Loop && Time >= state.Seconds) Restart();
        var time = Time + Speed * Runtime.FrameTime;
        MoveTo(state, time > state.Seconds - Runtime.TimeTolerance ? state.Seconds : time);
    }

    private void MoveTo(AnimatorState clip, float time)
    {
        var (before, play) = (Time, plays);
        Time = time;
        clip.Tracks.ForEach(track => track.Apply(clip.Seconds > 0 ? time / clip.Seconds : 1));
        foreach (var cue in clip.Cues.Where(cue => cue.Seconds > before && cue.Seconds <= time))
        {
            // A cue may begin another clip, which leaves the rest of this one's unplayed.
            if (plays == play) Binding.InvokeAll([cue.Call]);
        }
    }
}
