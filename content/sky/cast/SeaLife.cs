namespace Vanelda.Content.Sky;

/// <summary>What lives on the near sea, so that its open water has something to tap besides the waves.</summary>
public static class SeaLife
{
    public static readonly RigSource Duck = new RigSource("duck")
        .Loop("bob", 3.2, m => m.Bob("float", 6).Sway("float", 5, 1, 0.2).Sway("bell", 9, 2).Pulse("glow", 0.12, 2).Breathe("ripple", 0.05)
            .Pulse("reflection", 0.08, 2, 0.3).Drift("reflection", 3, 1, 0.2))
        .Once("ring", 1.6, m => m.Squash("float", (0.06, 0.84), (0.2, 1.12), (0.4, 0.96), (0.6, 1))
            .Hop("float", 26, 0.06, 0.5).Wobble("bell", 38, 5).Wobble("float", 10, 3).Scale("glow", (0.1, 1.8), (0.7, 1.5), (1, 1))
            .Laugh(0.05, 0.9).Pulse("reflection", 0.25, 3).Burst("spark-*", 130, 0.1, 0.9).Burst("drop-*", 90, 0.35, 0.8));

    public static readonly RigSource Islet = new RigSource("islet")
        .Loop("doze", 4.8, m => m.Sway("palm", 2).Sway("crown", 4, 2, 0.3).Breathe("turtle", 0.025).Sway("head", 4, 1, 0.4)
            .Breathe("ripple", 0.04))
        .Once("hello", 1.8, m => m.Hop("turtle", 22, 0.05, 0.45).Squash("turtle", (0.04, 0.86), (0.14, 1.1), (0.45, 0.92), (0.6, 1))
            .Turn("head", (0.1, -16), (0.3, 10), (0.5, -8), (0.7, 6), (1, 0)).Laugh(0.05, 0.92)
            .Wobble("palm", 6, 3).Rustle("crown").Burst("spark-*", 140, 0.15, 0.9));

    public static readonly RigSource FishSchool = new RigSource("fish-school")
        // Each leap begins before the last has ended, so one of them is always in the air.
        .Loop("play", 6, m => Leap(Leap(Leap(m.Breathe("ripples", 0.06, 2), 1, 0, 0.37, 70), 2, 0.32, 0.69, 56), 3, 0.64, 0.99, 48))
        .Once("leap", 1.8, m => Leap(Leap(Leap(m, 1, 0, 0.55, 150), 2, 0.12, 0.67, 130), 3, 0.24, 0.8, 115)
            .Swap("f1-eyes f2-eyes f3-eyes", "happy", 0, 0.9).Swap("f1-mouth f2-mouth f3-mouth", "open", 0, 0.9)
            .Burst("drop-*", 100, 0, 0.35).Burst("spark-*", 150, 0.2, 0.95));

    /// <summary>On wide screens they sit low in the sea; a taller screen shows more water, and they move down into it.</summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Duck", Duck).At(-15.4, -9.2, Depths.SeaLife).Scaled(0.9).OnTallScreens(1.6, -1.4)
            .Tappable(Area(-1.6, -0.4, 1.6, 3.8)).Answering("ring", Sounds.DuckBell),
        Actor("FishSchool", FishSchool).At(-1.4, -9.1, Depths.SeaLife).OnTallScreens(1.6, -2.2)
            .Tappable(Area(-3.6, -0.4, 3.6, 3.2)).Answering("leap", Sounds.FishSplash),
        Actor("Islet", Islet).At(-9.3, -9.3, Depths.SeaLife).Scaled(0.85).OnTallScreens(4.6, -3.2)
            .Tappable(Area(-3.2, -0.4, 3.4, 4.6)).Answering("hello", Sounds.TurtleHello),
    ];

    /// <summary>One fish jumps out of the water in an arc, nose first, and dives back in further on; it is out of sight until then.</summary>
    private static Motion Leap(Motion m, int fish, double from, double to, double height)
    {
        const double Back = -46, On = 46, Under = 24, Nose = -55;
        var bone = $"fish-{fish}";
        return m.X(bone, (0, Back), (from, Back), (to, On, Ease.Linear), (1, On))
            .Y(bone, (0, Under), (from, Under), ((from + to) / 2, -height, Ease.OutQuad), (to, Under, Ease.InQuad), (1, Under))
            .Turn(bone, (0, Nose), (from, Nose), (to, 5 - Nose), (1, 5 - Nose))
            .Sway($"fin-{fish}", 25, 3)
            .Alpha(bone, (0, 0), (from, 0), (from + 0.03, 1), (to - 0.03, 1), (to, 0), (1, 0));
    }
}
