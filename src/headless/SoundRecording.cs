/*
 * Collects the mixer's sound one logic frame at a time and writes it out as a PCM WAV file.
 * TakeFrame works out how many samples to read from the count of frames so far and the number of
 * samples already held. The two must therefore start from zero together, which is why Clear resets
 * both.
 */
namespace Vanelda.Headless;

/// <summary>What the mixer put out, kept as 16-bit samples.</summary>
public sealed class SoundRecording
{
    private readonly List<short> samples = [];
    private long frames;

    /// <summary>Interleaved by channel.</summary>
    public IReadOnlyList<short> Samples => samples;

    public void Clear()
    {
        samples.Clear();
        frames = 0;
    }

    /// <summary>Takes one logic frame's worth of sound, without letting rounding add up.</summary>
    internal void TakeFrame(Mixer mixer)
    {
        // The total is computed anew from all frames, and only the difference is read. At 100
        // instants and 3 frames a second the totals would be 33, 66 and 100, so the frames take
        // 33, 33 and 34. Multiplying by the channels last keeps each instant whole.
        var due = ++frames * Mixer.SampleRate / Runtime.FramesPerSecond * Mixer.Channels;
        Span<float> mixed = stackalloc float[(int)(due - samples.Count)];
        mixer.Read(mixed);
        foreach (var sample in mixed) samples.Add((short)(sample * short.MaxValue));
    }

    /// <summary>Writes a WAV file.</summary>
    public void Save(string path)
    {
        const int BytesPerInstant = Mixer.Channels * sizeof(short);
        using var wave = new BinaryWriter(File.Create(path));
        var length = samples.Count * sizeof(short);
        wave.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's header make 36.
        wave.Write(36 + length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1);
        wave.Write((short)Mixer.Channels);
        wave.Write(Mixer.SampleRate);
        wave.Write(Mixer.SampleRate * BytesPerInstant);
        wave.Write((short)BytesPerInstant);
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(length);
        samples.ForEach(wave.Write);
    }
}
