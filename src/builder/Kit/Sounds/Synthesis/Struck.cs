namespace Vanelda.Kit.Synthesis;

/// <summary>Something struck or plucked: a set of partials that each die away at their own pace.</summary>
/// <param name="Ring">The seconds in which C5 falls by 60 dB. Lower notes ring longer.</param>
/// <param name="Partials">Each one's frequency, level and ringing time, relative to the note's.</param>
internal sealed record Struck(double Ring, (double Ratio, double Level, double Ring)[] Partials)
{
    private const double DampingSeconds = 0.12;

    public double Attack { get; init; } = 0.002;

    /// <summary>Whether the player stops the note when its time is up.</summary>
    public bool Damped { get; init; }

    /// <summary>
    /// The partials of a string plucked at a fraction of its length. A higher <paramref name="softness"/> is rounder.
    /// </summary>
    public static (double, double, double)[] String(double pluckedAt, double softness) =>
    [
        .. Enumerable.Range(1, 12).Select(n =>
            (n * (1 + 0.00008 * n * n), Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, softness), 1 / (0.6 + 0.4 * n))),
    ];

    public float[] Play(double hertz, double seconds)
    {
        double ring = Ring * Math.Clamp(Math.Pow(MusicKey.Hertz(0) / hertz, 0.35), 0.4, 1.8);
        double held = Damped ? Math.Min(seconds, ring) : ring;
        float[] samples = new float[Dsp.Count(held + DampingSeconds)];
        foreach (var partial in Partials.Where(partial => partial.Ratio <= 1 || partial.Ratio * hertz < Dsp.HighestHertz))
        {
            // A decaying sine, as a point that turns and shrinks a little with every sample.
            double life = ring * partial.Ring * Dsp.Rate;
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / life), Math.Tau * hertz * partial.Ratio / Dsp.Rate);
            var point = new Complex(partial.Level, 0);
            for (int i = 0, end = Math.Min(samples.Length, (int)(1.5 * life)); i < end; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }
        for (int i = 0; i < samples.Length; i++) samples[i] *= (float)Dsp.Gate((double)i / Dsp.Rate, Attack, held, DampingSeconds);
        return samples;
    }
}
