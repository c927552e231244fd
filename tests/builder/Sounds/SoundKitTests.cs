/*
 * Bakes sounds from the synthesiser and judges them through Ear, which measures the finished
 * samples. Some tests look for broken loudness and purity rules, others listen for known pitches
 * at known times. The rest compare scores, bytes or error messages directly. Recipes are only
 * descriptions until Bake, and mistakes in them surface there.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public class SoundKitTests
{
    [Fact]
    public void Every_ready_sound_keeps_the_rules_when_small_usual_or_big()
    {
        // Finds ready-made sounds by reflection: public methods that return a Recipe and can be
        // called without arguments. Pitch and size are filled in by parameter name, the others
        // keep their defaults. Invoke ignores the owner for static methods, so it matters only for
        // those of a Voice.
        static IEnumerable<Sound> Ready(Type type, object? owner, int pitch, double size) =>
            from method in type.GetMethods()
            where method.ReturnType == typeof(Recipe) && method.GetParameters().All(p => p.IsOptional)
            let arguments = method.GetParameters()
                .Select(p => p.Name switch { "pitch" => pitch, "size" => size, _ => p.DefaultValue })
            select new Sound($"{method.Name}({pitch}, {size})", (Recipe)method.Invoke(owner, [.. arguments])!);

        var effects = new[] { (5, 0.5, Voice.Tiny), (0, 1, Voice.Child), (-5, 2.5, Voice.Giant) }.SelectMany(scale =>
            new[] { typeof(Sfx), typeof(Animal), typeof(Voice) }
                .SelectMany(type => Ready(type, scale.Item3, scale.Item1, scale.Item2)));
        var band = typeof(Instrument).GetFields()
            .Select(field => new Sound(field.Name, ((Instrument)field.GetValue(null)!).Run(-5, 5)));

        // Everything goes into one call because Ear compares each sound with the loudest effect in
        // the list.
        Assert.Empty(Ear.Faults([.. effects, .. band]));
    }

    [Fact]
    public void A_score_sounds_its_notes_at_their_times()
    {
        // At 120 a beat lasts 0.5 s: A4 is held to 1.0, the rest to 1.5, C#5 to 2.5 and the chord
        // to 3.0. The gap ends at 3.5 and the sung note at 4.
        var tune = Instrument.Flute.Play("A4 - . | C#5:2 E5+A5", tempo: 120).Then(Voice.Child.Sing("C5", 120), gap: 0.5);
        double[] wave = Ear.Channel(Ear.Baked(new("tune", tune)));
        double[] pitches = [440, 523.25, 554.37, 659.26];

        Assert.Equal(4, tune.Seconds, 3);
        Assert.Equal([440, 440, 554.37, 554.37, 659.26, 523.25],
            new[] { 0.1, 0.7, 1.6, 2.2, 2.7, 3.7 }.Select(at => pitches.MaxBy(hertz => Ear.Strength(wave, hertz, at))));
        Assert.True(Ear.Strength(wave, 440, 1.35) < Ear.Strength(wave, 440, 0.7) / 20, "the rest is quiet");
    }

    /// <summary>
    /// B gives the root, V the fifth and 1 to 3 the chord from its lowest note up. From C to F#m
    /// the upper voices rise by only 2, 1 and 2 semitones.
    /// </summary>
    [Fact]
    public void Harmony_voices_chords_close_together() =>
        Assert.Equal("C3:2 G2 G3+C4+E4 | F#2:2 C#3 A3+C#4+F#4", Harmony.Score("C F#m", "B:2 V 1+2+3"));

    [Fact]
    public void A_loop_carries_what_rings_on_into_its_beginning()
    {
        // Four beats at 240 last 1 s, and the bell is struck at 0.75, so its ringing must wrap
        // round to the start.
        var clip = Ear.Baked(Sound.Loop("chime", Instrument.Bells.Play(". . . A4", tempo: 240)));
        double[] wave = Ear.Channel(clip);

        Assert.Equal(1, clip.Length);
        // Strength reads a tenth of a second, so 0.89 is about the last moment that still fits
        // into the clip.
        Assert.InRange(Ear.Strength(wave, 440, 0) / Ear.Strength(wave, 440, 0.89), 0.5, 1);
    }

    [Fact]
    public void A_recipe_bakes_to_the_same_bytes_every_time()
    {
        static byte[] Bake() => new Sound("busy", Sfx.Splash() + Voice.Big.Laugh() + Instrument.Flute.Run()).Bake();
        Assert.Equal(Bake(), Bake());
    }

    [Fact]
    public void Mistakes_are_refused_by_name()
    {
        (Recipe, string)[] mistakes =
        [
            (Recipe.Rest(1), "silent"),
            (Sfx.Pop() * 0, "silent"),
            (Instrument.Harp.Play("C5 H5"), "H5"),
            (Instrument.Harp.Play("C5:long"), "C5:long"),
            (Instrument.Harp.Play("C5 D5 | E5 | G5 -"), "bar 2"),
            (Voice.Man.Say("r2d2"), "'2'"),
            (Sfx.Pop().Delay(-1), "-1 s"),
        ];
        // The recipes above are built before any assertion runs, so each mistake has to wait for
        // Bake to be thrown.
        foreach (var (recipe, reason) in mistakes)
        {
            string message = Assert.Throws<InvalidDataException>(new Sound("oops", recipe).Bake).Message;
            Assert.Contains("\"oops\"", message);
            Assert.Contains(reason, message);
        }
    }
}
