using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Shell;

/// <summary>The carousel's music: a music-box waltz in C, with a middle part for flute that leans towards A minor.</summary>
internal static class CoverWaltz
{
    /// <summary>A beat of these scores is a quaver, six to the bar.</summary>
    private const double Tempo = 240;

    private const string Opening = "E5 G5 C6 - B5 C6 | D6 - - C6 G5 - | A5 - C6 - A5 G5 | E5 - - - . . |";
    private const string Question = Opening + "F5 A5 D6 - C6 A5 | G5 - - E5 C5 - | D5 - E5 - F#5 A5 | G5 - - - . . |";
    private const string Answer = Opening + "F5 A5 D6 - E6 F6 | E6 - - C6 G5 - | A5 - F5 - D5 B5 | C6 - - - . . |";

    private const string Middle = """
        E5 - - - A5 B5 | C6 - - B5 A5 - | G5 - - - E5 - | B4 - - - . . |
        C5 - F5 - A5 - | G5 - - F5 E5 - | D5 - - E5 F5 A5 | G#5 - - - . . |
        E5 - - - A5 B5 | C6 - - D6 E6 - | D6 - - C6 A5 - | G5 - - - E5 - |
        F5 - A5 - C6 - | D6 - - C6 A5 - | G5 - - - - - | - - . . . . |
        """;

    private const string QuestionChords = "C G F C Dm C D G ";
    private const string AnswerChords = "C G F C Dm C G7 C ";
    private const string MiddleChords = "Am Am Em Em F C Dm E Am Am F C F Dm Gsus G ";

    /// <summary>What the strings sing under the tune when it comes back.</summary>
    private const string CounterTune = """
        G4:6 | B4:4 D5:2 | C5:4 A4:2 | G4:2 A4:2 C5:2 | D5:4 F5:2 | E5:4 C5:2 | B4:4 F4:2 | E4:5 . |
        """;

    public static Recipe Arrangement() => Recipe.Sequence(
        MusicBox.Play(Question + Answer, Tempo) + Waltz(QuestionChords + AnswerChords),
        Flute.Play(Middle, Tempo) * 0.6 + Ripples(MiddleChords),
        MusicBox.Play(Answer, Tempo) + Strings.Play(CounterTune, Tempo) * 0.36 + Waltz(AnswerChords));

    private static Recipe Waltz(string chords) =>
        Bass.Play(Harmony.Score(chords, "B:4 .:2"), Tempo) * 0.42
        + Harp.Play(Harmony.Score(chords, ".:2 1+2+3:2 2+3?:2"), Tempo) * 0.4;

    private static Recipe Ripples(string chords) => Recipe.Layer(
        Bass.Play(Harmony.Score(chords, "B:6"), Tempo) * 0.42,
        Harp.Play(Harmony.Score(chords, "1 2 3 4 3 2"), Tempo) * 0.42,
        Strings.Play(Harmony.Score(chords, "1+3:6"), Tempo) * 0.14);
}
