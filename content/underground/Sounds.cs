/*
 * Builds the burrow's sounds as static readonly fields, each pairing a string key with a recipe of
 * voices, instruments and effects. Within a recipe, Then puts one part after another, + lays parts
 * over each other, and * scales the part it follows. The cast hands controllers a field's Name,
 * not the recipe itself, and UndergroundTheme.Rules passes All to the play rules. A key changed
 * here therefore reaches the cast by itself only where the Name is taken from the field.
 */
namespace Vanelda.Content.Underground;

/// <summary>The burrow's voices and noises, under the keys by which the controllers ask for them.</summary>
public static class Sounds
{
    /// <summary>
    /// These two stand first because static fields are set in textual order, and MoleDance, Heave,
    /// Scurry and Hurry call them while being built. The with expression makes a changed copy, so
    /// Voice.Tiny keeps its own pitch for Uncurl and Kettle.
    /// </summary>
    private static readonly Voice Mole = new(2, 0.8, 0.2), Ant = Voice.Tiny with { Pitch = 11 };

    public static readonly Sound Tap = new("tap_e", Sfx.Pop(3)) { Soft = true };
    public static readonly Sound Snore = new("snore", Voice.Child.Yawn().Then(Sfx.Snore(0.7), 0.3)) { Soft = true };
    public static readonly Sound Munch = new("munch", Sfx.Munch(5, 0.7).Delay(0.3).Then(Voice.Child.Yum(), 0.3)) { Soft = true };

    /// <summary>
    /// Voice and chords both run at 190 and must come out equally long: five single notes and one
    /// of 2 make 7, as do the chords, 4 + 3. Alto is laid out to the same 7. The factor 0.35 binds
    /// tighter than +, so it touches the chords and not the voice.
    /// </summary>
    public static readonly Sound Baritone = new("badger-sing",
        Voice.Big.Sing("C3 E3 G3 E3 A3 G3:2", 190) + Instrument.Pluck.Play("C4+E4+G4:4 C4+E4+A4:3", 190) * 0.35);
    public static readonly Sound Alto = new("badger-hum",
        Voice.Woman.Sing("G4 E4 G4 A4 D4 C4:2", 190, "luu") + Instrument.Harp.Play("C4+G4:4 C4+E4:3", 190) * 0.35);
    /// <summary>
    /// Then binds to the marimba before + applies, so the bass starts with the tune and does not
    /// wait for the cheer.
    /// </summary>
    public static readonly Sound MoleDance = new("mole-dance",
        Instrument.Marimba.Play("C5 G4 C5 E5 D5 G4 D5 G5 E5 C5", 330)
            .Then(Mole.Cheer(), -0.2) + Instrument.Bass.Play("C3 G2 G2 C3", 130) * 0.5);
    public static readonly Sound MouseRun = new("mouse-run", Animal.Squeak() + Sfx.Steps(14, 0.4, 0.11).Delay(0.2) * 0.6);
    public static readonly Sound Waggle = new("rabbit-waggle",
        Sfx.Boing(3, 0.3).Repeat(3, 0.36) * 0.7 + Voice.Baby.Giggle().Delay(0.5));
    public static readonly Sound Hiss = new("snake-tongue",
        Instrument.Clarinet.Play("A4 C5 D5 C5 A4:2", 300) + Sfx.Raspberry(0.5, 0.5).Delay(0.5) * 0.6);
    public static readonly Sound Blush = new("lizard-before", Sfx.Warble(0.6, 2).Then(Sfx.Magic(2)));
    /// <summary>
    /// The argument climbs with i here and falls with i in HighCroak: for i = 1 they are -1 and 5.
    /// </summary>
    public static readonly Sound LowCroak = new("frog_male-sing", Recipe.Series(3, 0.6, i => Animal.Croak(i - 2)));
    public static readonly Sound HighCroak = new("frog_female-sing", Recipe.Series(3, 0.6, i => Animal.Croak(6 - i)));

    public static readonly Sound Heave = new("ants-pick", Ant.Say("hop laa!", [0, 4]));
    public static readonly Sound Scurry = new("ants-run", Ant.Whee() + Instrument.WoodBlock.Run(3, 12, 1) * 0.5);
    /// <summary>
    /// The list has one entry for each word, four for four; Heave likewise has two for two.
    /// </summary>
    public static readonly Sound Hurry = new("ants-carry-run",
        Ant.Say("hup hup hup hup", [0, 2, 0, 4], 1.3) + Sfx.Steps(10, 0.5, 0.12) * 0.5);
    public static readonly Sound Curl = new("sowbug-ball", Sfx.Ratchet(0.35, 3).Then(Sfx.Bounce(3, 2)));
    public static readonly Sound Uncurl = new("sowbug-normal", Sfx.SlideWhistle(0, 7, 0.25).Then(Voice.Tiny.Hello()));

