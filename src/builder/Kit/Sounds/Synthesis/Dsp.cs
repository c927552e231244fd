namespace Vanelda.Kit.Synthesis;

/// <summary>The arithmetic that all of the synthesiser shares.</summary>
internal static class Dsp
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>No overtone is made above this: small ears find it sharp.</summary>
    public const double HighestHertz = 7000;

    public static int Count(double seconds) => seconds is >= 0 and <= SoundFile.MaxSeconds
        ? (int)Math.Round(seconds * Rate)
        : throw new ArgumentException($"{seconds} s is not a time from 0 to {SoundFile.MaxSeconds} s.");

    /// <summary>Eases from 0 to 1, and stays there on either side.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>The value, at 0 to 1, of a smooth line through evenly spaced points.</summary>
    public static double Through(double[] points, double at)
    {
        if (points.Length == 0) throw new ArgumentException("A curve needs at least one value.");
        double position = Math.Clamp(at, 0, 1) * (points.Length - 1);
        int i = (int)position;
        return i + 1 >= points.Length ? points[^1] : double.Lerp(points[i], points[i + 1], Ease(position - i));
    }

    /// <summary>Rises over the attack, holds to <paramref name="seconds"/> and falls over the release after that.</summary>
    public static double Gate(double time, double attack, double seconds, double release) =>
        Ease(time / attack) * Ease(1 - (time - seconds) / release);

    /// <summary>The sum of sines at 1, 2, 3... times a phase, by a recurrence that needs no further trigonometry.</summary>
    public static double Harmonics(double phase, ReadOnlySpan<double> levels)
    {
        var (sine, cosine) = Math.SinCos(phase);
        double sum = 0, previous = 0;
        foreach (double level in levels)
        {
            sum += level * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }
        return sum;
    }

    public static float[] Resample(float[] samples, Func<double, double> speedAt)
    {
        List<float> result = [];
        for (double at = 0; at < samples.Length - 1; at += Math.Max(0.05, speedAt((double)result.Count / Rate)))
            result.Add(float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1)));
        return [.. result];
    }

    public static double Signed(this Random chance) => 2 * chance.NextDouble() - 1;
}
