namespace Vanelda.Kit.Synthesis;

/// <summary>Something blown or bowed: harmonics that open up as the note swells, a vibrato that grows, and a little air.</summary>
internal sealed record Sustained(double Attack, double Release, double[] Harmonics)
{
    private const double VibratoRate = 5.2;
    private const int Block = 16;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public double Vibrato { get; init; } = 0.12;

    /// <summary>How many semitones under the note the player starts.</summary>
    public double Scoop { get; init; }

    public double Breath { get; init; }

    /// <summary>How far a second player is out of tune with the first, in semitones; 0 for a soloist.</summary>
    public double Chorus { get; init; }

    public float[] Play(double hertz, double seconds)
    {
        double held = Math.Max(0.9 * seconds, 0.04), attack = Math.Min(Attack, held / 2), second = MusicKey.Ratio(Chorus);
        float[] samples = new float[Dsp.Count(held + Release)];
        double[] levels = new double[Math.Clamp((int)(Dsp.HighestHertz / hertz), 1, Harmonics.Length)];
        var air = Filter.BandPass(Math.Min(2 * hertz, 3000), 2.5);
        var chance = new Random((int)hertz);
        double phase = 0, turn = 0;
        for (int i = 0; i < samples.Length; i++, phase += turn)
        {
            double time = (double)i / Dsp.Rate;
            double level = Dsp.Gate(time, attack, held, Release) * (0.75 + 0.25 / (1 + 2 * time));
            if (i % Block == 0)
            {
                double wobble = Dsp.Ease((time - 0.1) / 0.35) * Math.Sin(Math.Tau * VibratoRate * time);
                turn = Math.Tau * hertz * MusicKey.Ratio(Vibrato * wobble - Scoop * Math.Exp(-time / 0.025)) / Dsp.Rate;
                double openness = 1;
                for (int n = 0; n < levels.Length; n++, openness *= 0.6 + 0.4 * level) levels[n] = Harmonics[n] * openness;
            }
            double tone = Dsp.Harmonics(phase, levels);
            if (Chorus > 0) tone += 0.45 * Dsp.Harmonics(phase * second + 1, levels);
            if (Breath > 0) tone += Breath * air.Next(chance.Signed()) * (1 + 3 / (1 + 40 * time));
            samples[i] = (float)(tone * level);
        }
        return samples;
    }
}