    public static readonly Sound Rustle = new("tree", Sfx.Rustle(0.8) + Sfx.SlideWhistle(9, 2, 0.9).Delay(0.15) * 0.4);
    public static readonly Sound Whirr = new("cicada-fly", Sfx.Buzz(1.6, 3).Tremolo(9).Fade(1, 0.8, 0));
    public static readonly Sound Metamorphosis = new("worm-metamorphose",
        Instrument.Harp.Run(0, 9, 0.5).Then(Sfx.Sparkle(0.6), -0.3));
    public static readonly Sound Flutter = new("flutter", Sfx.Sparkle(0.4, 2)) { Soft = true };
    public static readonly Sound Ripple = new("pond-ripple", Sfx.Splash(0.6) + Sfx.Bubbles(0.7) * 0.6);
    /// <summary>
    /// Each part takes up where the last one stopped: the whistle goes from 0 to 10, then from 10
    /// to 2, and the croak is given 2 as well.
    /// </summary>
    public static readonly Sound Leap = new("tadpole-jump",
        Sfx.SlideWhistle(0, 10, 0.8).Then(Sfx.SlideWhistle(10, 2, 1.1), 0.05).Then(Animal.Croak(2)));
    public static readonly Sound Poof = new("cloud-gone", Sfx.Whoosh(0.3).Then(Sfx.Poof()));
    public static readonly Sound Carrot = new("carrot", Sfx.Pop(0).Then(Voice.Child.Whee()));
    public static readonly Sound Turnip = new("turnip", Sfx.Creak(0.5).Then(Sfx.Pop(-3)).Then(Voice.Man.Wow()));
    public static readonly Sound Radish = new("radish", Sfx.Hop(2).Repeat(3, 0.5) + Voice.Baby.Giggle().Delay(0.2));

    public static readonly Sound Sunshine = new("sunshine", Voice.Woman.Laugh() + Instrument.Glockenspiel.Run(0, 7, 0.8) * 0.5);
    public static readonly Sound Nod = new("dandelion", Sfx.Whoosh(0.3) * 0.5 + Instrument.Harp.Run(4, 9, 0.35));
    /// <summary>
    /// The brackets make Fade work on both buzzes; without them it would reach only the delayed
    /// one.
    /// </summary>
    public static readonly Sound Swarm = new("bees", (Sfx.Buzz(2, 0) + Sfx.Buzz(1.6, 4).Delay(0.3)).Fade(1, 1, 0));
    public static readonly Sound Kettle = new("teapot", Sfx.Pop(1).Then(Sfx.SlideWhistle(4, 9, 0.5)).Then(Voice.Tiny.Giggle()));
    public static readonly Sound Greeting = new("earthworm", Sfx.Boing(1, 0.3).Then(Voice.Child.Hello()));
    public static readonly Sound Party = new("cake", Instrument.Glockenspiel.Play("C5 E5 G5 C6:2 G5 C6:3", 300));
    public static readonly Sound Chime = new("lamp", Instrument.Bells.Play("G5 E5 C6:2", 260));
    public static readonly Sound Pups = new("pups",
        Recipe.Series(3, 0.3, i => Animal.Squeak(i - 1, 1)).Then(Instrument.MusicBox.Play("G5 E5 G5 E5 C5:2", 260)));
    public static readonly Sound Rattle = new("fossil",
        Instrument.WoodBlock.Run(-2, 7, 0.6).Then(Instrument.Marimba.Play("C4 E4 G4 E4 C5:2", 300)));

    /// <summary>
    /// Each read builds a new array from the finished fields, so its place among them does not
    /// matter. Nothing gathers the fields by itself: a new sound has to be added here by hand.
    /// </summary>
    internal static Sound[] All =>
    [
        Tap, Snore, Munch, Baritone, Alto, MoleDance, MouseRun, Waggle, Hiss, Blush, LowCroak, HighCroak, Heave, Scurry, Hurry,
        Curl, Uncurl, Rustle, Whirr, Metamorphosis, Ripple, Leap, Poof, Carrot, Turnip, Radish, Sunshine, Nod, Swarm, Kettle,
        Greeting, Party, Chime, Pups, Rattle,
    ];
}
