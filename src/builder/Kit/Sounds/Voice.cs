using Vanelda.Kit.Synthesis;

namespace Vanelda.Kit;

/// <summary>A character's own voice. Any voice can say anything: <c>new Voice(-4, 1.3).Giggle()</c> is a bear's chuckle.</summary>
/// <param name="Pitch">Steps of the key's scale from middle C: -7 is a giant, 3 a child, 9 a mouse.</param>
/// <param name="Size">The size of the mouth: 0.55 is a mouse's, 1 a man's, 1.4 a bear's.</param>
/// <param name="Roughness">From 0, clear, to 1, a growl.</param>
public sealed record Voice(int Pitch = 3, double Size = 0.8, double Roughness = 0)
{
    public static readonly Voice Tiny = new(9, 0.55), Baby = new(5, 0.65), Child = new(3, 0.75), Woman = new(0, 0.87);
    public static readonly Voice Man = new(-4, 1, 0.08), Big = new(-6, 1.2, 0.2), Giant = new(-8, 1.45, 0.35);

    private const double WordGap = 0.055;

    /// <summary>The depth of the quaver, in semitones: 1 bleats.</summary>
    public double Wobble { get; init; } = 0.15;

    /// <summary>
    /// Says words spelled as they sound, with the vowels a e i o u as in "father, bed, see, go, moon". Repeating a letter
    /// holds it. A word ending in "?" rises, in "." falls, in "!" leaps up and in "~" waves about.
    /// </summary>
    /// <param name="tune">Semitones above the voice's pitch, one for each word.</param>
    /// <param name="pace">2 is twice as quick.</param>
    public Recipe Say(string words, double[]? tune = null, double pace = 1) => Recipe.Sequence(
        words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((word, i) =>
        {
            double note = tune is { Length: > 0 } ? tune[i % tune.Length] : 0;
            double[] contour = word[^1] switch
            {
                '?' => [-1, 0, 7],
                '.' => [2, 0, -5],
                '!' => [0, 7, 7, 4],
                '~' => [0, 4, -1, 4, 0],
                _ => [-1, 0.3, 0, -0.7],
            };
            return Call(word.TrimEnd('?', '.', '!', '~'), [.. contour.Select(step => step + note)], pace, i)
                .Then(Recipe.Rest(WordGap / pace));
        })).Levelled();

    /// <summary>One word that glides through a contour of your own, in semitones.</summary>
    public Recipe Call(string word, double[] contour, double pace = 1) => Call(word, contour, pace, 0).Levelled();

    /// <summary>Sings a score, as <see cref="Instrument.Play"/> reads it, on one syllable.</summary>
    public Recipe Sing(string score, double tempo = 240, string syllable = "laa") => new Recipe(() =>
    {
        var song = Score.Parse(score);
        double beat = 60 / tempo, spoken = Call(syllable, [0]).Seconds;
        return Take.Mix(song.Notes.Select(note =>
        {
            double[] pitch = [12 * Math.Log2(note.Hertz / MusicKey.Hertz(Pitch - 5))];
            return (Call(syllable, pitch, spoken / (0.88 * note.Beats * beat), 0).Render(), note.Start * beat, note.Force);
        })) with
        { Seconds = song.Beats * beat };
    }).Levelled();

    public Recipe Giggle() => Say("hi hi hi he he", [7, 9, 7, 4, 2], 1.6).Fade(1, 1, 0.6);
    public Recipe Laugh() => Say("ha ha ha haa.", [7, 5, 4, 2], 1.15);
    public Recipe HoHoHo() => Say("hoo hoo hooo.", [4, 2, 0], 0.95);
    public Recipe Cheer() => Call("yeeeii", [0, 7, 9, 9, 5]);
    public Recipe Whee() => Call("wiiiiii", [0, 9, 12, 7]);
    public Recipe Hello() => Say("he loou", [7, 4]);
    public Recipe Wow() => Call("waaau", [-2, 5, 4, -3], 0.85);
    public Recipe Huh() => Say("hmm?", pace: 0.7);
    public Recipe UhOh() => Say("a oou", [4, 0], 0.9);
    public Recipe Yum() => Say("nam nam mmmm~", [2, 0, 2], 1.15);
    public Recipe Yawn() => Call("haaaaoouum", [0, 7, 5, -1, -5], 0.75).Fade(0.6, 1, 0.8, 0.4);
    public Recipe Sneeze() => (Say("aa? aaa?", [0, 2]) * 0.6).Then(Call("chuu", [12, 10, 0], 1.2), 0.12);
    public Recipe Hiccup() => Call("hik", [2, 12, 14], 1.7);

    private Recipe Call(string word, double[] contour, double pace, int seed) => new(() =>
        word.Length > 0 ? Throat.Utter(this, word, contour, pace, seed) : throw new FormatException("a word needs letters."));
}
