using Vanelda.Kit.Synthesis;

namespace Vanelda.Kit;

/// <summary>
/// Ready sound effects. A <c>pitch</c> counts steps of the key's scale from the effect's usual note (5 is an octave);
/// a <c>size</c> of 2 is twice as big, deep and slow. This part holds the raw ingredients of all the others.
/// </summary>
public static partial class Sfx
{
    /// <summary>
    /// Held sounds fade in and out over this time, the fade out overlapping what follows, so that they loop evenly.
    /// </summary>
    private const double Edge = 0.02;

    /// <summary>
    /// A tone whose frequency and level glide through evenly spaced values. Brightness runs from 0 (pure) to 1 (buzzy).
    /// </summary>
    public static Recipe Tone(double seconds, double[] hertz, double[]? levels = null, double brightness = 0.15) =>
        Glide(seconds, time => Dsp.Through(hertz, time / seconds), Held(seconds, levels), brightness);

    /// <summary>Noise whose centre frequency and level glide. Focus runs from 0.5 (a hiss) to 12 (almost a whistle).</summary>
    public static Recipe Noise(double seconds, double[] hertz, double[]? levels = null, double focus = 1) =>
        Hiss(seconds, time => Dsp.Through(hertz, time / seconds), Held(seconds, levels), focus);

    /// <summary>
    /// A struck tone that dies away. It starts at <paramref name="from"/> times its frequency and quickly settles.
    /// </summary>
    public static Recipe Ping(double seconds, double hertz, double from = 1, double brightness = 0) =>
        Glide(seconds, time => hertz * (1 + (from - 1) * Math.Exp(-12 * time / seconds)), Dying(seconds), brightness);

    /// <summary>A burst of noise that dies away.</summary>
    public static Recipe Puff(double seconds, double hertz, double focus = 1) => Hiss(seconds, _ => hertz, Dying(seconds), focus);

    private static Func<double, double> Held(double seconds, double[]? levels) =>
        time => Dsp.Gate(time, Edge, seconds, Edge) * (levels is null ? 1 : Dsp.Through(levels, time / seconds));

    private static Func<double, double> Dying(double seconds) =>
        time => Dsp.Gate(time, 0.0015, seconds, Edge) * Math.Exp(-5 * time / seconds);

    private static Recipe Glide(
        double seconds, Func<double, double> hertzAt, Func<double, double> levelAt, double brightness) => new(() =>
    {
        double falloff = 0.92 * Math.Clamp(brightness, 0, 1), phase = 0;
        double[] harmonics = [.. Enumerable.Range(0, 32).Select(n => Math.Pow(falloff, n)).TakeWhile(level => level > 0.003)];
        return Generate(seconds, levelAt, time =>
        {
            double hertz = hertzAt(time);
            phase += Math.Tau * hertz / Dsp.Rate;
            return Dsp.Harmonics(phase, harmonics.AsSpan(0, Math.Clamp((int)(0.4 * Dsp.Rate / hertz), 1, harmonics.Length)));
        });
    });

    private static Recipe Hiss(
        double seconds, Func<double, double> hertzAt, Func<double, double> levelAt, double focus) => new(() =>
    {
        var chance = new Random((int)(hertzAt(0) + 1000 * seconds));
        Filter band = Filter.BandPass(1000, focus), top = Filter.LowPass(1000);
        int count = 0;
        return Generate(seconds, levelAt, time =>
        {
            if (count++ % 16 == 0)
            {
                band.Tune(hertzAt(time));
                top.Tune(Math.Min(2.2 * hertzAt(time), Dsp.HighestHertz));
            }
            return top.Next(band.Next(chance.Signed()));
        });
    });

    private static Take Generate(double seconds, Func<double, double> levelAt, Func<double, double> waveAt)
    {
        float[] samples = new float[Dsp.Count(seconds + Edge)];
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(waveAt((double)i / Dsp.Rate) * levelAt((double)i / Dsp.Rate));
        return new Take(samples, seconds).Levelled();
    }

    /// <summary>Ingredients sounded together as one new ingredient.</summary>
    private static Recipe Blend(params Recipe[] parts) => Recipe.Layer(parts).Levelled();

    /// <summary>
    /// A steady noise that swells in and ebbs away. In a loop the ebb overlaps the swell and the power stays even.
    /// </summary>
    private static Recipe Flowing(double seconds, Func<double, Recipe> ofLength)
    {
        const double Ebb = 0.3;
        return ofLength(seconds + Ebb).Shape((time, _) => Math.Sqrt(Dsp.Gate(time, Ebb, seconds, Ebb))).Lasting(seconds);
    }

    private static int Times(double seconds, double perSecond) => Math.Max(1, (int)Math.Round(seconds * perSecond));
}
