namespace Vanelda.Engine;

/// <summary>A sound held in memory: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels = 1) : Asset(name)
{
    /// <summary>A reference by name only, as authored scenes hold until they are baked. It is silent.</summary>
    public AudioClip(string name) : this(name, []) { }

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => samples.Length / channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>Decodes a baked sound. Bad data raises an <see cref="InvalidDataException"/> that names it.</summary>
    public static AudioClip Read(string name, byte[] file) => SoundFile.Read(name, file);
}
