/*
 * Draws and places eight walking aliens: each rig holds a "walk" loop and one or more tricks, and
 * OnPage sets its walker down between two invisible markers that bound its beat. Walker joins a
 * rig to its controller by clip names, so a trick renamed in a rig must be renamed in OnPage too.
 * Within a clip, times are fractions of its length and a negative Y lifts a part. A walker has to
 * start between its own pair of markers, as the octopus does at -6.3 between -7.9 and -4.7.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The eight aliens, who walk to and fro in three lanes.</summary>
public static class Aliens
{
    private const double Size = 0.95, Edge = 17.4, MarkerWidth = 0.5, BunSpeed = 1.4, RollSpeed = 3.6, BackFeet = -6.5;

    /// <summary>How much lower the front lane and the bun walk on a 4:3 page, which has room below them.</summary>
    private const double FrontDrop = -0.9, BunDrop = -1.3;

    /// <summary>The bun's girth, which it rolls off once in each pass.</summary>
    private const double BunGirth = 2 * Math.PI * Size;

    /// <summary>
    /// The head swells in two puffs, then shrinks from 0.62 to 0.88 while the fizz shakes the body
    /// from 0.62 to 0.94, so the air seems to drive the sinking. In seconds the fizz starts at
    /// 1.61, which is why the raspberry in Sounds.Inflate follows at 1.7.
    /// </summary>
    public static readonly RigSource Balloon = new RigSource("balloon") { Density = 1.5f }
        .Loop("walk", 1.6, m => Tiptoe(m, 1))
        .Once("inflate", 2.6, m => Tiptoe(m, 2).Laugh(0.1, 0.62).Cheer(0.1, 0.9)
            .Scale("head", (0.04, 0.88), (0.14, 1.35, Ease.OutBack), (0.28, 1.75, Ease.OutBack), (0.62, 1.75), (0.88, 0.8))
            .Y("body", (0.1, 0), (0.55, -120), (0.66, -130), (0.92, 0, Ease.InQuad)).Scale("shadow", (0.55, 0.5), (0.92, 1))
            .While(0.62, 0.94, fizz => fizz.Sway("body", 16, 3).Drift("body", 24, 2)).Emit("puff-*", -70, -30, 0.6));

    /// <summary>
    /// The flame goes out at 0.86, before the feet touch down at 0.9 and the knees give at 0.93;
    /// keep that order when retiming, or he lands with the jet still burning.
    /// </summary>
    public static readonly RigSource Boy = new RigSource("boy")
        .Loop("walk", 0.7, m => m.Walk(1.2, bounce: 6))
        .Once("jet", 2.2, m => m.Laugh().Squash("body", (0.06, 0.8), (0.16, 1.12), (0.3, 1), (0.88, 1), (0.93, 0.82))
            .Y("body", (0.07, 0), (0.32, -170, Ease.OutQuad), (0.5, -140), (0.66, -175), (0.9, 0, Ease.InQuad))
            .Scale("shadow", (0.3, 0.5), (0.7, 0.5)).Appear("flame", 0.05, 0.86).Pulse("flame", 0.2, 9)
            .Emit("puff-*", -80, -20, 0.04, 0.6)
            .While(0.1, 0.88, fly => fly.Turn("body", 24).Turn("arm-far", -110).Turn("arm", 50).Turn("leg leg-far", 26)))
        .Alive(0.5, m => m.ScaleX("propeller", (0.5, 0.15)));

    /// <summary>
    /// The stalks and the glasses share the key times 0.05, 0.2, 0.82 and 0.93, so that the glasses
    /// ride on the tips: the stalks stretch to 3.4 as the glasses rise 76. Change one track and the
    /// other must follow.
    /// </summary>
    public static readonly RigSource Eyeglass = new RigSource("eyeglass") { Density = 1.5f }
        .Loop("walk", 1.1, m => m.Walk(0.7, bounce: 2).Sway("specs", 5, 1, 0.2).Bob("glasses", 2, 2))
        .Once("peer", 2.4, m => m.Squash("body", (0.05, 0.86), (0.14, 1.06), (0.24, 1))
            .ScaleY("stalks", (0.05, 0.8), (0.2, 3.4, Ease.OutBack), (0.82, 3.4), (0.93, 0.8))
            .Y("glasses", (0.05, 6), (0.2, -76, Ease.OutBack), (0.82, -76), (0.93, 6))
            .Scale("glasses", (0.2, 1.2), (0.5, 1.2), (0.58, 1.7, Ease.OutBack), (0.8, 1.6))
            .Turn("specs", (0.18, 0), (0.3, -22), (0.45, 22), (0.55, 0)).Laugh(0.52, 0.86).Cheer(0.5, 0.9)
            .Emit("heart-*", 50, -90, 0.5));

    /// <summary>
    /// The snack travels from 0.32 to 0.44, just while the tongue shrinks from full length to
    /// nothing, so it looks pulled in. The mouth is open from 0.2 to 0.45, a little longer than the
    /// tongue shows, and the throat begins to swell as it shuts.
    /// </summary>
    public static readonly RigSource Frog = new RigSource("frog")
        .Loop("walk", 0.9, m => m.Hop("body", 30).Turn("leg leg-far", (0.2, 0), (0.4, 34), (0.75, -8)).Lag("feeler"))
        .Once("snap", 2.2, m => m.Appear("snack", 0, 0.47).Spin("snack", 2)
            .Move("snack", (0.32, 0, 0), (0.44, -104, 90), (0.9, -104, 90))
            .Squash("body", (0.08, 0.84), (0.2, 0.84), (0.27, 1.06), (0.44, 1), (0.5, 0.8), (0.58, 1.08), (0.66, 1))
            .Swap("mouth", "open", 0.2, 0.45).Show("tongue", 0.22, 0.44)
            .Scale("tongue", (0, 0), (0.22, 0), (0.28, 1), (0.32, 1), (0.44, 0), (1, 0))
            .Scale("throat", (0.45, 1), (0.56, 1.6, Ease.OutBack), (0.68, 1)).Swap("eyes", "happy", 0.46, 0.95)
            .Hop("body", 50, 0.62).Burst("star-*", 110, 0.64));

    /// <summary>
    /// A ball crosses in the first three quarters of a round, highest halfway at 0.375, and is
    /// carried back low in the last quarter. There are two rounds to a clip, so a shift of 1/6 of
    /// the clip is a third of a round: balls 0, 1 and 2 are evenly spread, and a fourth, shifted by
    /// 3/6, would lie on top of the first.
    /// </summary>
    public static readonly RigSource Octopus = new RigSource("octopus")
        .Loop("walk", 1.1, m => m.Ripple("foot-*", 20, lag: 0.25).Sway("arm arm-far", 14).Bounce("body", 5, 2)
            .Breathe("head", 0.05, 2).Lag("hat"))
        .Once("juggle", 2.6, m => m.Swap("mouth", "open", 0.04, 0.95).Swap("eyes", "happy", 0.75, 0.97).Jiggle("head")
            .Sway("head", 6, 3)
            .Sway("arm arm-far", 34, 6).Ripple("foot-*", 10, 3).Appear("ball-*")
            .Each("ball-*", (_, ball, i) => m.Shifted(i / 6.0, toss => toss.Repeat(2, round => round
                .X(ball, (0, -70), (0.75, 70, Ease.Linear), (1, -70, Ease.Linear))
                .Y(ball, (0.375, -150, Ease.OutQuad), (0.75, 0, Ease.InQuad), (0.87, 24)).Spin(ball)))));

    /// <summary>
    /// Each part rises 25 further than the one before: 10, 35, 60 and so on. They also leave later
    /// and land later, part 0 at 0.74 and part 3 at 0.845, so the stack closes one by one. Landing
    /// time grows by 0.035 a part, which leaves room in the clip for indexes up to 7.
    /// </summary>
    public static readonly RigSource Striped = new RigSource("striped")
        .Loop("walk", 1, m => m.Walk(0.9, bounce: 2).Each("ring-* head", (_, part, i) => m.Drift(part, 4, 1, -0.14 * i)))
        .Once("unstack", 2.4, m => m.Laugh(0.1, 0.8).Cheer(0.1, 0.8).Emit("note-*", 60, -90, 0.15)
            .Squash("body", (0.05, 0.8), (0.14, 1), (0.84, 1), (0.9, 0.84))
            .Each("ring-* head", (_, part, i) => m
                .Y(part, (0.05, 0), (0.22, -10 - 25 * i, Ease.OutBack), (0.66 + 0.02 * i, -10 - 25 * i),
                    (0.74 + 0.035 * i, 0, Ease.InQuad))
                .While(0.15, 0.75, hula => hula.Drift(part, 24, 2, -0.2 * i).Sway(part, 12, 2, -0.2 * i))));

    /// <summary>
    /// Three clips that join without a jump: "curl" ends with the limbs at scale 0 and the ball at
    /// 20, "roll" holds that pose, and "stand" starts from it. The roll lasts 5.97 / 3.6 = 1.66 s,
    /// the time in which the bun covers its own girth at RollSpeed, so one turn of the ball does
    /// not slip.
    /// </summary>
    public static readonly RigSource Bun = new RigSource("bun")
        .Loop("walk", 0.5, m => m.Waddle(8).Sway("arm arm-far", 16).Lag("feeler"))
        .Once("curl", 0.6, m => m.Hop("body", 40).Swap("eyes", "happy").Y("ball", (0.4, 0), (0.7, 20), (1, 20))
            .Scale("leg* arm* feeler", (0.25, 1.1), (0.55, 0), (1, 0)))
        .Once("roll", BunGirth / RollSpeed, m => m.Cut().Laugh(0, 1).Move("ball", 0, 20).Scale("leg* arm* feeler", 0).Spin("ball")
            .Bounce("body", 7, 3).Emit("puff-*", -90, -20))
        .Once("stand", 0.9, m => m.Cut().Hop("body", 50).Laugh(0).Y("ball", (0, 20), (0.3, 20), (0.45, 0)).Cheer(0.35)
            .Scale("leg* arm* feeler", (0, 0), (0.25, 0), (0.5, 1, Ease.OutBack)));

    /// <summary>
    /// Skin A has no recolouring and shows the colours as drawn; B, C and D swap the same four. The
    /// smoke that closes "twirl" is still there when "show_off" opens, and so covers the join
    /// between the two.
    /// </summary>
    public static readonly RigSource LizardGirl = new RigSource("lizard-girl").Skins("A", "B", "C", "D")
        .Skin("B", "#3CC49C>#FFD04F #279C80>#E8A23C #C8F7DC>#FFF4DC #7053C4>#2F9F96")
        .Skin("C", "#3CC49C>#FF9A7A #279C80>#E0765A #C8F7DC>#FFE6DC #7053C4>#2F9F96")
        .Skin("D", "#3CC49C>#C08CF0 #279C80>#9060D0 #C8F7DC>#F2E2FF #7053C4>#3F84D0")
        .Loop("walk", 0.8, m => m.Walk(1).Sway("tail", 9).Sway("dress", 4, 1, 0.2).Lag("bow"))
        .Once("twirl", 1, m => m.Laugh(0, 1).Cheer().Bounce("body", 26).Repeat(3, spin => spin.ScaleX("body", (0.5, -1)))
            .PopIn("smoke", 0.7, 1))
        .Once("show_off", 1.4, m => m.Cut().PopOut("smoke", 0, 0.2).Burst("star-*", 130, 0.05, 0.7).Hop("body", 30, 0.15, 0.65)
            .Laugh(0.3).Cheer(0.15, 0.95).Sway("tail", 18, 3).Pulse("dress", 0.1, 2));

    /// <summary>
    /// Each keeps to a beat of its own, so that they never form a heap: the beats of the back lane lie between those of the front
    /// one, the middle one where the terrace is low, so that nobody hides a house there; the front ones leave the hatch free, so
    /// that nobody stands in front of the rocket as it climbs, and the left corner to the boulder. The boy crosses the right half
    /// of the hatch, where his feet keep it shut, and the bun rolls in the gap before its left half; neither comes under the
    /// balloon, whose head would sit on theirs. A 4:3 page spreads the lanes further apart.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        .. Between(-Edge, Edge, Layers.Edges),
        .. Between(-14.4, -12.4, Layers.BackBeats), .. Between(-2.6, 0.6, Layers.BackBeats), .. Between(13.2, 17.2, Layers.BackBeats),
        .. Between(-11.8, -9.2, Layers.FrontBeats), .. Between(-7.9, -4.7, Layers.FrontBeats), .. Between(11.6, 14.4, Layers.FrontBeats),
        .. Between(4, 12.4, Layers.HatchFence), .. Between(-4.4, -0.4, Layers.BunBeats),
        Walker<StripedAlienController>("Striped", Striped, 0.9, "unstack", Sounds.Unstack)
            .At(-12.9, BackFeet, Depths.BackLane).OnLayer(Layers.BackLane),
        Walker<EyeglassAlienController>("Eyeglass", Eyeglass, 0.7, "peer", Sounds.Peer)
            .At(-1, BackFeet, Depths.BackLane).OnLayer(Layers.BackLane),
        Walker<BalloonAlienController>("Balloon", Balloon, 0.6, "inflate", Sounds.Inflate)
            .At(15, BackFeet, Depths.BackLane).OnLayer(Layers.BackLane),
        Walker<BoyAlienController>("Boy", Boy, 1.2, "jet", Sounds.JetPack)
            .At(7.3, -7.9, Depths.HatchLane).OnLayer(Layers.HatchLane),
        Walker("LizardGirl", LizardGirl, 1, "twirl", Sounds.Twirl, new LizardGirlAlienController
        {
            colorChangedAnimationName = "show_off",
            lizardGirlColors = [.. Enum.GetValues<LizardGirlAlienController.LizardGirlColor>()],
        }).At(-11, -9.4, Depths.FrontLane).OnTallScreens(0, FrontDrop).OnLayer(Layers.FrontLane),
        Walker<OctopusAlienController>("Octopus", Octopus, 0.75, "juggle", Sounds.Juggle)
            .At(-6.3, -9.4, Depths.FrontLane).OnTallScreens(0, FrontDrop).OnLayer(Layers.FrontLane),
        Walker<FrogAlienController>("Frog", Frog, 1.1, "snap", Sounds.Snap)
            .At(13, -9.4, Depths.FrontLane).OnTallScreens(0, FrontDrop).OnLayer(Layers.FrontLane),
        Walker("Bun", Bun, BunSpeed, "", null, new BunAlienController
        {
            curlAudioClip = Sounds.Curl,
            rollAudioClip = Sounds.Roll,
            standAudioClip = Sounds.Stand,
            rollingVelocity = Point(RollSpeed, 0),
            walkingVelocity = Point(BunSpeed, 0),
        }).At(-2.4, -9.6, Depths.FrontLane - 1).OnTallScreens(0, BunDrop).OnLayer(Layers.Roamer),
    ];

    /// <summary>
    /// The inner faces of the two strips stand exactly at left and right, and the width goes
    /// outwards: Between(-14.4, -12.4) fills -14.9 to -14.4 and -12.4 to -11.9. Pairs share their
    /// object names, so position and layer alone tell them apart. Leave more than a marker's width
    /// on each side between neighbouring beats.
    /// </summary>
    private static SceneObject[] Between(double left, double right, int layer) =>
    [
        Trigger("EdgeLeft", Area(left - MarkerWidth, -14, left, 0)).OnLayer(layer),
        Trigger("EdgeRight", Area(right, -14, right + MarkerWidth, 0)).OnLayer(layer),
    ];

    /// <summary>
    /// Serves both clips, so the balloon keeps tiptoeing through its trick: times is 1 for the 1.6
    /// s walk and 2 for the 2.6 s trick, which keeps the pace alike, at 0.8 and 0.65 s a step
    /// cycle.
    /// </summary>
    private static Motion Tiptoe(Motion m, int times) =>
        m.Walk(0.6, 2 * times, bounce: 1).Bob("body", 3, times).Sway("head", 7, times).Lag("feeler");

    /// <summary>
    /// For aliens with no settings of their own; the lizard girl and the bun pass a controller they
    /// have filled in.
    /// </summary>
    private static SceneObject Walker<T>(string name, RigSource rig, double speed, string trick, Sound voice)
        where T : AlienBase, new() => Walker(name, rig, speed, trick, voice, new T());

    // Its feet are solid, which is what keeps the hatch shut under them.
    private static SceneObject Walker(string name, RigSource rig, double speed, string trick, Sound? voice, AlienBase alien)
    {
        (alien.velocity, alien.waitAnimationName, alien.tapAnimationName) = (Point(speed, 0), "walk", trick);
        // The bun has no tap sound, so null must stay null and not go through the conversion. This
        // method writes velocity, both clip names and this clip after the controller was built, so
        // values for them in a caller's initialiser would be lost.
        alien.tapAudioClip = voice == null ? null : (AudioClip)voice;
        // The top of the tap area comes from the drawn body, so it follows when the art grows
        // taller; the sides are fixed.
        return Actor(name, rig).Scaled(Size).Tappable(Area(-1.1, -0.1, 1.1, rig.BoundsOf("body").Top))
            .With(Body.Floating(), new CircleCollider { Radius = 0.3f }, alien.Blipping());
    }
}
