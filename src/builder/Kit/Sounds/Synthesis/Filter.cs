/*
 * Splits a signal into lows, middle and highs with two running states, and returns the blend whose
 * weights the factory methods choose. Next advances both states by one sample, so samples must
 * come in order, one signal to an instance. Tune replaces only the slope, so a sweep keeps the
 * states.
 */
namespace Vanelda.Kit.Synthesis;

/// <summary>A two-pole state-variable filter, which stays quiet while its frequency is swept.</summary>
internal sealed class Filter
{
    private const double Flat = 0.7071;

    private readonly double low, band, high, damping;
    private double slope, first, second;

    private Filter(double low, double band, double high, double hertz, double sharpness)
    {
        (this.low, this.band, this.high, damping) = (low, band, high, 1 / sharpness);
        Tune(hertz);
    }

    public static Filter LowPass(double hertz, double sharpness = Flat) => new(1, 0, 0, hertz, sharpness);

    /// <summary>
    /// Dividing by the sharpness cancels the boost at the centre, where the gain stays 1.
    /// </summary>
    public static Filter BandPass(double hertz, double sharpness) => new(0, 1 / sharpness, 0, hertz, sharpness);

    public static Filter HighPass(double hertz) => new(0, 0, 1, hertz, Flat);

    /// <summary>
    /// The clamp keeps the angle within 0.45 pi, short of half pi where the tangent runs to
    /// infinity.
    /// </summary>
    public void Tune(double hertz) => slope = Math.Tan(Math.PI * Math.Clamp(hertz, 10, 0.45 * Dsp.Rate) / Dsp.Rate);

    public double Next(double input)
    {
        double highs = (input - (damping + slope) * first - second) / (1 + slope * (damping + slope));
        double middle = slope * highs + first, lows = slope * middle + second;
        (first, second) = (2 * middle - first, 2 * lows - second);

        // A tail left to die away reaches numbers so small that the processor crawls over them.
        if (Math.Abs(first) + Math.Abs(second) < 1e-20) first = second = 0;
        return low * lows + band * middle + high * highs;
    }

    public float[] Apply(float[] samples)
    {
        float[] filtered = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) filtered[i] = (float)Next(samples[i]);
        return filtered;
    }
}
