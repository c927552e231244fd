/*
 * Composes the clips that the treehouse's characters and scenery are given, each built once when
 * the class is initialised. A clip starts from a voice, an animal, an instrument or a noise: +
 * lays sounds over one another from a common start, Then puts one after another, Delay holds one
 * back and a factor sets its loudness. A second number given to Then moves the join, overlapping
 * when negative and pausing when positive. Delays and repeats have to follow the animations that
 * the clips accompany.
 */
namespace Vanelda.Content.Treehouse;

/// <summary>The tree's voices and noises. A delay lines a sound up with the moment of the animation that makes it.</summary>
public static class Sounds
{
    /// <summary>
    /// Static fields are set in the order they stand in, so the voices have to come before the
    /// sounds; one moved below its first use would still be unset there.
    /// </summary>
    private static readonly Voice Boy = new(4, 0.7), Girl = new(7, 0.62), Lady = new(3, 0.8), Fellow = new(-1, 0.85, 0.08);
    /// <summary>
    /// Sleeper also speaks in BoyYay, Flush and Eek, so retuning it is heard well beyond the yawn.
    /// </summary>
    private static readonly Voice Old = new(-2, 0.9, 0.3) { Wobble = 0.6 }, Sleeper = new(1, 0.85);

    public static readonly Sound Tick = new("tick", Sfx.Click(2)) { Soft = true };

    // The tree and its houses.
    public static readonly Sound Chuckle = new("chuckle", Voice.Giant.HoHoHo() + Sfx.Magic() * 0.6);
    /// <summary>
    /// The same run as Stairs, on another instrument. Streets gives Build to stairs and ladders
    /// alike as their step clip, while Stairs and Rungs answer a tap.
    /// </summary>
    public static readonly Sound Build = new("build", Instrument.WoodBlock.Run(-3, 5, 0.7)) { Soft = true };
    public static readonly Sound Stairs = new("stairs", Instrument.Marimba.Run(-3, 5, 0.7));
    public static readonly Sound Rungs = new("rungs", Instrument.Pluck.Run(0, 6, 0.55));
    /// <summary>
    /// The bakery's controller is given this for its little opening and Peep for the other one.
    /// </summary>
    public static readonly Sound Door = new("door", Sfx.Creak(0.35, 0.8) * 0.6 + Instrument.Glockenspiel.Play("E5 C5:2", 300));
    public static readonly Sound Peep = new("peep", Sfx.Knock(2, 0.8).Then(Animal.Squeak()));
    public static readonly Sound Hello = new("hello", Boy.Hello().Delay(0.3));
    /// <summary>
    /// Say takes one pitch for each word: bai on 4, baai on 0. Keep the list as long as the text
    /// has words.
    /// </summary>
    public static readonly Sound ByeBye = new("bye-bye", Girl.Say("bai baai", [4, 0]));
    public static readonly Sound ShopBell = new("shop-bell", Sfx.Ring(1, 2));
    public static readonly Sound Fish = new("fish", Sfx.Poof().Then(Sfx.Bubbles(1), -0.2) + Instrument.Harp.Run(0, 7, 1) * 0.5);
    public static readonly Sound LittleFish = new("little-fish", Sfx.Bubble(3).Then(Sfx.Bubble(5)));
    /// <summary>
    /// Call draws one long cry through the pitches, here four of them, where Say would want a word
    /// for each. The -0.2 starts it before the poof has died away.
    /// </summary>
    public static readonly Sound Ghost =
        new("ghost", Sfx.Poof().Then(new Voice(5, 0.9) { Wobble = 0.8 }.Call("buuuuuu", [0, 5, 2, 7]), -0.2));
    public static readonly Sound LittleGhost = new("little-ghost", Voice.Tiny.Say("buu!"));
    public static readonly Sound Gate = new("gate", Sfx.Creak(0.4, 1.4).Then(Sfx.TaDa(), -0.1));
    public static readonly Sound Welcome = new("welcome", Sfx.Steps(3, 0.5).Then(Instrument.Flute.Play("G5 C6:2")));
    public static readonly Sound Nobody = new("nobody", Sfx.Boing(-2) + Sfx.Knock(2, 1.2) * 0.6);

