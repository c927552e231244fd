using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>Those whom a tap on the open sky brings.</summary>
public static class Flyers
{
    public static readonly RigSource BirdRig = new RigSource("bird")
        .Loop("float-star", 1, m => Gliding(m, "lantern"))
        .Once("fly-star", 1.2, m => Dashing(m, "lantern").Emit("spark-*", 190, 40))
        .Skin("gold", "#9ADADC>#FBCB5A #7CC8D0>#F7A84E #D9C6EA>#F2A050 #FFF8F0>#FFEDC2");

    // The dove is drawn apart from the bird, so that the two are never one body in two colours.
    public static readonly RigSource DoveRig = new RigSource("dove")
        .Loop("float-leaves", 1, m => Gliding(m, "sprig"))
        .Once("fly-leaves", 1.2, m => Dashing(m, "sprig").Emit("leaf-*", 190, 50));

    public static readonly RigSource PegasusRig = new RigSource("pegasus")
        .Loop("float", 1.5, m => m.Gallop(-16, 1, 6).Flap(22).Sway("mane", 4))
        .Once("fly", 1.4, m => m.While(0, 1, dash => dash.Gallop(-36, 3, 12).Flap(38, 4)).Turn("body", (0.12, 20), (0.35, -4))
            .Laugh().Emit("spark-*", 200, 20));

    public static readonly RigSource SheepRig = new RigSource("sheep")
        .Loop("float", 2.6, m => m.Bob("body", 12).Sway("body", 7, 1, 0.25).Sway("leg", 16, 2).Sway("leg-far", -16, 2).Sway("head", 5))
        .Once("tumble", 1.3, m => m.Hop("body", 60).Turn("body", (0.15, 10), (0.8, -360), (1, -360)).Laugh().Burst("spark-*", 120, 0.2));

    // The dove and the sheep keep crossing, in at one side as they go out at the other, so the sky is never left empty. Both are drawn
    // facing left, and their mover turns them by their scale, so they start turned the other way round. Each flyer is in the sky once
    // at most: a tap that finds them all there sends one away and brings it in afresh under the finger.
    public static readonly Role Dove = Crossing(Actor("Dove", DoveRig).Scaled(0.9).Answering("fly-leaves", Sounds.Chirp), -1.3).Entering(Sounds.Chirp).AtMost(1);

    public static readonly Role StarBird = Flyer(Actor("StarBird", BirdRig, "float-star").Wearing("gold").Scaled(1.15)).Entering(Sounds.Chirp).AtMost(1)
        .With(new BirdController { decoration = BirdController.Decoration.Star });

    public static readonly Role Pegasus = Flyer(Actor("Pegasus", PegasusRig).Scaled(0.9)).AtMost(1).With(new PegasusController());

    public static readonly Role Sheep = Crossing(Actor("Sheep", SheepRig).Scaled(0.78).Answering("tumble", Sounds.Baa), -0.75).Entering(Sounds.Baa).AtMost(1);

    private static Role Flyer(SceneObject actor) => new Role(actor.At(0, 0, Depths.Flyers).Tappable("body")).With(Body.Floating());

    private static Role Crossing(SceneObject actor, double speed) =>
        new Role(actor.At(0, 0, Depths.Flyers).Mirrored().Tappable("body")).Moving(Moves.Uniform(speed));

    private static Motion Gliding(Motion m, string load) => m.Show(load).Flap(26).Sway("tail", 7).Sway(load, 12, 1, 0.2);

    private static Motion Dashing(Motion m, string load) => m.Show(load).Flap(46, 4).Swap("eyes", "happy", 0.03, 0.9)
        .Squash("body", (0.06, 1.15), (0.2, 0.86), (0.7, 0.92)).Turn(load, (0.2, -50), (0.7, -35));
}
