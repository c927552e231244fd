namespace Vanelda.Content.Forest;

/// <summary>The hedgehog, who crosses the clearing while the deer is away and somersaults under its apple.</summary>
public static class Hedgehog
{
    private const double Speed = 1.8;

    public static readonly RigSource Rig = new RigSource("hedgehog")
        .Loop("walk", 0.8, m => m.Trot(Speed, 3, 2).Bounce("apple", 5, 3).Sway("apple", 7))
        .Once("somersault", 1.3, m => m.Hop("body", 60, 0, 0.85).During(0.15, 0.68, roll => roll.Spin("body", 1, Ease.InOutSine))
            .Y("apple", (0.12, 8), (0.48, -130, Ease.OutQuad), (0.85, 0, Ease.InQuad), (0.92, -10)).Laugh().Dust(0.65, 1));

    public static readonly Role Role = Ground.InLane(Ground.DeerLane, "Hedgehog", Rig, Ground.Pace(Speed).Rightwards())
        .Reacting(TapController.PlayOut, "somersault", Sounds.Roll)
        .With(Ground.GivingWayTo("Deer", oneIn: 1));
}
