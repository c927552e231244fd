/*
 * Animates the lizard and the snake and sets each roaming on its own level, with a controller for
 * its special act. The controllers share no state, and each rig belongs to one animal.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The lizard, who changes colour, and the snake, who sticks out its tongue.</summary>
public static class Reptiles
{
    /// <summary>
    /// Each pair replaces the tone before the sign with the one after it. Coral and Blue list the
    /// same four source tones, so a tone changed in the drawing must change in both.
    /// </summary>
    private const string Coral = "#45B5A2>#F0785A #3AA394>#E0664C #2F8C84>#C4503E #F2913C>#7C62B4";
    private const string Blue = "#45B5A2>#6A8CE0 #3AA394>#5A7AD0 #2F8C84>#4862B0 #F2913C>#F58FA8";

    /// <summary>
    /// "after" starts the body at 0.72, where "before" leaves it, so that it does not jump between
    /// the clips. The leap peaks at 0.25 and lands at 0.5, just when the legs fold back.
    /// </summary>
    public static readonly RigSource Lizard = new RigSource("lizard")
        .Skins("A-1", "B-1", "C-1").Skin("B-1", Coral).Skin("C-1", Blue)
        .Loop("walk", 0.6, m => m.Trot(Walkers.Pace))
        .Once("before", 0.6, m => m.Swap("eyes", "asleep").Drift("body", 3, 6).Squash("body", (0.2, 0.85), (1, 0.72))
            .Turn("tail", (1, 35)).Turn("head", (1, 12)))
        .Once("after", 1.2, m => m.Laugh().Burst("star-*", 100, 0, 0.8)
            .Squash("body", (0, 0.72), (0.12, 1.2), (0.45, 1), (0.55, 0.85), (0.7, 1))
            .Y("body", (0.25, -44, Ease.OutQuad), (0.5, 0, Ease.InQuad)).Wobble("tail", 30).Turn("head", (0.2, -18), (0.7, -12))
            .While(0, 0.5, leap => leap.Turn("leg-front*", -50).Turn("leg-back*", 50)));

    public static readonly RigSource Snake = new RigSource("snake")
        .Loop("crowl", 0.9, m => m.Breathe("coil-1", 0.22).Breathe("coil-2", -0.22).Sway("neck", 7).Sway("head", -7).Sway("tail", 14))
        .Once("tongue", 1.8, m => m.Swap("eyes", "happy", 0.05, 0.9).Swap("mouth", "open", 0.05, 0.9).Emit("heart-*", -20, -40, 0.3)
            .Turn("neck", (0.1, -24), (0.25, 14, Ease.OutBack), (0.8, 8)).Scale("head", (0.2, 1.2), (0.8, 1.2))
            .Turn("head", (0.25, -16), (0.8, -12))
            .During(0.04, 0.9, flicks => flicks.Repeat(3, flick => flick.Appear("tongue").Sway("tongue", 16, 3)))
            .Wobble("tail", 30, 7));

    /// <summary>
    /// The snake's waiting animation is its crawling loop, and the name must match the rig's
    /// spelling, "crowl".
    /// </summary>
    public static SceneObject[] OnPage() =>
    [
        Walkers.Crawler("Lizard", Lizard).OnLevel(3, 3.6, Tunnels.Gallery)
            .With(new WalkController { velocityLimit = 1.2f }.Roaming(), new LizardController()),
        Walkers.Crawler("Snake", Snake).OnLevel(1, -7.6, Tunnels.Surface)
            .With(new WalkController { waitAnimationName = "crowl", velocityLimit = 0.65f }.Roaming(), new SnakeController()),
    ];
}
