/*
 * Composes each sound once from voices, instruments and noises, for the roles, scenery and rules
 * to share. Then puts one sound after another, while a plus sign layers them. The delays and
 * lengths here are tied to clip times in the rigs, so a clip that changes its length may need its
 * sound changed too.
 */
namespace Vanelda.Content.Forest;

/// <summary>The forest's voices and noises. A delay lines a sound up with the moment of the animation that makes it.</summary>
public static class Sounds
{
    /// <summary>
    /// These stay above the sounds that use them, because static fields are initialised in textual
    /// order and Bleat or DwarfTap would otherwise find them unset.
    /// </summary>
    private static readonly Voice Dwarf = new(6, 0.7, 0.12), Fawn = new(6, 0.62) { Wobble = 0.7 };

    public static readonly Sound Bugle = new("bugle",
        Sfx.Hooves(1).Then(new Voice(-1, 1.05) { Wobble = 0.4 }.Call("muuuiii", [0, 7, 12, 7])));
    public static readonly Sound Trot = new("tokotoko", Sfx.Hooves(9, 0.43).Fade(1, 0.8, 0.4)) { Soft = true };
    public static readonly Sound Bleat = new("bleat", Fawn.Say("ma maa!"));
    public static readonly Sound Howl = new("howl", Sfx.Sniff(1).Then(Animal.Howl(), 0.1));
    /// <summary>
    /// The cub begins at 0.43 of the 2.8 s sing clip, which is 1.2 s, hence the delay on the second
    /// voice.
    /// </summary>
    public static readonly Sound Duet = new("duet",
        Voice.Big.Sing("C3 E3 G3:2", 200) + Voice.Baby.Sing("G4 A4 C5:2", 200).Delay(1.2));
    public static readonly Sound Juggle = new("juggle",
        Sfx.SlideWhistle(2, 9, 0.4).Then(Sfx.SlideWhistle(9, 4, 0.35)).Then(Sfx.Pop(4)));
    public static readonly Sound Roll = new("roll", Voice.Tiny.Whee() + Instrument.Marimba.Run(0, 7, 0.7).Delay(0.2) * 0.7);
    public static readonly Sound Stamp = new("stamp", Sfx.Knock(4, 1.8).Then(Sfx.Boing(3, 0.4)));
    public static readonly Sound MoleGiggle = new("tap_f", Sfx.Squeak(2).Then(new Voice(4, 0.7).Giggle()));
    public static readonly Sound Toot = new("toot", Sfx.SlideWhistle(-3, 2, 0.35).Gain(0.5).Then(Sfx.Raspberry(0.6)));
    /// <summary>
    /// A falling body lands at 0.08 of 3 s, or 0.24 s, and the 0.2 whistle leads up to it.
    /// </summary>
    public static readonly Sound Thud = new("doshin",
        Sfx.SlideWhistle(7, 0, 0.2).Gain(0.5).Then(Sfx.Thud(1.4)).Then(Sfx.Warble(0.9, 4) * 0.4));
    /// <summary>
    /// Multiplication binds before addition, so 0.6 quietens only the Boing and leaves the bark as
    /// it is.
    /// </summary>
    public static readonly Sound FoxDash = new("ta_ta_kai-n", Sfx.Steps(2, 0.5).Then(Animal.Woof(6) + Sfx.Boing(2) * 0.6));
    public static readonly Sound RaccoonDash = new("ta_ta_pyuun",
        Sfx.Steps(2, 0.7).Then(Sfx.SlideWhistle(0, 10) + Sfx.Whoosh() * 0.6));

    public static readonly Sound MushroomTap = new("tap_h", Sfx.Boing(0, 0.4).Then(Sfx.Poof(0.7), 0.1));
    public static readonly Sound DwarfTap = new("tap_i", Dwarf.Say("ho ho!", [0, 2], 1.3));
    public static readonly Sound DwarfTune = new("short_melody_a", Instrument.MusicBox.Play("C5 E5 G5 E5 A5 G5 C6:2"));
    public static readonly Sound DwarfSkip = new("pyon_2", Sfx.Hop(2).Then(Sfx.Hop(4), 0.08));

    public static readonly Sound Chatter = new("chatter", Animal.Monkey(2));
    public static readonly Sound LowHoot = new("hoot-low", Animal.Hoot());
    public static readonly Sound HighHoot = new("hoot-high", Animal.Hoot(3) + Sfx.Flap(4) * 0.4);
    public static readonly Sound Drumming = new("drumming", Instrument.WoodBlock.Steps([2, 2, 2, 2, 2, 2, 4], 0.17).Delay(0.2));
    public static readonly Sound Swarm = new("swarm", Sfx.Buzz(1.6) + Sfx.Buzz(1.1, 2).Delay(0.5) * 0.6);
    public static readonly Sound Rustle = new("rustle", Sfx.Rustle(0.7)) { Soft = true };

    public static readonly Sound Tweet = new("tweet", Sfx.Chirp(4));
    public static readonly Sound Flutter = new("flutter", Sfx.Sparkle(0.4, 2)) { Soft = true };
    public static readonly Sound Bloom = new("bloom", Instrument.Harp.Arpeggio()) { Soft = true };
    public static readonly Sound Sunshine = new("sunshine", Voice.Woman.Giggle() + Instrument.Glockenspiel.Run(0, 7, 0.8) * 0.5);
    /// <summary>
    /// The croak lasts 0.75 to fit the frog's puffing throat, which takes 0.4 of the 1.9 s leap, or
    /// 0.76 s.
    /// </summary>
    public static readonly Sound Croak = new("croak",
        Animal.Croak().Lasting(0.75).Then(Sfx.Boing(1, 0.5), 0.05).Then(Sfx.Splash(0.6)));
    /// <summary>
    /// The whistle's 0.25 and the gap of 0.85 make 1.1 s, which is when the snail starts to come
    /// out, at 0.5 of 2.2 s.
    /// </summary>
    public static readonly Sound Peekaboo = new("peekaboo",
        Sfx.SlideWhistle(5, 0, 0.25).Then(Sfx.Pop(2) + Voice.Baby.Hello(), 0.85));
}
