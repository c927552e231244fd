/*
 * Pairs rigs, which hold a kind's motions, with roles, which set its depth, speed, band and tap
 * reaction. Swimmer builds the roles that share one pattern; the jellyfish and the sardines build
 * theirs by hand. The name given to Reacting must be that of a Once in the same kind's rig. Rigs
 * must stay above the roles that read them, since static fields are set in textual order and a
 * role placed first would get null.
 */
namespace Vanelda.Content.Sea;

/// <summary>Everyone who swims by the play rules alone. Between them they use every tap reaction.</summary>
public static class Swimmers
{
    // Each kind keeps to a narrow band of its own, so that the water is full from top to bottom and few swim into another.
    // Those whose bands meet differ in speed by more than a mover's spread, so that none swims along with another for long.
    // One of each kind swims at a time: a tap that brings in another lets the one before shrink away, so no two look alike.
    private const double Bottom = -5.6;

    public static readonly RigSource ClownfishRig = new RigSource("clownfish")
        .Loop("swim", 1.6, m => m.Swim(3))
        .Once("dart", 1, m => m.Swim(5, 26).Laugh().ScaleX("body", (0.08, 0.75), (0.25, 1.25), (0.7, 1))
            .Emit("bubble-*", -90, -30));

    public static readonly RigSource AngelfishRig = new RigSource("angelfish")
        .Skin("rose", "#FFD84E>#FBB4C0 #7A62BE>#E0527A")
        .Loop("swim", 2.2, m => m.Swim(2).Sway("sail", 5).Sway("keel", -5))
        .Once("kiss", 1, m => m.Swim(3).Swap("eyes", "happy").Jiggle("body", 0.2, 2).Wobble("sail keel", 14)
            .Emit("heart-*", 50, -70, 0.1));

    /// <summary>
    /// Key times are shares of the motion's length: of 2.4 seconds, the body has swollen by 0.2, or
    /// 0.48 s, and stays big until 0.66, about 1.58 s. The wobble and the bubbles begin at that
    /// same 0.66, so move both together.
    /// </summary>
    public static readonly RigSource PufferRig = new RigSource("pufferfish") { Density = 1.5f }
        .Loop("swim", 1.8, m => m.Swim(4, 16))
        .Once("puff", 2.4, m => m.Swim(9, 24).Swap("mouth", "open", 0, 0.15).Laugh(0.68, 0.95)
            .Scale("body", (0.04, 0.85), (0.2, 1.75, Ease.OutBack), (0.66, 1.8), (0.9, 0.85))
            .ScaleY("belly spines", (0.2, 1.18), (0.66, 1.18), (0.9, 1))
            .Scale("spines", (0.14, 1), (0.24, 1.25, Ease.OutBack), (0.66, 1.25), (0.8, 1))
            .During(0.66, 1, fizz => fizz.Wobble("body", 24, 3).Emit("bubble-*", 110, -50)));

    /// <summary>
    /// Head, tail and fins have shrunk to 0.2 when the spin starts at 0.1 and grow back from 0.68,
    /// as it ends at 0.7. Shift one of these windows alone and the limbs stick out while the body
    /// spins. The two turns take 0.6 of 2.4 seconds, or 1.44 s.
    /// </summary>
    public static readonly RigSource TurtleRig = new RigSource("turtle")
        .Loop("swim", 2.6, m => m.Swim(1).Sway("fin", 14, 1, 0.3).Sway("fin-far", 22, 1, 0.4).Sway("head", 4))
        .Once("roll", 2.4, m => m.Laugh(0.72).Emit("bubble-*", 30, -100, 0.7)
            .Scale("head tail fin fin-far", (0.1, 0.2, Ease.InBack), (0.68, 0.2), (0.8, 1, Ease.OutBack))
            .X("head", (0.1, -34), (0.68, -34), (0.78, 0))
            .During(0.1, 0.7, roll => roll.Spin("body", 2, Ease.InOutCubic)));

