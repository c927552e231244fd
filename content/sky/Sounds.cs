/*
 * Mixes the scene's sounds from synthesised noises, instruments and voices, and holds them in
 * static fields. Each one pairs a string key with a recipe: + layers parts that start together
 * unless Delay moves one, Then puts a part after the one before it, and * scales only the part it
 * is attached to. SkyTheme registers the list in Keyed, while Bear, Carriers, Coast and others
 * hand a sound's Name to their controllers, so those uses follow when a key is changed.
 */
namespace Vanelda.Content.Sky;

/// <summary>The dream's voices and noises.</summary>
public static class Sounds
{
    /// <summary>
    /// The voices must stand above the sounds: static fields are filled in textual order, so a
    /// recipe placed higher would meet a voice that is not set yet. Within this class, Bear means
    /// this voice and hides the namespace's Bear class.
    /// </summary>
    private static readonly Voice Bear = new(3, 0.85, 0.08), Alien = new(8, 0.55) { Wobble = 1 }, Moon = new(-4, 1.3);

    public static readonly Sound Swing = new("swing-swing", Sfx.Creak(0.4) * 0.5 + Instrument.Flute.Play("G4 C5 E5:2 C5 G4:2", 260));
    /// <summary>
    /// In the swing's "ride" clip of 1.5 seconds the bear lands at 0.36, about 0.54 seconds in, so
    /// a greeting at 0.7 comes just after the landing when both start together.
    /// </summary>
    public static readonly Sound BearRide = new("bear-ride", Sfx.Magic() * 0.6 + Sfx.Boing(2).Delay(0.4) * 0.6 + Bear.Hello().Delay(0.7));
    /// <summary>
    /// The swing's "gone" clip lets the bear loose 0.57 seconds in (0.3 of 1.9). The cry at 0.45
    /// leads that moment a little and the poof at 1.3 follows it, so retime clip and delays
    /// together.
    /// </summary>
    public static readonly Sound BearGone = new("bear-gone", Sfx.Whoosh(0.6) * 0.5 + Bear.Whee().Delay(0.45) + Sfx.Poof(0.7).Delay(1.3) * 0.7);
    public static readonly Sound BearFly = new("bear-fly", Bear.Say("bai baai!") + Instrument.Harp.Run(0, 10, 1.1) * 0.6);
    public static readonly Sound BearJoy = new("bear-joy", Bear.Giggle()), BearJump = new("bear-jump", Sfx.Hop(2) * 0.6 + Bear.Wow());
    public static readonly Sound Burner = new("hotairballoon-up", Sfx.Whoosh(1, 1.6) * 0.7 + Instrument.Clarinet.Play("C4 E4 G4 C5:3", 300));
    public static readonly Sound ShipFly = new("ship-fly", Sfx.Splash() * 0.7 + Sfx.Flap(4, 1.6).Delay(0.4) * 0.6 + Instrument.Harp.Run(-5, 7, 1.3));
    public static readonly Sound ShipRoll = new("ship-roll", Sfx.SlideWhistle(0, 7, 0.6).Then(Sfx.SlideWhistle(7, 2, 0.5)));
    /// <summary>
    /// The 0.5 stands inside Then and so quietens only the chugs; the negative offset lets them
    /// begin before the whistle has ended.
    /// </summary>
    public static readonly Sound Whistle = new("train-whistle", Sfx.TrainWhistle().Then(Sfx.Chug(4) * 0.5, -0.2));

    public static readonly Sound Pop = new("balloon-break", Sfx.Pop(3).Then(Sfx.Sparkle(0.5) * 0.5, -0.05));
    public static readonly Sound Flutter = new("tap_e", Instrument.Glockenspiel.Run(4, 9, 0.4));
    /// <summary>
    /// Keyed leaves out these two, and only these, so the theme's Sounds call does not register
    /// them.
    /// </summary>
    public static readonly Sound Chirp = new("bird-chirp", Sfx.Chirp(3)), Baa = new("sheep-baa", Animal.Baa(3));
    public static readonly Sound Whinny = new("pegasus-fly", Animal.Neigh(4) + Sfx.Sparkle(1.1) * 0.5);
    public static readonly Sound WhaleBlow = new("whale-blow", Animal.Whale() + Sfx.Water(1.6).Delay(1.1) * 0.5);
    public static readonly Sound FishJump = new("fish-jump", Sfx.Splash(0.5) + Sfx.SlideWhistle(2, 10, 0.6) * 0.7);
    public static readonly Sound FishBreak = new("fish-break", Sfx.Hop(4) + Sfx.Splash(0.9).Delay(1.05));

