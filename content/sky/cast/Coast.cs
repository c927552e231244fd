/*
 * Supplies the coast, which sends up fireworks when tapped, and a tree that sheds toy balloons.
 * OnPage places both and gives their controllers templates for what they bring forth; the clip
 * names passed along must match those declared on the rigs here. Colours come from skins that
 * replace one base colour of the drawing.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The land with its fireworks, and the tree on which balloons grow.</summary>
public static class Coast
{
    public static readonly Picture Land = new("coast");

    public static readonly RigSource Firework = new RigSource("firework")
        .Once("burst", 1.5, m => m.With(Bursting))
        .Once("whirl", 1.5, m => m.With(Bursting).Spin("ring-1 ring-3", 0.3, Ease.OutQuad).Spin("ring-2", -0.4, Ease.OutQuad))
        .Skin("green", "#7EE6A0>#8CF0A4").Skin("blue", "#7EE6A0>#7CD4FF").Skin("pink", "#7EE6A0>#FF9CD4")
        .Skin("red", "#7EE6A0>#FF6C68").Skin("yellow", "#7EE6A0>#FFE066");

    /// <summary>
    /// The drawing itself is blue and needs no skin. In "break" the skin vanishes at 0.12, just
    /// after the shreds start at 0.1, so they cover its disappearance.
    /// </summary>
    public static readonly RigSource Balloon = new RigSource("balloon")
        .Loop("float", 2.4, m => m.Sway("root", 6).Sway("string", 14, 1, -0.2))
        .Once("break", 0.7, m => m.Scale("skin", (0.1, 1.35)).Show("skin", 0, 0.12).Burst("shred-* spark-*", 110, 0.1)
            .Y("string", (0.1, 0), (1, 90, Ease.InQuad)).Alpha("string", (0.4, 1), (1, 0)))
        .Skin("green", "#5FA8EC>#9CD866").Skin("red", "#5FA8EC>#F06C6C");

    public static readonly RigSource Tree = new RigSource("balloon-tree")
        .Loop("still", 3.6, m => m.Sway("crown", 1.5).Ripple("blue-* green-* red-*", 6))
        .Once("shake-blue", 0.9, m => Shedding(m, "blue-*"))
        .Once("shake-green", 0.9, m => Shedding(m, "green-*"))
        .Once("shake-red", 0.9, m => Shedding(m, "red-*"));

    /// <summary>
    /// The shore is also where the page's "Water" spawn area ends, so the land's tap area begins
    /// without overlapping it.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage(double shore) =>
    [
        Still("Coast", Land).At(0, 0, Depths.Coast).Tappable(Area(shore, -14, 18, -6)).With(new LandController
        {
            fireworksSoundName = Sounds.Firework.Name,
            fireworksTemplate = Actor("Firework", Firework, "").With(new OneShotAnimationController { animationNames = ["burst", "whirl"] }),
        }),
        Actor("BalloonTree", Tree).At(8.2, -7.7, Depths.Trees).Tappable(Area(-2.2, 1.8, 2.2, 5.5)).With(new TreeBalloonsController
        {
            balloonTemplates = [Toy("Balloon1"), Toy("Balloon2").Wearing("green"), Toy("Balloon3").Wearing("red")],
            tapAnimationName = "shake-blue",
            tapSoundName = Sounds.Squeak.Name,
            waitAnimationName = "still",
        }),
    ];

    private static SceneObject Toy(string name) => Actor(name, Balloon).Tappable("skin")
        .With(Body.Floating(), new BalloonController { animationNames = ["break"], breakSoundName = Sounds.Pop.Name });

    /// <summary>
    /// Each further ring takes 0.08 longer to open: the first is full at 0.4, the third at 0.56.
    /// Fading begins at 0.6, so a ring with i above 2 would still be growing then.
    /// </summary>
    private static void Bursting(Motion m) => m.Cut().Each("ring-* glow", (firework, ring, i) => firework
        .Scale(ring, (0, 0.05), (0.4 + i * 0.08, 1, Ease.OutCubic), (1, 1.12)).Y(ring, (1, 24, Ease.InQuad)).Alpha(ring, (0.6, 1), (1, 0)));

    /// <summary>
    /// Balloons of one colour swell, are gone from 0.25 to 0.5 and then grow back to full size, so
    /// the tree ends the clip complete again.
    /// </summary>
    private static Motion Shedding(Motion m, string balloons) =>
        m.Rustle("crown").Wobble("tree", 4).Scale(balloons, (0.12, 1.35), (0.25, 0), (0.5, 0), (1, 1, Ease.OutBack));
}
