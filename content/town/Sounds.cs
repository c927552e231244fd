/*
 * Composes the town's sounds from the kit's instruments, voices and effects, and keeps them in
 * static fields that controllers and rules refer to. In these recipes a plus lays layers over one
 * another, Then puts one after another, Delay holds a layer back and a factor sets its level. A
 * call binds tighter than a factor, and a factor tighter than a plus, so a trailing factor touches
 * only the last layer unless parentheses say otherwise. No two sounds here share a name.
 */
using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Town;

/// <summary>The town's voices, bells, doors and engines.</summary>
public static class Sounds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both altered voices must stay above the
    /// sounds that use them. The with expression makes a changed copy and leaves the kit's own
    /// voice as it was for the others.
    /// </summary>
    private static readonly Voice Elder = Voice.Woman with { Pitch = 1, Roughness = 0.25 };
    private static readonly Voice Youth = Voice.Man with { Pitch = -2 };

    /// <summary>
    /// Street gives this to walkers and idling figures as their default tap sound, and Page gives
    /// it to the sun, so a change here is heard all over the town.
    /// </summary>
    public static readonly Sound Tap = new("tap-tick", Sfx.Pop(2)) { Soft = true };

    // Sky and hills
    public static readonly Sound Dusk = new("dusk", Harp.Run(7, -3, 1.1) + MusicBox.Play(".:4 G5:2 E5:2 C5:4", 360) * 0.8);
    /// <summary>
    /// The harp runs from -3 up to 7, the reverse of the run in Dusk. Only the crow is delayed and
    /// lowered by the 0.7.
    /// </summary>
    public static readonly Sound Dawn = new("dawn", Harp.Run(-3, 7, 0.9) + Animal.Crow().Delay(0.6) * 0.7);
    public static readonly Sound Shower = new("shower", Sfx.Rain(1.2) * 0.5 + Glockenspiel.Steps([7, 5, 6, 3, 4], 0.18));
    public static readonly Sound Burner = new("burner", Sfx.Whoosh(0.7, 1.5) * 0.7 + Voice.Tiny.Whee().Delay(0.2));
    public static readonly Sound Twinkle = new("twinkle", Sfx.Sparkle(0.7, 3));
    public static readonly Sound Doorbell = new("doorbell", Bells.Play("E5:2 C5:3", 380));
    public static readonly Sound Rustle = new("rustle", Sfx.Rustle(0.5) + Animal.Chirp().Delay(0.3));
    public static readonly Sound Gust = new("gust", Sfx.Wind(1.2) * 0.7 + Marimba.Run(0, 7, 0.9));
    public static readonly Sound Cable = new("cable", Sfx.Ring(2, 2) * 0.7 + Voice.Child.Whee().Delay(0.25));
    public static readonly Sound Rails = new("rails", Bells.Play("G5 E5 G5 E5", 300));
    public static readonly Sound DayTrain = new("day-train", Sfx.Chug(26, 0.25).Fade(0.4, 1, 1, 0.1));
    /// <summary>
    /// The factor of 0.7 lowers the chugging alone, after its fade; the music box keeps its full
    /// level.
    /// </summary>
    public static readonly Sound NightTrain =
        new("night-train", Sfx.Chug(20, 0.33).Fade(0.3, 1, 0.1) * 0.7 + MusicBox.Play("C5 E5 G5 E5 A5 G5:2", 100));
    public static readonly Sound DayWhistle = new("day-whistle", Sfx.TrainWhistle());
    public static readonly Sound NightWhistle = new("night-whistle", Sfx.TrainWhistle(-3).Reverb(0.4, 1.2));

    // The tower and the square
    public static readonly Sound Flag = new("flag", Sfx.Flap(5) * 0.6 + Brass.Play("G4 C5 E5:2"));
    public static readonly Sound Clockwork = new("clockwork", Sfx.Ratchet(0.8).Then(Animal.Cuckoo()));
    public static readonly Sound Bell = new("bell", Bells.Play("C5 G4 C5 G4:2", 170));
    public static readonly Sound Tower = new("tower", Sfx.Boing(-4) + Voice.Child.Hello().Delay(0.3) * 0.8);
    /// <summary>
    /// The negative gap starts the bubbles 0.3 before the splash has ended, so that the two run
    /// into each other. The harp is a separate layer, not a third link in the chain.
    /// </summary>
    public static readonly Sound Splash = new("splash", Sfx.Splash().Then(Sfx.Bubbles(0.6), gap: -0.3) + Harp.Run(0, 7, 0.6) * 0.6);
    public static readonly Sound Bloom = new("bloom", Sfx.Magic(2));
    public static readonly Sound Lamp = new("lamp", Sfx.Click().Then(Glockenspiel.Arpeggio(2)));
    public static readonly Sound Sign = new("sign", Sfx.Clank(2).Then(Sfx.Warble(0.6, 2), gap: -0.2));
    /// <summary>
    /// Repeat is called on the finished chain, so the whoosh and both notes come twice. Inside the
    /// brackets of Then it would repeat the notes alone.
    /// </summary>
    public static readonly Sound Poster = new("poster", Sfx.Whoosh(0.2).Then(Marimba.Play("C5 E5")).Repeat(2, 1));
    public static readonly Sound Coo = new("coo", Sfx.Flap(4, 0.7) * 0.6 + Animal.Hoot(3).Delay(0.2));

    // Shops
    public static readonly Sound Smoke = new("smoke", Sfx.Poof().Repeat(3, 0.25));
    public static readonly Sound Opening = new("opening", Sfx.Creak(0.35) * 0.6 + Sfx.Ring(2, 4));
    /// <summary>
    /// The knock waits for the creak to end, as a door strikes its frame last. In Opening the creak
    /// and the ring are layers that begin together.
    /// </summary>
    public static readonly Sound Closing = new("closing", Sfx.Creak(0.25).Then(Sfx.Knock(1)));
    /// <summary>
    /// The bakery's reaction to a tap at night, when its idle animation is the sleeping one.
    /// </summary>
    public static readonly Sound Sleepy = new("sleepy", Voice.Man.Yawn() + MusicBox.Play("G5 E5 C5:2", 200) * 0.5);
    public static readonly Sound Drowsy = new("drowsy", Voice.Woman.Yawn() + MusicBox.Play("A5 G5 E5:2", 200) * 0.5);
    public static readonly Sound Bakery = new("bakery", Sfx.Boing(-2) * 0.7 + Marimba.Play("C5 E5 G5:2"));
    public static readonly Sound Clothes = new("clothes", Sfx.Boing(0) * 0.7 + Pluck.Play("D5 E5 A5:2"));
    public static readonly Sound Flowers = new("flowers", Sfx.Boing(1) * 0.6 + Flute.Play("E5 G5 C6:2"));
    public static readonly Sound Cakes = new("cakes", Sfx.Boing(2) * 0.7 + Glockenspiel.Play("G5 A5 C6:2"));
    public static readonly Sound Cafe = new("cafe", Sfx.Boing(-1) * 0.6 + Accordion.Play("E5 D5 C5 G5:2"));
    public static readonly Sound ToyStore = new("toy-store", Sfx.Boing(3) * 0.7 + ToyPiano.Play("C5 G5 E5 C6:2"));
    /// <summary>
    /// The giggle's delay counts from the start of the whole sound, not from the end of the click
    /// and boing, so a longer boing would not push it back.
    /// </summary>
    public static readonly Sound Jack = new("jack", Sfx.Click().Then(Sfx.Boing(4)) + Voice.Tiny.Giggle().Delay(0.35));
    public static readonly Sound Weathercock = new("weathercock", Sfx.Ratchet(0.7, 3) * 0.5 + Animal.Crow(3));
    /// <summary>
    /// Only the drip is repeated; the running water is one layer beneath all four drips.
    /// </summary>
    public static readonly Sound Watering = new("watering", Sfx.Water(1.2) * 0.6 + Sfx.Drip(3).Repeat(4, 0.25));
    public static readonly Sound Sprinkles = new("sprinkles", Shaker.Play("x x x x") + Sfx.Sparkle(0.6));
    public static readonly Sound Cage = new("cage", Glockenspiel.Play("E6 C6 E6 C6", 300));
    public static readonly Sound Flight = new("flight", Sfx.Flap(7, 0.5) + Sfx.SlideWhistle(0, 7, 0.7) * 0.5);
    public static readonly Sound Tweet = new("tweet", Animal.Chirp(2, 4) + Sfx.Flap(4, 0.5) * 0.5);
    public static readonly Sound Pouring = new("pouring", Sfx.Water(1) * 0.6 + Sfx.Bubbles(1, 2));
    public static readonly Sound Serving = new("serving", Sfx.Steps(4) * 0.5 + Sfx.Ring(1, 5).Delay(0.8));
    /// <summary>
    /// The short rest leaves a moment of silence before the first gulp. The repeat covers the gulp
    /// alone, and the voice follows once both gulps are over.
    /// </summary>
    public static readonly Sound Sip = new("sip", Recipe.Rest(0.05).Then(Sfx.Gulp().Repeat(2, 0.35)).Then(Voice.Big.Yum()));
    public static readonly Sound Farewell = new("farewell", Voice.Big.Say("ta taa!", [0, 3]) + Animal.Woof(3).Delay(0.6));

    // People and animals
    public static readonly Sound Postman = new("postman", Sfx.Ring(2, 3) * 0.6 + Voice.Man.Hello().Delay(0.15));
    public static readonly Sound Granny = new("granny", Elder.Laugh() + WoodBlock.Play("x . x x . x") * 0.5);
    public static readonly Sound Baby = new("baby", Sfx.Hop() * 0.6 + Voice.Baby.Whee().Then(Voice.Baby.Giggle()));
    public static readonly Sound Fiddle = new("fiddle", Strings.Play("G5 E5 G5 A5 C6:2 A5 G5 E5 D5 C5:2", 330));
    public static readonly Sound Skater = new("skater", Sfx.Hop(2) * 0.6 + Voice.Woman.Whee() + Sfx.Knock(2).Delay(1.1) * 0.6);
    /// <summary>
    /// The delays set the order here: the bubbles are given 1.6, the pop comes at 2 and the laugh
    /// at 2.1, just after it. Lengthening the bubbles means moving both delays.
    /// </summary>
    public static readonly Sound Bubbles = new("bubbles", Sfx.Bubbles(1.6, 3) + Sfx.Pop(4).Delay(2) + Voice.Big.HoHoHo().Delay(2.1));
    public static readonly Sound Snuffle = new("snuffle", Sfx.Sniff(2).Then(Sfx.Bounce(3, 2)).Then(Voice.Tiny.Giggle()));
    public static readonly Sound Yum = new("yum", Voice.Woman.Yum());
    public static readonly Sound Humming = new("humming", Voice.Woman.Sing("E4 G4:2", 300));
    public static readonly Sound Wondering = new("wondering", Youth.Huh());
    public static readonly Sound HisHello = new("his-hello", Youth.Hello());
    public static readonly Sound HerHello = new("her-hello", Voice.Woman.Hello());
    public static readonly Sound Bought = new("bought", Sfx.Ring(1, 5) * 0.6 + Youth.Wow().Delay(0.15));
    public static readonly Sound Delight = new("delight", Voice.Woman.Wow() + Harp.Run(0, 10, 0.9) * 0.7);
    public static readonly Sound GoodDay = new("good-day", Voice.Big.Hello());
    public static readonly Sound Boy = new("boy", Voice.Child.Whee() + Sfx.Steps(8, 0.6, 0.11) * 0.4);
    /// <summary>
    /// The parentheses are needed to call Giggle on the altered copy. Voice.Child itself keeps its
    /// pitch for the other sounds that use it. The footsteps are the same as the boy's.
    /// </summary>
    public static readonly Sound Girl = new("girl", (Voice.Child with { Pitch = 7 }).Giggle() + Sfx.Steps(8, 0.6, 0.11) * 0.4);
    public static readonly Sound Toddler = new("toddler", Voice.Baby.Cheer() + Sfx.Squeak(3).Repeat(5, 0.18) * 0.3);
    /// <summary>
    /// A strict chain in which nothing overlaps by design: the horn, then a clarinet tune of ten
    /// beats, then the flourish.
    /// </summary>
    public static readonly Sound Clown =
        new("clown", Sfx.Horn(2, 3, 0.12).Then(Clarinet.Play("C5 E5 G5 E5 A5 G5 E5 G5 C6:2", 300)).Then(Sfx.TaDa()));
    /// <summary>
    /// Tune and accompaniment must be equally long and share a tempo. The flute has three bars of
    /// six beats, the first being 1+1+1+2+1, and the accordion plays a pattern of six steps for
    /// each of three chords, so both last 18 beats.
    /// </summary>
    public static readonly Sound Organ = new("organ", Flute.Play("E5 G5 C6 A5:2 G5 | E5 G5 E5 D5:2 G5 | C6:6", 270)
        + Accordion.Play(Harmony.Score("C G C", "1 2+3 2+3 1 2+3 2+3"), 270) * 0.45);
    public static readonly Sound Meow = new("meow", Animal.Meow());
    public static readonly Sound CatYawn = new("cat-yawn", Animal.Meow(-3));
    public static readonly Sound Purr = new("purr", Animal.Purr());
    public static readonly Sound Stretch = new("stretch", Sfx.SlideWhistle(0, 5, 0.6) * 0.6 + Animal.Meow(3).Delay(0.3));
    public static readonly Sound Dash = new("dash", Sfx.Whoosh(0.5, 0.7));
    public static readonly Sound Woof = new("woof", Animal.Woof(3, 2));

    // Traffic and toys
    public static readonly Sound BusHorn = new("bus-horn", Sfx.Horn(2, -4));
    public static readonly Sound BusEngine = new("bus-engine", Sfx.Engine(1.6, 1.5)) { Soft = true };
    /// <summary>
    /// The three layers tell a small story by their delays: steam first, the hop at 0.4 and the
    /// bell at 1.9.
    /// </summary>
    public static readonly Sound Boarding = new("boarding", Sfx.Steam(0.4) * 0.6 + Sfx.Hop().Delay(0.4) + Sfx.Ring(2).Delay(1.9));
    public static readonly Sound CarHorn = new("car-horn", Sfx.Horn(2, 1));
    public static readonly Sound Jingle = new("jingle", Glockenspiel.Play("G5 E5 G5 E5 C6:2", 330));
    public static readonly Sound CarEngine = new("car-engine", Sfx.Engine(0.9, 0.8)) { Soft = true };
    public static readonly Sound Toot = new("toot", Sfx.TrainWhistle(5));
    public static readonly Sound Toss = new("toss", Sfx.Hop(3));
    public static readonly Sound Rattle = new("rattle", Sfx.Ratchet(0.9, 4));
    public static readonly Sound Siren = new("siren", Sfx.Siren(2, 4));
    public static readonly Sound Quack = new("quack", Animal.Quack(3, 3));
    /// <summary>
    /// The tune counts 16 beats, with its three long notes taking two each, and the sleigh bells
    /// have 16 steps, a stroke on every other one. Change the length or the tempo of both together.
    /// </summary>
    public static readonly Sound Dance = new("dance", Glockenspiel.Play("C6 G5 E5 G5 C6 G5 E6:2 D6 C6 A5 G5 A5 D6 C6:2", 300)
        + SleighBells.Play("x . x . x . x . x . x . x . x .", 300) * 0.4);

    /// <summary>
    /// The arrangement is composed once, when the static fields of this class are initialised.
    /// </summary>
    public static readonly Sound ToyMusic = Sound.Music("toy-march", ToyMarch.Arrangement());
}
