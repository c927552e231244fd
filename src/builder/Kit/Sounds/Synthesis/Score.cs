/*
 * Reads a line of text into notes placed in beats. Parse walks the words once, moving a clock on
 * by each length, while Split separates a word's symbol, length and force. Bars are measured
 * between strokes and must match the first, or a FormatException names the odd one. The caller
 * turns beats into seconds.
 */
using System.Globalization;

namespace Vanelda.Kit.Synthesis;

/// <summary>Notes read from the notation that <see cref="Instrument.Play"/> describes. Times are in beats.</summary>
internal sealed record Score(IReadOnlyList<Score.Note> Notes, double Beats)
{
    private const double Accent = 1.35, Gentle = 0.55, BarStress = 1.12;

    /// <summary>One note. <paramref name="Place"/> counts up through a chord, whose notes are spread a little.</summary>
    public readonly record struct Note(double Hertz, double Start, double Beats, double Force, int Place);

    public static Score Parse(string text)
    {
        List<Note> notes = [];
        List<double> bars = [];
        double now = 0, barStart = 0;
        // The index of the first note of the latest chord; a dash lengthens everything from here
        // on.
        int sounding = 0;
        // The added stroke closes the last bar, so its length is checked too.
        foreach (string word in text.Replace("|", " | ").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Append("|"))
        {
            if (word == "|")
            {
                // Leading or doubled strokes enclose no time and do not count as bars.
                if (now > barStart) bars.Add(now - barStart);
                barStart = now;
                continue;
            }

            var (symbol, beats, force) = Split(word);
            if (symbol == "-")
            {
                // After a rest this range is empty, so the dash only passes time.
                for (int i = sounding; i < notes.Count; i++) notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
            }
            else
            {
                sounding = notes.Count;
                if (now == barStart) force *= BarStress;
                string[] chord = symbol is "." or "r" ? [] : symbol.Split('+');
                // Dividing by the root keeps a chord about as strong as one note: each of four
                // gets half the force.
                notes.AddRange(chord.Select((name, place) =>
                    new Note(MusicKey.Hertz(name == "x" ? "C5" : name), now, beats, force / Math.Sqrt(chord.Length), place)));
            }
            now += beats;
        }

        // The slack lets rounded lengths through: three notes of :.333 make 0.999 beats.
        int odd = bars.FindIndex(bar => Math.Abs(bar - bars[0]) > 0.02);
        if (odd > 0) throw new FormatException($"bar {odd + 1} of \"{text}\" has {bars[odd]} beats, but the first has {bars[0]}.");
        return new Score(notes, now);
    }

    /// <summary>
    /// For example, "C5+E5:2!" gives "C5+E5", 2 beats and a force of 1.35. Without a colon the
    /// length is 1.
    /// </summary>
    private static (string Symbol, double Beats, double Force) Split(string word)
    {
        double force = word.Contains('!') ? Accent : word.Contains('?') ? Gentle : 1;
        return word.Replace("!", "").Replace("?", "").Split(':') switch
        {
            [var symbol] => (symbol, 1, force),
            [var symbol, var length] when double.TryParse(length, CultureInfo.InvariantCulture, out double beats) && beats > 0 =>
                (symbol, beats, force),
            _ => throw new FormatException($"\"{word}\" has no length such as :2 or :.5 after its colon."),
        };
    }
}
