using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The balloon, the ship and the train, each with the bear and without.</summary>
public static class Carriers
{
    private const int Mirrored = -1;

    public static readonly RigSource BalloonRig = new RigSource("hot-air-balloon")
        .Loop("float-bear", 4, m => m.With(Floating).Greet(Mirrored, 0.05, 0.5))
        .Loop("float-none", 4, m => m.With(Floating).Hide("bear"))
        .Once("up-bear", 2.2, m => m.With(Rising).Cheer(Mirrored).Hop("bear", 16, 0.1, 0.8, 2))
        .Once("up-none", 2.2, m => m.With(Rising).Hide("bear"))
        .Alive(2.2, m => m.Breeze().Pulse("flame", 0.14, 5));

    // An empty ship never leaves the sea, so it has no animations for the air.
    public static readonly RigSource ShipRig = new RigSource("ship")
        .Loop("sail-bear", 3, m => m.With(Sailing).Greet(Mirrored, 0.1, 0.7))
        .Loop("sail-none", 3, m => m.With(Sailing).Hide("bear"))
        .Once("fly-bear", 1.3, m => m.PopIn("wing", 0.02, 0.3).Sway("wing", 28, 2).Cheer(Mirrored).Burst("drop-*", 150, 0, 0.7)
            .Squash("craft", (0.08, 0.86), (0.25, 1.1), (0.45, 1)).Turn("craft", (0.3, -18), (1, -10)))
        .Loop("sky-bear", 1.4, m => m.With(Flying).Bob("craft", 7, 2).Emit("spark-*", -120, 80).Laugh(0, 1))
        .Once("roll-bear", 1.4, m => m.With(Flying).Turn("craft", (0.1, 14), (0.9, -360), (1, -360)).Cheer(Mirrored).Burst("spark-*", 190, 0.2))
        .Once("roll-none", 1.6, m => m.Hide("bear").Wobble("craft", 24, 2.5).Jiggle("sail", 0.2).Burst("drop-*", 150, 0.03, 0.6))
        .Alive(2.4, m => m.Breeze().Sway("flag", 10, 3).Breathe("sail", 0.03));

    // The whistle and the wave stay on their tracks for good, so the loops keep off their bones.
    public static readonly RigSource TrainRig = new RigSource("train")
        .Loop("train-bear", 1.6, Chugging)
        .Loop("train-none", 1.6, m => m.With(Chugging).Hide("bear"))
        .Once("train", 1.4, m => m.For("engine-*", face => face.Laugh()).Hop("engine", 16, 0, 0.8, 2).Jiggle("funnel", -0.5)
            .Emit("spark-*", 70, -130))
        .Once("wave", 1.4, m => m.Cheer().Hop("bear", 26, 0, 0.9, 2))
        .Alive(2.4, m => m.Breeze().Breathe("track", 0.06));

    // Once it has let the bear go at the left edge, a balloon comes back in at the right without it and keeps crossing. Only one is
    // ever in the sky, for two alike read as a pasted copy; when the air has nothing else left to bring, a tap sends the old one away
    // and a new one comes, which may fetch the bear again.
    public static readonly Role HotAirBalloon = new Role(Actor("HotAirBalloon", BalloonRig).At(0, 0, Depths.HotAirBalloon).Scaled(0.72).Tappable("craft"))
        .Moving(Moves.Uniform(-0.5)).AtMost(1)
        .With(new HotairBalloonController { hotairballoonUpSoundName = Sounds.Burner.Name, bearJoySoundName = Sounds.BearJoy.Name });

    public static readonly Role Ship = new Role(ShipTemplate()).AtMost(2);

    public static readonly Role Train = new Role(Actor("Train", TrainRig).At(0, 0, Depths.Train).Tappable(Area(-5.3, -1.6, 5.3, 2)))
        .With(Body.Floating(), new TrainController { velocity = new(2.6f, 0), bearJoySoundName = Sounds.BearJoy.Name });

    private static SceneObject ShipTemplate()
    {
        var ship = Actor("Ship", ShipRig).At(0, 0, Depths.Ship).With(Body.Floating(), new CircleCollider { Radius = 0.5f, IsTrigger = true });
        return ship.With(new ShipController
        {
            tapGesture = Page.TapArea(ship, Area(-2.3, -0.4, 2.4, 3.6)),
            velocity = new(1.3f, 1.7f),
            rollSoundName = Sounds.ShipRoll.Name,
            flySoundName = Sounds.ShipFly.Name,
            bearJumpSoundName = Sounds.BearJump.Name,
            bearJoySoundName = Sounds.BearJoy.Name,
        });
    }

    private static void Floating(Motion m) => m.Bob("craft", 9).Sway("craft", 2, 1, 0.2).Sway("basket", 2.5);

    private static void Rising(Motion m) => m.Y("craft", (0.06, 8), (0.45, -95)).Scale("flame", (0.05, 2.3), (0.4, 2), (0.55, 1))
        .Scale("envelope", (0.2, 1.13, Ease.OutBack), (0.5, 1.08)).Wobble("basket", 9, 2).Burst("spark-*", 130, 0.05, 0.6);

    private static void Sailing(Motion m) => m.Sway("craft", 4).Bob("craft", 4, 2);

    private static void Flying(Motion m) => m.Show("wing").Sway("wing", 28, 2).Turn("craft", -10);

    private static void Chugging(Motion m) => m.Spin("wheel-*", -1).Emit("puff-*", 120, -70)
        .Each("car-*", (train, car, i) => train.Bounce(car, 5, 4, i * 0.3));
}
