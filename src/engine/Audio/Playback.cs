namespace Vanelda.Engine;

/// <summary>
/// One clip being played. It keeps two positions: the logic's, which decides whether it counts as playing, and the
/// device's, which decides what is heard. So a run is the same with a slow device, a fast one or none.
/// </summary>
internal sealed class Playback(AudioClip clip, float volume, bool loop, bool isOneShot)
{
    /// <summary>Changes of level take 15 ms from end to end, so that stopping never clicks.</summary>
    private const float FadeStep = 1 / (0.015f * Mixer.SampleRate);

    /// <summary>How long the device may lag behind the logic before an ended playback is dropped unheard.</summary>
    private const double Grace = 0.5;

    private double sinceEnd;
    private int cursor;
    private float level = volume;

    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public float Volume { get; set; } = volume;
    public bool Loop { get; set; } = loop;
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public double Elapsed { get; private set; }
    public double Remaining => clip.Length - Elapsed;
    public bool HasEnded => Stopped || (!Loop && Remaining <= 0);
    public bool CanBeDropped => sinceEnd > Grace;

    public void Advance(double seconds)
    {
        if (HasEnded) sinceEnd += seconds;
        else if (!Paused) Elapsed += seconds;
        if (Loop && clip.Frames > 0) Elapsed %= clip.Length;
    }

    public void AddTo(Span<float> stereo)
    {
        var samples = clip.Samples;
        bool held = Stopped || Paused;
        float target = held ? 0 : Volume;
        if (held && cursor == 0) level = 0;
        for (int i = 0; i + 1 < stereo.Length && !(held && level == 0); i += 2, cursor += clip.Channels)
        {
            if (cursor >= samples.Length)
            {
                if (!Loop || samples.IsEmpty) return;
                cursor = 0;
            }
            level += Math.Clamp(target - level, -FadeStep, FadeStep);
            float scale = level / short.MaxValue;
            stereo[i] += samples[cursor] * scale;
            stereo[i + 1] += samples[cursor + clip.Channels - 1] * scale;
        }
    }
}
