using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The reindeer of the pasture, with their blankets and bells.</summary>
public static class Reindeer
{
    public static readonly RigSource Rig = new RigSource("reindeer").Skins("brown", "calf")
        .Skin("calf", "#A9734F>#C8925E #B8825A>#D6A26C #85583F>#A6744A")
        .Loop("walk", 1.1, m => m.Trot(-1.2).Sway("bell", 20, 2).Lag("ear ear-far"))
        .Once("eat", 1.8, m => m.Turn("head", (0.15, -48), (0.7, -48), (0.85, 6))
            .Move("head", (0.15, -12, 44), (0.7, -12, 44), (0.85, 0, 0))
            .Turn("body", (0.15, -9), (0.7, -9), (0.85, 0)).Turn("leg-*", (0.15, 9), (0.7, 9), (0.85, 0))
            .Appear("moss", 0, 0.7).Talk(7, 0.15, 0.95).Swap("eyes", "happy", 0.2).Sway("tail", 20, 6)
            .While(0.15, 0.7, chew => chew.Sway("head", 4, 4)).Emit("heart-*", -10, -90, 0.5))
        .Once("run", 0.7, m => m.Gallop(-38, 1, 22).Laugh(0, 1).Sway("bell", 35, 2).Emit("puff-*", 60, -26))
        .Once("look", 1.7, m => m.Turn("head", (0.12, 30), (0.45, 24), (0.55, 34), (0.8, 30)).Gasp().Hop("body", 22, 0, 0.35)
            .Wobble("ear ear-far", 25, 4).Wobble("bell", 40).Turn("tail", (0.1, -30), (0.8, -30)));

    /// <summary>
    /// The grown one, who grazes on the pasture from the start, a head taller than the children so that it is no fawn. A second
    /// in the same body would read as a recolour.
    /// </summary>
    public static readonly Role Role = Deer("Reindeer", 0.85f, 1.2f).InSkins("brown");

    /// <summary>Taps on the pasture bring out their calf, one at a time.</summary>
    public static readonly Role Calf = Deer("Calf", 0.5f, 0.68f).InSkins("calf").AtMost(1);

    public static SceneObject At(double x, double y) => Role.At(x, y, Depths.Field);

    private static Role Deer(string name, float minSize, float maxSize) => new Role(Actor(name, Rig).OnField()
        .Roaming(Area(-2, 0, 1.5, 3.6))
        .Run(new ReindeerController
        {
            waitAnimationName = "walk",
            minVelocity = 0.55f,
            maxVelocity = 0.7f,
            speedupRatio = 3.5f,
            runningMinCount = 1,
            runningMaxCount = 4,
            minSize = minSize,
            maxSize = maxSize,
            minPositionY = -2.6f,
            maxPositionY = -0.2f,
            monitorDistance = 3,
            layerMask = 1 << Layers.People,
            animateTypes = [ReindeerController.AnimateType.Eat, ReindeerController.AnimateType.Run],
            eatAnimationName = "eat",
            eatAudioClip = Sounds.Graze,
            lookAnimationName = "look",
            lookAudioClip = Sounds.ReindeerLook,
            runAnimationName = "run",
            runAudioClip = Sounds.Gallop,
        })).Entering(Sounds.Gallop);
}
