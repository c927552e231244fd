/*
 * Composes the lagoon's sounds from synthesised instruments, voices and effects. Parts joined by +
 * sound together, Then puts one after another, and * sets the level of a part. A negative gap in
 * Then makes the next part start before the last has ended. The quoted name can differ from the
 * field, as "paka" does for NoPearl, so look for both before renaming.
 */
namespace Vanelda.Content.Sea;

/// <summary>The lagoon's voices and noises.</summary>
public static class Sounds
{
    /// <summary>
    /// These voices must stay above the sounds that use them, because static fields are set in the
    /// order they are written.
    /// </summary>
    private static readonly Voice Fish = new(7, 0.6), Turtle = new(-3, 1.2, 0.15), Octopus = new(2, 0.9) { Wobble = 1 };

    /// <summary>
    /// The brackets make harp and sparkle follow the pop together; the sparkle comes in 0.2 later,
    /// and 0.6 applies to it alone.
    /// </summary>
    public static readonly Sound Pearl = new("pearl",
        Sfx.Pop(1).Then(Instrument.Harp.Run(0, 7, 0.45) + Sfx.Sparkle(0.9).Delay(0.2) * 0.6));
    public static readonly Sound NoPearl = new("paka", Instrument.WoodBlock.Steps([2, 0], 0.11).Then(Voice.Child.UhOh(), 0.1));
    public static readonly Sound Whistle = new("whistle", Animal.Dolphin());
    public static readonly Sound Leap = new("jump", Sfx.Splash(0.5) + Sfx.SlideWhistle(0, 9, 0.5) * 0.7);
    public static readonly Sound Dive = new("spindrift", Sfx.Splash(1.4).Then(Sfx.Bubbles(0.6) * 0.5, -0.3));
    public static readonly Sound WhaleSong = new("whale_chirp", Animal.Whale().Then(Sfx.Water(1.4) * 0.5, -0.4));
    public static readonly Sound Whinny = new("whinny", Animal.Neigh(7) + Instrument.MusicBox.Arpeggio(2) * 0.5);

    public static readonly Sound Dart = new("dart", Fish.Whee() + Sfx.Bubbles(0.6, 3) * 0.6);
    public static readonly Sound Kiss = new("kiss",
        Sfx.Squeak(4).Then(Sfx.Pop(5)).Then(Instrument.Glockenspiel.Steps([2, 4], 0.12) * 0.6));
    /// <summary>
    /// The 0.7 is a pause: the raspberry waits that long after the boing ends.
    /// </summary>
    public static readonly Sound Puff = new("puff",
        Sfx.SlideWhistle(-2, 6, 0.4).Then(Sfx.Boing(1, 0.5)).Then(Sfx.Raspberry(0.6, 0.6), 0.7));
    public static readonly Sound Roll = new("roll",
        Turtle.Call("wuuuu", [0, 7, 3], 0.7) + Instrument.Marimba.Run(-5, 2, 1.1) * 0.6);
    public static readonly Sound Blush = new("blush", Octopus.Say("ta daa!") + Sfx.Magic() * 0.6);
    public static readonly Sound Shimmer = new("shimmer", Instrument.Bells.Play("A5 G5 E5 D5 C5:3", 300).Vibrato(5, 0.3));
    public static readonly Sound Glide = new("glide", Sfx.Whoosh(1.1, 1.5) * 0.6 + Instrument.Flute.Play("G4 C5 E5 A5 G5:3", 300));
    public static readonly Sound Jet = new("jet", Sfx.Squish(0.7).Then(Sfx.Zap(2) * 0.6, -0.1));
    /// <summary>
    /// Six notes 0.09 apart, so the last starts at 5 * 0.09 = 0.45.
    /// </summary>
    public static readonly Sound Scatter = new("scatter",
        Instrument.Pluck.Steps([0, 1, 2, 3, 4, 5], 0.09) + Sfx.Bubbles(0.7, 5) * 0.4);
    public static readonly Sound Castanets = new("castanets",
        Instrument.WoodBlock.Play("G5 G5 C6:2 G5 G5 C6:2 A5 G5 E5 C5:2", 480));
    /// <summary>
    /// The giggle waits 0.2 seconds, close to the 0.18 * 1.2 = 0.216 at which the starfish starts
    /// to spin.
    /// </summary>
    public static readonly Sound Cartwheel = new("cartwheel", Sfx.Hop(3) + Voice.Baby.Giggle().Delay(0.2));
    /// <summary>
    /// The knock is held to 1.1 seconds so that the pop and hello fall where the hermit crab starts
    /// to come out, at 0.5 of its 2.2 second "hide" clip.
    /// </summary>
    public static readonly Sound Peekaboo = new("peekaboo", Sfx.Knock(2).Lasting(1.1).Then(Sfx.Pop(3) + Fish.Hello()));
    public static readonly Sound Treasure = new("treasure",
        Sfx.Creak(0.3).Then(Instrument.Glockenspiel.Run(2, 10, 0.6) + Sfx.TaDa() * 0.5));
    public static readonly Sound Swish = new("swish", Sfx.Bubbles(0.8) + Instrument.Harp.Arpeggio(-2) * 0.5);
    public static readonly Sound Squawk = new("squawk", Animal.Gull());
    public static readonly Sound Ahoy = new("ahoy", Sfx.Ring(2).Then(Animal.Meow(), -0.3));
    public static readonly Sound Twirl = new("twirl", Sfx.Wind(0.9, 0.6) * 0.5 + Instrument.Flute.Play("C5 E5 G5 E5 C6:3", 360));
    public static readonly Sound Chirrup = new("chirrup",
        Voice.Tiny.Sing("E5 G5 E5 C6:2", 130, "pi") + Sfx.Whoosh(0.8, 0.6) * 0.4);
    public static readonly Sound Beam = new("beam", Instrument.MusicBox.Play("C5 E5 G5 C6 G5 C6:2"));
}
