/*
 * Sets up the fish, the water-lilies, the fishing bear and the kingfisher on its island, along
 * with the posts that turn wanderers back. Clips that share a course are built by helpers: Leap
 * for the fish, Fold for the lily and Haul for the bear, with each clip adding its own turns and
 * faces. Fish, Bear and Kingfisher are roles, whereas Smallisland, Lotus and Post build a scene
 * object at each call. The rigs stand above the roles because static fields are initialised from
 * top to bottom.
 */
using Vanelda.Lakeside;
using Vanelda.LakeSide;
using static Vanelda.Lakeside.LotusFlowerController;

namespace Vanelda.Content.Lakeside;

/// <summary>Those who live in the lake or fish in it.</summary>
public static class Lake
{
    public static readonly Picture Island = new("island"), Pole = new("pole"), Signpost = new("signpost");

    /// <summary>
    /// Both leaps start nose up at -65 and end at the same slant, since -640 is 80 less two full
    /// turns of 360. "flip" thus somersaults where "jump" just tips over.
    /// </summary>
    public static readonly RigSource FishRig = new RigSource("fish").Skins("carp", "gold", "trout")
        .Loop("swim", 1, m => m.Sway("tail", 14).Sway("fin", 20, 2).Sway("body", 3, 1, 0.3).Talk(1, 0, 0.5)
            .Emit("bubble-*", 6, -26).Show("surface").Drift("surface", 4).Alpha("tail fin", (0, 0.7), (1, 0.7)))
        .Once("jump", 1.5, m => Leap(m).Turn("body", (0.05, -65), (0.66, 80, Ease.Linear), (1, 80)))
        .Once("flip", 1.5, m => Leap(m).Turn("body", (0.05, -65), (0.66, -640, Ease.Linear), (1, -640)));

    /// <summary>
    /// The lily is drawn open, so "open" needs no keys and "shut" holds the fold at 1. The other
    /// two clips are named for the state they start from: "bud" begins folded and opens, "flower"
    /// begins open and closes. The final (1, 1) keeps the petals shut to the end of the clip.
    /// </summary>
    public static readonly RigSource LotusRig = new RigSource("lotus").Skins("pink", "white")
        .Skin("white", "#EE869F>#E9D3E8 #F6A3B6>#F8EAF0 #FBC6D2>#FFFDF6")
        .Loop("open", 1).Loop("shut", 1, m => Fold(m, (0, 1), (1, 1)))
        .Once("bud", 1.1, m => Fold(m, (0, 1), (0.08, 1.1), (0.6, 0, Ease.OutBack)).Jiggle("flower", 0.2, 2).Laugh(0.2)
            .Burst("star-*", 80, 0.15))
        .Once("flower", 1.1, m => Fold(m, (0.12, -0.15), (0.7, 1), (1, 1)).Laugh(0, 0.6)
            .During(0.5, 1, nod => nod.Wobble("flower", 10, 2)))
        .Alive(3.3, m => m.Sway("flower", 4).Pulse("ripple", 0.05));

    /// <summary>
    /// The two wings are turned and swayed with opposite signs, so that they beat as a pair.
    /// </summary>
    public static readonly RigSource KingfisherRig = new RigSource("kingfisher")
        .Loop("idle", 3.4, m => m.Breathe(times: 2).Sway("tail", 8, 3).Turn("head", (0.15, 18), (0.3, 18), (0.4, 0))
            .Mirror("head", 0.6, 0.8))
        .Once("sing", 1.5, m => m.Talk(5, 0, 0.9).Swap("eyes", "happy").Emit("note-*", 30, -60)
            .While(0, 1, song => song.Turn("head", -24).Pulse("body", 0.07, 5).Sway("tail", 16, 5)))
        .Once("flap", 1.3, m => m.Hop("root", 70).Laugh().Burst("star-*", 70, 0.2)
            .While(0, 0.9, air => air.Turn("wing", 70).Turn("wing-far", -90).Sway("wing", 40, 5).Sway("wing-far", -40, 5)));

