using Vanelda.Kit.Synthesis;

namespace Vanelda.Kit;

/// <summary>The book's band. Every instrument plays scores, runs and arpeggios.</summary>
public sealed class Instrument
{
    public static readonly Instrument MusicBox = new(new Struck(2.0,
        [(1, 1, 1), (1.0015, 0.2, 0.8), (2, 0.14, 0.45), (3.01, 0.05, 0.25), (6.27, 0.16, 0.09)])
    { Attack = 0.001 }.Play);

    public static readonly Instrument Marimba = new(new Struck(0.95,
        [(1, 1, 1), (2.4, 0.12, 0.04), (4, 0.33, 0.24), (9.9, 0.09, 0.07)]).Play);

    public static readonly Instrument Glockenspiel = new(new Struck(1.9,
        [(1, 1, 1), (2.76, 0.26, 0.3), (5.4, 0.13, 0.1), (8.93, 0.05, 0.05)])
    { Attack = 0.0007 }.Play);

    public static readonly Instrument Bells = new(new Struck(2.8,
        [(0.5, 0.25, 1), (1, 1, 0.9), (1.003, 0.3, 0.8), (2, 0.5, 0.55), (2.51, 0.14, 0.3),
         (3, 0.26, 0.35), (4.17, 0.14, 0.16)]).Play);

    public static readonly Instrument ToyPiano = new(new Struck(1.1,
        [(0.37, 0.25, 0.04), (1, 1, 1), (2.01, 0.3, 0.5), (3.04, 0.24, 0.3), (4.2, 0.1, 0.15), (6.3, 0.2, 0.12)]).Play);

    public static readonly Instrument Piano =
        new(new Struck(2.2, [.. Struck.String(0.13, 1.8), (1.001, 0.15, 1)]) { Damped = true }.Play);
    public static readonly Instrument Pluck = new(new Struck(0.8, Struck.String(0.19, 1.35)).Play);
    public static readonly Instrument Harp = new(new Struck(1.9, Struck.String(0.3, 1.9)) { Attack = 0.004 }.Play);
    public static readonly Instrument Bass = new(new Struck(1.3, Struck.String(0.2, 1.7)) { Attack = 0.008, Damped = true }.Play);

    public static readonly Instrument Flute = new(new Sustained(0.05, 0.09, [1, 0.28, 0.11, 0.035, 0.015]) { Breath = 0.11 }.Play);

    public static readonly Instrument Clarinet = new(new Sustained(0.035, 0.07, [1, 0.04, 0.5, 0.06, 0.24, 0.04, 0.09, 0.02, 0.03])
    { Vibrato = 0.04, Breath = 0.05 }.Play);

    public static readonly Instrument Brass = new(
        new Sustained(0.04, 0.08, [1, 0.9, 0.75, 0.55, 0.38, 0.25, 0.15, 0.09, 0.05, 0.03])
        { Scoop = 0.8, Vibrato = 0.08 }.Play);

    public static readonly Instrument Accordion = new(new Sustained(0.035, 0.06, [1, 0.5, 0.6, 0.25, 0.3, 0.12, 0.14, 0.06, 0.05])
    { Vibrato = 0, Chorus = 0.12 }.Play);

    public static readonly Instrument Strings = new(new Sustained(0.16, 0.3, [1, 0.55, 0.3, 0.24, 0.17, 0.1, 0.07, 0.04])
    { Vibrato = 0.13, Chorus = 0.06, Breath = 0.04 }.Play);

    /// <summary>A soft drum. "x" is a tom; notes tune it, from C4 (a bass drum) to C6 (a bongo).</summary>
    public static readonly Instrument Drum = new(hertz =>
        Sfx.Ping(0.32, hertz / 4, from: 1.7) + Sfx.Ping(0.14, hertz * 0.44, from: 1.4) * 0.4 + Sfx.Puff(0.05, hertz * 1.5) * 0.15);

