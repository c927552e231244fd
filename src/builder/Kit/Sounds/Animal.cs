/*
 * Builds one sound recipe per animal from a few numbers and a spelled-out syllable. Nearly all
 * methods get a voice from VoiceOf, let it Call or Say the syllables along a list of pitches, and
 * then repeat the result or add effects; Chirp goes to Sfx instead. No state is shared, so each
 * call can be tuned without touching the others.
 */
namespace Vanelda.Kit;

/// <summary>
/// Animal calls. <c>pitch</c> moves one by steps of the scale, and its mouth with it: 3 is the young, -3 the big
/// one.
/// </summary>
public static class Animal
{
    public static Recipe Meow(int pitch = 0) => VoiceOf(5, 0.62, 0.05, pitch).Call("miaaou", [-2, 3, 4, 1, -3]);
    /// <summary>
    /// Levelled comes last so that it works on the sound as the tremolo leaves it.
    /// </summary>
    public static Recipe Purr(int pitch = 0) =>
        VoiceOf(-7, 1.1, 1, pitch).Say("prrrrr rrrrrr", [0, -2], 0.8).Tremolo(24).Levelled();
    public static Recipe Woof(int pitch = 0, int times = 2) =>
        VoiceOf(-1, 1, 0.5, pitch).Call("wauf", [0, 7, -2, -6], 1.6).Repeat(times, 0.27);
    public static Recipe Howl(int pitch = 0) => VoiceOf(3, 0.9, 0, pitch).Call("auuuuuuuu", [-5, 4, 5, 5, 4, -1], 0.75);
    public static Recipe Growl(int pitch = 0) => VoiceOf(-7, 1.3, 0.9, pitch).Call("grraaoorr", [-2, 3, 2, -3], 0.9);
    public static Recipe Roar(int pitch = 0) => VoiceOf(-5, 1.2, 0.8, pitch).Call("roaaaaaur", [-3, 5, 4, 1, -5], 0.85);
    public static Recipe Moo(int pitch = 0) => VoiceOf(-5, 1.15, 0.15, pitch).Call("mmmuuoooouu", [-3, 0, 2, 2, -3], 0.9);
    /// <summary>
    /// Wobble is set on a copy of the voice, which has to happen before Call turns the voice into a
    /// recipe.
    /// </summary>
    public static Recipe Baa(int pitch = 0) =>
        (VoiceOf(1, 0.8, 0.3, pitch) with { Wobble = 0.9 }).Call("beeaaaa", [0, 1, -1]).Tremolo(9, 0.6).Levelled();
    public static Recipe Oink(int pitch = 0) => VoiceOf(-2, 0.9, 0.8, pitch).Call("oink", [-4, 5, 2], 1.5).Repeat(2, 0.28);

    public static Recipe Neigh(int pitch = 0) =>
        (VoiceOf(4, 0.85, 0.35, pitch) with { Wobble = 1.4 }).Call("niiieeeeaa", [3, 10, 7, 2, -5]).Tremolo(11).Levelled();

    public static Recipe Quack(int pitch = 0, int times = 2) =>
        VoiceOf(-1, 0.68, 0.55, pitch).Call("kwaek", [2, 2, -3], 1.7).Repeat(times, 0.25);
    /// <summary>
    /// Where Say is used here, the list has one number for each word: five words, five numbers.
    /// Call instead bends a single word through several.
    /// </summary>
    public static Recipe Cluck(int pitch = 0) => VoiceOf(2, 0.75, 0.35, pitch).Say("bok bok bok ba gaak!", [0, 0, 0, 2, 4], 1.7);
    public static Recipe Crow(int pitch = 0) => VoiceOf(4, 0.7, 0.35, pitch).Say("ko ke ko kooooo.", [0, 5, 5, 7], 1.1);
    public static Recipe Caw(int pitch = 0, int times = 2) =>
        VoiceOf(2, 0.75, 0.75, pitch).Call("kaaa", [1, 2, -3], 1.2).Repeat(times, 0.38);
    public static Recipe Gull(int pitch = 0) => VoiceOf(8, 0.6, 0.25, pitch).Say("kyaau. kya. kya.", [3, 2, 0], 1.4);
    public static Recipe Hoot(int pitch = 0) => VoiceOf(3, 1.1, 0, pitch).Say("huu hu huuuu", [2, 0, 0]);
    public static Recipe Cuckoo(int pitch = 0) => VoiceOf(8, 0.8, 0, pitch).Say("ku kuu", [0, -3], 0.85);
    /// <summary>
    /// Sfx.Chirp takes the count first, the reverse of this method's order; both are integers, so a
    /// swap would still compile.
    /// </summary>
    public static Recipe Chirp(int pitch = 0, int times = 3) => Sfx.Chirp(times, pitch);
    public static Recipe Squeak(int pitch = 0, int times = 2) =>
        VoiceOf(12, 0.55, 0, pitch).Call("wi", [-3, 4, 2], 1.5).Repeat(times, 0.16);
    public static Recipe Croak(int pitch = 0) =>
        VoiceOf(-4, 0.9, 0.7, pitch).Say("rre bit?", [0, 2], 1.2).Tremolo(36, 0.9).Levelled();
    public static Recipe Monkey(int pitch = 0) => VoiceOf(3, 0.8, 0.2, pitch).Say("u? u? a! a! a!", [0, 0, 2, 4, 4], 0.95);
    public static Recipe Elephant(int pitch = 0) => VoiceOf(3, 0.6, 0.55, pitch).Call("breeeeee", [-7, 3, 5, 5, 2]);
    public static Recipe Dolphin(int pitch = 0) => VoiceOf(11, 0.55, 0.3, pitch).Say("ke ke ke ke kiii!", [0, 2, 0, 2, 0], 2.4);

    public static Recipe Whale(int pitch = 0) =>
        VoiceOf(-1, 1.3, 0, pitch).Call("muuoouuuuu", [-5, 0, 9, 7, 12, 3], 0.6).Fade(0.6, 1, 1, 0.2).Reverb(0.6, 2).Levelled();

    /// <summary>
    /// Raises the usual pitch and shrinks the size by 5% for each step; roughness stays as given.
    /// Meow(3) gets pitch 5 + 3 = 8 and size 0.62 * 0.857 = 0.53, Meow(-3) pitch 2 and size 0.72.
    /// At 0 the factor is 1, which leaves the animal's own values.
    /// </summary>
    private static Voice VoiceOf(int usualPitch, double size, double roughness, int pitch) =>
        new(usualPitch + pitch, size * Math.Pow(0.95, pitch), roughness);
}
