/*
 * Scores the toys' march as three sections played in turn: the march, the trio and the march again
 * on other instruments, each over the tiptoeing accompaniment that Tiptoe builds from a row of
 * chords.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Town;

/// <summary>The toys' own music: a tiptoeing march for toy piano, with a trio for clarinet.</summary>
internal static class ToyMarch
{
    /// <summary>A beat of these scores is a quaver, eight to the bar.</summary>
    private const double Tempo = 240;

    private const string Opening = "C5 . E5 . G5 G5 G5 . | A5 . C6 A5 G5 - . . | E5 . G5 E5 D5 . C5 . | D5 E5 D5 . G4 - . . |";
    /// <summary>
    /// Opening supplies bars one to four and this line five to eight. Eight bars of eight beats
    /// make 64, which every melody here must fill to stay with its accompaniment.
    /// </summary>
    private const string March =
        Opening + "C5 . E5 . G5 G5 G5 . | A5 . C6 D6 E6 - . . | D6 . C6 A5 G5 . D5 E5 | C5 . G5 . C6 - . . |";
    private const string Trio = """
        A4 - C5 - E5 - - D5 | C5 - A4 - C5 - - . | G4 - C5 - E5 - G5 - | D5 - - - . . . . |
        A4 - C5 - E5 - A5 - | A5 - G5 - A5 - C6 - | G5 - E5 - C5 - E5 - | D5 - - - G4 . . . |
        """;

    /// <summary>
    /// One chord to a bar, eight in each row.
    /// </summary>
    private const string MarchChords = "C F C G C Am G C";
    private const string TrioChords = "Am F C G Am F C G";

    public static Recipe Arrangement() => Recipe.Sequence(
        ToyPiano.Play(March, Tempo) + Tiptoe(MarchChords),
        Clarinet.Play(Trio, Tempo) * 0.6 + Tiptoe(TrioChords),
        MusicBox.Play(March, Tempo) + Flute.Play(March, Tempo) * 0.3 + Tiptoe(MarchChords));

    /// <summary>
    /// Both chord patterns have eight steps, one bar for each chord. The wood block's eight bars
    /// are fixed, so a longer row of chords would outlast it.
    /// </summary>
    private static Recipe Tiptoe(string chords) => Recipe.Layer(
        Bass.Play(Harmony.Score(chords, "B . . . V . . ."), Tempo) * 0.42,
        Pluck.Play(Harmony.Score(chords, ". . 1+2+3 . . . 1+2+3 ."), Tempo) * 0.35,
        WoodBlock.Play(string.Concat(Enumerable.Repeat(". . x . . x? x . |", 8)), Tempo) * 0.15);
}
