/*
 * Places a swing on the page together with a marker far to its right, and gives the swing's
 * controller a template for the girl who runs off. While she rides she is only the "rider" part of
 * the swing's own rig; after the leap a separate walker with the Runner rig stands for her. The
 * two must meet at one spot, so the landing clip and the walker's starting position are both
 * worked out from the constants below.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The swing under the lowest bough, and the girl who leaps off it.</summary>
public static class Swing
{
    /// <summary>
    /// Page coordinates: the swing hangs at (655, 268), and she comes down 110 further on at (765,
    /// 452).
    /// </summary>
    private const double X = 655, Hook = 268, Ground = 452, Jump = 110;

    /// <summary>Past the edge of the widest screen, so that she is out of sight before she is gone.</summary>
    private const double Exit = 1130;

    /// <summary>She skips along slowly enough to be caught, and a tap sets her dashing.</summary>
    private const float Skip = 0.15f;
    private const double SkipSeconds = 1.1;
    /// <summary>
    /// Names the marker in OnPage and the collider that the runner looks for, so both must go on
    /// using this constant.
    /// </summary>
    private const string End = "RunnerEnd";

    /// <summary>
    /// In "landing" the rider ends at Ground - Hook - 154 = 452 - 268 - 154 = 30 below her place on
    /// the seat. Her sideways move is -Jump because the swing is turned to face right, which
    /// mirrors the rig; on the page it matches X + Jump. She lets go at 0.42, just before the ropes
    /// reach 42 degrees at 0.45.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("swing")
        .Loop("resting", 3.4, m => m.Sway("ropes", 2.5))
        .Loop("still-none", 1.2, m => m.Sway("ropes", 14).Sway("seat", 5, 1, -0.2))
        .Once("ride", 0.9, m => m.Seated().PopIn("rider", 0, 0.3).Y("rider", (0, -70), (0.4, 0, Ease.InQuad)).Laugh()
            .Burst("star-*", 90)
            .During(0.4, 1, land => land.Jiggle("ropes", -0.07, 2)))
        .Loop("still-kobito", 2, m => Swinging(m, 13, 1))
        .Once("pump", 2.2, m => m.Show("rider").Seated()
            .While(0, 1, high => high.Sway("ropes", 52, 2).Sway("leg leg-far", 36, 2, 0.15).Sway("plait hat", -16, 2, -0.15)).Laugh())
        .Once("landing", 1.7, m => m.Show("rider").Laugh().Turn("ropes", (0.2, -42), (0.45, 42), (0.68, -8), (0.85, 0))
            .Move("rider", (0.42, 0, 0), (0.66, -Jump, -64), (0.86, -Jump, Ground - Hook - 154), (1, -Jump, Ground - Hook - 154))
            .During(0.45, 0.82, flip => flip.Spin("rider", -1, Ease.InOutSine)).During(0.6, 0.8, land => land.GetUp(1))
            .While(0.5, 1, up => up.Cheer()).Squash("figure", (0.85, 1), (0.91, 0.8)));

    public static readonly RigSource Runner = Folk.Rig("runner")
        .Loop("walk", SkipSeconds, m => m.Stroll().SwingArms().Bounce("figure", 12, 2).Sway("plait", 14, 2)
            .Swap("eyes", "happy"))
        .Once("tap", 1.2, m => m.While(0, 1, run => run.Dash(4)).Laugh().Emit("puff-*", 70, -10));

    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Swing", Rig).At(Page.Spot(X, Hook), Depths.Houses).FacingRight().Tappable(Area(-1.5, -3.5, 1.5, 0))
            .With(new SwingController
            {
                swingMaxCount = 4,
                kobitoDefaultPosiotion = new(Page.Spot(X + Jump, Ground), (float)Depths.Ground),
                kobitoTemplate = RunningOff(),
                rideAudioClip = Sounds.HopOn,
                pumpAudioClip = Sounds.Higher,
                landingAudioClip = Sounds.Somersault,
            }.Sounding()),
        Streets.Marker(End, Exit, Ground, Layers.Stretch),
    ];

    private static SceneObject RunningOff()
    {
        // Kept in a local because Gliding hands back the collider through an out argument, which
        // is stored in this same controller's field.
        var runner = new KobitoSwingController
        {
            walk = true,
            waitAnimationName = "walk",
            endColliderName = End,
            limitedVelocity = Skip,
            walkLimitedVelocity = Skip,
        };
        return Actor("Runner", Runner).Scaled(0.56).FacingRight()
            .Gliding(runner.Sounding(Sounds.Scamper), out runner.circleCollider2D);
    }

    /// <summary>
    /// The legs trail the ropes by 0.15 of a swing, and the plait swings the opposite way by the
    /// same angle.
    /// </summary>
    private static Motion Swinging(Motion m, double degrees, int times) =>
        m.Show("rider").Seated().Sway("ropes", degrees, times).Sway("leg leg-far", degrees, times, 0.15)
            .Sway("plait", -degrees, times, -0.15);
}
