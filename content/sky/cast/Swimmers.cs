/*
 * Builds the flying fish and the whale as rigs whose clips all play once, and wraps each in a role
 * with its controller. The clips move the body bone up from below the water and, at the end of a
 * visit, down again.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>Those who come up from behind the waves at a tap on the sea.</summary>
public static class Swimmers
{
    /// <summary>
    /// Heights of the fish's body, where positive is down. "jump" ends at Aloft and "fly" stays
    /// there, so both must use the same value, as they must the tilt of -12.
    /// </summary>
    private const double Under = 70, Aloft = -130;

    public static readonly RigSource FishRig = new RigSource("flying-fish")
        .Once("jump", 0.7, m => m.Cut().Y("body", (0, Under), (1, Aloft, Ease.OutQuad)).Turn("body", (0, -80), (1, -12))
            .Scale("wing", (0, 0.4), (0.5, 0.4), (1, 1, Ease.OutBack)).Sway("tail", 22, 3).Burst("drop-*", 90))
        .Once("fly", 3.8, m => m.Move("body", 0, Aloft).Turn("body", -12).Flap(30, 14).Sway("tail", 14, 10).Laugh(0.1, 1))
        .Once("break", 1.6, m => m.Cut().Y("body", (0, Under), (0.35, Aloft, Ease.OutQuad), (0.75, 130, Ease.InQuad), (1, 130))
            .X("body", (0, -70), (0.7, 0, Ease.Linear)).Turn("body", (0, -70), (0.7, 440), (1, 440)).Sway("wing tail", 30, 7).Laugh(0.2)
            .Burst("drop-*", 110, 0.64));

    /// <summary>
    /// The spout shows from 0.25 to 0.76, about 1.15 s to 3.5 s, inside the time the whale is up:
    /// it has risen by 0.16 and sinks from 0.78.
    /// </summary>
    public static readonly RigSource WhaleRig = new RigSource("whale")
        .Once("blow", 4.6, m => m.Cut().Y("body", (0, 130), (0.16, -22, Ease.OutBack), (0.78, -12), (1, 240, Ease.InQuad))
            .Turn("body", (0, -14), (0.2, 0), (0.78, 0), (1, 16)).Squash("body", (0.2, 1), (0.24, 0.9), (0.29, 1.06), (0.35, 1))
            .Sway("tail", 12, 4).Sway("fin", 22, 5).Laugh(0.25, 0.72).Appear("spout", 0.25, 0.76).Pulse("spout", 0.06, 10)
            .Burst("drop-*", 190, 0.02, 0.25).Burst("spark-*", 130, 0.3, 0.7));

    public static readonly Role FlyingFish = new Role(Actor("FlyingFish", FishRig, "").At(0, 0, Depths.Fish).Scaled(0.9))
        .With(Body.Floating(), new FlyingFishController { animationNames = ["jump", "jump", "break"] });

    public static readonly Role Whale = new Role(Actor("Whale", WhaleRig).At(0, 0, Depths.Whale)).AtMost(2).With(new WhaleController());
}
