namespace Vanelda.Engine;

/// <summary>Plays one clip at a time from a scene object, and stops when the object is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (playback is { HasEnded: false }) playback.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = value;
        }
    } = 1;

    /// <summary>Whether it plays by itself whenever its object becomes active.</summary>
    public bool PlayOnCreate { get; set; }

    public bool IsPlaying => playback is { HasEnded: false, Paused: false };

    /// <summary>Goes on after a pause; otherwise starts from the beginning. Without a clip it only stops.</summary>
    public void Play()
    {
        if (playback is { HasEnded: false, Paused: true } && playback.Clip == Clip)
        {
            playback.Paused = false;
            return;
        }

        Stop();
        if (Clip != null && Enabled && SceneObject.IsActive)
        {
            playback = Runtime.Audio.Start(new Playback(Clip, Volume, Loop, isOneShot: false));
        }
    }

    public void Pause() => playback?.Paused = true;

    public void Stop() => playback?.Stopped = true;

    protected override void OnEnable()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnDisable() => Stop();
}
