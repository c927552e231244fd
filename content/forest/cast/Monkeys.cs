/*
 * Builds five monkey rigs through one helper and wraps them in seven roles of two kinds. Restless
 * roles are only heard arriving, as their rigs hold nothing but an idle loop, while sociable ones
 * answer a tap with the "show-off" clip that their rigs must therefore contain. Trees seats the
 * first kind in the oak and offers the second to each tree. Static fields initialise from top to
 * bottom, so the rigs have to stay above the roles that take them.
 */
namespace Vanelda.Content.Forest;

/// <summary>The monkeys of the trees: five poses, all in the same three coats.</summary>
public static class Monkeys
{
    private const string Coats = "brown golden grey";

    public static readonly RigSource Sitting = Pose("sit").Loop("idle", 4, m => m
        .Sway("leg", 22, 3).Sway("leg-far", -22, 3).Sway("tail", 14, 2).Sway("head", 5)
        .While(0.4, 0.9, eat => eat.Turn("arm-far", -48).Talk(4).Swap("eyes", "happy")).Emit("heart-*", 20, -40, 0.55));

    public static readonly RigSource Standing = Pose("stand").Loop("idle", 3.6, m => m
        .Sway("body", 6, 3).Bounce("body", 5, 6).Sway("head", -7, 3).Sway("arm-far", 24, 6).Sway("tail", 14, 3)
        .Talk(4, 0.4, 0.9).Emit("note-*", 20, -40, 0.4));

    public static readonly RigSource Hanging = Pose("hang").Loop("idle", 4.4, m => m
        .Sway("body", 16, 2).Sway("leg leg-far tail", 20, 2, -0.15).Sway("arm", 22, 4).Laugh(0.5, 0.9)
        .Emit("note-*", 30, -30, 0.5));

    /// <summary>
    /// The two legs sway by opposite amounts, so they open and close like scissors, in the idle
    /// loop and in the trick alike.
    /// </summary>
    public static readonly RigSource Handstand = Pose("handstand")
        .Loop("idle", 2.6, m => m.Sway("body", 6).Sway("leg", 18, 2).Sway("leg-far", -18, 2).Sway("tail", 18, 1, 0.3))
        .Once("show-off", 1.3, m => m.Hop("body", 46, times: 2).Sway("leg", -40, 2).Sway("leg-far", 40, 2).Laugh()
            .Burst("sparkle-*", 70, 0.3).Lag("tail"));

    /// <summary>
    /// Negative y is up: in "show-off" the body climbs 60 by 0.6 of the clip (1.08 s), hangs there
    /// until 0.7 and drops by 0.9. The climbing limbs stop at 0.62, just after the top.
    /// </summary>
    public static readonly RigSource Holding = Pose("hold")
        .Loop("idle", 3, m => m.Breathe().Sway("head", 7).Sway("tail", 16, 2))
        .Once("show-off", 1.8, m => m.Y("body", (0.6, -60), (0.7, -60), (0.9, 6, Ease.InQuad))
            .While(0, 0.62, climb => climb.Sway("arm leg", 24, 4).Sway("arm-far", -24, 4)).Laugh(0.55, 1)
            .Emit("heart-*", -20, -50, 0.5).Lag("tail head"));

    // These three take no taps, which go through to their tree.
    public static readonly Role SitLeft = Restless("Monkey1SitLeft", Sitting);
    public static readonly Role StandRight = Restless("Monkey1StandRight", Standing);
    public static readonly Role HangRight = Restless("Monkey2HangRight", Hanging);

    public static readonly Role HandstandLeft = Sociable("Monkey1HandstandLeft", Handstand);
    public static readonly Role HandstandRight = Sociable("Monkey1HandstandRight", Handstand);
    public static readonly Role HoldLeft = Sociable("Monkey2HoldLeft", Holding);
    /// <summary>
    /// Trees also mirrors this role when it spawns it, and the flag here turns only the tap area,
    /// so the two must change together.
    /// </summary>
    public static readonly Role HoldRight = Sociable("Monkey2HoldRight", Holding, mirrored: true);

    private static Role Restless(string name, RigSource rig) =>
        new Role(Actor(name, rig).At(0, 0, Depths.InTrees)).InSkins(Coats).Entering(Sounds.Chatter);

    // One of each, so that a companion never lands on its twin.
    private static Role Sociable(string name, RigSource rig, bool mirrored = false)
    {
        // A scale of -1 in x flips the bounds about the origin: an area from -1 to 2 becomes -2 to
        // 1.
        var area = rig.Bounds.Transformed(Matrix3x2.CreateScale(mirrored ? -1 : 1, 1));
        return new Role(Actor(name, rig).At(0, 0, Depths.InTrees).Tappable(area)).InSkins(Coats).AtMost(1)
            .Reacting(TapController.PlayOut, "show-off", Sounds.Chatter);
    }

    /// <summary>
    /// Each pair replaces a drawn colour with a new one. Brown has no pairs and keeps the drawing's
    /// colours, and golden leaves #F6D7B0 as drawn.
    /// </summary>
    private static RigSource Pose(string name) => new RigSource("monkey-" + name).Skins(Coats.Split(' '))
        .Skin("golden", "#A9693C>#E3A23F #8A5230>#C4822C #DD4B3E>#3F86BC")
        .Skin("grey", "#A9693C>#9C918A #8A5230>#7C716B #F6D7B0>#F8CDBE #DD4B3E>#F6C445");
}
