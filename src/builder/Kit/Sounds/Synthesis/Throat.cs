namespace Vanelda.Kit.Synthesis;

/// <summary>Sings one word: harmonics shaped by the resonances of a mouth that glides from letter to letter.</summary>
internal static class Throat
{
    private const int Block = 32;
    private const double Release = 0.045, MouthSeconds = 0.028, ThirdResonance = 2750, HighestHarmonic = 5500;

    /// <param name="contour">The tune of the word, in semitones from the voice's own pitch, evenly spaced.</param>
    public static Take Utter(Voice voice, string word, double[] contour, double pace, int seed)
    {
        string letters = word.ToLowerInvariant().Replace("sh", "x").Replace("ch", "tx");
        Phoneme[] shapes = [.. letters.SelectMany((letter, i) => Phoneme.Of(letter, letters.ElementAtOrDefault(i + 1)))];
        double seconds = shapes.Sum(shape => shape.Seconds) / pace;
        float[] samples = new float[Dsp.Count(seconds + Release)];

        var chance = new Random(seed);
        var hiss = Filter.BandPass(1500, 2);
        var mouth = shapes[0];
        double[] levels = new double[64];
        double phase = 0, turn = 0, drift = 0, rasp = 0, shapeEnd = shapes[0].Seconds / pace;
        for (int i = 0, shape = 0, count = 0; i < samples.Length; i++, phase += turn)
        {
            double time = (double)i / Dsp.Rate;
            if (i % Block == 0)
            {
                if (time > shapeEnd && shape + 1 < shapes.Length) shapeEnd += shapes[++shape].Seconds / pace;
                mouth = mouth.Towards(shapes[shape], Math.Min(1, Block * Math.Max(1, pace) / (MouthSeconds * Dsp.Rate)));
                drift = 0.96 * drift + (0.025 + 0.12 * voice.Roughness) * chance.Signed();
                double wobble = voice.Wobble * Dsp.Ease(time / 0.2) * Math.Sin(Math.Tau * 7 * time);
                double hertz = MusicKey.Hertz(voice.Pitch - 5)
                    * MusicKey.Ratio(Dsp.Through(contour, time / seconds) + drift + wobble);
                turn = Math.Tau * hertz / Dsp.Rate;
                count = Math.Clamp((int)(HighestHarmonic / hertz), 1, levels.Length);
                Resonate(levels.AsSpan(0, count), hertz * voice.Size, mouth);
                hiss.Tune((mouth.Hiss > 0.02 ? mouth.HissHertz : mouth.Second) / Math.Sqrt(voice.Size));
            }

            // A rough voice flutters some thirty times a second, and every other pulse of it is weaker.
            rasp += Math.Tau * 31 * (1 + drift) / Dsp.Rate;
            double flutter = 1 - voice.Roughness * (0.45 + 0.3 * Math.Sin(rasp) + 0.2 * Math.Sin(phase / 2));
            double tone = mouth.Voiced * flutter * Dsp.Harmonics(phase, levels.AsSpan(0, count));
            double air = (mouth.Hiss + 0.05 * mouth.Voiced) * 3 * hiss.Next(chance.Signed());
            samples[i] = (float)((tone + air) * Dsp.Gate(time, 0.012, seconds - Release / 2, 1.5 * Release));
        }
        return new Take(samples, seconds);
    }

    /// <summary>
    /// Sets the harmonics' levels. Their power is kept constant, or a tune would swell as it crossed a resonance.
    /// </summary>
    private static void Resonate(Span<double> levels, double spacing, Phoneme mouth)
    {
        static double Near(double hertz, double centre, double width) =>
            1 / (1 + (hertz - centre) * (hertz - centre) / (width * width));

        double power = 0, width = 70 + 0.15 * spacing, open = Math.Clamp((mouth.First - 180) / 200, 0.1, 1);
        for (int n = 0; n < levels.Length; n++)
        {
            double hertz = (n + 1) * spacing;
            levels[n] = (n == 0 ? 0.3 : 0) + Near(hertz, mouth.First, width)
                + open * (0.55 * Near(hertz, mouth.Second, 1.3 * width) + 0.13 * Near(hertz, ThirdResonance, 2 * width));
            power += levels[n] * levels[n];
        }

        // Mixing the signs spreads each pulse out, which lowers the peaks and the buzz.
        for (int n = 0; n < levels.Length; n++) levels[n] *= (n * n / 5 % 2 == 0 ? 1 : -1) / Math.Sqrt(power);
    }
}