    // The trades.
    public static readonly Sound Hurry = new("hurry", Lady.Say("pi poo pi poo", [7, 3, 7, 3]) + Sfx.Steps(12, 0.5, 0.15) * 0.5);
    /// <summary>
    /// The three strikes fall at 0.6, 1.08 and 1.56, so the laugh at 1.7 follows the last one.
    /// Changing the number or spacing of the strikes moves that end.
    /// </summary>
    public static readonly Sound Hammer =
        new("hammer", Sfx.Clank(2).Repeat(3, 0.48).Delay(0.6) + Fellow.Say("hup!") + Fellow.Laugh().Delay(1.7));
    public static readonly Sound Late =
        new("late", Sfx.Click(4).Repeat(5, 0.18) + Sfx.Ring(2, 3).Delay(0.9) + Fellow.UhOh().Delay(1.3));
    public static readonly Sound Sweep = new("sweep", Sfx.Rustle(0.3).Repeat(3, 0.45) + Lady.Sing("E4 G4 A4 G4", 200, "mm") * 0.6);
    public static readonly Sound Flurry = new("flurry", Sfx.Rustle(0.14).Repeat(7, 0.18) + Lady.Whee() * 0.7);
    /// <summary>
    /// Up for 0.45 and down for 0.45, matching the even rise and fall of the toss in the baker's
    /// tap; the voice follows at 0.9.
    /// </summary>
    public static readonly Sound Loaf =
        new("loaf", Sfx.SlideWhistle(0, 7, 0.45).Then(Sfx.SlideWhistle(7, 2, 0.45)).Then(Fellow.Yum()));
    /// <summary>
    /// The same shape as Loaf, three steps higher, because both bakers share one rig and so one
    /// toss: 3 to 10 to 5 against 0 to 7 to 2.
    /// </summary>
    public static readonly Sound Cake =
        new("cake", Sfx.SlideWhistle(3, 10, 0.45).Then(Sfx.SlideWhistle(10, 5, 0.45)).Then(Lady.Giggle()));
    /// <summary>
    /// The four parts count from one start: whoosh at 0, ratchet at 0.7, splash at 1.1, cheer at
    /// 1.3. Moving the splash means moving the cheer too.
    /// </summary>
    public static readonly Sound Cast =
        new("cast", Sfx.Whoosh() + Sfx.Ratchet(0.4).Delay(0.7) + Sfx.Splash(0.7).Delay(1.1) + Fellow.Cheer().Delay(1.3));
    public static readonly Sound Squeezebox =
        new("squeezebox", Instrument.Accordion.Play("C4+E4+G4 E5 G5 E5 A4+C5+A5 G5 E5 C5+E4+G4:2", 270));
    public static readonly Sound Sigh = new("sigh", Sfx.Pop(-2).Then(Old.Call("aaaaah", [5, 3, -2, -4]), 0.25));
    public static readonly Sound UpAgain = new("up-again", Old.Say("hop laa!", [0, 4]) + Sfx.Hop() * 0.6);
    public static readonly Sound Whistle = new("whistle", Instrument.Flute.Play("G6 . G6:2", 600));
    public static readonly Sound Hooray = new("hooray", Voice.Tiny.Cheer() + Sfx.Hop(4) * 0.6);
    public static readonly Sound BlowIn = new("blow-in", Sfx.Rustle(0.3) * 0.6 + Lady.Hello());
    /// <summary>
    /// The factor binds tighter than the plus, so just the harp is halved.
    /// </summary>
    public static readonly Sound Gust =
        new("gust", Sfx.Whoosh() + Lady.Whee().Delay(0.2) + Instrument.Harp.Run(8, 0, 1).Delay(0.9) * 0.5);

    // The bird's post.
    public static readonly Sound Tweet = new("tweet", Sfx.Chirp(4, 1) + Sfx.Flap(4) * 0.4);
    public static readonly Sound YooHoo = new("yoo-hoo", Boy.Say("yuu huuu", [7, 4]));
    public static readonly Sound Drop = new("drop", Sfx.SlideWhistle(10, 2, 0.7));
    public static readonly Sound Caught = new("caught", Sfx.Pop(2).Then(Boy.Cheer()) + Sfx.Sparkle() * 0.5);