    public static readonly Instrument Snare =
        new(hertz => Sfx.Puff(0.2, hertz * 4.5, 0.7) + Sfx.Ping(0.1, hertz * 0.375, from: 1.3) * 0.7);
    public static readonly Instrument Shaker = new(hertz => Sfx.Noise(0.09, [hertz * 8], [0, 1, 0.3, 0.08, 0], 1.6));
    public static readonly Instrument WoodBlock =
        new(new Struck(0.13, [(1, 1, 1), (1.58, 0.4, 0.6), (2.9, 0.25, 0.35)]) { Attack = 0.0006 }.Play);

    public static readonly Instrument SleighBells = new(hertz =>
        Recipe.Scatter(9, 0.07, chance => Sfx.Ping(0.32, hertz * (4.6 + 4.5 * chance))) + Sfx.Puff(0.16, hertz * 9, 2) * 0.25);

    private const double ChordSpread = 0.011, Unevenness = 0.1;

    private readonly Func<double, double, float[]> sound;

    private Instrument(Func<double, double, float[]> sound) => this.sound = sound;

    private Instrument(Func<double, Recipe> hit) : this((hertz, _) => hit(hertz).Render().Samples) { }

    /// <summary>
    /// Plays a score such as "C5 E5 G5:2 | A5 - . C5+E5". A word lasts one beat, or as many as follow its colon.
    /// "-" holds the last note, "." rests, "+" joins a chord, "x" is a drum hit, "!" accents and "?" softens.
    /// Bar lines are optional; when there are any, all bars must be equally long.
    /// </summary>
    /// <param name="tempo">Beats a minute.</param>
    /// <param name="transpose">Semitones up or down.</param>
    public Recipe Play(string score, double tempo = 420, int transpose = 0) =>
        new(() => Perform(Score.Parse(score), 60 / tempo, MusicKey.Ratio(transpose)));

    /// <summary>
    /// Plays steps of the key's scale (0 is C5, 5 is C6, -5 is C4), one every so many seconds. It cannot be out of key.
    /// </summary>
    public Recipe Steps(IEnumerable<int> steps, double every = 0.12) => new(() =>
    {
        Score.Note[] notes = [.. steps.Select((step, i) => new Score.Note(MusicKey.Hertz(step), i, 1, 1, 0))];
        return Perform(new Score(notes, notes.Length), every, 1);
    });

    public Recipe Note(int step = 0, double seconds = 0.3) => Steps([step], seconds);

    /// <summary>Runs up or down the scale from one step to another.</summary>
    public Recipe Run(int from = 0, int to = 5, double seconds = 0.45)
    {
        int count = Math.Abs(to - from) + 1;
        return Steps(Enumerable.Range(0, count).Select(i => from + i * Math.Sign(to - from)), seconds / count);
    }

    /// <summary>A broken chord upwards (or downwards) from a step: major from 0, minor from -1, open from the others.</summary>
    public Recipe Arpeggio(int pitch = 0, bool down = false, double every = 0.09)
    {
        int[] chord = (pitch % 5 + 5) % 5 == 4 ? [0, 1, 3, 5] : [0, 2, 3, 5];
        return Steps((down ? Enumerable.Reverse(chord) : chord).Select(step => pitch + step), every);
    }

    private Take Perform(Score score, double beat, double ratio)
    {
        var chance = new Random(score.Notes.Count);
        Dictionary<(double, double), Take> played = [];
        var performance = Take.Mix(score.Notes.Select(note =>
        {
            if (!played.TryGetValue((note.Hertz, note.Beats), out var take))
                played[(note.Hertz, note.Beats)] = take = new Take(sound(note.Hertz * ratio, note.Beats * beat), 0);
            return (take, note.Start * beat + note.Place * ChordSpread, note.Force * (1 + Unevenness * chance.Signed()));
        }));
        return (performance with { Seconds = score.Beats * beat }).Levelled();
    }
}
