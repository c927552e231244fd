/*
 * Builds three trees from one rig and one controller setup, differing in skin, size, place and
 * favourite act. `OnPage` places them; `Tree` fills the controller with clip names, the owl and
 * nuts from `TreeDwellers`, and the spots where those may sit. Those spots are measured on the
 * drawing and converted by `Twig`.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>Three bare trees: one favours the owl, one nuts and one snow. They stand clear of the walkers' lanes.</summary>
public static class Trees
{
    private const TreeController.AnimationType Bounce = TreeController.AnimationType.Bounce;

    /// <summary>
    /// In "snow-start" pile `i` grows from 0.1i to 0.1i + 0.3, so an index above 7 would overrun
    /// the clip. In "snow-fall" pile 3 drops from 0.12 to 0.67 and fades from 0.62 to 0.80. Piles
    /// 0, 1 and 5 stop first at 190 instead of 250, and have faded out before the clip ends.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("tree").Skins("oak", "rowan", "birch")
        .Skin("rowan", "#7C5040>#8E4E44 #8F5F48>#A25E4E #DE4A48>#F08232")
        .Skin("birch", "#7C5040>#5E5052 #DE4A48>#C99A3E")
        .Loop("still", 5, m => m.Sway("body", 0.5))
        .Once("nudge", 0.5, m => m.Jiggle("body", 0.04, 2).Wobble("bough-*", 4, 2))
        .Once("bounce", 1.1, m => m.Jiggle("body", 0.18).Wobble("bough-left", 14).Wobble("bough-right bough-top", -14)
            .Burst("puff-*", 150))
        .Once("snow-start", 1.1, m => m.Jiggle("body", 0.05)
            .Each("load-*", (pile, load, i) => pile.PopIn(load, 0.1 * i, 0.1 * i + 0.3)))
        .Loop("snowy", 4, m => m.Show("load-*").Ripple("load-*", 2))
        .Once("glitter", 1.1, m => m.Show("load-*").Jiggle("load-*", 0.12).Laugh().Burst("glint-*", 160))
        .Once("shimmer", 1.3, m => m.Show("load-*").Laugh().Emit("glint-*", 0, -130).Each("load-*", (wave, load, i) => wave
            .During(0.08 * i, 0.5 + 0.08 * i, lift => lift.Y(load, (0.5, -22))
            .Tint(load, i % 2 == 0 ? "#FFD2E6" : "#C4F2E4", (0.5, 1)))))
        .Once("snow-fall", 1.3, m => m.Wobble("bough-*", 7).Gasp().Each("load-*", (fall, load, i) => fall
            .Y(load, (0.04 * i, 0), (0.55 + 0.04 * i, i is < 2 or 5 ? 190 : 250, Ease.InQuad), (1, 250))
            .Alpha(load, (0, 1), (0.5 + 0.04 * i, 1), (0.68 + 0.04 * i, 0))))
        .Alive(4.3, m => m.Ripple("bough-*", 1, lag: 0.3));

    /// <summary>Where the boughs are thick near the trunk, so that a perched owl sits on wood and not on a tip.</summary>
    private static readonly Vector3[] Perches = [Twig(-60, -152), Twig(60, -170), Twig(0, -236)];

    /// <summary>
    /// Eight places for nuts, more than the `maxNutsCount` of 5 set in `Tree`.
    /// </summary>
    private static readonly Vector3[] Twigs =
        [Twig(-118, -156), Twig(-62, -138), Twig(60, -156), Twig(116, -172), Twig(-92, -236), Twig(94, -250), Twig(-36, -262),
            Twig(34, -276)];

    /// <summary>
    /// The first tree names no skin. The snow tree skips `OnField` and takes the depth of the
    /// houses, as it stands up by them and not on the field.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Tree("OwlTree", TreeController.AnimationType.Owl).OnField(-14.2, -8.9).Scaled(0.9),
        Tree("NutTree", TreeController.AnimationType.Nuts).OnField(14.2, -0.1).Scaled(0.8).Wearing("rowan"),
        Tree("SnowTree", TreeController.AnimationType.Snow).At(-0.9, 2, Depths.Houses).Scaled(0.72).Wearing("birch"),
    ];

    /// <summary>
    /// Turns pixels of the drawing, with y downwards, into units with y upwards, 50 pixels to the
    /// unit: `Twig(60, -170)` gives (1.2, 3.4). The depth is the same small step for all spots.
    /// </summary>
    private static Vector3 Twig(double x, double y) => Point(x / 50, -y / 50, -0.05);

    /// <summary>
    /// The favourite is listed four times beside one Bounce, so an even pick gives it four times in
    /// five. The owl's list holds its enum's values once and Hook once more, which doubles Hook's
    /// share.
    /// </summary>
    private static SceneObject Tree(string name, TreeController.AnimationType favourite)
    {
        // Kept in a variable because the scene's "Ground" and the controller must hold the same
        // collider; with two, the controller would set bounce and friction on one that the nuts
        // never touch. The box reaches 5 to either side, and its top lies at -0.7 + 0.5 = -0.2,
        // just under the tree's foot.
        var ground = new BoxCollider { Size = new(10, 1), Offset = new(0, -0.7f) };
        // Two tap areas meet at height 2.6, a wide one for the crown and a narrow one for the
        // trunk, so taps beside the trunk miss the tree.
        return Actor(name, Rig).Tappable(Area(-2.7, 2.6, 2.7, 6.3)).Tappable(Area(-0.8, 0, 0.8, 2.6))
            .Holding(new SceneObject("Ground", ground).OnLayer(Layers.NutGround)).With(new TreeController
            {
                animateTypes = [.. Enumerable.Repeat(favourite, 4), Bounce],
                noneStillAnimationName = "still",
                bounceSmallAnimationName = "nudge",
                bounceAnimationName = "bounce",
                bounceAudioClip = Sounds.TreeBounce,
                snowStartAnimationName = "snow-start",
                snowStartAudioClip = Sounds.SnowPile,
                snowStillAnimationName = "snowy",
                snowTapAnimationNames = ["glitter", "shimmer"],
                snowShineAudioClip = Sounds.Shine,
                snowFallAnimationName = "snow-fall",
                snowFallAudioClip = Sounds.SnowSlide,
                owlTemplate = TreeDwellers.Owl,
                owlPositions = [.. Perches],
                owlGoOutPosition = Point(21, 9, Depths.Field),
                owlGoOutVelocity = 7,
                owlGoOutRotationZ = -20,
                owlAnimationTypes = [.. Enum.GetValues<TreeController.OwlAnimationType>(), TreeController.OwlAnimationType.Hook],
                nutsTemplates = [.. TreeDwellers.Nuts],
                nutsPositions = [.. Twigs],
                maxNutsCount = 5,
                groundCollider2D = ground,
                bouncinessGround = 0.5f,
                frictionGround = 0.6f,
            });
    }
}
