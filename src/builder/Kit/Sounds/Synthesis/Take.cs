/*
 * Carries a rendered sound and adds several into one. Mix sums the parts into a fresh array,
 * leaving theirs untouched. Seconds is the latest end by the parts' own Seconds, so a tail may
 * ring on past it.
 */
namespace Vanelda.Kit.Synthesis;

/// <summary>Rendered mono samples, which are never changed afterwards, and the time at which whatever follows begins.</summary>
internal readonly record struct Take(float[] Samples, double Seconds)
{
    private const double CommonLoudness = 0.2;

    public static Take Mix(IEnumerable<(Take Take, double Start, double Gain)> parts)
    {
        float[] mix = [];
        int length = 0;
        double seconds = 0;
        foreach (var (take, start, gain) in parts)
        {
            int offset = Dsp.Count(start);
            length = Math.Max(length, offset + take.Samples.Length);
            // Doubling the buffer spares a copy for every part; the slice below drops the surplus.
            if (length > mix.Length) Array.Resize(ref mix, Math.Max(length, 2 * mix.Length));
            for (int i = 0; i < take.Samples.Length; i++) mix[offset + i] += take.Samples[i] * (float)gain;
            seconds = Math.Max(seconds, start + take.Seconds);
        }
        return new Take(mix[..length], seconds);
    }

    /// <summary>
    /// Silence has no loudness to divide by, so it is returned as it is.
    /// </summary>
    public Take Levelled() => Meter.Loudness(Samples) is > 0 and var loudness ? Mix([(this, 0, CommonLoudness / loudness)]) : this;
}
