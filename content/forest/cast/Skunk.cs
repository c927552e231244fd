/*
 * Defines the skunk's clips and a rightward walker that alternates "walk" with "sniff" and pauses
 * for "spray" when tapped.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The skunk, who lifts her tail at a tap and knocks the whole clearing over.</summary>
public static class Skunk
{
    /// <summary>
    /// Feeds both the trot and the pace, so that the steps keep matching the ground covered.
    /// </summary>
    private const double Speed = 1.1;

    /// <summary>
    /// Each stink cloud goes 75 further left and starts 0.025 later than the one before, at one of
    /// three heights: i = 0, 1, 2 give x -130, -205, -280 and y -25, -90, -155. Ends grow by 0.04,
    /// so an i above 6 would pass the clip's end.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("skunk")
        .Loop("walk", 3, m => m.Trot(Speed, 5, 2).Lag("ear*"))
        .Loop("sniff", 2.4, m => m.Breathe().Sway("tail", 8).FlickEars()
            .While(0.1, 0.85, sniff => sniff.Turn("head", 22).Turn("body", 5).Bob("head", 2, 6).Swap("eyes", "happy")))
        .Once("spray", 3.2, m => m
            .While(0, 0.5, aim => aim.Turn("body", 16).Move("body", 0, -8).Turn("leg-front*", -16).Turn("tail", 14)
                .Sway("tail", 7, 8))
            .Squash("body", (0.1, 0.82), (0.14, 1.12), (0.2, 1)).Swap("eyes", "happy", 0.02, 0.3)
            .Each("stink-*", (cloud, bone, i) => cloud
                .Emit(bone, -130 - 75 * i, -25 - 65 * (i % 3), 0.1 + 0.025 * i, 0.75 + 0.04 * i)
                .Scale(bone, (0.15, 1), (0.8, 1.7)))
            .Mirror("head", 0.52, 0.93).While(0.5, 0.95, oops => oops.Laugh(0, 1).Bounce("body", 5, 5).Sway("tail", 10, 2)));

    public static readonly Role Role = Ground.Walker("Skunk", Rig, Ground.Pace(Speed).StopAndGo("walk", "sniff").Rightwards())
        .Reacting(TapController.Pause, "spray", Sounds.Toot)
        .With(new SkunkController());
}
