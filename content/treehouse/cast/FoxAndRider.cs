/*
 * Puts the fox and its rider on the path and gives them clips that fit together once he is
 * mounted. OnPage builds a controller for each and links them both ways, then places the two
 * between a left and a right edge marker. The clips come in pairs of equal length: "ride" with
 * "ride", "run" with "run-fox", and "jump" with "jump-fox". Astride supplies the seated pose for
 * the rider's two mounted clips.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The fox and its rider, on the path in front of the tree.</summary>
public static class FoxAndRider
{
    public const string Rider = "Rider";

    // The two keep time: the rider's movements are the fox's, enlarged by as much as he is shrunk.
    private const double RiderScale = 0.52, Saddle = 110, Bound = 10, Leap = 80, Path = 472;
    /// <summary>
    /// Strides in one idle loop. The body bounces twice per stride, 8 times in all, and the cape
    /// sways 4 / 2 = 2 times; the division is in whole numbers, so an odd value would round down.
    /// </summary>
    private const int Eager = 4;
    /// <summary>
    /// Each length serves a clip of the fox's and its partner of the rider's. Giving one of a pair
    /// its own number would let them drift apart.
    /// </summary>
    private const double MountSeconds = 1, BoundSeconds = 0.55, LeapSeconds = 1.1;

    /// <summary>
    /// Bound and Leap are heights at the fox's full size. For the jump the rider hops 80 / 0.52 +
    /// 16, about 170 in his own measure, which shrinks to about 88 on the page: he rises with the
    /// fox and some 8 above it.
    /// </summary>
    public static readonly RigSource Fox = new RigSource("fox")
        .Loop("idle", 3.2, m => m.Breathe(times: 2).Sway("tail", 9, 2).Sway("head", 4)
            .During(0.6, 0.75, flick => flick.Wobble("ear", 20, 2)))
        .Once("look", 1.4, m => m.Turn("head", (0.1, 18), (0.3, 14), (0.45, 0), (0.8, 14)).Mirror("head", 0.32, 0.62).Talk(2, 0, 0.3)
            .Squash("body", (0.1, 1.1), (0.8, 1.06)).Sway("tail", 18, 4).Lag("ear ear-far"))
        .Loop("walk", 0.7, m => m.Trot(-1.1).Lag("ear ear-far"))
        .Once("ride", MountSeconds, m => m.Squash("body", (0.25, 0.8), (0.65, 0.8), (0.8, 1.05)).Laugh(0.3, 1).Sway("tail", 20, 4)
            .Emit("heart-*", -10, -50, 0.2))
        .Loop("run", BoundSeconds, m => m.Gallop(-32, height: Bound).Lag("ear ear-far"))
        .Once("jump", LeapSeconds, m => m.Hop("body", Leap).Laugh().Turn("body", (0.3, 12), (0.7, -10))
            .While(0.15, 0.85, fly => fly.Turn("leg-front leg-front-far", 60).Turn("leg-back leg-back-far", -60))
            .Lag("tail ear ear-far"));

    /// <summary>He marks time while he waits for the fox and steps out to meet it on the same loop, his only one before he is up.</summary>
    public static readonly RigSource RiderRig = Folk.Rig("rider")
        .Loop("idle", Eager * Folk.StrideSeconds, m => m.Step("leg", -28, Eager).Step("leg-far", -28, Eager, 0.5)
            .Bounce("body", 4, 2 * Eager, 0.5).Sway("cape", 8, Eager / 2).Sway("head", 5, 2)
            .While(0.4, 0.8, call => call.Turn("arm-far", 110).Sway("arm-far", 20, 3)).Sway("arm", 18, Eager))
        .Once("ride", MountSeconds, m => m.Y("figure", (0.1, 0), (0.5, -Saddle - 70, Ease.OutQuad), (0.8, -Saddle + 20),
            (1, -Saddle)).Laugh()
            .While(0.1, 0.9, vault => vault.Cheer()).Turn("leg leg-far", (0.7, 30), (1, 30)).Alpha("shadow", (0.3, 0), (1, 0)))
        .Loop("run-fox", BoundSeconds, m => Astride(m).Bounce("figure", Bound / RiderScale, 1, 0.25).Turn("arm arm-far", 60)
            .Sway("body", 5).Sway("cape hat", 10, 1, -0.2))
        .Once("jump-fox", LeapSeconds, m => Astride(m).Hop("figure", Leap / RiderScale + 16)
            .While(0.1, 0.9, up => up.Cheer().Turn("cape", -30)).Laugh().PopHat(0.3, 0.9));

    public static IEnumerable<SceneObject> OnPage()
    {
        var fox = new FoxController
        {
            force = -24,
            lookAudioClip = Sounds.Yip,
            jumpAudioClip = Sounds.Leap,
            rideAudioClip = Sounds.Mount
        }.Sounding();
        var rider = new KobitoFoxController { foxController = fox }.Sounding();
        // Each controller needs the other, so this half of the link can be made only once both
        // exist.
        fox.kobitoFoxController = rider;
        return
        [
            Actor("Fox", Fox).At(Page.Spot(265, Path), Depths.Fox).Gliding(fox, out _, radius: 1.7f).LightFooted(),
            Actor(Rider, RiderRig).At(Page.Spot(-215, Path), Depths.Fox).Scaled(RiderScale).FacingRight()
                .Gliding(rider, out rider.circleCollider2D),
            Streets.Marker(Walker.LeftEdge, -335, Path, Layers.Stretch),
            Streets.Marker(Walker.RightEdge, 620, Path, Layers.Stretch),
        ];
    }

    /// <summary>
    /// The height is the one at which the rider's "ride" clip ends, so he does not drop or rise
    /// when the run begins. The shadow is hidden here because "ride" has already faded it out.
    /// </summary>
    private static Motion Astride(Motion m) => m.Move("figure", 8, -Saddle).Turn("leg", 24).Move("leg", -6, 12).Hide("shadow leg-far");
}
