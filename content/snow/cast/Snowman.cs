/*
 * Describes a snowman with two bodies in one rig, `lump` for the ball and `body` for the walker,
 * and the clips that change one into the other. `Template` builds the actor and gives its
 * controller the clip names, the sounds and a list of actions for either form.
 */
using Vanelda.Snow;
using AnimationType = Vanelda.Snow.SnowmanController.AnimationType;

namespace Vanelda.Content.Snow;

/// <summary>The snowman: a ball with a face at first, and then a walker whose landing shakes the field.</summary>
public static class Snowman
{
    /// <summary>
    /// Negative, so the walk goes left.
    /// </summary>
    private const float Speed = -1.1f;
    /// <summary>
    /// Moment of touchdown as a share of the "jump" clip: 0.58 of 1.8 seconds is about 1.04
    /// seconds. The fall, the shadow, the puffs and the "landing" event all read it, so they move
    /// together.
    /// </summary>
    private const double Landing = 0.58;

    /// <summary>
    /// "metamorphose" swaps `lump` for `body` at 0.25 and "ball" swaps back at 0.45. In both,
    /// `body` is squashed to 0.66 at that moment, near the ball's shape, which hides the change.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("snowman")
        .Once("arrive", 0.8, m => AsBall(m).Cut().PopIn("lump", 0, 0.4).Hop("lump", 40).Burst("glint-*", 90))
        .Loop("still", 2.4, m => AsBall(m).Sway("ball", 7))
        .Once("roll", 1.5, m => AsBall(m).Spin("ball", -1, Ease.InOutSine).Bounce("lump", 12, 3).Emit("puff-*", 80, -20)
            .For("ball-*", face => face.Laugh()))
        .Once("metamorphose", 1.3, m => m.Show("lump", 0, 0.25).Squash("lump", (0.14, 0.7), (0.25, 1.3)).Show("body", 0.25)
            .Squash("body", (0, 0.66), (0.25, 0.66), (0.42, 1.18), (0.58, 0.93), (0.7, 1)).PopIn("arm arm-far", 0.4, 0.6)
            .Y("hat", (0.25, 0), (0.45, -60), (0.65, 0, Ease.InQuad)).While(0.6, 1, wave => wave.Sway("arm arm-far", 25, 2))
            .Laugh(0.4).Burst("glint-*", 120, 0.25).Spray("puff-*", 80, 0.2, 0.7))
        .Loop("walk", 0.9, m => m.Waddle().Sway("arm arm-far", 12).Lag("hat scarf"))
        .Once("jump", 1.8, m => m.Y("body", (0.14, 0), (0.38, -190, Ease.OutQuad), (Landing, 0, Ease.InCubic))
            .Squash("body", (0.12, 0.72), (0.2, 1.18), (0.38, 1), (0.56, 1.12), (0.62, 0.62), (0.76, 1.08), (0.88, 1))
            .Scale("shadow", (0.14, 1), (0.38, 0.55), (Landing, 1.2))
            .Turn("arm", (0.12, 30), (0.3, -55), (0.56, -55), (0.64, 25))
            .Turn("arm-far", (0.12, -30), (0.3, 55), (0.56, 55), (0.64, -25))
            .Y("hat", (0.4, 0), (0.62, -70), (0.76, 0)).Laugh().Spray("puff-*", 170, Landing, 1).Event("landing", Landing))
        .Once("ball", 0.9, m => m.Show("body", 0, 0.45).Squash("body", (0.15, 1.15), (0.45, 0.66), (1, 0.66)).Gasp()
            .Show("lump", 0.45).During(0.45, 1, land => land.Jiggle("lump", 0.25, 2)).Spray("puff-*", 80, 0.35, 1))
        .Alive(2.6, m => m.Breathe("lump", 0.03));

    /// <summary>
    /// Repeats in the lists act as weights: an even pick gives Metamorphose, or Jump when walking,
    /// three times in four. `landingEventName` must equal the name raised by the "jump" clip's
    /// `Event`.
    /// </summary>
    public static SceneObject Template() =>
        Actor("Snowman", Rig).OnField().Roaming(Area(-1.4, -0.2, 1.4, 3.6)).Run(new SnowmanController
        {
            currentVelocity = new(Speed, 0),
            animationTypesInBall = [.. Enumerable.Repeat(AnimationType.Metamorphose, 3), AnimationType.Roll],
            animationTypesInWalk = [.. Enumerable.Repeat(AnimationType.Jump, 3), AnimationType.Ball],
            stillAnimationName = "still",
            walkAnimationName = "walk",
            landingEventName = "landing",
            jumpAnimationName = "jump",
            jumpAudioClip = Sounds.SnowmanJump,
            metamorphoseAnimationName = "metamorphose",
            metamorphoseAudioClip = Sounds.Metamorphose,
            rollAnimationName = "roll",
            rollAudioClip = Sounds.SnowmanRoll,
            ballAnimationName = "ball",
            ballAudioClip = Sounds.SnowmanBall,
        });

    /// <summary>
    /// Used by the clips that stay a ball throughout. "metamorphose" and "ball" time the two parts
    /// themselves, since they need both.
    /// </summary>
    private static Motion AsBall(Motion m) => m.Show("lump").Hide("body");
}
