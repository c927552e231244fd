namespace Vanelda.Kit.Synthesis;

/// <summary>Measures sound as the ear takes it.</summary>
internal static class Meter
{
    private const int Window = Dsp.Rate / 5;

    /// <summary>The level of the loudest fifth of a second, with deep notes counting for less and piercing ones for more.</summary>
    public static double Loudness(float[] samples)
    {
        Filter deep = Filter.HighPass(70), piercing = Filter.BandPass(3000, 0.7);
        double[] recent = new double[Window];
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double heard = deep.Next(samples[i]) + 0.45 * piercing.Next(samples[i]);
            energy += heard * heard - recent[i % Window];
            recent[i % Window] = heard * heard;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Window);
    }

    public static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
