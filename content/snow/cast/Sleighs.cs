/*
 * Builds the sledging hill from one rig that three riders share by skin. `OnPage` lays out a
 * tappable hill, whose controller receives three sled templates, together with one bear sled
 * already in place and a penguin that only waits and waves. Sleds have no gravity, so the `Push`
 * zones under "Slope" drive them left and down until they come to the trigger near the foot. The
 * clips in `Rig` are tied by name to the strings set in `Sleigh`.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The sledging hill, the forces on its slope, and the penguin, bear cub and fox who ride down it.</summary>
public static class Sleighs
{
    /// <summary>How far the sled trails behind its rider, in pixels.</summary>
    private const double Tow = 78;
    /// <summary>
    /// Height of the body while riding; negative is up. "stand" begins its leap from this same
    /// value, so it takes over from `Seated` without a jerk.
    /// </summary>
    private const double Seat = -8;

    /// <summary>
    /// Clips are built to join end to start. "setup" slides the sled linearly from 0 to 78, where
    /// `Towing` then holds it for "walk", and it lasts as long as the controller's own `setupTime`.
    /// "turn" finishes with the team at scale -1, which "back" keeps up with `Mirror`.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("sleigh").Skins("penguin", "bear", "fox")
        .Skin("bear", "#343A70>#96633F #E58A2E>#85583F #F5A03A>#A06C46 #32A091>#4F8FD0 #27897E>#3C76B0")
        .Skin("fox", "#343A70>#C9622F #E58A2E>#54393C #F5A03A>#6A4848 #32A091>#9670CC #27897E>#7856AE")
        .Once("fade-in", 0.35, m => Seated(m).Cut().PopIn("team", 0, 1).Turn("team", -14))
        .Loop("slide", 0.6, m => Seated(m).Turn("team", -14).Sway("team", 3).Laugh(0, 1).Turn("arm", -130).Turn("arm-far", 85)
            .Sway("arm arm-far", 14).Sway("scarf", 16, 2).Emit("puff-*", 60, -34))
        .Once("stand", 0.9, m => m.Y("body", (0, Seat), (0.45, -56, Ease.OutQuad), (0.8, 0, Ease.InQuad)).Laugh()
            .Turn("leg leg-far", (0, 75), (0.5, 0)).Turn("arm", (0.3, -140), (0.7, -140)).Spray("puff-*", 60, 0, 0.7))
        .Once("setup", SleighController.setupTime, m => m.Walk(-0.6, 4).X("sled", (0, 0), (1, Tow, Ease.Linear)).Show("rope", 0.85))
        .Loop("walk", 0.6, m => Towing(m).Walk(-1.2).Sway("scarf", 8))
        .Once("turn", 0.6, m => Towing(m).Hop("body", 26).ScaleX("team", (0.2, 1), (0.8, -1), (1, -1)))
        .Loop("back", 0.36, m => Towing(m).Mirror("team").Walk(-3, 1, 7).Turn("body", -8).Sway("scarf", 14).Swap("eyes", "happy"))
        .Loop("ready", 2.4, m => Seated(m).Turn("team", -14).Sway("arm arm-far", 10).Sway("scarf", 10, 2))
        .Once("wave", 1.2, m => Seated(m).Turn("team", -14).Laugh().Turn("arm", (0.15, -150), (0.85, -150))
            .While(0.15, 0.85, hello => hello.Sway("arm", 22, 3)).Hop("body", 24, 0.2, 0.6));

    /// <summary>The hill's face, a little within its outline.</summary>
    private static readonly Vector2[] Face =
        [new(3, 1.3f), new(18, 1.8f), new(18, 6.8f), new(13, 7.6f), new(9, 6.8f), new(5.5f, 4.7f), new(4, 3)];

    /// <summary>
    /// The bear on the slope is a second object, built with the same turning point as the bear
    /// template, so change both together. It starts at x 15.6, inside "Shoulder" (7 to 19), then
    /// passes "Steep" and "RunOut", with gaps of 0.4 between the zones.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        new SceneObject("Hill", new PolygonCollider { Points = Face, IsTrigger = true }, new TapGesture())
            .At(0, 0, Depths.Hill).Tagged(Constants.TagName.DrawObject).With(new MountainSleighController
            {
                sleighTemplates = [Sleigh("penguin", -1.4, 1.9), Sleigh("bear", -2.2, 1.65), Sleigh("fox", -1.9, 1.35)],
                positionZ = Depths.Sleighs,
            }),
        Sleigh("bear", -2.2, 1.65).At(15.6, 6.3, Depths.Sleighs),

        // The penguin waits at the top with its sled for its turn, so that the hill is never left empty.
        Actor("Sledder", Rig, starts: "ready").Wearing("penguin").Scaled(0.8).At(11.2, 5.5, Depths.Sleighs)
            .Tappable(Area(-1.2, 0, 1.2, 2.4)).Answering("wave", Sounds.Stand),
        Group("Slope",
            new SceneObject("Foot", new EdgeCollider { Points = [new(-4, 0.7f), new(3, 0.8f), new(19, 1.4f)], Friction = 0 }),
            Push("Shoulder", 7, 19, new(-1, -0.5f)),
            Push("Steep", 2.4, 6.6, new(-0.9f, -0.85f)),
            Push("RunOut", -1, 2, new(-0.3f, -0.5f)),

            // A rider gets off on coming out of this, in plain view.
            Trigger(Edges.Left, Area(1.1, -1, 2.4, 9))).OnLayer(Layers.Slope),
    ];

    /// <summary>
    /// `direction` is a vector, although it goes into `forceAngle`. The slant grows downhill: (-1,
    /// -0.5) points about 27 degrees below level, (-0.9, -0.85) about 43 and (-0.3, -0.5) about 59.
    /// </summary>
    private static SceneObject Push(string name, double left, double right, Vector2 direction) =>
        Trigger(name, Area(left, 0, right, 9)).With(new MountainSleighEffector { forceMagnitude = 7, forceAngle = direction });

    /// <summary>
    /// Makes a new object at each call, so templates and placed sleds share no body or collider.
    /// The circle's centre is as high as its radius, 0.3, which puts its lowest point on the
    /// actor's origin. `turnY` also goes into the depth: the penguin's 1.9 gives a waking depth
    /// 0.55 greater than the fox's 1.35.
    /// </summary>
    private static SceneObject Sleigh(string rider, double turnX, double turnY) =>
        Actor($"Sleigh-{rider}", Rig).Wearing(rider).Scaled(0.9)
        .OnLayer(Layers.Sleighs).With(
            new Body { GravityScale = 0, Drag = 1.4f, FreezeRotation = true },
            new CircleCollider { Radius = 0.3f, Offset = new(0, 0.3f), Friction = 0 },
            new SleighController
            {
                fadeInAnimationName = "fade-in",
                slideAnimationName = "slide",
                standAnimationName = "stand",
                setupAnimationName = "setup",
                walkAnimationName = "walk",
                turnAnimationName = "turn",
                backAnimationName = "back",
                slideDownAudioClip = Sounds.Slide,
                standAudioClip = Sounds.Stand,
                backAudioClip = Sounds.Back,
                minMass = 0.9f,
                maxMass = 1.3f,

                // The way counts the change of depth, which is most of it.
                wakingPosition = Point(turnX, turnY, Depths.BehindHill + turnY),
                wakingVelocity = 13,
            });

    /// <summary>
    /// Base pose for the riding clips, which add their own tilt and swing on top. "stand" starts
    /// from its leg angle of 75 as well as its height.
    /// </summary>
    private static Motion Seated(Motion m) => m.Move("body", 4, Seat).Turn("leg leg-far", 75).Turn("body", 6);

    /// <summary>
    /// Base pose once the sled is unloaded and roped. "setup" can't use it, because there the sled
    /// is still on its way to `Tow`.
    /// </summary>
    private static Motion Towing(Motion m) => m.Move("sled", Tow, 0).Show("rope");
}