    // The laundry.
    public static readonly Sound Twang = new("twang", Sfx.Boing(0, 0.8));
    public static readonly Sound FlapBoy = new("flap-boy", Sfx.Flap(4) + Instrument.Pluck.Arpeggio(-2) * 0.6);
    public static readonly Sound FlapGirl = new("flap-girl", Sfx.Flap(4, 0.7) + Instrument.MusicBox.Arpeggio(2) * 0.6);
    public static readonly Sound FlapSheet = new("flap-sheet", Sfx.Flap(3, 2) + Sfx.Wind(1) * 0.6);
    public static readonly Sound Peg = new("peg", Sfx.Hop(1).Then(Sfx.Click(3), 0.25).Then(Instrument.Glockenspiel.Note(3)));
    public static readonly Sound Unpeg = new("unpeg", Sfx.Hop(1).Then(Sfx.Pop(3), 0.25));
    public static readonly Sound Stumble =
        new("stumble", Girl.Say("uups!").Then(Sfx.Thud(0.8), -0.1).Then(Girl.Giggle(), 0.4));
    /// <summary>
    /// Muffle is called on the voice alone, which leaves the flapping clear.
    /// </summary>
    public static readonly Sound Panic =
        new("panic", Sfx.Flap(2, 1.6) + Boy.Say("wa wa wa wa waa", [4, 7, 4, 7, 9], 1.2).Muffle(1800));

    // The pairs.
    public static readonly Sound Yip = new("yip", Animal.Woof(6).Then(Sfx.Sniff()));
    public static readonly Sound Mount = new("mount", Sfx.Hop(2).Then(Instrument.Brass.Play("G4 C5 E5 G5:2")));
    public static readonly Sound Leap = new("leap", Sfx.Boing(2) + Boy.Say("ya huu!", [0, 5]).Delay(0.15));
    public static readonly Sound Crockery = new("crockery", Sfx.Bounce(3, 1) + Instrument.Glockenspiel.Play("G6 . E6") * 0.5);
    /// <summary>
    /// The note waits 0.4, and the gulp begins 0.6 before the note's sound has ended, so it falls
    /// into the ringing.
    /// </summary>
    public static readonly Sound Clink =
        new("clink", Instrument.Glockenspiel.Play("C7+G6:2").Delay(0.4).Then(Sfx.Gulp(0.7), -0.6)) { Soft = true };
    public static readonly Sound BoyYay = new("boy-yay", Sleeper.Cheer()), GirlYay = new("girl-yay", Girl.Giggle());
    public static readonly Sound Sit = new("sit", Sfx.Hop().Then(Sfx.Squish(0.7), 0.25));
    public static readonly Sound Stand = new("stand", Sfx.Hop(2).Then(Girl.Yum())) { Soft = true };
    public static readonly Sound HopOn = new("hop-on", Sfx.Pop(3).Then(Sfx.Boing(1, 0.4), 0.2));
    /// <summary>
    /// Creaks fall at 0, 0.55, 1.1 and 1.65 and cries at 0 and 1.1, so each cry meets a creak. Keep
    /// the one spacing twice the other.
    /// </summary>
    public static readonly Sound Higher = new("higher", Girl.Whee().Repeat(2, 1.1) + Sfx.Creak(0.4).Repeat(4, 0.55) * 0.3);
    public static readonly Sound Somersault =
        new("somersault", Sfx.Creak(0.4).Then(Sfx.SlideWhistle(2, 10, 0.6), 0.25).Then(Sfx.TaDa(), 0.15));
    public static readonly Sound Scamper = new("scamper", Girl.Giggle() + Sfx.Steps(7, 0.5, 0.15) * 0.6);