    /// <summary>
    /// Even arms turn by 50 and odd ones by -50, so that neighbours in the list part instead of
    /// swinging together.
    /// </summary>
    public static readonly RigSource OctopusRig = new RigSource("octopus")
        .Skin("blush", "#F58096>#EE6480 #F2708A>#E85674 #D9587A>#C4405E #FFD9DC>#FFCCD4")
        .Loop("swim", 2.4, m => m.Ripple("arm-*", 12, lag: 0.3).Breathe("head", 0.04).Bob("body", 7))
        .Once("blush", 1.4, m => m.Laugh().Jiggle("head", 0.22).Burst("star-*", 140, 0, 0.8).Ripple("arm-*", 14, 3)
            .Each("arm-*", (spread, arm, i) => spread.Turn(arm, (0.2, i % 2 == 0 ? 50 : -50, Ease.OutBack), (0.7, i % 2 == 0 ? 40 : -40))));

    // It pulses by itself, because "return" leaves it on the last pose of its tap animation.
    public static readonly RigSource JellyfishRig = new RigSource("jellyfish")
        .Skin("moon", "#F6CEEE>#FFF2C4 #DDA4E4>#FBCB84")
        .Once("shimmer", 2, m => m.Laugh().Jiggle("bell", 0.25, 4).Wobble("string-*", 24).Repeat(2, r => r.Burst("star-*", 110)))
        .Alive(1.9, m => m.Squash("bell", (0.3, 0.86), (0.55, 1.08)).Y("body", (0.3, 5), (0.65, -9))
            .Ripple("string-*", 9, lag: 0.2));

    /// <summary>
    /// The path ends where it began and the spin is one whole turn, so the trick closes without a
    /// jump. Negative y is up: the top of the loop is -110, at half time.
    /// </summary>
    public static readonly RigSource RayRig = new RigSource("ray")
        .Loop("swim", 2.4, m => Glide(m, 1))
        .Once("loop", 1.8, m => Glide(m, 3).Laugh().Spin("body", -1, Ease.InOutSine)
            .Path("body", (0, 0, 0), (0.3, 60, -50), (0.5, 0, -110), (0.7, -60, -50), (1, 0, 0)).Emit("bubble-*", -40, -80));

    public static readonly RigSource SquidRig = new RigSource("squid")
        .Loop("swim", 1.6, m => m.Ripple("arm-*", 9, 2, 0.25).ScaleY("fin", (0.25, 0.75), (0.5, 1), (0.75, 0.75)).Bob("body", 4))
        .Once("jet", 1.3, m => m.Laugh().Squash("body", (0.07, 1.3), (0.22, 0.7), (0.7, 1)).Ripple("arm-*", 16, 4)
            .Emit("ink-*", -170, 0, 0.05).Scale("ink-*", (0.8, 1.9)));

    /// <summary>
    /// Angles are in radians: 2.1 is about 120 degrees, so fish 0 darts to (70, 0) and fish 1 to
    /// about (-35, 60), while fish 3 goes almost the way of fish 0. The second key adds 1 radian,
    /// which swings them round the circle. Spins start 0.06 apart: that of index 6 ends at 0.96,
    /// but index 7 would end at 1.02, past the motion.
    /// </summary>
    public static readonly RigSource SardinesRig = new RigSource("sardines")
        .Loop("swim", 2, m => m.Each("fish-*", (school, fish, i) => school.Bob(fish, 6, 1, i * 0.3).Sway(fish, 5, 3, i * 0.2)))
        .Once("scatter", 1.6, m => m.Each("fish-*", (school, fish, i) => school
            .Move(fish, (0.3, 70 * Math.Cos(i * 2.1), 70 * Math.Sin(i * 2.1)), (0.6, 70 * Math.Cos(i * 2.1 + 1), 70 * Math.Sin(i * 2.1 + 1)))
            .During(i * 0.06, 0.6 + i * 0.06, turn => turn.Spin(fish, -1, Ease.InOutSine))));

