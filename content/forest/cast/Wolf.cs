/*
 * Defines the wolf's clips and puts him in his own lane, walking left, with a tap pausing him for
 * "howl".
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The friendly wolf, drawn to the clearing by its first flowers. He sits back and howls a tune.</summary>
public static class Wolf
{
    private const double Speed = 1.7;

    /// <summary>
    /// While he sits, the front legs turn 17 against the body's -17, which keeps them upright as he
    /// leans back. The head dips to 12 before it is thrown to -38.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("wolf")
        .Loop("walk", 0.8, m => m.Trot(Speed).Lag("ear ear-far"))
        .Once("howl", 2.2, m => m
            .Turn("head", (0.1, 12), (0.25, -38, Ease.OutBack), (0.85, -42))
            .Squash("body", (0.1, 0.92), (0.25, 1.05), (0.85, 1.03))
            .While(0.05, 0.95, sit => sit.Turn("body", -17).Move("body", 0, 9).Turn("leg-front*", 17).Turn("leg-back*", -38)
                .Sway("tail", 16, 5))
            .Laugh(0.18, 0.86).Emit("note-*", 30, -100, 0.2).Lag("ear ear-far"))
        .Once("fall", Antics.FallSeconds, m => m.Flop(40).Dust(0.07, 0.35));

    public static readonly Role Role = Ground.InLane(Ground.WolfLane, "Wolf", Rig, Ground.Pace(Speed).Leftwards())
        .Reacting(TapController.Pause, "howl", Sounds.Howl)
        .With(new FallAnimation { waitAnimationName = "walk" });
}
