using System.Text.RegularExpressions;

namespace Vanelda.Kit;

/// <summary>Writes an accompaniment from chord names and a figure that is played once for each of them.</summary>
public static partial class Harmony
{
    private static readonly string[] NoteNames = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "G#", "A", "Bb", "B"];

    /// <summary>Chords are voiced upwards from G3 and bass notes from F2, so that each moves little to reach the next.</summary>
    private const int LowestVoice = 55, LowestBass = 41;

    /// <param name="chords">Such as "C Am F G7": a note and one of m, 7, m7 and sus, if any.</param>
    /// <param name="figure">
    /// One bar of a score, with B for the bass, V for its fifth, and 1, 2, 3... for the chord's notes upwards.
    /// </param>
    public static string Score(string chords, string figure) =>
        string.Join(" | ", chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(chord => Bar(chord, figure)));

    private static string Bar(string chord, string figure)
    {
        string rootName = chord is [_, '#' or 'b', ..] ? chord[..2] : chord[..1];
        int root = MusicKey.Number(rootName + "1");
        int[] intervals = chord[rootName.Length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 10],
            "m7" => [0, 3, 10],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{chord}\" is not a chord such as C, Am, G7, Dm7 or Gsus."),
        };

        string Find(int lowest, int skip, params int[] wanted)
        {
            int number = Enumerable.Range(lowest, 48).Where(n => wanted.Contains((n - root) % 12)).ElementAt(skip);
            return NoteNames[number % 12] + (number / 12 - 1);
        }

        return Place().Replace(figure, place => place.Value switch
        {
            "B" => Find(LowestBass, 0, 0),
            "V" => Find(LowestBass, 0, 7),
            var digit => Find(LowestVoice, digit[0] - '1', intervals),
        });
    }

    [GeneratedRegex(@"(?<=^|[\s+])[BV1-9]")]
    private static partial Regex Place();
}
