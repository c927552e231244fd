using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>Three dwarves on the top of a planet of cheese, and a fourth who hops about on the terrace.</summary>
public static class Dwarves
{
    private const double Radius = 1.3, HopSeconds = 1.5;

    /// <summary>They stand this far apart round the top, and lean only part of the way, so that nobody hangs sideways.</summary>
    private const double Spacing = 44, Lean = 0.5;

    private static readonly string[] Colours = ["red", "blue", "green", "suit"];

    /// <summary>
    /// They differ in height, so that they read as a family rather than as one dwarf again and again; three are all that a small
    /// planet holds without them sticking out like spokes.
    /// </summary>
    private static readonly double[] Sizes = [0.8, 0.95, 0.74];

    public static readonly RigSource Planet = new RigSource("cheese-planet").Loop("still", 4, m => m.Breathe())
        .Once("giggle", 1, m => m.Laugh());

    public static readonly RigSource Dwarf = new RigSource("dwarf").Skins(Colours)
        .Skin("red", "#C8F7DC>#FFDCC4").Skin("blue", "#F2566E>#4F9CE8 #C8F7DC>#E6DCFF")
        .Skin("green", "#F2566E>#4FC46A #C8F7DC>#FFE6B0").Skin("suit", "#F2566E>#FF7F3F #C8F7DC>#FFD4C8")
        .Loop("wait", 1.8, m => m.Sway("body", 6).Sway("arm", 24, 2).Lag("hat"))
        .Once("jump", 1, m => Leap(m, 60).Laugh())
        .Loop("hop", HopSeconds / 2, m => Leap(m, 36))
        .Once("flip", HopSeconds, m => Leap(m, 130).Laugh().Burst("star-*", 80, 0.3)
            .During(0.2, 0.74, somersault => somersault.Spin("tumbler", 1, Ease.InOutSine)));

    public static SceneObject OnTheirPlanet(PlanetController drift)
    {
        var family = Sizes.Select((size, i) =>
        {
            var angle = (i - 1) * Spacing;
            return Actor($"Dwarf{i + 1}", Dwarf).Wearing(Colours[i]).Scaled(size).Tilted(-Lean * angle)
                .At(Radius * double.SinPi(angle / 180), Radius * double.CosPi(angle / 180), 0.1);
        }).ToArray();
        return Actor("Dwarves", Planet).Holding(family).Tappable(Area(-2.6, -2.8, 2.6, 2.8)).Answering("giggle", Sounds.Chuckle)
            .With(new DwarvesController
            {
                dwarfSkeletons = [.. family.Select(dwarf => dwarf.Require<Skeleton>())],
                tapDwarfAnimationName = "jump",
                waitDwarfAnimationName = "wait",
                tapAudioClip = Sounds.Hooray,
                planetController = drift,
            }.Blipping());
    }

    public static SceneObject Hopper() => Actor("Hopper", Dwarf, "hop").Wearing(Colours[^1]).At(2.2, -4.9, Depths.Hopper).Scaled(1.35)
        .Tappable().Answering("flip", Sounds.Yippee).With(new DwarfController
        {
            targetPositions = [Spot(2.2, -4.9), Spot(3.8, -5.3), Spot(1.0, -5.3), Spot(1.5, -4.6), Spot(3.2, -4.7)],
            duration = (float)HopSeconds,
        });

    /// <summary>
    /// Nothing grows on the ground where the hopper hops, nor just before it, where a flower would bury it up to its helmet. It lies
    /// behind the hopper and the houses, so that it takes no tap from them, and before the terrace and the plain that it keeps clear.
    /// </summary>
    public static SceneObject HopGround() => new SceneObject("HopGround",
            new BoxCollider { Size = HopArea.Size, Offset = HopArea.Center, IsTrigger = true })
        .At(0, 0, Depths.HopGround).Tagged(Constants.TagName.DrawObject);

    private static readonly Rect HopArea = Area(-0.4, -6.7, 4.5, -3.9);

    private static Vector3 Spot(double x, double y) => Point(x, y, Depths.Hopper);

    private static Motion Leap(Motion m, double height) =>
        m.Hop("body", height).Turn("arm", (0.45, -80)).Turn("arm-far", (0.45, 80)).Lag("hat");
}