    // Nooks, vines and the garden.
    public static readonly Sound Ropes = new("ropes", Sfx.Creak(0.4) + Sfx.Rustle()) { Soft = true };
    public static readonly Sound Snore = new("snore", Sfx.Snore(0.8) + Sfx.Pop(4).Delay(1.8));
    public static readonly Sound Yawn = new("yawn", Sleeper.Yawn()), Startle = new("startle", Sleeper.Wow() + Sfx.Boing(3) * 0.7);
    public static readonly Sound Oops = new("oops", Sfx.Creak(0.3).Then(Sleeper.UhOh()).Then(Sleeper.Giggle()));
    public static readonly Sound Flush =
        new("flush", Sfx.Water(1) + Sleeper.Call("aaaah", [7, 5, 0]).Delay(0.4) + Sfx.Sparkle().Delay(0.6) * 0.5);
    public static readonly Sound Eek = new("eek", Sfx.Creak(0.2).Then(Sleeper.Call("iiiik", [5, 12, 14])).Then(Sfx.Rustle()));
    public static readonly Sound Shutters = new("shutters", Sfx.Knock(2, 0.7)) { Soft = true };
    public static readonly Sound Granny =
        new("granny", new Voice(3, 0.8, 0.2) { Wobble = 0.7 }.Say("he loou dii aa", [7, 4, 7, 2]).Delay(0.2));
    public static readonly Sound CatDance =
        new("cat-dance", Instrument.ToyPiano.Play("C5 E5 G5 E5 A5 G5", 260) + Animal.Meow().Delay(1.2));
    /// <summary>
    /// Calls come at 0.15, 0.73 and 1.31: the delay shifts the whole repeated run, not the gaps.
    /// </summary>
    public static readonly Sound Cuckoo = new("cuckoo", Animal.Cuckoo().Repeat(3, 0.58).Delay(0.15) + Sfx.Ratchet(0.2) * 0.5);
    public static readonly Sound Unfurl = new("unfurl", Instrument.Harp.Run(-2, 8, 1));
    public static readonly Sound Bellflowers = new("bellflowers", Instrument.Bells.Play("G5 E5 C5", 330));
    public static readonly Sound Lower = new("lower", Sfx.SlideWhistle(7, 0, 0.3).Then(Sfx.Boing(-1, 0.5)));
    public static readonly Sound Whee = new("whee", Boy.Whee().Repeat(2, 1) + Sfx.Whoosh().Repeat(3, 0.5) * 0.4);
    public static readonly Sound Yodel = new("yodel", Sfx.Rustle(0.3).Then(Boy.Say("yo de lei hi huuu", [0, 0, 4, 12, 7])));
    public static readonly Sound Away = new("away", Boy.Call("yaaahuuuu", [0, 4, 9, 14]) + Sfx.Rustle().Delay(1.1));
    public static readonly Sound Dig = new("dig", Sfx.Steps(3, 1.3, 0.33, crunchy: true).Then(Sfx.Pop(2)).Then(Fellow.Wow()));
    public static readonly Sound Sunny = new("sunny", Instrument.MusicBox.Run(2, 9, 0.5));
    public static readonly Sound Bloom = new("bloom", Sfx.Pop(4).Then(Instrument.Harp.Arpeggio(3)));
    public static readonly Sound Ladybird = new("ladybird", Sfx.Rustle(0.3) + Sfx.Buzz(0.9, 4) * 0.6);
    /// <summary>
    /// Rustle is heard from the corner thickets and is also among the sounds handed to the play
    /// rules.
    /// </summary>
    public static readonly Sound Hoot = new("hoot", Animal.Hoot()), Rustle = new("rustle", Sfx.Rustle());
    public static readonly Sound Snuffle = new("snuffle", Sfx.Rustle(0.25) + Animal.Squeak(5, 3) * 0.7);
    public static readonly Sound Tumble = new("tumble", Sfx.Boing(3).Then(Instrument.Marimba.Run(2, 4, 0.35), -0.1));
    public static readonly Sound Peekaboo = new("peekaboo", Sfx.Poof() * 0.6 + Voice.Tiny.Say("pi ka!", [0, 7]).Delay(0.3));
    public static readonly Sound Nibble = new("nibble", Sfx.Hop(5).Then(Animal.Squeak(2), 0.5));
    /// <summary>
    /// Roll's run goes down, from 5 to 1, where Tumble's climbs.
    /// </summary>
    public static readonly Sound Plonk = new("plonk", Sfx.Bounce(2, 2)), Roll = new("roll", Instrument.Marimba.Run(5, 1, 0.4));
    public static readonly Sound Flutter = new("flutter", Sfx.Sparkle(0.4, 2)) { Soft = true };
}
