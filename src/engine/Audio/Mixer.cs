namespace Vanelda.Engine;

/// <summary>Mixes everything that is playing. The host pulls samples with <see cref="Read"/>, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>Beyond this many one-shots, the one nearest its end makes way.</summary>
    public const int MaxOneShots = 32;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly Limiter limiter = new();
    private volatile bool paused;

    /// <summary>Raised whenever a clip is started, as a one-shot or by a source.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Holds every sound where it is, as when the window is minimised.</summary>
    public bool Paused { get => paused; set => paused = value; }

    /// <summary>The clips that are playing now, by logic time.</summary>
    public IReadOnlyList<AudioClip> Playing => [.. playbacks.Where(p => !p.HasEnded && !p.Paused).Select(p => p.Clip)];

    private IEnumerable<Playback> OneShots => playbacks.Where(p => p.IsOneShot && !p.HasEnded);

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        // Copies that start together would only add up to one much louder sound.
        if (OneShots.Any(p => p.Clip == clip && p.Elapsed == 0))
        {
            Played?.Invoke(clip);
            return;
        }
        if (OneShots.Count() >= MaxOneShots) OneShots.MinBy(p => p.Remaining)!.Stopped = true;
        Start(new Playback(clip, volume, loop: false, isOneShot: true));
    }

    /// <summary>Silences every one-shot. Sources play on.</summary>
    public void StopOneShots()
    {
        foreach (var playback in OneShots) playback.Stopped = true;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, each within -1 to 1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        if (paused) return;
        lock (gate)
        {
            foreach (var playback in playbacks) playback.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    /// <summary>Moves logic time on. Only the main thread changes the list, so only its changes need the lock.</summary>
    public void Advance(double seconds)
    {
        if (paused) return;
        foreach (var playback in playbacks) playback.Advance(seconds);
        lock (gate) playbacks.RemoveAll(p => p.CanBeDropped);
    }

    internal Playback Start(Playback playback)
    {
        lock (gate) playbacks.Add(playback);
        Played?.Invoke(playback.Clip);
        return playback;
    }
}
