namespace Vanelda;

/// <summary>The book's music channels, which outlive every scene, and its one-shot sounds.</summary>
public sealed class SoundManager
{
    public const int AUDIO_SOURCE_CHANNEL = 4;

    /// <summary>Where the built-in clips are among the resources.</summary>
    public const string Folder = "Sounds/";

    private readonly Dictionary<string, _Data> _poolLoop = [];
    private readonly Dictionary<string, _Data> _poolOneshot = [];
    private SceneObject? _object;
    private AudioSource[] _sourceLoopArray = [];

    private static SoundManager _singleton => Runtime.Current.Service<SoundManager>();

    public static SoundManager GetInstance() => _singleton;

    /// <summary>Registers a built-in clip as music. A channel that is playing keeps what it has.</summary>
    public static void LoadLoop(string key, string resName, float volume) =>
        _singleton._poolLoop[key] = new(key, Folder + resName, volume);

    public static void LoadOneShot(string key, string resName) => _singleton._poolOneshot[key] = new(key, Folder + resName, 1);

    /// <summary>Starts registered music from its beginning. False if the key is unknown.</summary>
    public static bool PlayLoop(string key, int channel)
    {
        if (!_singleton._poolLoop.TryGetValue(key, out var data)) return false;
        var source = _singleton.Channels()[channel];
        (source.Clip, source.Volume) = (data.Clip, data.Volume);
        source.Play();
        return true;
    }

    /// <summary>Stops every channel.</summary>
    public static bool StopLoop()
    {
        foreach (var source in _singleton.Channels()) source.Stop();
        return true;
    }

    public static void PlayOneShot(AudioClip? clip)
    {
        if (clip != null) Runtime.Current.Audio.PlayOneShot(clip);
    }

    /// <summary>Plays a registered sound. False if there is none under the key.</summary>
    public static bool PlayOneShot(string key)
    {
        var clip = _singleton._poolOneshot.GetValueOrDefault(key)?.Clip;
        PlayOneShot(clip);
        return clip != null;
    }

    private AudioSource[] Channels()
    {
        if (!_object.IsAlive())
        {
            // A scene of its own is never unloaded with anybody else's.
            _sourceLoopArray = [.. Enumerable.Range(0, AUDIO_SOURCE_CHANNEL).Select(_ => new AudioSource { Loop = true })];
            _object = new SceneObject("Sound", _sourceLoopArray);
            Runtime.Current.Scenes.Load(_object.Name, [_object]);
        }

        return _sourceLoopArray;
    }

    private sealed record _Data(string Key, string ResName, float Volume)
    {
        public AudioClip? Clip { get; } = Runtime.Current.Resources.Load<AudioClip>(ResName);
    }
}
