/*
 * Defines the people and the cat who walk the street, as rigs with a walking loop and reactions,
 * and wraps them for use. The grown-ups become roles through one shared helper, the cat gets a
 * role with its own controller, and the postman is built as a single scene object with a fixed
 * starting place. The pace given to Walking has to suit the walking clip, and the clip names given
 * to Doing have to exist in the rig.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The grown-ups and cats who stroll through the square, and the postman.</summary>
public static class Townsfolk
{
    /// <summary>
    /// These paces feed both the walking clip and the speed of the actor. Keep using one constant
    /// for both, or the feet will slide over the ground.
    /// </summary>
    private const double PostmanPace = 1.5, CatPace = 1.2;

    public static readonly RigSource Postman = new RigSource("postman")
        .Loop("walk", 0.8, m => m.Walk(PostmanPace).Sway("bag", 6, 2)).Resetting()
        .Once("deliver", 1.7, m => m.Hop("body", 24, 0, 0.45).Smile(0.05, 0.9).Y("hat", (0.2, -24), (0.6, -24), (0.75, 0))
            .Turn("hat", (0.2, -18), (0.6, -18))
            .While(0, 1, offer => offer.Turn("arm-far", -100).Sway("arm-far", 16, 3)).Jiggle("bag", 0.25)
            .Emit("letter*", -36, -130));

    /// <summary>
    /// The far leg steps half a cycle after the near one, and the near arm shares its phase, so
    /// arms and legs swing crosswise. The body bounces twice a cycle, once for each footfall.
    /// </summary>
    public static readonly RigSource Granny = new RigSource("granny")
        .Loop("walk", 1, m => m.Step("leg", 20).Step("leg-far", 20, 1, 0.5).Bounce("body", 2, 2).Sway("body", 2).Sway("arm-far", 9)
            .Sway("arm", 5, 1, 0.5))
        .Once("jig", 1.9, m => m.Hop("body", 30, times: 3).Smile().Emit("heart*", 20, -70)
            .While(0, 1, kick => kick.Turn("arm-far", -110).Sway("arm-far", 30, 3).Sway("leg", 44, 3).Sway("leg-far", -44, 3))
            .Lag("hat"));

    /// <summary>
    /// The 1.2 given to Walk is the same number as the pace of the Dad role below; change them
    /// together. In the toss, the body dips at 0.1 before the baby goes up and again at 0.85, as it
    /// comes down.
    /// </summary>
    public static readonly RigSource Father = new RigSource("father")
        .Loop("walk", 0.9, m => m.Walk(1.2).Bounce("baby", 4, 2).Sway("baby-leg", 12, 2))
        .Once("toss", 1.8, m => m.Cheer().Smile().Squash("body", (0.1, 0.9), (0.25, 1.06), (0.75, 1), (0.85, 0.93))
            .Turn("head", (0.3, -14), (0.7, -14))
            .Hop("baby", 30, 0, 0.95).For("baby-*", baby => baby.Smile()).Sway("baby-arm baby-leg", 40, 5)
            .Burst("star-*", 70, 0.3));

    /// <summary>
    /// The bowing arm sways six times in 2.3 seconds, a stroke of about 0.38 seconds, against two
    /// slower sways of the body.
    /// </summary>
    public static readonly RigSource Fiddler = new RigSource("fiddler")
        .Loop("walk", 0.9, m => m.Step("leg", 26).Step("leg-far", 26, 1, 0.5).Bounce("body", 3, 2, 0.5).Sway("hat", 8, 2)
            .Sway("fiddle", 2))
        .Once("play", 2.3, m => m.Swap("eyes", "happy").Repeat(2, bar => bar.Emit("note*", 40, -80))
            .While(0, 1, bow => bow.Sway("arm", 20, 6).Sway("body", 8, 2).Bounce("body", 8, 4).Turn("head", 10)
                .Sway("fiddle", 6, 2)).Lag("hat"));

    /// <summary>
    /// The body hops higher than the board, 84 against 52, so the two part in the air. The board's
    /// spin, from 0.2 to 0.75, lies within the spread of arms and legs, from 0.1 to 0.85.
    /// </summary>
    public static readonly RigSource Skater = new RigSource("skater")
        .Loop("walk", 1.6, m => m.Spin("wheel*", 4).Sway("body", 4).Sway("arm arm-far", 10).Sway("plait", 12, 3).Sway("head", -3))
        .Once("flip", 1.4, m => m.Hop("body", 84).Hop("board", 52).Smile(0.1).Burst("star-*", 80, 0.7)
            .During(0.2, 0.75, air => air.Spin("board", 1, Ease.InOutSine))
            .While(0.1, 0.85, star => star.Turn("leg arm", 42).Turn("leg-far arm-far", -42)).Lag("plait hat"));

    /// <summary>
    /// The bubble bursts at 0.72 of the clip, about two seconds in. The end of the blowing mouth,
    /// the smile, the hiding of the bubble, the stars and the tilt of the chair all hang on that
    /// number, so shift them together.
    /// </summary>
    public static readonly RigSource BubbleBlower = new RigSource("bubble-blower")
        .Loop("walk", 3, m => m.Spin("wheel-1").Spin("wheel-2", 3).Sway("arm", 20, 3).Sway("body", 2, 3).Sway("head", 3))
        .Once("blow", 2.8, m => m.Swap("mouth", "oh", 0, 0.72).Smile(0.72).Emit("bubble-*", 90, -70, 0, 0.6)
            .While(0, 0.8, blow => blow.Turn("arm-far", -38).Turn("head", -5))
            .Show("big-bubble", 0.2, 0.72).Scale("big-bubble", (0, 0), (0.2, 0), (0.7, 1.2), (1, 1.2))
            .Y("big-bubble", (0.5, 0), (0.72, -40), (1, -40)).Burst("star-*", 80, 0.72)
            .Turn("chair", (0.72, 0), (0.8, -16), (0.9, -16)));

    /// <summary>
    /// The white skin is the ginger drawing with two colours replaced, each pair written as old
    /// colour, then new. If the drawing's colours change, the left-hand values must follow.
    /// </summary>
    public static readonly RigSource Cat = new RigSource("cat")
        .Skins("ginger").Skin("white", "#F2A154>#F7F1E8 #D67F38>#D8CDBF")
        .Loop("walk", 0.7, m => m.Trot(CatPace))
        .Once("run", 1.2, m => m.Gallop(48, 4).Turn("tail", -40).Swap("mouth", "open")
            .Repeat(2, dust => dust.Emit("puff*", -50, -12)))
        .Once("round", 1.1, m => m.CatLiesDown())
        .Loop("still", 3, m => m.CatNap())
        .Once("grow", 1.3, m => m.CatStretches());

    /// <summary>
    /// The reaction must name a Once clip of the rig beside it. Static fields are initialised from
    /// top to bottom, so these roles have to stay below the rigs they use.
    /// </summary>
    public static readonly Role Grandmother = Adult("Granny", Granny, "jig", Sounds.Granny, 0.8);
    public static readonly Role Dad = Adult("Father", Father, "toss", Sounds.Baby, 1.2);
    public static readonly Role Musician = Adult("Fiddler", Fiddler, "play", Sounds.Fiddle, 1.1);
    public static readonly Role Teenager = Adult("Skater", Skater, "flip", Sounds.Skater, 2);
    public static readonly Role Grandfather = Adult("BubbleBlower", BubbleBlower, "blow", Sounds.Bubbles, 1.05);

    /// <summary>
    /// The cats on the roofs are ginger and grey, so the one in the street is white with brown marks, and only she walks there:
    /// a second in another coat would read as the first one recoloured.
    /// </summary>
    public static readonly Role StreetCat = new Role(Actor("Cat", Cat).Standing(0, 0).Figure(2.4, 2.1).Walking(
        new CatController
        {
            growAudioClip = Sounds.Stretch,
            runAudioClip = Sounds.Dash,
            roundAudioClip = Sounds.Purr,
            callAudioClip = Sounds.Meow,
        },
        CatPace, veers: true)).InSkins("white").AtMost(1);

    /// <summary>He waits for his round out of sight, his bag and all.</summary>
    public static SceneObject PostmanOnHisRound()
    {
        // Both the actor's place and the controller's defaultPosition come from these constants,
        // so that he starts and is reset to the same spot on the left.
        const double StartX = -Street.OutOfSight, Lane = -4.5;
        return Actor("Postman", Postman).Standing(StartX, Lane).Figure().Walking(
            new PostmanController { defaultPosition = Point(StartX, Lane, Street.Depth), delayTime = 4000 }
                .Doing("walk", "deliver", Sounds.Postman), PostmanPace);
    }

    /// <summary>
    /// The clip name "walk" is fixed here, so a rig passed in needs a loop of that name. The limit
    /// of one counts for the role, not for the grown-ups together.
    /// </summary>
    private static Role Adult(string name, RigSource rig, string reaction, Sound sound, double pace) =>
        new Role(Actor(name, rig).Standing(0, 0).Figure()
            .Walking(new AdultController().Doing("walk", reaction, sound), pace, veers: true)).AtMost(1);
}
