using static Vanelda.Kit.MusicKey;

namespace Vanelda.Kit;

// Wood, metal, footsteps and machines.
public static partial class Sfx
{
    public static Recipe Thud(double size = 1) => Blend(
        Ping(0.26 * Math.Sqrt(size), 125 / Math.Sqrt(size), from: 2, brightness: 0.4), Puff(0.09, 450 / size) * 0.35);

    public static Recipe Knock(int times = 2, double size = 1) => Recipe.Series(times, 0.17, i => Blend(
        Ping(0.1, (294 + 8 * (i % 2)) / size, from: 1.2), Ping(0.06, 690 / size) * 0.6, Puff(0.03, 1300 / size, 2) * 0.3));

    /// <summary>A switch, a latch or a claw.</summary>
    public static Recipe Click(int pitch = 0) =>
        Blend(Ping(0.05, Hertz(pitch + 7)), Ping(0.07, Hertz(pitch)) * 0.7, Puff(0.015, 2500, 2) * 0.3);

    /// <summary>Clockwork being wound, a zip or a winch.</summary>
    public static Recipe Ratchet(double seconds = 0.5, int pitch = 0) =>
        Recipe.Series(Times(seconds, 18), 1.0 / 18, i => Click(pitch + i % 2));

    /// <summary>A pan, a spanner or a cow bell.</summary>
    public static Recipe Clank(int pitch = 0) => Blend(
        Ping(0.4, Hertz(pitch)), Ping(0.3, 1.51 * Hertz(pitch)) * 0.7, Ping(0.18, 2.67 * Hertz(pitch)) * 0.5,
        Ping(0.1, 4.13 * Hertz(pitch)) * 0.3, Puff(0.02, 2000) * 0.2);

    /// <summary>Footsteps: a size of 0.4 patters, 3 stomps. Crunchy ones are in snow, sand or leaves.</summary>
    public static Recipe Steps(int count = 4, double size = 1, double? every = null, bool crunchy = false) =>
        Recipe.Series(count, every ?? 0.24 * Math.Sqrt(size), i => Blend(
            Ping(0.1, (i % 2 == 0 ? 220 : 262) / Math.Sqrt(size), from: 1.6, brightness: 0.3),
            crunchy ? Rustle(0.09 + 0.02 * (i % 3), 1.5 * Math.Sqrt(size)) * 1.2 : Puff(0.05, (1000 + 40 * i) / size) * 0.35));

    public static Recipe Hooves(int strides = 3, double every = 0.36) =>
        Blend(Instrument.WoodBlock.Play("A5 E5 .", 180 / every).Repeat(strides));

    /// <summary>A door, a branch or a rope.</summary>
    public static Recipe Creak(double seconds = 0.55, double size = 1) => Blend(
        Tone(seconds, [290 / size, 400 / size, 370 / size, 520 / size], [0.6, 1, 0.8, 0.9, 0], 0.78)
            .Vibrato(17, 0.5).Tremolo(43 / size, 0.9));

    /// <summary>A motor horn: pitch 3 for a scooter, -4 for a lorry, -8 with one long blast for a ship.</summary>
    public static Recipe Horn(int times = 2, int pitch = 0, double seconds = 0.16) => Blend(
        (Instrument.Brass.Note(pitch - 3, seconds) + Instrument.Brass.Note(pitch - 1, seconds) * 0.8)
            .Repeat(times, seconds + 0.07));

    /// <summary>A steam whistle: a short blast and a long one.</summary>
    public static Recipe TrainWhistle(int pitch = 0)
    {
        Recipe Pipe(int step) => Instrument.Flute.Note(step, 0.2).Then(Instrument.Flute.Note(step, 0.65), 0.08);
        return Blend(Pipe(pitch - 1), Pipe(pitch), Pipe(pitch + 2), Noise(0.9, [2000], [0.6, 0.3, 1, 0.8, 0]) * 0.2);
    }

    /// <summary>A toy siren's two notes.</summary>
    public static Recipe Siren(int times = 2, int pitch = 0) =>
        Blend(Instrument.Clarinet.Steps([pitch + 4, pitch + 2], 0.3).Repeat(times));

    /// <summary>A bicycle or telephone bell.</summary>
    public static Recipe Ring(int times = 2, int pitch = 0) =>
        Blend(Instrument.Glockenspiel.Note(pitch + 9).Repeat(4, 0.04, 0.85).Repeat(times, 0.3));

    /// <summary>
    /// A puttering motor. It speeds up to <paramref name="rev"/> times its pace and back; 1 is steady, for loops.
    /// </summary>
    public static Recipe Engine(double seconds = 1.2, double size = 1, double rev = 1.6)
    {
        double hertz = Math.Round(98 / Math.Sqrt(size) * seconds) / seconds;
        var motor = Blend(
            Tone(seconds, [hertz, rev * hertz, hertz], brightness: 0.8), Noise(seconds, [5 * hertz], focus: 1.5) * 0.3)
            .Tremolo(Times(seconds, 17 / Math.Sqrt(size)) / seconds, 0.75);
        return Blend(rev == 1 ? motor : motor.Fade(0.7, 1, 1, 0.7, 0));
    }

    /// <summary>A steam engine.</summary>
    public static Recipe Chug(int count = 8, double every = 0.17) => Recipe.Series(count, every, i =>
        Blend(Noise(0.85 * every, [i % 2 == 0 ? 1100 : 1600, 800], [1, 0.5, 0.15, 0], 1.2), Ping(0.09, 147, from: 1.5) * 0.5)
        * (i % 4 == 0 ? 1 : 0.6));

    /// <summary>A propeller or a helicopter, beating so many times a second.</summary>
    public static Recipe Propeller(double seconds = 1.2, double rate = 14) => Blend(
        Blend(Noise(seconds, [520], focus: 1.2), Tone(seconds, [131], brightness: 0.7) * 0.7)
            .Tremolo(Times(seconds, rate) / seconds, 0.95));

    public static Recipe Steam(double seconds = 0.7) => Noise(seconds, [2400, 3300], [1, 0.8, 0.4, 0], 1.2);

    public static Recipe Rocket(double seconds = 2) => Blend(
        Noise(seconds, [200, 500, 1300], [0.6, 1, 0.7, 0], 0.9)
            .Tremolo(21, 0.3), Tone(seconds, [131, 262, 784], [0.3, 1, 0.6, 0], 0.4) * 0.4);

    /// <summary>
    /// A firework: a whistle up, a soft burst and glitter. The burst comes after <paramref name="rise"/> seconds.
    /// </summary>
    public static Recipe Firework(double rise = 0.5, int pitch = 0) => Blend((SlideWhistle(pitch + 2, pitch + 9, rise) * 0.4)
        .Then(Thud(1.3) + Poof(1.2) * 0.7 + (Crackle(0.7).Fade(1, 0) * 0.3 + Sparkle(0.6, pitch) * 0.5).Delay(0.1)));
}
