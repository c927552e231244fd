/*
 * Places four fixed things that idle until tapped and then play one animation with its sound. None
 * has a controller of its own here: Answering ties the tap to both. The animation names must match
 * those in the rigs, and parts named with a star, such as "dish-*", are handled one by one in
 * Each.
 */
namespace Vanelda.Content.Underground;

/// <summary>What keeps its place below ground: the candle lantern, the tea table, the mouse pups and a fossil.</summary>
public static class Household
{
    private const string PupsEyes = "a-eyes b-eyes c-eyes";

    public static readonly RigSource Lamp = new RigSource("lamp")
        .Loop("idle", 4, m => m.Sway("lamp", 3).Pulse("glow", 0.07, 2).Pulse("flame", 0.06, 3))
        .Once("swing", 2, m => m.Wobble("lamp", 32).Laugh().Scale("glow", (0.15, 1.7), (0.7, 1.4))
            .Scale("flame", (0.15, 1.3), (0.8, 1.2)).Burst("star-*", 110));

    /// <summary>
    /// Each dish starts 0.1 after the one before. With i = 2 the hop ends at exactly 1; a higher i
    /// would overrun the animation.
    /// </summary>
    public static readonly RigSource Table = new RigSource("table")
        .Loop("laid", 1)
        .Once("party", 2.2, m => m.Hop("cake", 26, 0, 0.3).Scale("cake", (0.2, 1.45, Ease.OutBack), (0.85, 1.45))
            .Appear("candles", 0.15, 0.92).Burst("star-*", 110, 0.15, 0.8).Sway("dish-*", 14, 4)
            .Each("dish-*", (clatter, dish, i) => clatter.Hop(dish, 30, 0.1 * i, 0.8 + 0.1 * i, 3)));

    /// <summary>
    /// The pups hop in turn, and for i = 2 the hop ends at 0.85, before the eyes fall shut again at
    /// 0.9.
    /// </summary>
    public static readonly RigSource Nursery = new RigSource("nursery")
        .Loop("asleep", 3.6, m => m.Swap(PupsEyes, "asleep").Breathe("quilt", 0.04).Ripple("pup-*", 4, lag: 0.3)
            .Emit("snore-*", 24, -36))
        .Once("bounce", 2.4, m => m.Swap(PupsEyes, "asleep", 0.9).Talk(4, 0, 0.8, "a-mouth b-mouth c-mouth").Jiggle("quilt", 0.14, 5)
            .Each("pup-*", (romp, pup, i) => romp.Hop(pup, 30, 0.1 * i, 0.65 + 0.1 * i, 3)).Emit("heart-*", -10, -40, 0.2));

    public static readonly RigSource Fossil = new RigSource("fossil")
        .Loop("idle", 5, m => m.Sway("tail", 2).Sway("head", 2))
        .Once("rattle", 1.8, m => m.Notes(60).While(0, 1, jig => jig.Bounce("body", 12, 5).Sway("tail", 18, 4)
            .Sway("leg-front", 35, 4).Sway("leg-back", -35, 4).Turn("head", -14).Turn("jaw", 18).Sway("jaw", 18, 5)));

    /// <summary>
    /// Table and fossil lie one above the other at the same depth, so their tap areas must not
    /// meet. Even unscaled, the fossil's reaches only -6.85 + 1 = -5.85, while the table's begins
    /// at -6.2 + 0.4 = -5.8.
    /// </summary>
    public static SceneObject[] OnPage() =>
    [
        // Small and high, so that it hangs clear of the heads of those who pass under it.
        Actor("Lamp", Lamp).At(0.8, 0.66, Depths.Furniture).Scaled(0.7).Tappable(Area(-1.1, -2.4, 1.1, -0.2)).Answering("swing", Sounds.Chime),
        Actor("Table", Table).At(0.8, Tunnels.Hall, Depths.Furniture).Tappable(Area(-1.7, 0.4, 1.7, 2.4))
            .Answering("party", Sounds.Party),
        Actor("Nursery", Nursery).At(-10.5, Tunnels.Bedroom, Depths.Nursery).Tappable(Area(-1.7, 0, 1.7, 2.7))
            .Answering("bounce", Sounds.Pups),
        Actor("Fossil", Fossil).At(0.9, -6.85, Depths.Furniture).Scaled(0.7).Tappable(Area(-3.4, -1.2, 3.4, 1))
            .Answering("rattle", Sounds.Rattle),
    ];
}
