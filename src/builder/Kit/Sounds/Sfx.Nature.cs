/*
 * Builds effects from the shared tones, noises, pings and puffs, and returns recipes that compute
 * nothing until they are rendered. Short events are layered with Blend, strewn with Scatter or
 * spaced with Series, and each of these levels its result, so the factors on parts inside a Blend
 * set only their balance. Water, Rain and Crackle go through Flowing, which lets them loop evenly.
 * Scatter seeds its chance from the part count, so the same arguments give the same pattern at
 * every bake.
 */
using static Vanelda.Kit.MusicKey;

namespace Vanelda.Kit;

// Water, air, fire and the noises that bodies make.
public static partial class Sfx
{
    public static Recipe Bubble(int pitch = 0) => Tone(0.09, [0.55 * Hertz(pitch), 1.5 * Hertz(pitch)], [1, 0.7, 0], 0.05);

    /// <summary>
    /// The cast keeps whole steps: chance stays below 1, so the bubbles range from pitch - 2 to
    /// pitch + 4.
    /// </summary>
    public static Recipe Bubbles(double seconds = 0.8, int pitch = 0) =>
        Recipe.Scatter(Times(seconds, 13), seconds, chance => Bubble(pitch - 2 + (int)(7 * chance)));

    /// <summary>
    /// At pitch 0 the ping settles on E6, about 1319 Hz, after starting at 0.45 of that, which
    /// gives the upward blip.
    /// </summary>
    public static Recipe Drip(int pitch = 0) => Blend(Ping(0.16, Hertz(pitch + 7), from: 0.45), Puff(0.012, 2500) * 0.1);

    public static Recipe Splash(double size = 1)
    {
        // The root shares the size between length and depth: size 4 lasts twice as long at half
        // the frequency.
        double scale = Math.Sqrt(size);
        return Blend(
            Ping(0.16 * scale, 330 / scale, from: 0.4) * 0.7,
            Noise(0.55 * scale, [1100 / scale, 2600 / scale, 1900 / scale], [1, 0.75, 0.3, 0.1, 0], 0.8).Tremolo(23, 0.3),
            Bubbles(0.5 * scale, size > 1.5 ? 1 : 4).Fade(1, 0.3).Delay(0.1) * 0.45);
    }

    /// <summary>A stream, a fountain, or something being poured.</summary>
    public static Recipe Water(double seconds = 1.2) => Flowing(seconds, whole => Blend(
        Recipe.Scatter(Times(whole, 45), whole, chance => Ping(0.05, 600 + 1600 * chance * chance, from: 0.55)),
        Noise(whole, [1700], focus: 0.8) * 0.4));

    /// <summary>
    /// The parts must fill the whole length, which is 0.3 s more than asked, because that extra is
    /// the ebb that overlaps the next pass. By default 1.8 s gets 47 drops.
    /// </summary>
    public static Recipe Rain(double seconds = 1.5) => Flowing(seconds, whole => Blend(
        Noise(whole, [2600], focus: 0.6) * 0.6,
        Recipe.Scatter(Times(whole, 26), whole, chance => Ping(0.03, 1100 + 2000 * chance, from: 0.7))));

    /// <summary>A wave that rolls in and draws back.</summary>
    public static Recipe Wave(double seconds = 2) => Noise(seconds, [350, 1100, 1900, 1400], [0.15, 1, 0.7, 0.3, 0], 0.6);

    public static Recipe Whoosh(double seconds = 0.4, double size = 1) =>
        Noise(seconds, [400 / size, 1700 / size, 600 / size], [0.1, 1, 0], 1.8);

    public static Recipe Wind(double seconds = 1.8, double size = 1) => Blend(
        Noise(seconds, [400 / size, 780 / size, 560 / size, 880 / size, 420 / size], [0.2, 1, 0.7, 0.9, 0], 8),
        Noise(seconds, [500 / size, 900 / size, 500 / size], [0.2, 1, 0], 0.8) * 0.5);

    /// <summary>Far, soft thunder, or something heavy rolling.</summary>
    public static Recipe Rumble(double seconds = 1.5) =>
        Noise(seconds, [230, 150, 110], [0.6, 1, 0.6, 0.7, 0.3, 0], 1.2).Tremolo(9, 0.4);

