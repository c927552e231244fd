/*
 * Defines the stag's clips and the role that plays them. The role names the clips walk, listen and
 * rear, so a renamed clip has to be renamed there too. Rig stays above Role, whose initialiser
 * reads it.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The stag with blossom in his antlers. He rears up at a tap, and now and then makes way for the hedgehog.</summary>
public static class Deer
{
    private const double Speed = 1.1;

    /// <summary>
    /// In rear the forelegs paw from 0.14 to 0.78, and the dust starts at 0.78, about 1.4 s in, as
    /// they come down.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("deer")
        .Loop("walk", 4.8, m => m.Trot(Speed, 3).Lag("ear ear-far"))
        .Loop("listen", 3, m => m.Breathe().FlickEars().Turn("head", (0.2, -12), (0.45, -12), (0.65, 14), (0.85, 14))
            .Sway("tail", 12, 4))
        .Once("rear", 1.8, m => m
            .Turn("body", (0.1, 4), (0.3, -30, Ease.OutBack), (0.68, -26), (0.82, 3, Ease.InQuad))
            .Move("body", (0.1, 0, 5), (0.3, -14, -22), (0.68, -14, -20), (0.82, 0, 4))
            .Turn("leg-back leg-back-far", (0.1, -4), (0.3, 24), (0.68, 22), (0.82, 0))
            .While(0.14, 0.78, paw => paw.Turn("leg-front leg-front-far", -40).Sway("leg-front", 26, 3)
                .Sway("leg-front-far", -26, 3))
            .Laugh(0.1, 0.8).Emit("heart-*", 40, -70, 0.2, 0.95).Dust(0.78, 1).Lag("head ear ear-far tail"))
        .Once("fall", Antics.FallSeconds, m => m.Flop(68).Dust(0.07, 0.35));

    /// <summary>
    /// The same Speed paces the walk clip and the travel along the lane.
    /// </summary>
    public static readonly Role Role = Ground
        .InLane(Ground.DeerLane, "Deer", Rig, Ground.Pace(Speed).StopAndGo("walk", "listen").Rightwards())
        .Reacting(TapController.Pause, "rear", Sounds.Bugle)
        .With(new FallAnimation { waitAnimationName = "walk" }, Ground.GivingWayTo("Hedgehog", oneIn: 2));
}
