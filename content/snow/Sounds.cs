/*
 * Composes the sounds of the snow field from voices, instruments and effects, each a static value
 * with a name of its own. A plus lays sounds over one another from the same start, Then puts one
 * after another, and Delay holds a part back by some seconds. A second number in Then shifts the
 * join, and a negative one makes the two overlap. A factor scales only the part it follows, since
 * it binds more tightly than the plus.
 */
namespace Vanelda.Content.Snow;

/// <summary>The field's voices and noises. A delay lines a sound up with the moment of the animation that makes it.</summary>
public static class Sounds
{
    /// <summary>
    /// Voices that several sounds share, so that a character is the same each time it is heard.
    /// They must stay above the sounds: static fields are set in the order they are written, and a
    /// sound built earlier would find its voice still unset.
    /// </summary>
    private static readonly Voice Snowman = new(0, 1.15) { Wobble = 0.3 }, Uncle = new(-3, 1.1, 0.25), Rider = new(7, 0.65);

    /// <summary>
    /// Habits.Run gives this to each controller as its default, so a change is heard all over the
    /// field.
    /// </summary>
    public static readonly Sound Tap = new("tap", Sfx.Steps(1, 0.6, crunchy: true)) { Soft = true };
    public static readonly Sound Rustle = new("rustle", Sfx.Rustle(0.7)) { Soft = true };
    /// <summary>
    /// The puff at 0.4 s meets the peak's "sneeze" clip, where the cap flies and the snow bursts at
    /// 0.3 of 1.3 s, which is 0.39 s. Retime the two together.
    /// </summary>
    public static readonly Sound Sneeze = new("sneeze", Voice.Giant.Say("a chu!", [0, 4], 1.3) + Sfx.Poof(1.5).Delay(0.4));

    public static readonly Sound SunGiggle = new("sun-giggle", Voice.Woman.Giggle() + Instrument.Glockenspiel.Arpeggio() * 0.5);
    public static readonly Sound Sunrise = new("sunrise", Instrument.Flute.Play("C5 E5 G5 C6:3", 300));
    public static readonly Sound Sunset = new("sunset", Voice.Woman.Yawn() + Instrument.MusicBox.Run(7, 0, 1) * 0.5);
    public static readonly Sound AuroraRise = new("aurora-rise", Instrument.Harp.Run(-3, 9, 1.4).Reverb(0.5, 2));
    /// <summary>
    /// The same run as the rise with its ends swapped, 9 down to -3, and a little quicker.
    /// </summary>
    public static readonly Sound AuroraSet = new("aurora-set", Instrument.Harp.Run(9, -3, 1.2).Reverb(0.5, 2));
    public static readonly Sound Shimmer = new("shimmer", Instrument.Strings.Play("C5+G5+E6:4", 240) + Sfx.Sparkle(1) * 0.5);
    public static readonly Sound Twinkle = new("twinkle", Instrument.Glockenspiel.Play("G5 C6 E6:2"));
    public static readonly Sound Tweet = new("tweet", Sfx.Chirp(3) + Sfx.Flap(4, 0.6) * 0.4);

    /// <summary>
    /// The magic begins 0.2 s before the puff has ended, so no gap is heard between them.
    /// </summary>
    public static readonly Sound DomeAppear = new("dome-appear", Sfx.Poof().Then(Sfx.Magic(), -0.2));
    public static readonly Sound DomeRoll = new("dome-roll", Instrument.MusicBox.Play("E5 G5 C6 G5 A5 G5 E5 G5 C6:2", 280));
    public static readonly Sound DomeBounce = new("dome-bounce", Sfx.Hop(3) + Instrument.Bells.Note(5, 0.4) * 0.5);
    /// <summary>
    /// The pop and the greeting are added up inside Then, so they start together when the whistle
    /// ends.
    /// </summary>
    public static readonly Sound Metamorphose = new("metamorphose", Sfx.SlideWhistle(0, 8, 0.4).Then(Sfx.Pop() + Snowman.Hello()));
    public static readonly Sound SnowmanRoll = new("snowman-roll", Sfx.Steps(8, 1, 0.15, true) * 0.6 + Snowman.Whee());
    /// <summary>
    /// The brackets put the thud and the rumble under one delay, so both land at 1.05 s, while the
    /// 0.5 softens only the rumble.
    /// </summary>
    public static readonly Sound SnowmanJump = new("snowman-jump",
        Sfx.Boing(-2, 0.6).Delay(0.1) + (Sfx.Thud(2) + Sfx.Rumble(0.9) * 0.5).Delay(1.05));
    public static readonly Sound SnowmanBall = new("snowman-ball", Sfx.SlideWhistle(8, 0, 0.4).Then(Sfx.Poof()));

