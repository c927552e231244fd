using Vanelda.Underground;
using static Vanelda.Underground.Burrow;

namespace Vanelda.Content.Underground;

/// <summary>The ants, who bring the apples in, and the sowbug, who rolls up.</summary>
public static class Bugs
{
    private const double AntSize = 0.66;

    public static readonly RigSource Ant = new RigSource("ant").Skins("rust", "chestnut")
        .Skin("rust", "#48528C>#C4553E #40487E>#A8452F #343A66>#7A2E22 #3C4476>#8A3426 #8492CC>#F4A486")
        .Skin("chestnut", "#48528C>#8A5A3C #40487E>#76492F #343A66>#4E3222 #3C4476>#5A3A28 #8492CC>#CFA47C")
        .Loop("walk", 0.45, m => March(m, 1))
        .Loop("carry", 0.45, m => March(m, 1).Show("load").Sway("load", 7).Bounce("load", 4, 2))
        .Once("pick", 0.9, m => m.Show("load")
            .Path("load", (0, -76, 50), (0.2, -84, 28), (0.35, -80, 28), (0.6, -36, -44), (0.85, 0, 0))
            .Turn("body", (0.2, -16), (0.55, 16), (0.8, 0)).Squash("body", (0.8, 1), (0.88, 0.82)).Laugh(0.45, 1))
        .Once("put", 1.6, m => m.Path("load", (0, 0, 0), (0.2, -40, -50), (0.4, -92, 50)).PopOut("load", 0.6, 0.78)
            .Turn("body", (0.1, 10), (0.3, -18), (0.45, 0))
            .Hop("head", 10, 0.45, 1, 2).Laugh(0.3).Emit("heart-*", -10, -60, 0.35).Burst("star-*", 70, 0.62))
        .Once("run", 1.6, Dash)
        .Once("carry-run", 1.6, m => m.With(Dash).Show("load").Bounce("load", 26, 4).Sway("load", 20, 2));

    public static readonly RigSource Sowbug = new RigSource("sowbug")
        .Loop("walk", 0.4, m => m.Drift("leg", 5).Drift("leg-far", -5).Bounce("body", 2, 2).Sway("feelers", 10).Sway("head", 3))
        .Once("ball", 0.9, m => m.Show("walker", 0, 0.22).ScaleX("walker", (0.22, 0.6)).Turn("walker", (0.22, -40)).Show("ball", 0.22)
            .During(0.2, 1, roll => roll.Spin("ball", -1, Ease.OutCubic).Hop("ball", 34)))
        .Once("normal", 0.9, m => m.Show("ball", 0, 0.2).Squash("ball", (0.18, 0.75)).Show("walker", 0.2).Laugh(0.2)
            .Burst("star-*", 70, 0.2)
            .During(0.2, 1, unroll => unroll.Jiggle("walker", 0.3, 2).Wobble("feelers", 30)));

    public static SceneObject[] OnPage() =>
    [
        // A grown ant in a scarf and a small one under a leaf, no more: a third would only be the same body in another colour.
        AntAt(3.3, AntSize * 0.84).Wearing("chestnut"), AntAt(12.6, AntSize * 1.14).Wearing("rust"),

        // Both shapes are centred, so that a ball sent to another level comes out above the floor however it has turned.
        // It keeps off the middle level, which passes behind the houses: a ball could come to rest there unseen.
        Walkers.Figure("Sowbug", Sowbug, Area(-1.5, -1.3, 1.4, 1.3)).OnLevel(3, -1.4, Tunnels.Gallery + 0.7).With(
            new Body { AngularDrag = 0.3f },
            new BoxCollider { Size = new(1.9f, 1.44f), Friction = 0.02f },
            new CircleCollider { Radius = 0.7f, Friction = 0.8f },
            new SowbugController { velocityLimit = 0.6f }.Going([PathC], [PathA, PathC, PathC])),
    ];

    // Both ways down come out next to the dining room, and every way from below leads back to the fruit.
    private static SceneObject AntAt(double x, double size) => Walkers.Crawler("Ant", Ant).Scaled(size).OnLevel(1, x, Tunnels.Surface + 0.1)
        .With(new AntsController().Going([WarpB, WarpC], [PathA]));

    private static Motion March(Motion m, int strides) =>
        m.Trot(-Walkers.Pace, strides).Step("leg-middle", 24, strides).Step("leg-middle-far", 24, strides, 0.5)
            .Sway("feelers", 8, strides);

    private static void Dash(Motion m) => March(m, 8).Swap("mouth", "open", 0, 0.9).KickDust(50, 3)
        .While(0, 1, lean => lean.Turn("body", -9).Turn("feelers", 30).Turn("tail", -18).Bounce("body", 9, 8));
}
