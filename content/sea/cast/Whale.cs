using Vanelda.Sea;

namespace Vanelda.Content.Sea;

/// <summary>The whale, who comes to see what all the fish are about.</summary>
public static class Whale
{
    public static readonly RigSource Rig = new RigSource("whale")
        .Loop("swim", 3.6, m => m.Swim(1, 18))
        .Loop("spout", 2.6, m => m.Swim(2, 22).Laugh(0.1).Squash("body", (0.08, 0.93), (0.18, 1.05), (0.3, 1))
            .Appear("spout", 0.1, 0.95).Pulse("spout", 0.06, 6).Sway("spout", 4, 3)
            .During(0.18, 0.98, rain => rain.Repeat(2, r => r.Burst("drop-*", 150)
                .Y("drop-*", (0.3, -20), (0.98, 90, Ease.InQuad)))));

    // It comes in from beyond the right edge, and what swims out at one side comes back in at the other. So big a guest swims
    // behind the fish, so as not to hide them.
    public static readonly Role Role = new Role(Actor("Whale", Rig).At(0, 0, Depths.Whale).Scaled(0.85).Tappable("body"))
        .Moving(Moves.Wander(1.4, bottom: -2.2, top: 1).Leftwards())
        .Reacting("", "").Entering(Sounds.WhaleSong).With(new WhaleController());
}
