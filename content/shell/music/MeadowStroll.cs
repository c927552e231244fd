using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Shell;

/// <summary>
/// The music under every theme: an easy, lilting walk. The tune keeps to the five notes that the effects use and
/// rests at the end of each line, so that a child's taps sound like its answer.
/// </summary>
internal static class MeadowStroll
{
    /// <summary>A beat of these scores is a third of a step, twelve to the bar, which gives the lilt.</summary>
    private const double Tempo = 312;

    private const string Opening = "E5:2 G5 G5:2 E5 D5:3 C5:3 | A4:2 C5 E5:2 D5 C5:3 .:3 |";
    private const string Question = Opening + "A4:2 C5 D5:2 C5 A5:3 G5:2 E5 | D5:6 .:6 |";
    private const string Answer = Opening + "A4:2 C5 D5:3 E5:3 D5:3 | C5:6 .:6 |";
    private const string Verse = Question + Answer;
    private const string VerseChords = "C Am F Gsus C Am Dm7 C ";

    private const string Middle = """
        A5:6 G5:3 A5:2 C6 | G5:6 E5:3 .:3 | D5:3 E5:2 G5 A5:3 C6:3 | G5:9 .:3 |
        A5:6 C6:3 D6:2 C6 | E6:3 D6:2 C6 A5:3 .:3 | C6:3 A5:3 G5:3 E5:2 C5 | D5:9 .:3 |
        """;

    private const string MiddleChords = "F C Dm7 C F Am F Gsus ";

    /// <summary>Small bells in the tune's rests.</summary>
    private const string Echoes = """
        .:12 | .:9 E6:2 G6 | .:12 | .:6 G6:2 E6 D6:3 | .:12 | .:9 E6:2 G6 | .:12 | .:3 G5:2 A5 C6:2 E6 C6:3 |
        """;

    private const string LowTune =
        "G4:6 E4:6 | E4:6 A4:3 G4:3 | F4:6 A4:3 C5:3 | G4:9 .:3 | G4:6 E4:6 | E4:9 .:3 | F4:6 A4:3 F4:3 | E4:9 .:3";

    public static Recipe Arrangement() => Recipe.Sequence(
        Marimba.Play(Verse, Tempo) + Walk(VerseChords),
        Marimba.Play(Verse, Tempo) + Glockenspiel.Play(Echoes, Tempo) * 0.32 + Walk(VerseChords) + Brushes(),
        Flute.Play(Middle, Tempo) * 0.48 + Drift(MiddleChords),
        MusicBox.Play(Verse, Tempo, transpose: 12) * 0.65 + Clarinet.Play(LowTune, Tempo) * 0.28 + Walk(VerseChords) + Brushes());

    private static Recipe Walk(string chords) =>
        Bass.Play(Harmony.Score(chords, "B:4 .:2 V:4 .:2"), Tempo) * 0.48
        + Pluck.Play(Harmony.Score(chords, ".:3 1+2+3:3 .:3 1+2+3:2 2+3?"), Tempo) * 0.33;

    private static Recipe Drift(string chords) => Recipe.Layer(
        Bass.Play(Harmony.Score(chords, "B:9 V:3"), Tempo) * 0.4,
        Harp.Play(Harmony.Score(chords, "1:2 2 3:2 4 5:2 4 3:2 2"), Tempo) * 0.33,
        Strings.Play(Harmony.Score(chords, "1+2+3:12"), Tempo) * 0.14);

    private static Recipe Brushes() => (Shaker.Play("x?:2 x? x:2 x?", Tempo) * 0.07 + Drum.Play("G4:6", Tempo) * 0.14).Repeat(16);
}