    /// <summary>
    /// The strike is a share of the clip: 0.18 of 2.4 is 0.43 for the small fish and the boot, 0.36
    /// of 3.2 is 1.15 for the big one. The splashes in "bear_fish" and "bear_bigfish" are set for
    /// about those moments, so move the strike and the sound together.
    /// </summary>
    public static readonly RigSource BearRig = new RigSource("bear").Skins("straw", "cap", "lily")
        .Loop("idle", 4, m => m.Breathe(amount: 0.012, times: 2).Sway("head", 4).Sway("leg", 6, 3).Bob("bobber", 2.5, 2)
            .Pulse("ripple", 0.15, 2))
        .Once("fish", 2.4, m => Haul(m, "fish", strike: 0.18).Laugh(0.22).Emit("heart-*", 10, -50, 0.35))
        .Once("bigfish", 3.2, m => Haul(m, "bigfish", strike: 0.36).Swap("eyes", "shut", 0, 0.36).Swap("eyes", "wide", 0.36, 0.6)
            .Laugh(0.6).Swap("mouth", "wail", 0, 0.36).Hop("hat", 40, 0.32, 0.6).Burst("star-*", 100, 0.42, 0.8))
        .Once("boot", 2.4, m => Haul(m, "boot", strike: 0.18).Swap("eyes", "wide", 0.2, 0.65).Swap("mouth", "wail", 0.25, 0.65)
            .Laugh(0.65));

    // Each keeps its own pace and its own lane, above the ducks who swim the lower lake, about a body's height apart, so that
    // where they turn together they lie one above another instead of in a knot. The trout keeps between the water-lily's
    // flower and the ducklings.
    public static readonly Role[] Fish =
        [FishRole("fish1", "carp", 0.7, -3.2, -2.95), FishRole("fish2", "gold", 1, -4.4, -4.15), FishRole("fish3", "trout", 0.85, -5.5, -5.3)];

    /// <summary>
    /// Repeats in the list are weights: fish and bigfish have two places each out of five, the boot
    /// one.
    /// </summary>
    public static readonly Role Bear = new Role(Actor("Bear", BearRig).Tappable(Area(-1.5, -0.2, 1.3, 3)))
        .InSkins("straw cap lily").TapAction("", "fish fish bigfish bigfish boot").With(new BearController());

    /// <summary>
    /// Bears the name of the group that Smallisland builds, so the two must be kept alike.
    /// </summary>
    public static readonly Role Kingfisher = new Role(new("BirdOnStump")).TapAction("", "sing flap", Sounds.Trill).WaitAction("idle");

    public static SceneObject Smallisland()
    {
        // A little smaller than the duck, as a kingfisher is.
        var bird = Actor("Kingfisher", KingfisherRig).At(0, 1.04, -0.1).Scaled(0.85);
        // The tap area belongs to the group and takes in stump and bird alike, while the
        // controller is given the bird's skeleton, which lies one level down.
        var stump = Group("BirdOnStump", bird).Tappable(Area(-2, -0.6, 2, 2.7))
            .With(new BirdOnStumpController { birdSkeleton = bird.Require<Skeleton>() });
        // The trigger box is a landmark for the fish, which list "Smallisland" among the things
        // they turn back from.
        return Still("Smallisland", Island).Holding(stump).With(new BoxCollider { Size = new(4.2f, 1.4f), IsTrigger = true });
    }

    /// <summary>
    /// The first clip and the controller's status both follow from isOpen and must agree: true
    /// gives "open" with flower, false gives "shut" with bud. Otherwise the first tap would play
    /// the clip for the wrong state.
    /// </summary>
    public static SceneObject Lotus(string name, string skin, bool isOpen) =>
        Actor(name, LotusRig, isOpen ? "open" : "shut").Wearing(skin).Tappable(Area(-1.1, -0.5, 1.1, 1.3))
            .With(new LotusFlowerController { _status = isOpen ? AnimationStatus.flower : AnimationStatus.bud });

