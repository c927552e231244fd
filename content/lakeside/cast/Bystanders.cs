/*
 * Defines the animated drawings of the sun and the corner plants, and the roles of the balloon,
 * the dragonfly and the flower. A rig names its skins and clips; a role wraps an actor made from a
 * rig and adds movement, skins, tap reactions and controllers. Each role is built from its rig
 * during static initialisation, which runs from top to bottom, so a rig has to stand above the
 * role that uses it.
 */
using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The sun and the plants in the corners, and what a tap on the open sky, water or grass brings.</summary>
public static class Bystanders
{
    public static readonly RigSource Sun = new RigSource("sun")
        .Loop("idle", 5, m => m.Pulse("rays", 0.04, 2).Sway("rays", 7).Sway("body", -5))
        .Once("beam", 2, m => m.Appear("glasses").Laugh().Jiggle("body", 0.12).Spin("rays", 1, Ease.OutCubic)
            .Scale("rays", (0.2, 1.25, Ease.OutBack), (0.7, 1.15)).Burst("star-*", 110, 0, 0.7));

    public static readonly RigSource Reeds = Plant("reeds"), Sunflowers = Plant("sunflowers");

    /// <summary>
    /// Each recolouring replaces the red of the drawing, so "red" needs no entry of its own. A new
    /// skin has to be added here and in the role's InSkins list.
    /// </summary>
    public static readonly RigSource BalloonRig = new RigSource("balloon").Skins("red", "gold", "mint", "violet")
        .Skin("gold", "#EE6A62>#F8C847").Skin("mint", "#EE6A62>#6FCDB0").Skin("violet", "#EE6A62>#B79BE6")
        .Loop("float", 3, m => m.Sway("body", 7).Bob("body", 5).Sway("string", 14, 1, -0.2))
        .Once("boing", 0.9, m => m.Jiggle("body", 0.35).Laugh().Burst("star-*", 70));

    /// <summary>
    /// "loop" repeats the wing beat of "fly", with the same swing, count and length, so the wings
    /// keep their pace when a tap changes the clip.
    /// </summary>
    public static readonly RigSource DragonflyRig = new RigSource("dragonfly")
        .Loop("fly", 1, m => m.Sway("wing wing-far", 22, 6).Bob("body", 5))
        .Once("loop", 1, m => m.Sway("wing wing-far", 22, 6).Spin("body", -1, Ease.InOutSine).Bounce("body", 50).Laugh()
            .Burst("star-*", 50));

    /// <summary>
    /// The head starts at 0.1 of the clip, after the stem, and is out at 0.6: with a length of 0.8
    /// that is from 0.08 to 0.48.
    /// </summary>
    public static readonly RigSource FlowerRig = new RigSource("flower").Skins("pink", "white", "blue", "orange")
        .Skin("white", "#F58FA0>#FFFDF4").Skin("blue", "#F58FA0>#7FB2EA").Skin("orange", "#F58FA0>#F2853F")
        .Once("grow", 0.8, m => m.Cut().PopIn("stem", 0, 0.4).PopIn("head", 0.1, 0.6).Wobble("stem", 14, 2).Laugh())
        .Loop("still", 2, m => m.Sway("stem", 6).Sway("head", 8, 1, -0.2));

    public static readonly Role Balloon = new Role(Actor("Balloon", BalloonRig).At(0, 0, Depths.Balloons).Tappable("body"))
        .Moving(Moves.Wander(speed: 0.5, bottom: 4.8, top: 6.4, climb: 0.5).Leaving()).InSkins("red gold mint violet")
        .Reacting(TapController.NewSkin, "boing", Sounds.Squeak);

    public static readonly Role Dragonfly = new Role(Actor("Dragonfly", DragonflyRig).At(0, 0, Depths.Air).Scaled(0.8).Tappable())
        .Moving(Moves.Wander(speed: 1.6, bottom: -3.2, top: -0.6, climb: 0.8).TurningBack()).AtMost(2)
        .Reacting(TapController.Flip, "loop", Sounds.Whirr)
        // It keeps to the pond, turning at the page's edge and at the meadow: over the grass it drifted into the window box and
        // onto the roof, where it read as a toy.
        .With(Body.Floating(), new MovingRangeController { collideTargets = ["GlasslandRange"] });

    public static readonly Role Flower = new Role(Actor("Flower", FlowerRig).At(0, 0, Depths.Walkers))
        .InSkins("pink white blue orange").Entering(Sounds.Bloom).With(new FlowerController(), new DepthController());

    /// <summary>
    /// Even fronds start with 13 degrees and odd ones with -13, so neighbours shake against each
    /// other: 0 goes one way, 1 the other, 2 like 0 again. The drawing's parts must be named
    /// "frond-" for either clip to move them.
    /// </summary>
    private static RigSource Plant(string name) => new RigSource(name)
        .Loop("idle", 4.5, m => m.Ripple("frond-*", 2.5, lag: 0.2))
        .Once("rustle", 1.3, m => m.Each("frond-*", (shake, frond, i) => shake.Wobble(frond, i % 2 == 0 ? 13 : -13)));
}
