/*
 * Defines the village's sound effects, composed from small recipes of voices, instruments and
 * noises and made once when the class is initialised. Plus layers recipes, Then puts one after
 * another, Delay moves one later and a factor scales its loudness; a method call binds before the
 * factor, and the factor before the plus. Scenery and controllers pick up the finished fields.
 * Several delays are matched to moments in a rig's clip, so a change on one side calls for a look
 * at the other.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Christmas;

/// <summary>Everything that is heard in the village, but for the musicians.</summary>
public static class Sounds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these voices must stay above Peek,
    /// Snort and the other sounds that use them; moved below, they would still hold their default
    /// value when those are built.
    /// </summary>
    private static readonly Voice Old = new(-3, 1.05, 0.25) { Wobble = 0.4 }, Granny = new(1, 0.85, 0.1) { Wobble = 0.4 };

    /// <summary>
    /// Lane.Walker and Lane.Idling set this as the default tap clip beside a figure's own sound, so
    /// a change here is heard across the village.
    /// </summary>
    public static readonly Sound Tap = new("jingle-tap", SleighBells.Play("x") + Glockenspiel.Note(3, 0.1) * 0.4) { Soft = true };

    public static readonly Sound DoorOpen = new("door-open", Sfx.Creak(0.4) + Sfx.Ring(2, 2) * 0.6);
    public static readonly Sound DoorClose =
        new("door-close", Sfx.Whoosh(0.2) * 0.3 + Sfx.Knock(1, 1.4).Delay(0.18)) { Soft = true };
    public static readonly Sound Peek = new("peek", (Sfx.Creak(0.3, 0.7) * 0.5).Then(Granny.Say("ku kuu!", [4, 0])));
    public static readonly Sound PorterHurry = new("porter-hurry", Voice.Man.Say("hop hop hop!", [0, 2, 4], 1.3) + Scamper());
    public static readonly Sound WrapperHurry = new("wrapper-hurry", Voice.Woman.Whee() + Scamper());
    public static readonly Sound Present = new("present", Sfx.Thud() + Glockenspiel.Arpeggio().Delay(0.05));
    public static readonly Sound OnePresent = new("bounce-one", Sfx.Bounce(2, 2));
    public static readonly Sound TwoPresents = new("bounce-two", Sfx.Bounce(3) + Marimba.Play("C5 E5 G5", 300) * 0.6);
    public static readonly Sound FullMountain = new("bounce-full", Sfx.Bounce(4, -2) + Marimba.Run(0, 7, 0.7) * 0.6);
    public static readonly Sound HoHoHo = new("ho-ho-ho", Voice.Big.HoHoHo());
    /// <summary>
    /// Lasting fixes the strained call at 2.6 seconds, so the whoosh starts at the same moment
    /// however long the words take.
    /// </summary>
    public static readonly Sound Heave = new("heave", Voice.Big.Say("hiiiv? hoo!", [0, 4], 0.7).Lasting(2.6)
        .Then(Sfx.Whoosh(0.5).Then(Sfx.Thud(1.5))).Then(Voice.Big.HoHoHo()));
    public static readonly Sound Handbell = new("handbell", Sfx.Ring(4, 3) + Voice.Child.Giggle().Delay(0.3));
    public static readonly Sound Dash = new("dash", Sfx.Steps(22, 0.6, 0.13, crunchy: true) * 0.5 + Voice.Child.Whee().Delay(3.9));
    public static readonly Sound Harness = new("harness", SleighBells.Play("x x x! . x x x!") + Animal.Baa(-2).Delay(0.2) * 0.7);
    public static readonly Sound Flight = Sound.Loop("flight", SleighBells.Play("x! x? x x? x! x? x x", 360));
    public static readonly Sound Hooray = new("hooray", Voice.Big.HoHoHo() + Voice.Child.Cheer().Delay(0.3) + Sfx.Sparkle(1) * 0.5);
    public static readonly Sound Snort = new("snort", Sfx.Pop(3).Then(Old.Huh()).Then(Old.Yawn()));

    public static readonly Sound TopTier = Trimming("trim-top", "G5 A5 C6:2", Voice.Child);
    public static readonly Sound MiddleTier = Trimming("trim-middle", "C5 D5 E5 G5 A5:2", Granny);
    public static readonly Sound BottomTier = Trimming("trim-bottom", "G4 A4 C5 D5 E5 G5:2", Old);
    public static readonly Sound Twinkle = new("twinkle", Sfx.Sparkle(1.2) + MusicBox.Play("E6 C6 G5 C6 E6:2", 300));
    /// <summary>
    /// The bells' nine beats at 220 take 2.45 seconds and start at 0.4, so they end at 2.85, inside
    /// the 3.4 of the tree's ornament_twinkle_all.
    /// </summary>
    public static readonly Sound TwinkleAll = new("twinkle-all",
        Harp.Run(-5, 7, 0.6) + Bells.Play("C5 E5 G5 A5 G5 E5 C5+G5+C6:3", 220).Delay(0.4) + Sfx.Sparkle(2.6) * 0.4);
    public static readonly Sound StarBounce = new("star-bounce", Sfx.Boing(5) + Glockenspiel.Play("G5 . C6", 300) * 0.6);
    /// <summary>
    /// Matches santa_daiku in House: each of the four blows takes 0.15 of 2.4 seconds, which is
    /// 0.36, and the first lands at 0.264 + 0.8 * 0.36 = 0.55.
    /// </summary>
    public static readonly Sound Hammer = new("hammer", Sfx.Pop() + Sfx.Knock(1).Repeat(4, 0.36).Delay(0.55));
    /// <summary>
    /// Follows santa_entsu in House, 1.6 seconds long: the sweep is up at 0.22 * 1.6 = 0.35, when
    /// Old says hello, and starts down at 0.75 * 1.6 = 1.2, where the falling whistle covers the
    /// 0.3 of the drop.
    /// </summary>
    public static readonly Sound Chimney =
        new("chimney", Sfx.Poof(1.4) + Old.Hello().Delay(0.35) + Sfx.SlideWhistle(5, -2, 0.3).Delay(1.2) * 0.5);
    public static readonly Sound HouseLaugh = new("house-laugh", Voice.Giant.Laugh() + Sfx.Ring(3) * 0.4);
    /// <summary>
    /// Three whistles 0.32 apart go with three raised brows of 0.55 * 1.8 / 3 = 0.33 seconds each;
    /// the huh then meets the doubting face.
    /// </summary>
    public static readonly Sound Eyebrows = new("eyebrows", Sfx.SlideWhistle(-3, 2, 0.2).Repeat(3, 0.32).Then(Voice.Giant.Huh()));
    /// <summary>
    /// All three voices sing eight beats, 2.53 seconds at 190, close to the 0.75 * 3.4 = 2.55 for
    /// which the choir's mouths move.
    /// </summary>
    public static readonly Sound Carol = new("carol", Voice.Child.Sing("G4 C5 C5 D5 E5 D5 C5:2", 190)
        + Granny.Sing("E4 E4 E4 G4 G4 G4 E4:2", 190) * 0.6 + Old.Sing("C3:2 A2:2 G2:2 C3:2", 190) * 0.6);
    public static readonly Sound Shiver = new("shiver", Sfx.Rustle(0.6) + Glockenspiel.Arpeggio(3).Delay(0.3) * 0.7);
    public static readonly Sound Lantern = new("lantern", Sfx.Creak(0.3, 0.6) * 0.5 + Bells.Play("E5 C5 G5:2", 220));
    /// <summary>
    /// Two hops 0.6 apart, near the 0.65 seconds that each takes in the hare's leap of 1.3.
    /// </summary>
    public static readonly Sound Hare = new("hare", Sfx.Hop(3).Repeat(2, 0.6) + Animal.Squeak().Delay(0.2) * 0.6);
    public static readonly Sound Penguin = new("penguin", Sfx.Hop(1).Repeat(2, 0.6) + Animal.Chirp(-2, times: 4).Delay(0.15) * 0.6);
    public static readonly Sound Pirouette =
        new("pirouette", Sfx.Whoosh(0.9, 0.5) * 0.6 + Flute.Run(0, 7, 0.7) + Voice.Baby.Whee().Delay(0.6));
    public static readonly Sound Moon =
        new("moon", new Voice(-1, 1.2).Say("hu hu huuu~", [0, 2, 4]).Reverb(0.4, 1.5) + Sfx.Sparkle(1) * 0.4);

    public static readonly Sound Unwrap = new("unwrap", Sfx.Rustle(0.45).Then(Sfx.Pop(2)).Then(Sfx.TaDa()));
    public static readonly Sound Train = new("train", Sfx.TrainWhistle(3) + Sfx.Chug(13, 0.16).Delay(0.2));
    public static readonly Sound Horse = new("horse", Animal.Neigh(3) + Sfx.Hooves(6) * 0.7);
    public static readonly Sound Bear = new("bear", Sfx.Squeak(-2).Repeat(2, 0.3).Then(Voice.Baby.Giggle()));
    public static readonly Sound Robot = new("robot", Sfx.Beeps(0, 4, 2, 5, 0, 3, 7).Then(Sfx.Zap(2)));

    public static readonly Sound Rainbow = new("rainbow", Harp.Run(-5, 10, 1.6) + Sfx.Sparkle(2).Delay(0.8) * 0.5);
    public static readonly Sound Uproar = new("uproar", Voice.Man.Say("ya huuu!", [0, 7], 0.8) + Sfx.Magic(2) * 0.5);

    public static readonly Sound Paint =
        new("paint", Sfx.Squish(0.6).Repeat(3, 0.45).Delay(0.3) + Old.Say("vwa laa!", [0, 5]).Delay(1.7));
    public static readonly Sound Buzz = new("buzz", Sfx.Buzz(1.6, -2) + Voice.Man.Yum() * 0.6);
    public static readonly Sound Compass =
        new("compass", Sfx.Ratchet(1) + Voice.Man.Huh().Delay(0.3) + Glockenspiel.Note(5).Delay(1.25));
    public static readonly Sound Grow =
        new("grow", Sfx.Water(0.8) * 0.6 + Harp.Run(0, 7, 0.7).Delay(0.3) + Granny.Wow().Delay(1) * 0.7);
    /// <summary>
    /// Knock and crackle are bracketed so that one delay moves them together; the laugh has a delay
    /// of its own.
    /// </summary>
    public static readonly Sound Chop =
        new("chop", Voice.Big.Say("hup?") + (Sfx.Knock(1, 1.5) + Sfx.Crackle(0.2)).Delay(0.85) + Voice.Big.Laugh().Delay(1.2));
    public static readonly Sound Trick = new("trick", Sfx.Magic() + Sfx.Pop(3).Delay(0.85) + Sfx.TaDa().Delay(1));
    public static readonly Sound Map =
        new("map", Sfx.Rustle(0.5) + Old.Huh().Delay(0.4) + (Old.Say("a haa!", [0, 5]) + Glockenspiel.Note(7)).Delay(1.4));
    /// <summary>
    /// Ten beats at 380 last 1.58 seconds, so the tune runs out with the ratchet's 1.6.
    /// </summary>
    public static readonly Sound Clockwork =
        new("clockwork", Sfx.Ratchet(1.6, 2) * 0.6 + ToyPiano.Play("C5 G5 E5 G5 C6 G5 E5 G5 C6:2", 380));
    public static readonly Sound Logs =
        new("logs", Sfx.Hop(-3) + WoodBlock.Play("C5 D5 E5 G5").Delay(0.8) + Sfx.Chirp(4, 2).Delay(0.3) * 0.6);
    public static readonly Sound Bird = new("bird", Sfx.Flap(5) * 0.6 + Sfx.Chirp(3, -2) + Voice.Child.Whee().Delay(0.4));
    public static readonly Sound Flurry = new("flurry", Sfx.Wind(1.4, 0.7) * 0.5 + MusicBox.Run(9, 0, 1.2));
    public static readonly Sound Comet = new("comet", Sfx.Firework(0.6, 2) + Voice.Man.Whee() * 0.6);
    public static readonly Sound Snowman = new("snowman", Sfx.SlideWhistle(-2, 6, 0.5).Then(Sfx.SlideWhistle(6, -2, 0.5))
        .Then(Sfx.Poof()).Then(Voice.Baby.Laugh(), -0.2));
    public static readonly Sound Sneeze = new("cloud-sneeze", Voice.Baby.Sneeze().Then(MusicBox.Run(7, 2, 0.7) * 0.6, -0.2));
    public static readonly Sound Balloon =
        new("balloon", Sfx.Steam(0.4) * 0.5 + Flute.Play("C5 E5 G5 C6:2", 360) + Granny.Cheer().Delay(0.6) * 0.7);

    private static Recipe Scamper() => Sfx.Steps(9, 0.7, 0.11, crunchy: true) * 0.5;

    /// <summary>
    /// Fits the tree's santa_ornament clips of 2.4 seconds: at 240 the notes come 0.25 apart from
    /// 0.4 on, while the toys pop in 0.24 apart from 0.43. The cheer at 1.7 meets the helper's
    /// arrival at 0.72 * 2.4 = 1.73.
    /// </summary>
    private static Sound Trimming(string name, string ornaments, Voice helper) =>
        new(name, Sfx.Pop() + Glockenspiel.Play(ornaments, 240).Delay(0.4) + helper.Cheer().Delay(1.7) * 0.8);
}
