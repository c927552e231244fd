/*
 * Defines the clips of the tower's lodgers and of the two saucers. The girl and the marine step
 * out, wave and leap aboard, and their saucers have matching clips that take a pilot in, hover and
 * fly; the robot and the grass have no saucer. The private helpers hold the poses that several
 * clips share, so that one clip can begin where another ends.
 */
namespace Vanelda.Content.Space;

/// <summary>Those who live behind the blue tower's four doors, and their saucers.</summary>
public static class Lodgers
{
    /// <summary>From a door to the middle of its landing pad, in pixels.</summary>
    private const double ToPad = 138;

    /// <summary>
    /// The girl and her saucer both use these for skins B and C, so equal letters give matching
    /// colours. Skin A has no replacements and stays as drawn.
    /// </summary>
    private const string Gold = "#E0508C>#F08A3C #FF9CC8>#FFD45E", Mint = "#E0508C>#2FA88E #FF9CC8>#8FF0D0";

    public static readonly RigSource Girl = new RigSource("girl").Skins("A", "B", "C").Skin("B", Gold).Skin("C", Mint)
        .Loop("still", 3)
        .Once("girl_appear", 1.1, m => StepOut(m).Laugh(0.3).Emit("heart-*", -30, -60, 0.3))
        .Loop("girl_wait", 1.4, m => Wave(m).Sway("head", 6).Breathe("bunches", 0.1, 2))
        .Once("ride", 1.1, m => LeapAboard(m, ToPad));

    /// <summary>
    /// The flight ends at 0, 0 and at 360 degrees, which looks like no turn at all, so the saucer
    /// is back on its pad for the next clip. From 0.3 to 0.5 it turns from -10 to 350, one full
    /// circle along the loop in its path. The pilot is gone from 0.72, about 5 seconds in, while
    /// the saucer is far up and away, and it comes home empty.
    /// </summary>
    public static readonly RigSource GirlSaucer = new RigSource("girl-saucer").Skins("A", "B", "C").Skin("B", Gold).Skin("C", Mint)
        .Loop("wait", 2, m => m.Glimmer("glow-lamps"))
        .Once("ride", 1.2, m => TakeAboard(m, 100))
        .Loop("wait_with_alien", 1.2, m => Hover(m).Glimmer("glow-lamps", 0.3, 2))
        .Once("fly", 7, m => m.Show("pilot", 0, 0.72).Laugh().Appear("flame", 0.02, 0.97).Pulse("flame", 0.2, 18)
            .Scale("legs", (0.05, 0), (0.92, 0)).Squash("ship", (0.02, 0.8), (0.06, 1.1), (0.1, 1))
            .Path("ship", (0, 0, 0), (0.03, 0, 0), (0.13, -90, -230), (0.27, -520, -60), (0.36, -800, -150), (0.42, -700, -290),
                (0.48, -620, -150), (0.58, -1100, -120), (0.7, -1500, -760), (0.76, -600, -1000), (0.84, -20, -560),
                (0.95, 0, -40), (1, 0, 0))
            .Turn("ship", (0.12, -14), (0.3, -10), (0.5, 350), (0.7, 345), (0.85, 360), (1, 360))
            .During(0.05, 0.7, trail => trail.Repeat(5, spray => spray.Burst("star-*", 110))));

    /// <summary>
    /// The marine's pad lies on the other side of the door, hence the negative distance here and
    /// the negative hinge in MarineSaucer.
    /// </summary>
    public static readonly RigSource Marine = new RigSource("marine")
        .Once("marine_appear", 1.1, m => StepOut(m).Laugh(0.3).Burst("drop-*", 80, 0.25))
        .Loop("marine_wait", 1.4, m => Wave(m).Sway("tail", 14, 2).Pulse("gills", 0.08, 2))
        .Once("ride", 1.1, m => LeapAboard(m, -ToPad));

    /// <summary>
    /// The ship is drawn facing left. Each turn ends in the pose of its flying loop: turn_right
    /// brings the width from 1 to -1, and fly_right holds it mirrored.
    /// </summary>
    public static readonly RigSource MarineSaucer = new RigSource("marine-saucer")
        .Loop("wait", 2, m => m.Sway("fin", 8))
        .Once("ride", 1.2, m => TakeAboard(m, -100))
        .Loop("wait_with_alien", 1.2, m => Hover(m).Sway("fin", 16, 2))
        .Once("turn_left", 0.35, m => Cruise(m).ScaleX("ship", (0, -1), (1, 1)))
        .Loop("fly_left", 0.7, m => Cruise(m).Burst("star-*", 150))
        .Once("turn_right", 0.35, m => Cruise(m).ScaleX("ship", (0, 1), (1, -1)))
        .Loop("fly_right", 0.7, m => Cruise(m).Mirror("ship").Burst("star-*", 150))
        .Once("return", 1, m => m.Show("pilot").Laugh(0, 1).Spin("ship", 2, Ease.InQuad).PopOut("ship", 0.1, 0.6)
            .Burst("star-*", 210, 0.45));