    public static readonly Sound Wood = new("wood-shake", Sfx.Rustle(0.8) * 0.7 + Instrument.Marimba.Steps([2, 0, 3, 0], 0.11));
    public static readonly Sound AlienWave = new("alien-wave", Alien.Say("pi po pii!", [0, -3, 5]) + Sfx.Warble(0.6, 4) * 0.3);
    public static readonly Sound Butterfly = new("flower-butterfly", Voice.Tiny.Sneeze().Then(Instrument.MusicBox.Arpeggio(2) * 0.7, -0.2));
    public static readonly Sound MilkyWay = new("flower-milkyway", Instrument.Harp.Run(-5, 10, 2) + Sfx.Sparkle(2.2) * 0.5);
    public static readonly Sound Firework = new("fireworks", Sfx.Firework(0.15));
    /// <summary>
    /// The boing waits for the squeak to end, but the rustle is added to the whole chain and so
    /// starts with the squeak.
    /// </summary>
    public static readonly Sound Squeak = new("tree-balloon", Sfx.Squeak(1).Then(Sfx.Boing(3, 0.4) * 0.7) + Sfx.Rustle(0.5) * 0.4);

    public static readonly Sound Fine = new("weather-fine", Instrument.Flute.Play("E5 G5 C6:2") + Sfx.Chirp(2).Delay(0.5) * 0.5);
    public static readonly Sound Cloud = new("weather-cloud", Sfx.Poof(1.5) + Sfx.Wind(1.1) * 0.7);
    public static readonly Sound Rain = new("weather-rain", Sfx.Rain(2) * 0.7 + Instrument.Pluck.Steps([7, 4, 5, 2, 3, 0], 0.16));
    public static readonly Sound Thunder = new("weather-thunder", Sfx.Rumble(1.2) + Instrument.Marimba.Run(0, -7, 0.5) * 0.6);
    public static readonly Sound Rainbow = new("weather-rainbow", Instrument.Bells.Play("C5 D5 E5 G5 A5 C6:3", 330));

    public static readonly Sound MoonShake = new("moon-shake", Moon.Huh() + Instrument.Bells.Steps([0, 2, 0], 0.14) * 0.5);
    public static readonly Sound MoonChip = new("moon-chip", Sfx.Clank(4) * 0.6 + Instrument.Glockenspiel.Run(10, 2, 0.8) + Moon.Yawn().Delay(0.7));
    public static readonly Sound MoonRoll = new("moon-roll", Instrument.MusicBox.Play("C5 E5 G5 C6 A5 G5 E5 C5:2", 330));
    public static readonly Sound DuckBell = new("duck-bell", Animal.Quack(2, times: 2) + Instrument.Bells.Play("G5 E5 C5:2", 300).Delay(0.3) * 0.7 + Sfx.Splash(0.4).Delay(0.15) * 0.4);
    public static readonly Sound FishSplash = new("fish-splash", Sfx.Splash(0.5) + Instrument.Marimba.Steps([0, 2, 4], 0.12).Delay(0.1) * 0.7);
    public static readonly Sound TurtleHello = new("turtle-hello", Voice.Baby.Hello() + Instrument.Marimba.Run(0, 4, 0.5) * 0.6);
    public static readonly Sound Hoot = new("owl-hoot", Animal.Hoot().Then(Sfx.Flap(5) * 0.5, -0.2));

    /// <summary>Those that controllers play by key.</summary>
    public static Sound[] Keyed =>
    [
        Swing, BearRide, BearGone, BearFly, BearJoy, BearJump, Burner, ShipFly, ShipRoll, Whistle, Pop, Flutter, Whinny, WhaleBlow,
        FishJump, FishBreak, Wood, AlienWave, Butterfly, MilkyWay, Firework, Squeak, Fine, Cloud, Rain, Thunder, Rainbow,
        MoonShake, MoonChip, MoonRoll, Hoot, DuckBell, FishSplash, TurtleHello,
    ];
}
