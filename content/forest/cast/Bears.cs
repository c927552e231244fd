/*
 * Draws mother and cub as one rig and one role, so they walk, sing and fall together. For narrows
 * a motion to the cub's parts, which lets Sing and Topple serve both.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>A mother bear and her cub, out for a walk. She sings a line, and the cub sings it back.</summary>
public static class Bears
{
    /// <summary>
    /// Drives both the steps and the travel, so the two change together.
    /// </summary>
    private const double Speed = 0.8;
    private const string Cub = "*-cub";

    /// <summary>
    /// The cub joins in at 0.43, before the mother stops at 0.5, so the lines overlap by about 0.2
    /// s.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("bears")
        .Loop("walk", 1.4, m => m.Walk(Speed).For(Cub, cub => cub.Walk(Speed, 2)))
        .Once("sing", 2.8, m => m
            .While(0, 0.5, Sing).For(Cub, cub => cub.While(0.43, 1, Sing).Hop("body", 36, 0.43, 1, 3))
            .Mirror("head", 0.47, 0.95).While(0.45, 1, listen => listen.Turn("head", -8).Sway("body", 4, 2))
            .Emit("note-*", 30, -90, 0.02, 0.48)
            .While(0.5, 1, echo => echo.Move("note-*", -150, 70).Emit("note-*", -10, -90)))
        .Once("fall", Antics.FallSeconds, m => m.Topple(4).For(Cub, cub => cub.Topple(2).X("body shadow", Antics.Lying(-55)))
            .Dust(0.07, 0.35));

    public static readonly Role Role = Ground.InLane(Ground.BearLane, "Bears", Rig, Ground.Pace(Speed).Leftwards())
        .Reacting(TapController.Pause, "sing", Sounds.Duet)
        .With(new FallAnimation { waitAnimationName = "walk" });

    private static void Sing(Motion m) => m.Talk(3).Swap("eyes", "happy").Sway("body", 5, 1.5).Turn("head", -8)
        .Turn("arm", 75).Turn("arm-far", -75).Sway("arm arm-far", 14, 3);
}
