/*
 * Composes the page's sounds from voices, instruments and effects: + layers recipes, Then chains
 * them, Lasting fixes when the next one starts, and a factor weights a layer. ByKey holds sounds
 * looked up by a text key, while the named fields below it are passed straight to roles and
 * actors, such as the tree, the cart and the castle. Nothing links these timings to the
 * animations, so a clip whose length changes needs its sound retimed by hand.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Lakeside;

/// <summary>The fair's voices and noises. A delay lines a sound up with the moment of the animation that makes it.</summary>
public static class Sounds
{
    /// <summary>
    /// Static fields are initialised in textual order, so these voices must stay above ByKey,
    /// Coaster and Hooray, whose recipes use them as they are built.
    /// </summary>
    private static readonly Voice Mouse = new(10, 0.55), Rabbit = new(7, 0.68) { Wobble = 0.3 }, Pig = new(2, 0.95, 0.25);
    private static readonly Voice Squirrel = new(8, 0.62, 0.08), Beaver = new(0, 0.9, 0.15), Bear = new(-5, 1.3, 0.3);

    /// <summary>Those that the controllers play by name.</summary>
    public static readonly Sound[] ByKey =
    [
        new("tap_e", Sfx.Pop(3)) { Soft = true },
        new("happy", Voice.Baby.Huh().Lasting(0.85).Then(Voice.Baby.Giggle() + Glockenspiel.Run(2, 7, 0.4) * 0.4)),
        new("run", Sfx.SlideWhistle(2, 8, 0.3) * 0.6 + Sfx.Steps(7, 0.6, 0.16)),
        new("mouse_cry", Tumble(Mouse.Say("wii~ wii~ wii.", [4, 2, 0]))),
        new("rabbit_cry", Tumble(Rabbit.Say("weee~ heee.", [4, 0]))),
        new("pig_cry", Tumble(Animal.Oink().Then(Pig.Say("buu~ huu.", [4, 0])))),
        new("squirrel_cry", Tumble(Sfx.Squish().Then(Squirrel.Say("waaa~ haa.", [4, 0])))),
        new("squirrel_eat", Recipe.Series(3, 0.38, lick => Sfx.Bubble(lick + 2)).Then(Squirrel.Yum())),
        new("beaver_look", Beaver.Huh().Lasting(0.95).Then(Sfx.Thud(0.7).Repeat(3, 0.36))),
        new("beaver_eat", Sfx.Munch(7, 0.7).Then(Beaver.Yum())),

        new("ducks_sing", Recipe.Series(4, 0.39, i => Animal.Quack(i, times: 1) + Animal.Chirp(i + 2, times: 1) * 0.4)
            + Marimba.Play("C5 D5 E5 G5", 154) * 0.5),
        new("ducks_jump", Animal.Quack(2, times: 1) + Sfx.Boing(3, 0.5).Delay(0.12) * 0.7),
        new("ducks_run", Animal.Quack(1, times: 4) + Sfx.Flap(6, 0.7) * 0.5),
        new("bear_fish", Sfx.Ratchet(0.4).Then(Sfx.Splash(0.7)).Lasting(0.9).Then(Bear.Laugh())),
        new("bear_bigfish", (Sfx.Ratchet(1.1) * 0.6 + Bear.Call("uuuu", [0, 2, 5])).Lasting(1.1).Then(Sfx.Splash(1.5)).Lasting(1.8)
            .Then(Bear.Wow() + Sfx.TaDa() * 0.6)),
        new("lotusflower_bud", Harp.Run(0, 8, 0.6) + Sfx.Sparkle(0.5).Delay(0.4) * 0.4),
        new("lotusflower_flower", Harp.Run(7, 0, 0.7)),
        new("stone", Sfx.Knock(1, 0.7).Then(Sfx.Drip(2))),
        new("frog_jump", Animal.Croak().Lasting(0.55).Then(Animal.Croak(2))),
        new("frog_jumpin", (Animal.Croak(2) + Sfx.Boing(2, 0.6) * 0.7).Lasting(1.1).Then(Sfx.Splash(0.8))),
        new("bird", Sfx.Chirp(5, 1) + Sfx.Flap(8, 0.6) * 0.5),
        new("boat_wave", Sfx.Splash(0.8) + Sfx.Creak(0.6).Delay(0.2) * 0.5),
        new("boat_row", Rabbit.Sing("C5 G4 C5 E5", 125) + Sfx.Splash(0.6).Repeat(2, 1.05).Delay(0.5) * 0.6),

        new("tent_bounce", Sfx.Boing(0, 0.6).Lasting(0.75).Then(Sfx.Boing(2, 0.6))),
        new("tent_beaver", Snare.Play("x x x x", 900).Gain(0.5).Then(Sfx.TaDa() * 0.7 + Beaver.Hello().Delay(0.3))),
        new("seesaw_swing", Marimba.Play("G5 E5 G5 E5", 110) + Sfx.Creak(0.4, 0.6) * 0.3),
        new("seesaw_bounce", Sfx.Boing(4, 0.5).Lasting(0.5).Then(Sfx.Boing(1, 0.5) + Squirrel.Whee())),
        new("swing", Sfx.Whoosh(0.7).Repeat(2, 0.8) * 0.6 + Voice.Tiny.Whee()),
    ];

    /// <summary>
    /// The delays add up: the child's cry starts at 0.8 and the mouse's at 0.8 + 0.25 = 1.05, over
    /// the chugging train.
    /// </summary>
    public static readonly Sound Coaster = new("coaster",
        Sfx.Ring(2) * 0.7 + Sfx.Chug(14, 0.2).Fade(0.6, 1, 0.2) * 0.5 + (Voice.Child.Whee() + Mouse.Whee().Delay(0.25)).Delay(0.8));
    /// <summary>
    /// Both parts fill the same eight beats, counting a bare note as one: the tune 6 + 2, the bass
    /// 3 + 3 + 2. Lengthen one and the other must follow.
    /// </summary>
    public static readonly Sound Organ = new("organ",
        Accordion.Play("C5 E5 G5 A5 G5 E5 G5:2", 280) + Bass.Play("C3:3 G3:3 C3:2", 280) * 0.4);
    public static readonly Sound Hooray = new("hooray", Voice.Child.Cheer() + Mouse.Giggle().Delay(0.3)) { Soft = true };
    public static readonly Sound Fanfare = new("fanfare", Brass.Play("G4 C5 E5 G5:2").Then(Animal.Elephant(2)));
    /// <summary>
    /// The knock at 2 is the door falling shut: Fair.DoorRig's "open" lasts 2.1 and its leaf is
    /// back at full width at 0.95 of that, 1.995.
    /// </summary>
    public static readonly Sound Doorbell = new("doorbell",
        Bells.Play("G5 E5:2", 220) + Sfx.Creak(0.4) * 0.3 + Sfx.Knock(1).Delay(2) * 0.5);
    /// <summary>
    /// The squish at 0.85 falls about three quarters through the cart's "serve" clip, which lasts
    /// 1.1.
    /// </summary>
    public static readonly Sound Scoop = new("scoop",
        Sfx.Pop(1) + MusicBox.Play("E5 G5 C6 A5 C6:2") + Sfx.Squish(0.6).Delay(0.85) * 0.5);
    public static readonly Sound Rustle = new("rustle", Sfx.Rustle(0.8)) { Soft = true };
    public static readonly Sound Peaches = new("peaches", Marimba.Run(6, 1, 0.6));
    public static readonly Sound Trill = new("trill", Flute.Play("G5 A5 G5 A5 C6:2", 520) * 0.6 + Sfx.Chirp(5, -1));
    public static readonly Sound Peep = new("peep", Sfx.Chirp(2, 2));
    /// <summary>
    /// The second splash starts at 0.92 to meet the fish coming down: in its 1.5 clip the far
    /// splash begins at 0.6, which is 0.9, and the body reaches the water at 0.66, which is 0.99.
    /// </summary>
    public static readonly Sound Leap = new("leap",
        (Sfx.Splash(0.5) + Sfx.SlideWhistle(3, 9, 0.45) * 0.6).Lasting(0.92).Then(Sfx.Splash(0.8)));
    public static readonly Sound Sunshine = new("sunshine", Voice.Man.Say("o ho!", [0, 5]) + Glockenspiel.Run(0, 7, 0.8) * 0.5);
    public static readonly Sound Squeak = new("squeak", Sfx.Squeak(1) + Sfx.Boing(5, 0.4) * 0.6);
    public static readonly Sound Whirr = new("whirr", Sfx.Buzz(0.7, 3)) { Soft = true };
    public static readonly Sound Bloom = new("bloom", ToyPiano.Arpeggio(2)) { Soft = true };

    /// <summary>
    /// Lasting(0.6) covers whistle and thud together, so each cry starts 0.6 in, however long those
    /// two ring. The gain halves the whistle and leaves the thud and the cry at full strength.
    /// </summary>
    private static Recipe Tumble(Recipe cry) => Sfx.SlideWhistle(7, 1, 0.3).Gain(0.5).Then(Sfx.Thud()).Lasting(0.6).Then(cry);
}
