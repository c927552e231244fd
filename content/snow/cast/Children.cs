/*
 * Builds the children who roam the field, throw snowballs, tumble and jump. They share one rig,
 * recoloured by skin, and Kid wraps it with a ChildController into a role. The three roles differ
 * in their speed, their clothes and how many may be out at once. Clip names given to the
 * controller must match those in Rig.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>Four children in their winter clothes.</summary>
public static class Children
{
    /// <summary>
    /// Must stay above the roles: static fields are set in the order they are written, and Kid
    /// reads Rig while the roles are being made, so below them it would still be null. Each skin
    /// swaps the colours it lists and leaves the rest, and "plaits" lists none, so it keeps the
    /// drawing's own. In "throw" the arm ends at -360, a full circle, and so back where it hung;
    /// the missile lands at 0.7, just after the splat starts at 0.69.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("child").Skins("plaits", "parka", "muffs", "flaps", "bobble", "stripes")
        .Skin("parka", "#E25552>#F2AE38 #EE6E64>#F8C252 #B9363F>#D48E26 #FAD2B0>#EDBC8E #FFE9A4>#32A091 "
            + "#8A5A44>#E9DCC4 #6A4034>#CDBB9C")
        .Skin("muffs", "#E25552>#9670CC #EE6E64>#AC8ADC #B9363F>#7856AE #FAD2B0>#C08860 #FFE9A4>#F4A6C0 "
            + "#8A5A44>#5A4A70 #6A4034>#463A5A")
        .Skin("flaps", "#E25552>#3F8FD0 #EE6E64>#5AA6E0 #B9363F>#2F70B0 #FFE9A4>#F08A4A")
        .Skin("bobble", "#E25552>#4FA36A #EE6E64>#6CBB84 #B9363F>#3A8052 #32A091>#E25552 #FAD2B0>#F2C8A4 "
            + "#D98A3C>#3A2A26 #FFE9A4>#9CBEE8")
        .Skin("stripes", "#E25552>#E8834A #EE6E64>#F29E66 #B9363F>#C4622E #D98A3C>#A4522E #FFE9A4>#32A091")
        .Loop("walk", 0.8, m => m.Walk(-1.4).Sway("scarf", 10, 2))
        .Once("throw", 1.7, m => m.Turn("arm", (0.15, -135), (0.28, -150), (0.38, -270, Ease.InQuad), (0.6, -320), (1, -360))
            .Turn("body", (0.26, 12), (0.4, -14), (0.6, 0)).Show("missile", 0.12, 0.7)
            .X("missile", (0.28, 14), (0.7, -264, Ease.Linear), (1, -264))
            .Y("missile", (0.28, 0), (0.46, -90, Ease.OutQuad), (0.7, 84, Ease.InQuad), (1, 84))
            .Spray("splat-*", 55, 0.69, 1).Laugh(0.4, 1).Hop("body", 22, 0.68))
        .Once("tumble", 2, m => m.Turn("body", (0.06, 10), (0.2, -82, Ease.InQuad), (0.68, -82), (0.86, 0, Ease.OutBack))
            .Y("body", (0.1, -34), (0.2, -22), (0.68, -22), (0.86, 0)).Turn("head", (0.2, 0), (0.35, 40), (0.68, 40), (0.86, 0))
            .While(0.2, 0.7, kick => kick.Sway("leg arm", 35, 3).Sway("leg-far arm-far", -35, 3))
            .Gasp(0, 0.35).Laugh(0.35).Spray("puff-*", 80, 0.18, 0.55))
        .Once("jump", 1.2, m => m.Hop("body", 85).Gasp(0, 0.5).Laugh(0.5).Turn("arm", (0.3, -125), (0.75, -125))
            .Turn("arm-far", (0.3, 95), (0.75, 95)).Turn("leg", (0.48, 35)).Turn("leg-far", (0.48, -35)).Lag("scarf"));

    /// <summary>The four who play on the field from the start.</summary>
    public static readonly Role Role = Kid("Child", 0.5f, 0.9f).InSkins("plaits parka muffs flaps");

    /// <summary>
    /// Two more whom taps call out to play, each of them once at a time, dressed like none of the four. They come running, so
    /// that one who turns up beside another child soon draws ahead instead of walking fused to it.
    /// </summary>
    public static readonly Role Friend = Kid("Friend", 1, 1.3f).InSkins("bobble").AtMost(1),
        Cousin = Kid("Cousin", 1, 1.3f).InSkins("stripes").AtMost(1);

    /// <summary>
    /// Draws on Role, so a child placed here walks at 0.5 to 0.9 whatever the skin. The skin should
    /// be one of the names listed in Rig.
    /// </summary>
    public static SceneObject At(double x, double y, string skin) => Role.At(x, y, Depths.Field).Wearing(skin);

    /// <summary>
    /// The slowest Friend or Cousin, at 1, is still faster than the quickest Child, at 0.9, and
    /// that gap is what keeps them from walking in step. The layer mask has one bit for each layer,
    /// hence the shift: layer 3 would give 8, not 3. It picks out the layer on which
    /// Castle.Obstacle puts its footprint.
    /// </summary>
    private static Role Kid(string name, float minVelocity, float maxVelocity) => new Role(Actor(name, Rig).OnField().OnLayer(Layers.People)
        .Roaming(Area(-1.2, -0.1, 1.2, 3.3))
        .Run(new ChildController
        {
            waitAnimationName = "walk",
            minVelocity = minVelocity,
            maxVelocity = maxVelocity,
            minSize = 0.85f,
            maxSize = 1.08f,
            minPositionY = -5.4f,
            maxPositionY = -2.6f,
            monitorDistance = 2,
            layerMask = 1 << Layers.Obstacles,
            centerPositionY = -3,
            slipoutVelocityY = 1.2f,
            animateTypes = [ChildController.AnimateType.Throw, ChildController.AnimateType.FallOut],
            throwAnimationName = "throw",
            throwAudioClip = Sounds.Throw,
            fallOutAnimationName = "tumble",
            fallOutAudioClip = Sounds.Tumble,
            jumpAnimationName = "jump",
            jumpAudioClip = Sounds.ChildJump,
        })).Entering(Sounds.ChildJump);
}
