namespace Vanelda.Kit.Synthesis;

/// <summary>The last step of every sound: a little room, no sharp highs, the common loudness, and silence at both ends.</summary>
internal static class Mastering
{
    private const double EffectLoudness = 0.135, SoftLoudness = 0.1, MusicLoudness = 0.22;

    /// <summary>Just under -3 dBFS, with room for the file format's rounding.</summary>
    private const float Ceiling = 0.69f;

    /// <summary>A click cannot be loud enough under the ceiling, so its peak is rounded off from here, by half at most.</summary>
    private const float Knee = 0.45f, MostSqueeze = 2;

    /// <summary>A tail this far under the peak (48 dB) is faded away.</summary>
    private const float Inaudible = 0.004f;

    public static AudioClip Finish(Sound sound, Take take)
    {
        if (Meter.Peak(take.Samples) is not (> 1e-4f and < float.PositiveInfinity)) throw new ArgumentException("it is silent.");

        float[] dry = Filter.HighPass(40).Apply([.. take.Samples, .. new float[Dsp.Count(0.05)]]);
        dry = Filter.LowPass(6500, 1.31).Apply(Filter.LowPass(6500, 0.54).Apply(dry));
        float[][] channels = sound.IsMusic
            ? [Room.Around(dry, 0.42, 1.9, ear: 0), Room.Around(dry, 0.42, 1.9, ear: 1)]
            : [Room.Around(dry, 0.2, 0.6)];
        channels = [.. channels.Select(samples => sound.IsLoop ? Wrap(samples, Dsp.Count(take.Seconds)) : Trim(samples))];

        double loudness = sound.IsMusic ? MusicLoudness : sound.Soft ? SoftLoudness : EffectLoudness;
        double highest = sound.IsMusic ? Ceiling : Ceiling * MostSqueeze;
        float gain = (float)Math.Min(loudness / channels.Max(Meter.Loudness), highest / channels.Max(Meter.Peak));

        short[] samples = new short[channels.Length * channels[0].Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = channels[i % channels.Length][i / channels.Length] * gain;
            samples[i] = (short)MathF.Round((sound.IsMusic ? sample : RoundOff(sample)) * short.MaxValue);
        }
        return new AudioClip(sound.Name, samples, channels.Length);
    }

    private static float RoundOff(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private static float[] Trim(float[] samples)
    {
        float floor = Meter.Peak(samples) * Inaudible;
        double attack = Dsp.Count(0.001), release = Dsp.Count(0.04);
        int end = Math.Min(samples.Length, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + (int)release);
        float[] trimmed = samples[..end];
        for (int i = 0; i < end; i++) trimmed[i] *= (float)(Dsp.Ease(i / attack) * Dsp.Ease((end - 1 - i) / release));
        return trimmed;
    }

    private static float[] Wrap(float[] samples, int length)
    {
        int bend = Dsp.Count(0.02);
        if (length < 2 * bend) throw new ArgumentException("it is too short to loop.");
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++) loop[i % length] += samples[i];

        // A fade would leave a hole in what rings across the join. Bending the wave to pass through zero there is not heard.
        (float first, float last) = (loop[0], loop[^1]);
        for (int i = 0; i < bend; i++)
        {
            float share = (float)Dsp.Ease(1 - (double)i / bend);
            loop[i] -= first * share;
            loop[length - 1 - i] -= last * share;
        }
        return loop;
    }
}