    public static readonly Role Clownfish = Swimmer("Clownfish", ClownfishRig, Depths.Small, speed: 1.6, Bottom, -3.6)
        .Reacting(TapController.Faster, "dart", Sounds.Dart).AtMost(1);

    /// <summary>
    /// Meets the clownfish's band between -4.4 and -3.6, where the speeds are 1 and 1.6; the ray,
    /// at 1.2, is the nearest in speed. Check both before changing these numbers.
    /// </summary>
    public static readonly Role Angelfish = Swimmer("Angelfish", AngelfishRig, Depths.Small + 10, speed: 1, -4.4, -2.6)
        .Reacting(TapController.Flip, "kiss", Sounds.Kiss).InSkins("rose").AtMost(1);

    public static readonly Role Pufferfish = Swimmer("Pufferfish", PufferRig, Depths.Small - 10, speed: 0.7, -2.8, -1.2)
        .Reacting(TapController.PlayOut, "puff", Sounds.Puff).AtMost(1);

    public static readonly Role Turtle = Swimmer("Turtle", TurtleRig, Depths.Large, speed: 0.9, 1, 2.6)
        .Reacting(TapController.Pause, "roll", Sounds.Roll).AtMost(1);

    public static readonly Role Octopus = Swimmer("Octopus", OctopusRig, Depths.Large - 10, speed: 0.45, Bottom, -1.6)
        .Reacting(TapController.NewSkin, "blush", Sounds.Blush).InSkins("default blush").AtMost(1);

    /// <summary>
    /// Not made by Swimmer, because its rig has no loop to start with, hence the empty name, and
    /// because it sets a climb. The scale 0.9 and the reach -0.6 repeat Swimmer's, so change them
    /// in both places.
    /// </summary>
    public static readonly Role Jellyfish = new Role(Actor("Jellyfish", JellyfishRig, starts: "").At(0, 0, Depths.Small + 20)
        .Scaled(0.9).Tappable())
        .Moving(Moves.Wander(0.4, -0.6, 1.2, climb: 0.5).TurningBack().Reaching(-0.6))
        .Reacting(TapController.Return, "shimmer", Sounds.Shimmer).InSkins("moon").AtMost(1);

    public static readonly Role Ray = Swimmer("Ray", RayRig, Depths.Large + 10, speed: 1.2, Bottom, -2.4)
        .Reacting(TapController.PlayOut, "loop", Sounds.Glide).AtMost(1);

    public static readonly Role Squid = Swimmer("Squid", SquidRig, Depths.Small + 30, speed: 1.4, -1.2, 0.6)
        .Reacting(TapController.Faster, "jet", Sounds.Jet).AtMost(1);

    /// <summary>
    /// Moved by Uniform instead of Wander, so it is given no band and no turning back; it also has
    /// no tap rule and no AtMost.
    /// </summary>
    public static readonly Role Sardines = new Role(Actor("Sardines", SardinesRig).At(0, 0, Depths.Large + 20).Scaled(0.9)
        .Tappable())
        .Moving(Moves.Uniform(-1.7)).Reacting("", "scatter", Sounds.Scatter);

    // They turn back short of the screen's edges, so that the frame cuts none of them.
    private static Role Swimmer(string name, RigSource rig, double z, double speed, double bottom, double top) =>
        new Role(Actor(name, rig).At(0, 0, z).Scaled(0.9).Tappable())
            .Moving(Moves.Wander(speed, bottom, top).TurningBack().Reaching(-0.6));

    /// <summary>
    /// Wings, tail and body share one count and so stay in step: 1 beat in 2.4 seconds when
    /// swimming, 3 in 1.8 seconds, or 0.6 s each, in the trick.
    /// </summary>
    private static Motion Glide(Motion m, int beats) => m
        .Repeat(beats, beat => beat.ScaleY("wing wing-far", (0.5, 0.55))).Sway("tail", 9, beats, 0.3).Bob("body", 6, beats);
}
