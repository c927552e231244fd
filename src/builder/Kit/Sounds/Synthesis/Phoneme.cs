/*
 * Turns letters into mouth settings that Throat steps through in time. Of gives one shape, or a
 * closure and a burst for p, t, k, c and q, and throws on characters outside its table. An h
 * before a vowel borrows that vowel's resonances and hisses at the second one. Throat feeds each
 * result of Towards back in, block after block, so the mouth closes in on its target gradually.
 */
namespace Vanelda.Kit.Synthesis;

/// <summary>The shape of the mouth for one letter: its two lowest resonances, and how much voice and hiss come through.</summary>
internal readonly record struct Phoneme(
    double Seconds, double First, double Second, double Voiced, double Hiss = 0, double HissHertz = 1500)
{
    /// <summary>
    /// The silence before a burst: no voice, and Hiss defaults to 0.
    /// </summary>
    private static readonly Phoneme Closed = new(0.025, 250, 1000, 0);

    /// <summary>The shapes that a letter passes through. An "h" takes the shape of the letter after it.</summary>
    public static Phoneme[] Of(char letter, char next) => letter switch
    {
        'a' => [new(0.1, 800, 1250, 1)],
        'e' => [new(0.1, 540, 1850, 0.95)],
        'i' => [new(0.1, 320, 2300, 0.85)],
        'o' => [new(0.1, 500, 850, 1)],
        'u' => [new(0.1, 330, 720, 0.9)],
        'm' => [new(0.06, 240, 500, 0.5)],
        'n' => [new(0.06, 260, 1400, 0.45)],
        'w' => [new(0.05, 300, 620, 0.6)],
        'y' => [new(0.05, 280, 2250, 0.6)],
        'l' => [new(0.05, 360, 1150, 0.65)],
        'r' => [new(0.055, 420, 1150, 0.75)],
        'h' when "aeiou".Contains(next) && Of(next, ' ')[0] is var vowel =>
            [vowel with { Seconds = 0.045, Voiced = 0.03, Hiss = 0.35, HissHertz = vowel.Second }],
        'h' => [new(0.06, 600, 1400, 0, 0.3)],
        's' => [new(0.07, 300, 1600, 0, 0.3, 4800)],
        'x' => [new(0.08, 300, 1900, 0, 0.45, 2700)],
        'f' => [new(0.06, 300, 900, 0, 0.2, 1700)],
        'z' or 'j' => [new(0.06, 280, 1600, 0.4, 0.2, 3600)],
        'v' => [new(0.05, 280, 1000, 0.45, 0.1, 1700)],
        'p' => [Closed, new(0.018, 350, 800, 0, 0.5, 800)],
        't' => [Closed, new(0.02, 350, 1700, 0, 0.45, 3600)],
        'k' or 'c' or 'q' => [Closed, new(0.025, 350, 1900, 0, 0.5, 1900)],
        'b' => [new(0.03, 200, 750, 0.12)],
        'd' => [new(0.03, 200, 1700, 0.12, 0.06, 3000)],
        'g' => [new(0.035, 220, 2000, 0.12, 0.08, 1800)],
        _ => throw new FormatException($"a voice cannot say '{letter}'."),
    };

    /// <summary>
    /// At a share of 0.2 the resonances move a fifth of the way, the voice half and the hiss four
    /// fifths. The hiss frequency jumps rather than glides, and holds while a hiss fades towards a
    /// shape without one.
    /// </summary>
    public Phoneme Towards(Phoneme target, double share) => new(
        Seconds,
        double.Lerp(First, target.First, share),
        double.Lerp(Second, target.Second, share),
        double.Lerp(Voiced, target.Voiced, Math.Min(1, 2.5 * share)),
        double.Lerp(Hiss, target.Hiss, Math.Min(1, 4 * share)),
        target.Hiss > 0 ? target.HissHertz : HissHertz);
}