    public static readonly Sound AdultFall = new("adult-fall", Voice.Man.UhOh() + Sfx.Thud(1.3).Delay(0.4));
    /// <summary>
    /// Say takes one note for each syllable, three here and two for "a chu!", so new words need a
    /// list of matching length.
    /// </summary>
    public static readonly Sound AdultHurry = new("adult-hurry",
        Voice.Man.Say("ho ho ho!", [0, 2, 4]) + Sfx.Steps(10, 1, 0.15, true) * 0.5);
    public static readonly Sound AdultJump = new("adult-jump", Voice.Man.Wow());
    /// <summary>
    /// Three moments of one throw: the shout at once, the whoosh at 0.45 s and the hit at 1.15 s,
    /// which leaves the snowball 0.7 s in between. Delays count from the start of the sound, not
    /// from the part before.
    /// </summary>
    public static readonly Sound Throw = new("throw",
        Voice.Child.Say("ya!") + Sfx.Whoosh(0.4).Delay(0.45) * 0.6 + Sfx.Poof(0.7).Delay(1.15));
    public static readonly Sound Tumble = new("tumble", Sfx.SlideWhistle(6, 1, 0.3).Then(Sfx.Poof()).Then(Voice.Child.Giggle()));
    public static readonly Sound ChildJump = new("child-jump", Voice.Child.Whee()) { Soft = true };
    public static readonly Sound Graze = new("graze", Sfx.Sniff(2).Then(Sfx.Munch(5)));
    public static readonly Sound Gallop = new("gallop", Sfx.Hooves(2, 0.35) + Instrument.SleighBells.Play("x x x x", 340) * 0.6);
    public static readonly Sound ReindeerLook = new("reindeer-look", new Voice(-1, 1.1).Huh()) { Soft = true };
    /// <summary>
    /// Lasting sets the first hop to 0.55 s, so the second starts then, whatever length the first
    /// would have had.
    /// </summary>
    public static readonly Sound HareHop = new("hare-hop", Sfx.Hop(4).Lasting(0.55).Then(Sfx.Hop(6)));

    /// <summary>
    /// The low and high bounces and the two fanfares use only notes of the C major chord, so they
    /// agree when one sounds over another. Keep to C, E and G when changing them.
    /// </summary>
    public static readonly Sound LowBounce = new("castle-bounce-low", Sfx.Boing(0, 0.4) + Instrument.Marimba.Play("C4 G4") * 0.6);
    public static readonly Sound HighBounce = new("castle-bounce-high", Sfx.Boing(3, 0.4) + Instrument.Marimba.Play("G4 E5") * 0.6);
    public static readonly Sound LowFanfare = new("castle-rise-low", Instrument.Brass.Play("C4 E4 G4 C5:3"));
    public static readonly Sound HighFanfare = new("castle-rise-high",
        Instrument.Brass.Play("G4 C5 E5 G5:3") + Sfx.Sparkle() * 0.4);
    public static readonly Sound Collapse = new("collapse", Instrument.Marimba.Run(7, -4, 0.6) + Sfx.Poof(2).Delay(0.45));
    public static readonly Sound SquirrelOut = new("squirrel-out", Sfx.Pop(3).Then(Voice.Tiny.Hello()));
    public static readonly Sound Nibble = new("nibble", Sfx.Munch(6, 0.5).Then(Voice.Tiny.Yum()));
    public static readonly Sound SquirrelHide = new("squirrel-hide", Animal.Squeak().Then(Sfx.SlideWhistle(9, 3, 0.25)));
    public static readonly Sound Build = new("build", Sfx.Knock(3).Then(Instrument.ToyPiano.Arpeggio()));
    public static readonly Sound WindowOpen = new("window-open", Sfx.Creak(0.25, 0.6).Then(Voice.Woman.Say("yu hu!", [7, 4])));
    public static readonly Sound WindowClose = new("window-close", Sfx.Creak(0.3, 0.8).Then(Sfx.Knock(1)));
    public static readonly Sound SnowSlide = new("snow-slide", Sfx.Whoosh(0.6, 1.5).Then(Sfx.Poof(1.4), -0.1)) { Soft = true };