    /// <summary>A landmark at which wanderers turn back.</summary>
    public static SceneObject Post(string name, Picture picture) =>
        Still(name, picture).With(new BoxCollider { Size = new(0.4f, 8), IsTrigger = true });

    /// <summary>
    /// Since each role allows one fish at a time, the three in Fish give at most one carp, one gold
    /// and one trout. The narrow lane from bottom to top keeps them apart, and the listed landmarks
    /// turn them round.
    /// </summary>
    private static Role FishRole(string name, string skin, double pace, double bottom, double top) =>
        new Role(Actor(name, FishRig).Wearing(skin).At(0, 0, Depths.Fish).Tappable(Area(-1, -0.8, 1, 0.8)))
            .Moving(Moves.Wander(speed: pace, bottom: bottom, top: top).TurningBack().Reaching(0)).AtMost(1)
            .TapAction("", "jump flip", Sounds.Leap)
            .With(Body.Floating(), new FishController(), new DepthController())
            .With(new MovingRangeController { collideTargets = ["GlasslandRange", "Bear", "Smallisland", "Lotus1", "Pole1", "Stone"] });

    /// <summary>
    /// The body peaks 130 up at 0.33 and is back just under the surface, at 6, by 0.66. It fades
    /// out between 0.63 and 0.69, around that moment, and stays invisible to the end, while the
    /// "far-" parts splash where it went in.
    /// </summary>
    private static Motion Leap(Motion m) => m.X("body", (0.66, 50, Ease.Linear), (1, 50)).Scale("body", (0.3, 1.3), (0.66, 0.9))
        .Y("body", (0.33, -130, Ease.OutQuad), (0.66, 6, Ease.InQuad), (1, 6)).Alpha("body", (0.63, 1), (0.69, 0), (1, 0))
        .Sway("tail", 22, 5).Laugh().Splash(0, 0.35).For("far-*", dive => dive.Splash(0.6, 1));

    /// <summary>Keys how far the petals are folded over the heart, from 0 to 1.</summary>
    private static Motion Fold(Motion m, params Beat[] shares)
    {
        // The front petals have the furthest to go and the back ones the least, so a shut lily
        // closes in layers.
        foreach (var (petals, spread) in new[] { ("back", 14), ("mid", 40), ("front", 76) })
        {
            // Left and right turn by opposite angles and so meet in the middle. For the front pair
            // a share of 1 is 76 and -76 degrees; 1.1 squeezes them to 83.6, and -0.15 spreads
            // them 11.4 beyond the drawn pose.
            m.Turn($"petal-{petals}-left", Times(spread)).Turn($"petal-{petals}-right", Times(-spread));
        }

        // The heart shrinks as the petals close over it: full size at share 0, 0.3 at share 1.
        return m.Scale("heart", [.. shares.Select(share => share with { Value = 1 - 0.7 * share.Value })]);

        // Copying each beat with a new value keeps its time and easing, so petals and heart move
        // in step.
        Beat[] Times(double degrees) => [.. shares.Select(share => share with { Value = share.Value * degrees })];
    }

    /// <summary>Tugs until the strike, swings the catch into the air, and lets it go again.</summary>
    private static Motion Haul(Motion m, string what, double strike) => m
        .While(0, strike, bite => bite.Turn("rod", -6).Turn("line", 6).Sway("rod", 4, 3).Bob("bobber", 8, 3).Turn("body", -4)
            .Sway("body", 2, 3))
        .While(strike, 0.93, up => up.Turn("rod", 15).Turn("body", 6).Turn("line", -21).ScaleY("thread", (0, 0.3), (1, 0.3))
            .Move("catch", 0, -76).Sway("catch", 16, 5).Turn("arm", 22).Sway("leg leg-far", 14, 4))
        .Swap("catch", what).Show("catch", strike, 0.92).Hide("bobber", strike, 0.92).Splash(strike - 0.04, strike + 0.2);
}