    /// <summary>
    /// Each puff outlasts the average spacing of 1/30 s, so they merge into one rustle. The fade
    /// alters the loudness Scatter had set, hence the second levelling.
    /// </summary>
    public static Recipe Rustle(double seconds = 0.5, double size = 1) =>
        Recipe.Scatter(Times(seconds, 30), seconds, chance => Puff(0.09, (1900 + 2200 * chance) / size, 1.3))
            .Fade(0.7, 1, 0.4).Levelled();

    /// <summary>A fire, or the glitter after a firework.</summary>
    public static Recipe Crackle(double seconds = 1) => Flowing(seconds, whole => Blend(
        Recipe.Scatter(Times(whole, 24), whole, chance => Puff(0.025, 900 + 2400 * chance, 3)), Noise(whole, [320]) * 0.5));

    /// <summary>
    /// Raising the first frequency by 30 Hz a flap also changes the seed Hiss takes from it, so
    /// successive flaps are not identical noise.
    /// </summary>
    public static Recipe Flap(int times = 4, double size = 1) =>
        Recipe.Series(times, 0.13 * size, i => Noise(0.1 * size, [(900 + 30 * i) / size, 380 / size], [0.2, 1, 0.2, 0], 1.3));

    /// <summary>A bee or a fly.</summary>
    public static Recipe Buzz(double seconds = 0.9, int pitch = 0)
    {
        // Six steps below C5 is A3, 220 Hz, when pitch is 0.
        double hertz = Hertz(pitch - 6);
        return Blend(Tone(seconds, [0.94 * hertz, 1.05 * hertz, 0.97 * hertz, hertz], [0.5, 1, 0.7, 1, 0], 0.85).Vibrato(11, 0.35));
    }

    /// <summary>A small bird.</summary>
    public static Recipe Chirp(int times = 3, int pitch = 0) => Recipe.Series(times, 0.13, i =>
    {
        // The last chirp is the highest: three use steps 10, 11, 12 and four use 10, 11, 10, 12.
        double hertz = Hertz(pitch + (i == times - 1 ? 12 : 10 + i % 2));
        return Tone(0.08, [0.72 * hertz, 1.08 * hertz, 0.92 * hertz], [0.5, 1, 0], 0.06);
    });

    /// <summary>
    /// Odd chews get six crunches instead of five, hence another chance pattern, and a thump of 205
    /// Hz instead of 230 at size 1.
    /// </summary>
    public static Recipe Munch(int times = 3, double size = 1) => Recipe.Series(times, 0.21 * Math.Sqrt(size), i => Blend(
        Recipe.Scatter(5 + i % 2, 0.08, chance => Puff(0.04, (1000 + 1500 * chance) / size, 2)),
        Ping(0.11, (230 - 25 * (i % 2)) / size, from: 1.6, brightness: 0.4) * 0.8));

    /// <summary>
    /// The second tone starts at 0.14 s, after the first tone's 0.1 s and the 0.04 s gap.
    /// </summary>
    public static Recipe Gulp(double size = 1) => Blend(
        Tone(0.1, [380 / size, 170 / size], [1, 0.8, 0], 0.35).Then(Tone(0.12, [200 / size, 520 / size], [1, 0.8, 0], 0.2), 0.04));

    /// <summary>A rattling breath in and a whistle out.</summary>
    public static Recipe Snore(double size = 1) => Blend(
        Blend(Tone(0.75, [105 / size, 135 / size], [0.3, 1, 0.9, 0], 0.8),
            Noise(0.75, [500 / size, 800 / size], [0.3, 1, 0], 2) * 0.5)
            .Tremolo(27, 0.85).Levelled().Then(SlideWhistle(size > 1.5 ? 2 : 7, size > 1.5 ? -2 : 3, 0.6) * 0.45, 0.1));

    public static Recipe Sniff(int times = 2) =>
        Recipe.Series(times, 0.16, i => Noise(0.1, [1700 + 150 * i, 3000], [0.2, 1, 0], 3));

    /// <summary>A raspberry, or a balloon let go.</summary>
    public static Recipe Raspberry(double seconds = 0.5, double size = 1) =>
        Blend(Tone(seconds, [150 / size, 115 / size, 125 / size, 190 / size], [1, 1, 0.8, 0], 0.8)
            .Vibrato(23, 1.4).Tremolo(29, 0.6));

    /// <summary>Mud, jam or a snowball.</summary>
    public static Recipe Squish(double size = 1) => Blend(
        Noise(0.22, [2000 / size, 500 / size, 900 / size], [1, 0.6, 0], 3).Tremolo(42), Ping(0.15, 190 / size, from: 2.2) * 0.7);
}
