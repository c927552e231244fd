namespace Vanelda.Content.Christmas;

/// <summary>The animals below the lane: a hare and a penguin chick who watch, and a bear cub who skates at the foot of the page.</summary>
public static class Onlookers
{
    public static readonly RigSource HareRig = new RigSource("hare")
        .Loop("watch", 3.2, m => m.Breathe().Sway("head", 5)
            .During(0.5, 0.75, twitch => twitch.Wobble("ear", 18).Wobble("tail", 20)))
        .Once("leap", 1.3, m => m.Hop("body", 60, times: 2).During(0.58, 0.9, flip => flip.Sway("body", -24))
            .Emit("heart-*", 24, -70).Lag("ear ear-far"));

    public static readonly RigSource PenguinRig = new RigSource("penguin")
        .Loop("watch", 2.6, m => m.Breathe().Sway("head", 6).Sway("wing", 12, 2).Sway("wing-far", -12, 2).Lag("cap"))
        .Once("flap", 1.3, m => m.Hop("body", 44, times: 2).Turn("wing", (0.2, 70), (0.8, 60), (1, 0)).Sway("wing", 20, 4)
            .Turn("wing-far", (0.2, -70), (0.8, -60), (1, 0)).Sway("wing-far", -20, 4).Emit("heart-*", 24, -70).Lag("cap"));

    public static readonly RigSource SkaterRig = new RigSource("skater")
        .Loop("skate", 1.6, m => m.Turn("leg", (0.4, 62), (0.6, 62)).Turn("body", (0.4, 12), (0.6, 12)).Sway("arm arm-far", 14))
        .Once("pirouette", 1.6, m => m.Hop("body", 56, 0, 0.8)
            .During(0.14, 0.64, air => air.Repeat(2, turn => turn.ScaleX("body", (0.5, -1))))
            .While(0, 1, pose => pose.Turn("arm", 50).Turn("arm-far", -50).Turn("leg", 40).Swap("eyes", "happy"))
            .Burst("flake-*", 90, 0.55))
        .Alive(9, m => m.Drift("glider", 48).Bob("glider", 8, 2).Mirror("glider", 0.25, 0.75));

    public static IEnumerable<SceneObject> OnPage() =>
    [
        Hare(-10.4, -9.2),
        // Taller screens have a band of snow below the lane, where the penguin and the hare come down to the skater.
        Actor("Penguin", PenguinRig).Standing(4.7, -9.2).OnTallScreens(5.2, -3.5).Scaled(0.85).Tappable()
            .Answering("flap", Sounds.Penguin),
        // On his own puddle at the foot of a wide screen; taller ones show the pond, and he goes down to it.
        Actor("Skater", SkaterRig).Standing(-2.4, -8.4).OnTallScreens(1.2, -3.65).Tappable(Area(-2.6, 0, 2.6, 2.7))
            .Answering("pirouette", Sounds.Pirouette),
    ];

    private static SceneObject Hare(double x, double y) => Actor("Hare", HareRig).Standing(x, y).OnTallScreens(2.6, -3.5)
        .Scaled(0.85).Tappable().Answering("leap", Sounds.Hare);
}
