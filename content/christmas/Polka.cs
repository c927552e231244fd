/*
 * Writes the orchestra's tune and the musicians' solos as text scores and turns them into sounds
 * at one shared tempo. The joint piece layers melody, chords and percussion, with a factor setting
 * how loud a part is; its parts must fill the same 32 beats to end together.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Christmas;

/// <summary>The orchestra's sleigh polka, and the phrase that each musician practises alone.</summary>
public static class Polka
{
    public const double Tempo = 192;
    public const int Beats = 32, SoloBeats = 6;

    /// <summary>
    /// One chord for each four-beat bar, eight in all, as many as Call and Answer have bars.
    /// </summary>
    private const string Chords = "C C F C F C G7 C";

    // The trumpet calls, the fiddle answers, and they end together.
    private const string Call =
        "G4 C5:.5 D5:.5 E5 E5 | G5:1.5 E5:.5 C5:2 | .:4 | .:4 | A4 C5:.5 D5:.5 F5 A5 | G5:1.5 E5:.5 C5 E5 | D5 G5 F5 D5 | C5 G4 C5! .";
    private const string Answer = ".:4 | .:3 G5 | A5 C6:.5 A5:.5 F5 A5 | G5 E5 G5:2 | C6:4 | C6:2 G5:2 | B5:2 G5 B5 | C6:3 .";

    public static readonly Sound Together = new("polka", Brass.Play(Call, Tempo) + Strings.Play(Answer, Tempo) * 0.8
        + Piano.Play(Harmony.Score(Chords, "B 1+2+3 V 1+2+3"), Tempo) * 0.6
        + Accordion.Play(Harmony.Score(Chords, ". 2+3 . 2+3"), Tempo) * 0.35
        + Bars(Drum, "x . x .") * 0.4 + Bars(Snare, ". x . x:.5 x?:.5") * 0.25 + Bars(SleighBells, "x x? x x?") * 0.2);

    public static readonly Sound TrumpetSolo = new("trumpet", Brass.Play("G4 C5:.5 D5:.5 E5 G5 C5:2", Tempo));
    public static readonly Sound FiddleSolo =
        new("fiddle", Strings.Play("A5 C6 A5 G5 E5:2", Tempo) + Pluck.Play("C4 . E4 . G4", Tempo) * 0.4);
    public static readonly Sound DrumSolo =
        new("drum", Drum.Play("x . x . x x", Tempo) + Snare.Play(". x:.5 x:.5 . x:.5 x:.5 . x!", Tempo));
    public static readonly Sound AccordionSolo = new("accordion", Accordion.Play("C4 E4+G4+C5 G3 E4+G4+D5 C4+G4+E5:2", Tempo));
    public static readonly Sound PianoSolo = new("piano", Piano.Play("C3+E5 G5:.5 A5:.5 G3+G5 E5:.5 D5:.5 C3+E4+C5:2", Tempo));

    /// <summary>
    /// The full 32 beats last 10 seconds, a solo of 6 beats 1.875.
    /// </summary>
    public static double Seconds(int beats) => beats * 60 / Tempo;

    /// <summary>
    /// Repeats a four-beat bar Beats / 4 = 8 times; the division is whole, so Beats must stay a
    /// multiple of four for the drums to reach the end.
    /// </summary>
    private static Recipe Bars(Instrument drum, string bar) =>
        drum.Play(string.Join(" | ", Enumerable.Repeat(bar, Beats / 4)), Tempo);
}
