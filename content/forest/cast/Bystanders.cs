namespace Vanelda.Content.Forest;

/// <summary>Those who keep their places on the page: the sun, the frog on its lily pad and the snail on its log.</summary>
public static class Bystanders
{
    public static readonly RigSource Sun = new RigSource("sun")
        .Loop("idle", 5, m => m.Pulse("rays", 0.04, 2).Sway("rays", 6).Sway("body", -4))
        .Once("wake", 1.8, m => m.Swap("eyes", "open", 0, 0.92).Talk(4, 0.05, 0.8).Jiggle("body", 0.12).Burst("sparkle-*", 150)
            .Spin("rays", 1, Ease.OutCubic).Scale("rays", (0.2, 1.28, Ease.OutBack), (0.7, 1.2)));

    public static readonly RigSource Frog = new RigSource("frog")
        .Loop("idle", 3, m => m.Bob("root", 2).Breathe(amount: 0.04, times: 2))
        .Once("leap", 1.9, m => m.During(0, 0.4, croak => croak.Repeat(2, puff => puff.Appear("throat")))
            .Hop("body", 130, 0.35, 0.8)
            .Turn("leg", (0.43, 0), (0.55, -70), (0.7, 0)).Turn("leg-far", (0.43, 0), (0.55, 70), (0.7, 0)).Laugh(0.42, 0.8)
            .Burst("drop-*", 75, 0.7).Alpha("ripple", (0.7, 0), (0.72, 1)).Scale("ripple", (0.7, 0.8), (1, 1.7))
            .During(0.7, 1, landing => landing.Wobble("pad", 7, 2)));

    public static readonly RigSource Snail = new RigSource("snail")
        .Loop("idle", 4, m => m.ScaleX("body", (0.5, 1.08)).Sway("feelers", 10, 2).Sway("shell", 4))
        .Once("hide", 2.2, m => m.Scale("body", (0.1, 0.2), (0.5, 0.2), (0.62, 1, Ease.OutBack))
            .Y("body", (0.1, -18), (0.5, -18), (0.6, 0)).During(0.1, 0.5, rock => rock.Sway("shell", 28, 2).Drift("shell", 12, 2))
            .During(0.55, 1, peek => peek.Wobble("feelers", 30)).Laugh(0.55, 0.95).Emit("heart-*", 20, -50, 0.55));

    /// <summary>The frog answers for its whole pond and the snail for its log, so that no flower grows on them.</summary>
    public static SceneObject[] OnPage() =>
    [
        Actor("Sun", Sun).At(2.4, 7.5, Depths.Sun).OnTallScreens(0, 2.2).Tappable("body").Answering("wake", Sounds.Sunshine),
        Actor("Frog", Frog).At(7.4, -8.85, Depths.Verge).Tappable(Area(-3.8, -1.2, 4.4, 1.7)).Answering("leap", Sounds.Croak),
        Actor("Snail", Snail).At(-8.8, -8.65, Depths.Verge).Tappable(Area(-2.7, -1.3, 2, 1.6)).Answering("hide", Sounds.Peekaboo),
    ];
}
