using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The fawn, who trots after the deer, or skips about when he is away.</summary>
public static class Fawn
{
    private const double Speed = 1.5;

    public static readonly RigSource Rig = new RigSource("fawn")
        .Loop("walk", 2.4, m => m.Trot(Speed, 4).Lag("ear ear-far"))
        .Loop("around", 5, m => m.Breathe(times: 2).FlickEars().Sway("tail", 16, 8)
            .Turn("head", (0.1, -12), (0.25, -12), (0.38, 4), (0.48, -10), (0.62, -10), (0.72, 4), (0.85, 14))
            .Mirror("head", 0.38, 0.72))
        .Once("jump", 1.8, m => m.Hop("body", 70, times: 3).Laugh().Sway("body", 9, 3).Sway("tail", 25, 9)
            .Repeat(3, leap => leap.Turn("leg-front*", (0.2, 0), (0.48, -50), (0.78, 0))
                .Turn("leg-back*", (0.2, 0), (0.48, 50), (0.78, 0)))
            .Lag("ear ear-far"))
        .Once("closer", 3.9, m => m.While(0, 1, run => run.Gallop(32, 9, 16))
            .Talk(2, 0, 0.2).Swap("eyes", "happy", 0.7).Emit("heart-*", 10, -80, 0.05, 0.5).Emit("heart-*", 10, -80, 0.55)
            .Lag("ear ear-far"))
        .Once("fall", Antics.FallSeconds, m => m.Flop(40).Dust(0.07, 0.35));

    // It takes its depth from the deer. A negative reach turns it back while it is still wholly on the page.
    public static readonly Role Role = new Role(Actor("Bambi", Rig).At(0, 0, Depths.Ground).Tappable())
        .Moving(Ground.Pace(Speed).StopAndGo("walk", "around").Rightwards().TurningBack().Reaching(-0.5))
        .Reacting("", "", Sounds.Bleat)
        .With(new BambiController());
}
