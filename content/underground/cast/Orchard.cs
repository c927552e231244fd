/*
 * Gives the tree, its fruit, the worm, the butterfly and the cicada their animations, and puts the
 * tree on the page with a separate tap spot for the cicada. OnPage makes new controllers on each
 * call and links the tree's and the cicada's to each other, while the rigs are shared. The cicada
 * is handed to its controller as a template and is not placed; Fruit, Worm and Butterfly are roles
 * that OnPage leaves out.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The apple tree and all that comes of it: apples, caterpillars and their butterflies, and the cicada.</summary>
public static class Orchard
{
    /// <summary>
    /// The crown with index 1 wobbles by -7 and the others by 7, so it swings against them.
    /// </summary>
    public static readonly RigSource TreeRig = new RigSource("tree")
        .Loop("none", 1)
        .Once("shake", 1.3, m => m.Jiggle("trunk", 0.05).Wobble("back", 3).Emit("leaf-*", 20, 150).Sway("leaf-*", 50, 3)
            .Each("crown-*", (shake, crown, i) => shake.Wobble(crown, i == 1 ? -7 : 7, 4).Jiggle(crown, 0.08)))
        .Alive(6, m => m.Ripple("crown-*", 1, lag: 0.3));

    public static readonly RigSource FruitRig = new RigSource("fruit").Loop("idle", 2, m => m.Breathe(amount: 0.04));

    /// <summary>
    /// Each ring's bounce is shifted by 0.2 times its index, 0 for ring 0 and 0.4 for ring 2, so
    /// the hump travels along the body.
    /// </summary>
    public static readonly RigSource WormRig = new RigSource("worm")
        .Loop("crawl", 0.7, m => m.Each("ring-*", (hump, ring, i) => hump.Bounce(ring, 11, 1, 0.2 * i)).Sway("head", 7))
        .Once("metamorphose", 0.8, m => m.Laugh().PopOut("body", 0, 0.2).Appear("cocoon", 0, 0.75).Sway("cocoon", 16, 2)
            .Burst("star-*", 110, 0.35));

    public static readonly RigSource ButterflyRig = new RigSource("butterfly").Skins("pink", "blue", "violet")
        .Skin("blue", "#F58FA0>#6FB1EA #E56F88>#4A8ACB").Skin("violet", "#F58FA0>#B79BE6 #E56F88>#9274CC")
        .Loop("fly", 1.3, m => Beat(m, 3).Bob("body", 10).Sway("body", 10))
        .Once("loop", 1, m => Beat(m, 3).Laugh().Spin("body", 1, Ease.InOutSine).Scale("body", (0.4, 1.4)).Burst("star-*", 80));

    public static readonly RigSource CicadaRig = new RigSource("cicada")
        .Loop("chirp", 2, m => m.Breathe(times: 2).Notes(80).Talk(4, 0, 0.6)
            .While(0, 0.6, buzz => buzz.Sway("wing", 7, 8).Sway("wing-far", -7, 8)))
        .Loop("fly", 0.4, m => m.Laugh(0, 1).Turn("wing", -70).Turn("wing-far", 70).Sway("wing", 26, 3).Sway("wing-far", -26, 3)
            .Drift("body", 4));

    /// <summary>
    /// The tap area is 1.7 wide and the collider 0.84, so a tap just beside the fruit still counts.
    /// </summary>
    public static readonly Role Fruit = new(Actor(Burrow.Fruit, FruitRig).TappedThrough(Area(-0.85, -0.85, 0.85, 0.85))
        .With(new Body { AngularDrag = 2 }, new CircleCollider { Radius = 0.42f, Bounciness = 0.35f }, new FruitController())
        .Holding(Trigger(Burrow.Fruit, Area(-0.3, -0.3, 0.3, 0.3)).OnLayer(Tunnels.FruitScent)));

    /// <summary>
    /// Offset and radius are both 0.4, so the circle's lowest point lies at the figure's origin.
    /// </summary>
    public static readonly Role Worm = new(Walkers.Figure(Burrow.Worm, WormRig, Area(-1.3, -0.4, 1.3, 1.9))
        .With(new Body { FreezeRotation = true }, new CircleCollider { Radius = 0.4f, Offset = new(0, 0.4f), Friction = 0.02f })
        .With(new WormController { velocityLimit = 0.3f }, new WormTapController()));

    public static readonly Role Butterfly = new Role(Actor("Butterfly", ButterflyRig).At(0, 0, Depths.Butterflies).Scaled(0.85)
        .Tappable("body"))
        .Moving(Moves.Wander(speed: 1, bottom: 4.8, top: 7.2, climb: 0.9).TurningBack().Reaching(0))
        .InSkins("pink blue violet").Reacting(TapController.NewSkin, "loop", Sounds.Flutter);

    public static SceneObject[] OnPage()
    {
        const double X = -3.2;
        var tree = new TreeController();
        var cicada = Actor("cicada", CicadaRig).Scaled(0.9).Tappable("body").With(new CicadaFlyController());
        // The cicada's controller needs the tree's, which therefore exists first and gets its link
        // back only here.
        tree.cicadaController = new CicadaController { treeController = tree, cicadaTemplate = cicada };
        return
        [
            Actor("Tree", TreeRig).At(X, Tunnels.Surface, Depths.Hideaway1)
                .Tappable(Area(-6.6, 3.8, 7.8, 9.4)).Tappable(Area(-1.3, 0, 1.3, 1.8)).With(tree),
            new SceneObject("CicadaSpot").At(X, 4.2, Depths.Hideaway1 - 1).Tappable(Area(-1.1, -0.9, 1.1, 1.1))
                .With(tree.cicadaController),
        ];
    }

    /// <summary>
    /// The beats share the clip's length: three take about 0.43 each in the 1.3 of "fly", and about
    /// 0.33 each in the 1 of "loop".
    /// </summary>
    private static Motion Beat(Motion m, int times) => m.Repeat(times, beat => beat.ScaleX("wing wing-far", (0.5, 0.35)));
}
