using static Vanelda.Kit.MusicKey;

namespace Vanelda.Kit;

// Pops, springs, whistles and magic: the pitched effects, all in the music's key.
public static partial class Sfx
{
    public static Recipe Pop(int pitch = 0) =>
        Blend(Ping(0.13, Hertz(pitch + 2), from: 0.4, brightness: 0.12), Puff(0.02, 1500) * 0.15);

    public static Recipe Boing(int pitch = 0, double seconds = 0.6)
    {
        double hertz = Hertz(pitch - 5);
        double Spring(double at) =>
            1 - 0.45 * Math.Exp(-9 * at) + 0.2 * Math.Exp(-2.5 * at) * Math.Sin(Math.Tau * 13 * at * seconds);
        return Glide(seconds, time => hertz * Spring(time / seconds), Held(seconds, [1, 0.65, 0.3, 0]), 0.55);
    }

    /// <summary>A small, quick jump.</summary>
    public static Recipe Hop(int pitch = 0) => Tone(0.17, [Hertz(pitch - 3), Hertz(pitch + 3)], [1, 1, 0], 0.3);

    /// <summary>A ball that bounces ever lower and quicker.</summary>
    public static Recipe Bounce(int times = 4, int pitch = 0) => Blend(Recipe.Sequence(Enumerable.Range(0, times).Select(i =>
        Ping(0.16, Hertz(pitch - 5 + i), from: 0.55, brightness: 0.3).Lasting(0.26 * Math.Pow(0.75, i)) * Math.Pow(0.8, i))));

    /// <summary>A slide whistle between two steps of the scale: up for growing and rising, down for falling.</summary>
    public static Recipe SlideWhistle(int from = 0, int to = 7, double seconds = 0.5)
    {
        double[] hertz = [Hertz(from), Hertz(to)], levels = [0.8, 1, 1, 0.9, 0];
        return Blend(Tone(seconds, hertz, levels), Noise(seconds, hertz, levels, 7) * 0.14).Vibrato(6.5, 0.2);
    }

    /// <summary>Jelly, dizziness or a flying saucer.</summary>
    public static Recipe Warble(double seconds = 0.7, int pitch = 0, double rate = 8) =>
        Tone(seconds, [Hertz(pitch)], [0.8, 1, 0.8, 0], 0.3).Vibrato(rate, 2);

    /// <summary>A friendly ray gun.</summary>
    public static Recipe Zap(int pitch = 0) =>
        Blend(Ping(0.35, Hertz(pitch - 2), from: 5, brightness: 0.35).Vibrato(32, 0.8).Repeat(2, 0.11, 0.3));

    /// <summary>A robot or a control panel, beeping steps of the scale.</summary>
    public static Recipe Beeps(params int[] steps) =>
        Recipe.Series(steps.Length, 0.1, i => Tone(0.06, [Hertz(steps[i])], brightness: 0.35));

    /// <summary>A rubber toy.</summary>
    public static Recipe Squeak(int pitch = 0) =>
        Tone(0.18, [Hertz(pitch + 4), Hertz(pitch + 8), Hertz(pitch + 7)], [0.6, 1, 0.8, 0], 0.35).Vibrato(38, 0.3);

    /// <summary>Small bells in a glittering, rising spray.</summary>
    public static Recipe Sparkle(double seconds = 0.45, int pitch = 0)
    {
        int[] spray = [5, 8, 7, 10, 8, 11, 9, 12, 10, 7, 11, 8];
        int count = Times(seconds, 16);
        var steps = Enumerable.Range(0, count).Select(i => pitch + spray[i % spray.Length]);
        return Blend(Instrument.MusicBox.Steps(steps, seconds / count).Fade(1, 0.9, 0.45));
    }

    /// <summary>A spell: a harp sweeping up into a sparkle.</summary>
    public static Recipe Magic(int pitch = 0) =>
        Blend(Instrument.Harp.Run(pitch - 3, pitch + 7, 0.5).Then(Sparkle(0.45, pitch) * 0.6, -0.1).Reverb(0.3, 1.2));

    /// <summary>A little fanfare.</summary>
    public static Recipe TaDa() => Blend(
        Instrument.Brass.Play("E4+G4 E4+G4+C5:4", 460), Instrument.Glockenspiel.Play("G5 C6+E6:4", 460) * 0.5);

    /// <summary>Something vanishing or appearing in a cloud.</summary>
    public static Recipe Poof(double size = 1) =>
        Blend(Noise(0.35 * size, [1500 / size, 400 / size], [1, 0.45, 0.12, 0]), Ping(0.14, 200 / size, from: 2) * 0.5);
}
