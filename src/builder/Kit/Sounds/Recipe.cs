using Vanelda.Kit.Synthesis;

namespace Vanelda.Kit;

/// <summary>
/// How to make some sound. Nothing is computed until the bake asks. All ingredients come equally loud, so they mix
/// well as they are: <c>a + b</c> sounds them together, <c>a.Then(b)</c> in turn, and <c>a * 0.5</c> is quieter.
/// </summary>
public sealed class Recipe
{
    private readonly Func<Take> make;

    internal Recipe(Func<Take> make) => this.make = make;

    /// <summary>How long it lasts, which is when <see cref="Then"/> starts the next. Notes may ring on past this.</summary>
    public double Seconds => Render().Seconds;

    public static Recipe Rest(double seconds) => new(() => new Take([], seconds));

    public static Recipe Layer(params IEnumerable<Recipe> parts) =>
        new(() => Take.Mix(parts.Select(part => (part.Render(), 0.0, 1.0))));

    public static Recipe Sequence(params IEnumerable<Recipe> parts) => new(() =>
    {
        double end = 0;
        return Take.Mix(parts.Select(part => part.Render()).Select(take => (take, (end += take.Seconds) - take.Seconds, 1.0)));
    });

    /// <summary>Starts <paramref name="count"/> parts, one every so many seconds. Each is made from its number.</summary>
    public static Recipe Series(int count, double every, Func<int, Recipe> part) =>
        Layer(Enumerable.Range(0, count).Select(i => part(i).Delay(i * every))).Lasting(count * every).Levelled();

    /// <summary>Strews parts unevenly over a time, as drops and crackles fall. Each is made from a chance number, 0 to 1.</summary>
    public static Recipe Scatter(int count, double seconds, Func<double, Recipe> part) => new Recipe(() =>
    {
        var chance = new Random(count);
        return Take.Mix(Enumerable.Range(0, count).Select(i => (
            part(chance.NextDouble()).Render(),
            i == 0 ? 0 : (i + 0.9 * chance.NextDouble() - 0.45) * seconds / count,
            0.45 + 0.55 * chance.NextDouble())));
    }).Lasting(seconds).Levelled();

    public static Recipe operator +(Recipe a, Recipe b) => Layer(a, b);

    public static Recipe operator *(Recipe recipe, double gain) => recipe.Gain(gain);

    /// <summary>Follows this with another, after a gap in seconds. A negative gap overlaps them.</summary>
    public Recipe Then(Recipe next, double gap = 0) => Sequence(Change(take => take with { Seconds = take.Seconds + gap }), next);

    public Recipe Delay(double seconds) => Change(take => Take.Mix([(take, seconds, 1)]));

    public Recipe Gain(double gain) => Shape((_, _) => gain);

    /// <summary>
    /// Plays it several times: end to end, or one every so many seconds. Each is <paramref name="fade"/> times the
    /// last.
    /// </summary>
    public Recipe Repeat(int times, double? every = null, double fade = 1) => Change(take =>
    {
        double step = every ?? take.Seconds;
        var passes = Enumerable.Range(0, times).Select(i => (take, i * step, Math.Pow(fade, i)));
        return Take.Mix(passes) with { Seconds = times * step };
    });

    /// <summary>Says when the next part, or the next pass of a loop, begins. Nothing is cut off.</summary>
    public Recipe Lasting(double seconds) => Change(take => take with { Seconds = seconds });

    /// <summary>
    /// Moves the level through evenly spaced values: <c>Fade(1, 0)</c> goes away, <c>Fade(0, 1, 0)</c> passes by.
    /// </summary>
    public Recipe Fade(params double[] levels) => Shape((time, seconds) => Dsp.Through(levels, time / seconds));

    /// <summary>Makes the level flutter so many times a second.</summary>
    public Recipe Tremolo(double rate, double depth = 0.7) =>
        Shape((time, _) => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * rate * time)));

    /// <summary>Makes the pitch wobble so many times a second.</summary>
    public Recipe Vibrato(double rate, double semitones = 1) =>
        Change(take =>
            take with { Samples = Dsp.Resample(take.Samples, t => MusicKey.Ratio(semitones * Math.Sin(Math.Tau * rate * t))) });

    /// <summary>Higher and quicker, or lower and slower, like a tape. 12, 7, 5 and their negatives suit the key best.</summary>
    public Recipe Shift(double semitones) => Change(take =>
    {
        double speed = MusicKey.Ratio(semitones);
        return new Take(Dsp.Resample(take.Samples, _ => speed), take.Seconds / speed);
    });

    /// <summary>As if from under water or behind a door.</summary>
    public Recipe Muffle(double hertz = 900) =>
        Change(take => take with { Samples = Filter.LowPass(hertz).Apply(take.Samples) }).Levelled();

    /// <summary>A hall, a cave or outer space, beyond the little room that every sound is given.</summary>
    public Recipe Reverb(double amount = 0.4, double seconds = 1.6) =>
        Change(take => take with { Samples = Room.Around(take.Samples, amount, seconds) });

    internal Take Render() => make();

    /// <summary>Brings a finished ingredient to the common loudness.</summary>
    internal Recipe Levelled() => Change(take => take.Levelled());

    /// <summary>Sets the level of each moment from its time and the whole length.</summary>
    internal Recipe Shape(Func<double, double, double> gainAt) => Change(take =>
    {
        float[] shaped = new float[take.Samples.Length];
        for (int i = 0; i < shaped.Length; i++) shaped[i] = take.Samples[i] * (float)gainAt((double)i / Dsp.Rate, take.Seconds);
        return take with { Samples = shaped };
    });

    private Recipe Change(Func<Take, Take> change) => new(() => change(Render()));
}