    /// <summary>
    /// Six pops 0.11 s apart, the last starting 0.55 s after the first. Each is given its own
    /// index, so they are not one pop repeated.
    /// </summary>
    public static readonly Sound SnowPile = new("snow-pile", Recipe.Series(6, 0.11, i => Sfx.Pop(i)));
    public static readonly Sound Shine = new("shine", Sfx.Sparkle(0.9, 2));
    public static readonly Sound TreeBounce = new("tree-bounce", Sfx.Boing(-3, 0.6) + Sfx.Rustle(0.6) * 0.4);
    public static readonly Sound OwlAppear = new("owl-appear", Sfx.Pop(1).Then(Animal.Hoot(2)));
    public static readonly Sound OwlAwake = new("owl-awake", Animal.Hoot(4).Then(Animal.Hoot(5)));
    public static readonly Sound OwlFly = new("owl-fly", Sfx.Flap(7, 1.2));
    public static readonly Sound NutPop = new("nut-pop", Sfx.Pop(5) + Instrument.WoodBlock.Steps([2, 4], 0.09) * 0.6);
    public static readonly Sound FirStar = new("decoration-star", Sfx.Magic(2));
    public static readonly Sound FirLeaves = new("decoration-leaves",
        Sfx.Rustle(0.5) * 0.5 + Instrument.SleighBells.Play("x x x:2 x x x:2"));

    public static readonly Sound Slide = new("slide", Rider.Whee() + Sfx.Whoosh(1.2, 1.4) * 0.5);
    public static readonly Sound Stand = new("stand", Sfx.Hop(2).Then(Rider.Cheer()));
    public static readonly Sound Back = new("back", Sfx.Steps(12, 0.6, 0.2, true).Fade(1, 0.3)) { Soft = true };

    public static readonly Sound IceCrack = new("ice-crack", Sfx.Crackle(0.25).Then(Sfx.Drip()));
    /// <summary>
    /// The splash waits for the way down: 0.85 s here and 1.25 s in the bigger leap, which stays
    /// longer in the air.
    /// </summary>
    public static readonly Sound Leap = new("leap", Sfx.Bubble(3) + Sfx.Splash(0.6).Delay(0.85));
    public static readonly Sound BigLeap = new("big-leap", Sfx.SlideWhistle(0, 10, 0.6) + Sfx.Splash(1.2).Delay(1.25));
    public static readonly Sound SealOut = new("seal-out", Sfx.Splash().Then(Animal.Woof(-2, 2), -0.2));
    /// <summary>
    /// Here the number in Then is positive, which leaves 0.7 s of silence between the question and
    /// the barks.
    /// </summary>
    public static readonly Sound SealLook = new("seal-look", new Voice(2, 0.9, 0.3).Huh().Then(Animal.Woof(-1, 3), 0.7));
    /// <summary>
    /// The bubbles start 0.3 s before the splash has died away, so the seal seems to go under in
    /// one movement.
    /// </summary>
    public static readonly Sound SealBack = new("seal-back",
        Sfx.SlideWhistle(6, 0, 0.4).Then(Sfx.Splash()).Then(Sfx.Bubbles(0.4), -0.3));
    public static readonly Sound UncleHello = new("uncle-hello", Uncle.Hello());
    public static readonly Sound Pirouette = new("pirouette", Uncle.Whee() + Sfx.Warble(0.9, 3) * 0.4);
    /// <summary>
    /// The fanfare is held back 0.4 s to come in after the call has begun, and at half strength so
    /// that it does not cover the voice.
    /// </summary>
    public static readonly Sound StarJump = new("star-jump", Uncle.Say("hop la!", [0, 5]) + Sfx.TaDa().Delay(0.4) * 0.5);
    public static readonly Sound Somersault = new("somersault", Sfx.SlideWhistle(0, 9, 0.6).Then(Uncle.Laugh(), 0.3));
}
