/*
 * Builds the cues of space as static Sounds, each with a string name, out of effects, instrument
 * phrases and a few shared voices. Layers joined with + start together unless delayed, Then puts
 * one part after another, with a negative second argument pulling it back into the tail, and *
 * sets a level. Method calls bind before * and * before +, so a Delay or Then touches just the
 * term it is written on. Static fields are set in written order, so the voices must stay above the
 * cues that speak with them.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Space;

/// <summary>The voices and noises of space.</summary>
public static class Sounds
{
    /// <summary>
    /// A voice is shared across characters, so retuning one changes several cues: Helium speaks for
    /// the balloon, the tower's girl and Hooray, Jelly for Juggle and Hiccup, and, from the lines
    /// below, Lizard for Twirl, Mole, LookOut and GoBack.
    /// </summary>
    private static readonly Voice Helium = new(9, 0.55), Professor = new(-1, 1.05, 0.1), Jelly = new(2, 0.9) { Wobble = 1 };
    private static readonly Voice Pebble = new(-5, 1.25);
    private static readonly Voice Dough = new(0, 1.1), Lizard = new(6, 0.75), Gurgle = new(5, 0.7) { Wobble = 1.4 };

    /// <summary>
    /// The one cue marked Soft, and the one whose string name differs from its field: look for
    /// "blip", not "tap".
    /// </summary>
    public static readonly Sound Tap = new("blip", Sfx.Pop(5)) { Soft = true };

    // Aliens.
    public static readonly Sound Inflate = new("inflate",
        (Sfx.SlideWhistle(-2, 7, 0.7) + Helium.Wow().Delay(0.4)).Lasting(1.7).Then(Sfx.Raspberry(0.7, 0.6)));
    /// <summary>
    /// The whee waits 0.2 s because the boy leaves the ground at 0.07 of his 2.2 s jet clip, about
    /// 0.15 s in.
    /// </summary>
    public static readonly Sound JetPack = new("jet-pack", Sfx.Rocket(1.6) * 0.5 + Voice.Child.Whee().Delay(0.2));
    public static readonly Sound Peer = new("peer", Sfx.Boing(1, 0.4).Then(Professor.Huh()).Then(Professor.Wow(), 0.3));
    /// <summary>
    /// The delays follow the frog's 2.2 s clip: the zap at 0.55 s falls while the tongue shoots out
    /// (0.22 to 0.28, or 0.48 to 0.62 s), the gulp at 1 s as the throat swells (0.45, 0.99 s), and
    /// the sparkle at 1.4 s with the star burst (0.64, 1.41 s). Change the clip's length and these
    /// must move too.
    /// </summary>
    public static readonly Sound Snap = new("snap",
        Animal.Croak() + Sfx.Zap(3).Delay(0.55) * 0.7 + Sfx.Gulp().Delay(1) + Sfx.Sparkle(0.6).Delay(1.4) * 0.6);
    public static readonly Sound Juggle = new("juggle",
        Jelly.Say("hu la!") + Marimba.Play("C5 G5 E5 C6 G5 E5 A5 E5 G5 C6:2", 300).Delay(0.2) * 0.7);
    /// <summary>
    /// Lasting(1.6) sets when the wood blocks begin, however long the giggle is. The first ring
    /// starts to fall at 0.66 of the 2.4 s clip, which is 1.58 s.
    /// </summary>
    public static readonly Sound Unstack = new("unstack",
        ToyPiano.Run(-2, 5, 0.6).Then(Voice.Woman.Giggle(), -0.2).Lasting(1.6).Then(WoodBlock.Steps([3, 2, 1, 0], 0.1)));
    /// <summary>
    /// Delay applies to the whole chain of poof and fanfare. At 0.85 s the poof falls within the
    /// smoke, which pops in from 0.7 to 1 s of the one-second twirl, and the fanfare runs on into
    /// the clip that follows.
    /// </summary>
    public static readonly Sound Twirl = new("twirl",
        Lizard.Call("wiii", [0, 7, 12]) + Harp.Run(0, 8, 0.7) * 0.6 + Sfx.Poof().Then(Sfx.TaDa()).Delay(0.85));
    public static readonly Sound Curl = new("curl", Dough.Say("hop!") + Sfx.Squish(0.7) * 0.6);
    public static readonly Sound Roll = new("roll", Marimba.Play("C4 E4 G4 E4 C4 E4 G4 C5", 520) + Dough.Whee() * 0.7);
    public static readonly Sound Stand = new("stand", Sfx.Boing(0, 0.4).Then(Dough.Say("ta daa!"), -0.2));

    // The blue tower.
    public static readonly Sound TowerRise = new("tower-rise",
        Sfx.Ratchet(0.5) * 0.6 + Sfx.SlideWhistle(-5, 3, 0.5).Then(Sfx.Boing(-2), -0.1));
    public static readonly Sound GirlHello = new("girl-hello", Glockenspiel.Steps([2, 4], 0.1) * 0.6 + Helium.Hello().Delay(0.25));
    public static readonly Sound Board = new("board", Sfx.Hop(3).Lasting(0.6).Then(Sfx.Pop(2)).Then(Sfx.Beeps(2, 4, 5) * 0.6));
    public static readonly Sound GirlFly = new("girl-fly", Sfx.Warble(2, 3).Fade(1, 1, 0) * 0.6 + Helium.Whee().Delay(0.3));
    public static readonly Sound RobotOut = new("robot-out", Sfx.Beeps(0, 2, 4, 2, 5) + Sfx.Ratchet(0.6, 2) * 0.4);
    public static readonly Sound RobotHome = new("robot-home", Sfx.Beeps(5, 3, 2, 0).Then(Sfx.Clank() * 0.6, 0.3));
    public static readonly Sound Bloom = new("bloom",
        Sfx.Rustle(0.4).Then(Voice.Baby.Say("pi ka buu!", [0, 0, 4]), -0.1).Then(Sfx.Magic() * 0.6, -0.2));
    public static readonly Sound MarineHello = new("marine-hello", Sfx.Bubbles(0.6, 2) * 0.7 + Gurgle.Hello().Delay(0.2));
    public static readonly Sound MarineBoard = new("marine-board", Sfx.Hop().Lasting(0.6).Then(Sfx.Splash(0.5)));
    public static readonly Sound MarineFly = new("marine-fly", Sfx.Warble(2.2, -1, 7).Fade(1, 1, 0) * 0.6 + Gurgle.Whee());

    // The sky.
    public static readonly Sound Chuckle = new("chuckle", Voice.Big.Laugh() + Bells.Note(0) * 0.4);
    public static readonly Sound Titter = new("titter", Voice.Baby.Giggle() + Glockenspiel.Arpeggio(2) * 0.4);
    public static readonly Sound Hiccup = new("hiccup", Jelly.Hiccup().Then(Pluck.Arpeggio(0) * 0.6));
    public static readonly Sound Lullaby = new("lullaby", MusicBox.Play("E5 G5 A5 G5 C6:3", 260));
    public static readonly Sound Hooray = new("hooray", Voice.Tiny.Cheer() + Helium.Cheer().Delay(0.06) + Sfx.Boing(3) * 0.5);
    public static readonly Sound Yippee = new("yippee", Voice.Tiny.Say("yi pii!"));
    public static readonly Sound Shimmer = new("shimmer", Bells.Play("C5+G5 E5+A5 G5+D6 C6+E6:2", 110).Vibrato(5, 0.2));
    public static readonly Sound Wish = new("wish", Glockenspiel.Run(9, 2, 0.6) + Sfx.Whoosh(0.8, 0.6) * 0.5);

    // The ice planet.
    public static readonly Sound Beacon = new("beacon", Sfx.Ring(2, 2) + Flute.Play("G5:2 E5:2 G5:2 E5:3", 260).Delay(0.2) * 0.6);
    public static readonly Sound RockYawn = new("rock-yawn", Sfx.Rumble(0.6) * 0.6 + Voice.Giant.HoHoHo().Delay(0.4));
    public static readonly Sound BigTent = new("big-tent", Sfx.SlideWhistle(-3, 4, 0.4).Then(Voice.Man.Hello(), 0.1));
    public static readonly Sound SmallTent = new("small-tent", Accordion.Play("C5 G5 E5 G5 C5 G5 C6:2", 300));

    // The marine planet.
    public static readonly Sound Leap = new("leap", Sfx.Splash(0.6) + Animal.Whale(6).Delay(0.1) * 0.8);
    public static readonly Sound Dive = new("dive", Sfx.SlideWhistle(6, 0, 0.5).Then(Sfx.Splash()));
    public static readonly Sound HouseDown = new("house-down", Marimba.Run(3, -3, 0.5) + Sfx.Bubbles(0.6) * 0.5);
    public static readonly Sound Surprise = new("surprise", Sfx.Pop(2).Then(Gurgle.Giggle()));
    public static readonly Sound HouseUp = new("house-up", Marimba.Run(-3, 5, 0.5));
    public static readonly Sound Drill = new("drill", Sfx.Ratchet(1.2, 3) + Sfx.Buzz(1.2, -3) * 0.4);
    /// <summary>
    /// CraftDown is this same glide turned round, 7 to 0, with equal length and vibrato; retune the
    /// two together.
    /// </summary>
    public static readonly Sound CraftUp = new("craft-up", Sfx.SlideWhistle(0, 7, 0.6).Vibrato(9, 0.6));
    public static readonly Sound CraftDouble = new("craft-double", Sfx.Pop(3).Then(Sfx.Pop(5)).Then(Sfx.Beeps(5, 7) * 0.6));
    /// <summary>
    /// The brackets are needed: without them .Then would bind to the number 0.6 and not to the
    /// beeps.
    /// </summary>
    public static readonly Sound CraftSingle = new("craft-single", (Sfx.Beeps(7, 5) * 0.6).Then(Sfx.Pop()));
    public static readonly Sound CraftDown = new("craft-down", Sfx.SlideWhistle(7, 0, 0.6).Vibrato(9, 0.6));
    public static readonly Sound Submerge = new("submerge", Sfx.Drip().Then(Sfx.Bubbles(0.9, -2)));
    public static readonly Sound Surface = new("surface", Sfx.Splash(0.5) + Sfx.Rocket(0.9) * 0.7 + Sfx.Zap(4) * 0.5);
    public static readonly Sound Wink = new("wink", Glockenspiel.Steps([4, 7, 4, 7], 0.2) + Sfx.Squeak(3) * 0.6);

    // The ground.
    public static readonly Sound Kettle = new("kettle", Sfx.Steam(0.8) * 0.5 + Flute.Play("G5 C6:2 A5 G5 E5 G5:3", 340));
    public static readonly Sound Mole = new("mole", Sfx.Pop(-2).Then(Lizard.Say("ku kuu!", [4, 0])));
    public static readonly Sound Stargaze = new("stargaze", Sfx.Firework(0.6, 2));
    public static readonly Sound Grow = new("grow", Pluck.Run(-2, 6, 0.6) + Sfx.Rustle(0.7) * 0.5);
    public static readonly Sound Signal = new("signal", Sfx.Beeps(4, 7, 4, 7, 4, 9).Reverb(0.4, 1));
    /// <summary>
    /// The tune comes down from C6 to C5 because it plays while the dome's guest floats down to the
    /// ground.
    /// </summary>
    public static readonly Sound Arrival = new("arrival", Flute.Play("C6 A5 G5 A5 G5 E5 D5 C5:2", 280));
    /// <summary>
    /// The hello waits until 1 s, just before the guest pops into its seat at 0.55 of the dome's 2
    /// s "enter" clip, which is 1.1 s.
    /// </summary>
    public static readonly Sound Welcome = new("welcome", Bells.Play("E5:2 C5:3", 300) + Voice.Child.Hello().Delay(1) * 0.8);
    public static readonly Sound LookOut = new("look-out", Sfx.Creak(0.2, 0.6).Then(Lizard.Say("yu huu!", [5, 0])));
    /// <summary>
    /// Voice first, knock last, in the order of the pencil's "back" clip, where the lizard leaves
    /// before the shutter closes.
    /// </summary>
    public static readonly Sound GoBack = new("go-back", Lizard.Say("bai bai.").Then(Sfx.Knock(1)));
    /// <summary>
    /// The chimes count their 0.45 s from the start of the cue, not from the end of Pebble's words,
    /// since + binds more loosely than Then. That puts them in the boulder's first hop, at a
    /// quarter of its 1.8 s clip. The play rules list this cue as well, so a change is heard in
    /// both places.
    /// </summary>
    public static readonly Sound Yawn = new("yawn",
        Sfx.Boing(-3, 0.35).Then(Pebble.Say("hm? hee!", [0, 5])) + Glockenspiel.Steps([0, 4, 7], 0.15).Delay(0.45) * 0.5);
    public static readonly Sound Sing = new("sing", Voice.Tiny.Sing("E5 G5 C6:2", 240));
    public static readonly Sound Hatch = new("hatch",
        Sfx.Clank(-2).Then(Sfx.Steam(0.6) * 0.6, -0.2) + Sfx.Beeps(0, 0, 5).Delay(0.2) * 0.5);
    public static readonly Sound LiftOff = new("lift-off", Sfx.Rocket(2.6) + Brass.Play("C4 E4 G4 C5:4", 300) * 0.6);
    public static readonly Sound Boost = new("boost", Sfx.Whoosh(0.7) + Sfx.Zap() * 0.5 + Voice.Child.Cheer() * 0.7);
}
