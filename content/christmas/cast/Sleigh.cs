/*
 * Builds the sleigh ride: rigs for the sleigh, the mountain, the sleeper and the two riders, and
 * the controllers that join them. OnPage first makes the mountain's controller, then a GiftManager
 * that holds the controllers of the cast, and last the actors that carry them, so the manager and
 * the actors work with the same ones. Controllers find motion by the names of clips and events,
 * which must match the strings in the rigs. Times inside a clip are fractions of its length.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The sleigh, its two riders, the mountain of presents that they load, and the Santa asleep behind it.</summary>
public static class Sleigh
{
    /// <summary>
    /// ParkedX is taken from the small Santa's controller, so the place where he boards and the
    /// place where the sleigh stands can't come apart.
    /// </summary>
    private const double ParkedX = SantaSmallController.BoardingX, ParkedY = -0.7, MountainX = -15.5, MountainY = -1.1;
    /// <summary>
    /// Both riders use these lengths, so equal fractions fall at equal moments: the aboard event at
    /// 0.94 comes 4.7 seconds into either ride. A different length for one rider would put them out
    /// of step.
    /// </summary>
    private const double RideSeconds = 5, AlightSeconds = 1;
    /// <summary>
    /// Given to the mountain and to both sleighs, so that a tap plays on a track of its own while
    /// the state loop runs on.
    /// </summary>
    private const int TapTrack = 10;

    // The parked and the flying sleigh share it. Their tap animations stay on their track, so these key bones of their own.
    public static readonly RigSource Rig = new RigSource("sleigh")
        .Loop("parked", 4, m => m.With(Resting))
        .Loop("loaded", 1.2, m => m.Cut().Show("load").During(0, 0.5, land => land.Jiggle("load", 0.12))
            .For("deer-*", deer => deer.Step("leg-front", 26, 2).Sway("head", 6, 2))
            .For("lead-*", deer => deer.Step("leg-front", -26, 2)))
        .Loop("still", 0.6, m => m.With(Galloping).Show("load dust").Hide("ground").Sway("load", 3).Glimmer("dust", 0.6))
        .Loop("still-none", 0.6, m => m.With(Galloping).Cut())
        .Once("jingle", 1.4, m => m.With(Prance).Wobble("whole", 2).Emit("note-*", 30, -80))
        .Once("cheer", 1.4, m => m.With(Prance).With(Cheer).Hop("cargo", 60, times: 2))
        .Once("cheer-none", 1.4, m => m.With(Prance).With(Cheer).Hop("whole", 30))
        .Alive(1.3, m => m.Sway("big-hat small-hat small-bell deer-bell lead-bell", 9));

    /// <summary>
    /// The nested calls add the clips for one, two and three levels to a single rig. The still-none
    /// loop shows no level and moves nothing, which serves for the empty mountain.
    /// </summary>
    public static readonly RigSource MountainRig = Piled(Piled(Piled(new RigSource("mountain").Loop("still-none", 1), 1), 2), 3);

    /// <summary>
    /// He starts up in wonder, but from 0.4 his eyes are shut again for a yawn and stay so to the
    /// end, which is how the sleep loop has them. The bubble is hidden only until 0.96, so it is
    /// back before that loop takes over.
    /// </summary>
    public static readonly RigSource SleeperRig = new RigSource("santa-asleep")
        .Loop("sleep", 3, m => m.Swap("eyes", "shut").Swap("mouth", "round").Breathe("belly", 0.07).Sway("head", 3)
            .Pulse("bubble", 0.6).Emit("snore-*", 36, -70))
        .Once("wake", 2.2, m => m.Hide("bubble", 0.02, 0.96).Hop("body", 36, 0, 0.3).Marvel(0, 0.4)
            .Turn("head", (0.1, 22), (0.4, 22), (0.6, -10))
            .Swap("eyes", "shut", 0.4).Swap("mouth", "open", 0.42, 0.85).Turn("arm", (0.4, 0), (0.6, -120), (0.8, -120))
            .Wobble("leg", 20).Lag("hat"));

    /// <summary>
    /// In the 5 second ride the lift event comes at 0.9 seconds and the takedown at 3.15. The load
    /// is shown between just these two fractions, 0.18 and 0.63, so the presents are in his hands
    /// only between the events. Move the events, the Show and the keys of the load together. OnPage
    /// repeats both event names for the controller.
    /// </summary>
    public static readonly RigSource BigRig = new RigSource("santa-big")
        .Loop("walk", 1.2, m => m.Stroll(1).Breathe("belly", 0.02, 2))
        .Once("laugh", 1.7, m => m.While(0, 1, ho => ho.Turn("body", -7).Turn("head", -12).Turn("arm", -34).Turn("arm-far", -70)
                .Pulse("belly", 0.08, 5).Bounce("body", 12, 5).Bob("head", 4, 5, 0.2).Sway("hat", 16, 5))
            .Swap("eyes", "happy").Talk(3, 0, 0.85).Burst("star-*", 130, 0.05, 0.7))
        .Once("ride", RideSeconds, m => m.Mirror("body", 0, 0.36).Event("lift", 0.18).Event("takedown", 0.63)
            .Show("load", 0.18, 0.63)
            .Squash("body", (0.08, 0.8), (0.16, 0.76), (0.22, 1.08), (0.3, 0.94), (0.48, 0.86), (0.54, 1.1), (0.62, 1))
            .Move("load", (0, 90, 170), (0.18, 90, 170), (0.25, 0, -14))
            .Path("load", (0.52, 0, 0), (0.575, 10, -90), (0.63, 24, 50))
            .While(0.17, 0.6, hold => hold.Turn("arm", 125).Turn("arm-far", -125))
            .While(0.26, 0.5, stagger => stagger.Sway("body", 7, 2).Sway("load", 9, 2, -0.15).Step("leg", 20, 3)
                .Step("leg-far", 20, 3, 0.5))
            .Swap("eyes", "shut", 0.05, 0.22).Marvel(0.22, 0.6).Hooray(0.64, 0.86).Burst("star-*", 130, 0.63, 0.8)
            .With(Leap(106, -100, 0.74)).Lag("hat"))
        .Once("alight", AlightSeconds, m => Alight(m, -160, -275, 0.74));

    /// <summary>
    /// He runs for the first 0.6 of the ride, which is 3 seconds, then cheers until the leap. Leap
    /// and Alight get the same 52, -212 and 0.76, because the jump down starts at the seat where
    /// the jump up ended, so change them as a pair. The big rider's offsets differ between his two
    /// jumps, but his size of 0.74 is the same in both.
    /// </summary>
    public static readonly RigSource SmallRig = new RigSource("santa-small")
        .Loop("walk", 0.6, m => m.Stroll(1.5).Sway("bell", 20))
        .Once("ring", 1.5, m => m.Hop("body", 44, times: 2).Hooray(0, 1, waves: 5).Sway("bell", 40, 5).Burst("star-*", 90)
            .Lag("hat"))
        .Once("ride", RideSeconds, m => m.During(0, 0.6, run => run.Sprint(10).Sway("arm arm-far", 50, 10))
            .Hooray(0.6, 0.86).Hop("body", 30, 0.6, 0.84, times: 2).With(Leap(52, -212, 0.76)))
        .Once("alight", AlightSeconds, m => Alight(m, 52, -212, 0.76));

    public static IEnumerable<SceneObject> OnPage()
    {
        // The depth is the lane's plus Y, the same sum that giftPosition makes with -1.9, so depth
        // follows height on the page.
        var home = Point(ParkedX, ParkedY, Depths.Lane + ParkedY);
        var bigHome = Point(-7.4, -5.4, Depths.Lane);
        // PlayOnCreate is off, so the bells stay silent until something starts them. The flying
        // controller holds this source as flyingAudioSource, and the SleighFlying actor carries it
        // as a component.
        var bells = new AudioSource { Clip = Sounds.Flight, Loop = true, Volume = 0.5f, PlayOnCreate = false };
        // The big rider, the small rider and the parked sleigh are all given this controller, so
        // they deal with one pile. The clip numbers count down like the states in Piled: 3 goes
        // with one present and 1 with the full mountain.
        var mountain = new MountainGiftController
        {
            presentAudioClip = Sounds.Present,
            bounceAudioClip3 = Sounds.OnePresent,
            bounceAudioClip2 = Sounds.TwoPresents,
            bounceAudioClip1 = Sounds.FullMountain,
        };
        // The controllers are made before the actors, which then take them out of the manager. The
        // flying sleigh's default place keeps the parked X and Y but uses the PastHouses depth,
        // while returnPosition keeps the parked depth and changes only X, to -26. The still and
        // cheer clips have twins ending in -none for a flight without gifts.
        var manager = new GiftManager
        {
            mountainGiftController = mountain.Idling("still-none", track: TapTrack),
            santaOvernightController = new SantaOvernightController().Idling("sleep", "wake", Sounds.Snort),
            santaBigController = new()
            {
                mountainGiftController = mountain,
                rideAudioClip = Sounds.Heave,
                defaultPosition = bigHome,
                giftPosition = Point(-13.9, -1.9, Depths.Lane - 1.9),
                liftEvent = "lift",
                takedownEvent = "takedown",
            },
            santaSmallController = new() { mountainGiftController = mountain, rideAudioClip = Sounds.Dash },
            sleighController = new SleighController { mountainGiftController = mountain, takedownAnimationName = "loaded" }
                .Idling("parked", "jingle", Sounds.Harness, TapTrack),
            sleighFlyingController = new SleighFlyingController
            {
                flyingAudioSource = bells,
                defaultPosition = home with { Z = Depths.PastHouses },
                flyPosition = Point(24, 7.4, Depths.FarSleigh),
                returnPosition = home with { X = -26 },
                defaultScale = Vector3.One,
                flyingScale = Point(0.62, 0.62, 1),
                tapGiftAnimationName = "cheer",
                tapNoneAnimationName = "cheer-none",
                waitGiftAnimationName = "still",
                waitNoneAnimationName = "still-none",
            }.Idling("still", sound: Sounds.Hooray, track: TapTrack),
        };
        // Both sleighs use one rig and stand on one spot, so a single tap area fits both.
        var reach = Area(-2.2, 0, 6.8, 3.4);
        return
        [
            new("GiftManager", manager),
            Actor("Mountain", MountainRig).Standing(MountainX, MountainY).Tappable(Area(-2, 0, 2, 4)).With(mountain),
            Actor("SantaOvernight", SleeperRig).Standing(MountainX, MountainY).Tappable().With(manager.santaOvernightController),
            Actor("Sleigh", Rig).Standing(ParkedX, ParkedY).Tappable(reach).With(manager.sleighController),
            Actor("SleighFlying", Rig).Standing(ParkedX, ParkedY).Tappable(reach).With(bells, manager.sleighFlyingController),
            Lane.Walker("SantaBig", BigRig, manager.santaBigController, 0.85, Sounds.HoHoHo, halfWidth: 1.4)
                .At(bigHome.X, bigHome.Y, bigHome.Z),
            Lane.Walker("SantaSmall", SmallRig, manager.santaSmallController, -1.5, Sounds.Handbell).At(8.6, -3.7, Depths.Lane),
        ];
    }

    /// <summary>
    /// In the 4 second loop the ears flick from 0.8 to 1.6 seconds, and the lead deer hold their
    /// heads turned from 1.8 to 2.8, so the two don't coincide. The head is back at 0 by 0.85,
    /// which lets the loop close without a jump.
    /// </summary>
    private static void Resting(Motion m) => m
        .For("deer-*", deer => deer.Breathe().Sway("head", 4).Sway("tail", 14, 3)
            .During(0.2, 0.4, flick => flick.Wobble("ear", 24)))
        .For("lead-*", deer => deer.Breathe().Turn("head", (0.3, 0), (0.45, 24), (0.7, 24), (0.85, 0)).Sway("tail", 14, 2));

    /// <summary>
    /// The flights with and without gifts share this, so changing from one to the other keeps the
    /// rhythm of the legs. The lead deer run a quarter of the cycle apart, 0.15 of 0.6 seconds, so
    /// the team doesn't gallop in lockstep.
    /// </summary>
    private static void Galloping(Motion m) => m.Show("riders").Bob("float", 4).For("deer-*", deer => deer.Gallop())
        .Shifted(0.25, late => late.For("lead-*", deer => deer.Gallop()))
        .For("small-*", small => small.Turn("arm-far", -80).Sway("arm-far", 20));

    /// <summary>
    /// Keys team, leader and the mouths, which the gallop leaves alone, so the prance can play on
    /// top of it without either overwriting the other.
    /// </summary>
    private static void Prance(Motion m) => m.Hop("team", 34, times: 2).Turn("leader", (0.25, -20), (0.7, -14))
        .Swap("deer-mouth lead-mouth", "open", 0.05, 0.8);

    /// <summary>
    /// The two cheer clips share this and differ in what hops: the cargo when there are gifts, the
    /// whole sleigh when there are none.
    /// </summary>
    private static void Cheer(Motion m) => m.For("big-*", big => big.Hooray(0, 0.95)).For("small-*", small => small.Beam(0, 0.95))
        .Burst("star-*", 150);

    /// <summary>Ends a ride with a jump to the seat in which the flying sleigh shows that rider.</summary>
    private static Action<Motion> Leap(double x, double y, double size) => m => m.Event(SleighRider.AboardEvent, 0.94)
        .During(0.84, 1, leap => leap.Hide("shadow", 0.2).Squash("body", (0.15, 0.8), (0.3, 1.12), (0.6, 1))
            .X("body", (0.15, 0), (0.8, x), (1, x)).Y("body", (0.15, 0), (0.62, y - 80, Ease.OutQuad), (1, y, Ease.InQuad))
            .Scale("body", (0.2, 1), (0.7, size), (1, size)));

    /// <summary>The jump from that seat down to the lane.</summary>
    private static Motion Alight(Motion m, double x, double y, double size) => m.Cut().Hooray(0, 0.9).Hide("shadow", 0, 0.6)
        .X("body", (0, x), (0.75, 0, Ease.Linear)).Y("body", (0, y - 20), (0.25, y - 80, Ease.OutQuad), (0.75, 0, Ease.InQuad))
        .Scale("body", (0, size), (0.75, 1)).Squash("body", (0.72, 1.08), (0.84, 0.8));

    /// <summary>The loop and the bounce of a mountain with so many levels. Its states count down.</summary>
    private static RigSource Piled(RigSource rig, int levels)
    {
        // Takes 1 to 3 levels. One level gives state 3 and the name level1, while three levels
        // give state 1 and the names level1 level2 level3.
        var (state, shown) = (4 - levels, string.Join(' ', Enumerable.Range(1, levels).Select(level => $"level{level}")));
        // In the loop only the top level jiggles, as if it had just landed on the others. In the
        // bounce the levels hop 30, 66 and 102 from the bottom up, so the pile opens in the air
        // instead of passing through itself, and the reach of the stars grows from 100 for one
        // level to 160 for three.
        return rig
            .Loop($"still-gift{state}", 2, m => m.Show(shown).During(0, 0.4, settle => settle.Jiggle($"level{levels}", 0.14))
                .Pulse("glow", 0.2))
            .Once($"bounce-gift{state}", 1, m => m.Jiggle("body").Burst("star-*", 70 + 30 * levels)
                .Each(shown, (pile, level, i) => pile.Hop(level, 30 + 36 * i).Wobble(level, i % 2 == 0 ? 8 : -8, 2)));
    }
}