    /// <summary>
    /// The robot changes direction only while it stands still: the mirror ends at 0.38, within the
    /// stop from 0.34 to 0.42, and starts again at 0.88, within the stop from 0.86 to 0.9. On its
    /// return it is gone by 0.7, before the balcony starts to fold at 0.72.
    /// </summary>
    public static readonly RigSource Robot = new RigSource("robot").Skins("A", "B", "C").Skin("B", "#EE6F6A>#3FC49C")
        .Skin("C", "#EE6F6A>#A07CEC")
        .Loop("still", 3)
        .Once("robot_appear", 1, m => m.Open(0.15).Unfold("balcony", 0.02, 0.3).PopIn("robot", 0.08, 0.4).Hop("body", 20, 0.35)
            .Laugh(0.3).Cheer(0.35))
        .Once("robot_walk", 4, m => m.Ajar().Show("robot balcony").Walk(1.2, 6).Repeat(6, turn => turn.ScaleY("key", (0.5, -1)))
            .X("robot", (0.34, -120, Ease.Linear), (0.42, -120), (0.86, 36, Ease.Linear), (0.9, 36), (1, 0, Ease.Linear))
            .Mirror("body", 0, 0.38).Mirror("body", 0.88).Talk(3, 0.4, 0.7).Emit("note-*", 20, -50, 0.4, 0.85))
        .Once("robot_return", 1.3, m => m.Cheer(0, 0.5).Laugh(0, 0.6).Hop("body", 16, 0, 0.45).PopOut("robot", 0.45, 0.7)
            .Shut(0.68).Fold("balcony", 0.72, 0.95));

    /// <summary>
    /// A single clip brings it out and back in, so it needs no waiting loop. It stands 80 pixels
    /// out from 0.35 to 0.58, and is home at 0.8, before it vanishes at 0.92.
    /// </summary>
    public static readonly RigSource Grass = new RigSource("grass").Skins("A", "B", "C")
        .Skin("B", "#86D65A>#FF9CC8 #4FAE52>#E0508C").Skin("C", "#86D65A>#FFD45E #4FAE52>#F08A3C")
        .Once("grass_appear", 2.8, m => m.ScaleX("door", (0.05, 0.1), (0.9, 0.1)).Appear("body", 0.03, 0.92)
            .Hop("body", 26, 0.12, 0.8, times: 3)
            .X("body", (0.12, 0), (0.35, 80), (0.58, 80), (0.8, 0)).Laugh(0.35, 0.8).Sway("arm arm-far", 26, 6)
            .Appear("bloom", 0.35, 0.85).Sway("bloom", 12, 4).Burst("star-*", 90, 0.38, 0.7).Move("star-*", 80, 0));

    // The balcony folds out of the wall only while the robot is out, so that nothing sticks out of the squatting tower.
    private static Motion Unfold(this Motion m, string bone, double from, double to) =>
        m.Show(bone, from).ScaleX(bone, (0, 0), (from, 0), (to, 1, Ease.OutBack));

    /// <summary>
    /// The last key keeps the balcony flat to the end of the clip.
    /// </summary>
    private static Motion Fold(this Motion m, string bone, double from, double to) =>
        m.Show(bone, 0, to).ScaleX(bone, (from, 1), (to, 0, Ease.InQuad), (1, 0));

    private static Motion StepOut(Motion m) => m.Open(0.14).PopIn("body", 0.08, 0.35).Hop("body", 24, 0.35);

    /// <summary>
    /// Repeats the open door and the visible body, because this loop carries on from the end of
    /// StepOut.
    /// </summary>
    private static Motion Wave(Motion m) => m.Ajar().Show("body").Breathe().Turn("arm", -60).Sway("arm", 26, 2);

    /// <summary>
    /// The body vanishes at 0.62 of 1.1 seconds, about 0.68, and TakeAboard shows the pilot at 0.55
    /// of 1.2 seconds, 0.66. Started together, the two clips hand the figure over without a gap, so
    /// retime them as a pair. The doubled last keys hold the body at the pad.
    /// </summary>
    private static Motion LeapAboard(Motion m, double x) =>
        m.Shut(0.6).Laugh().Show("body", 0, 0.62).Squash("body", (0.1, 0.8), (0.22, 1.1), (0.4, 1))
        .X("body", (0.12, 0), (0.6, x, Ease.Linear), (1, x))
        .Y("body", (0.12, 0), (0.38, -100, Ease.OutQuad), (0.62, -30, Ease.InQuad), (1, -30))
        .Scale("body", (0.4, 1), (0.62, 0.7), (1, 0.7));

    /// <summary>
    /// The glass is fully open from 0.2 to 0.62, so that the pilot can drop in at 0.55; the ship
    /// then sinks under the weight.
    /// </summary>
    private static Motion TakeAboard(Motion m, double hinge) => m.Turn("glass", (0.2, hinge, Ease.OutBack), (0.62, hinge), (0.8, 0))
        .Show("pilot", 0.55).Squash("ship", (0.55, 1), (0.64, 0.8), (0.8, 1.08)).Burst("star-*", 90, 0.55);

    private static Motion Hover(Motion m) => m.Show("pilot").Move("ship", 0, -10).Bob("ship", 6).Sway("ship", 4, 1, 0.25);

    private static Motion Cruise(Motion m) => m.Show("pilot").Scale("legs", 0).Sway("fin", 22, 2).Bob("ship", 5)
        .Swap("mouth", "open");
}
