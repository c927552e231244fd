using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The children, the clown they jump for, and the balloon seller with his barrel organ.</summary>
public static class Fair
{
    private const double Pace = 1.3;

    /// <summary>His lane is low enough that the cake shop's window sill crosses his face, so that he stands before the shop.</summary>
    private const double ClownLane = -4.1;

    /// <summary>He plays between the tower and the cake shop's door, clear of the fountain, where every lane crosses.</summary>
    private const double ClownFrom = 1.3, ClownTo = 3.9;

    public static readonly RigSource Boy = Child(new("boy"));
    public static readonly RigSource Girl = Child(new("girl"));
    public static readonly RigSource Toddler = Child(new("toddler"));

    public static readonly RigSource Clown = new RigSource("clown")
        .Loop("walk", 1.1, m => m.Walk(0.9).Sway("body", 5).Lag("hat", 2))
        .Once("juggle", 3.2, m => m.Smile(0.03).Appear("juggle", 0, 0.66).Spin("juggle", 4).Burst("star-*", 120, 0.7)
            .While(0, 0.66, hands => hands.Turn("arm", 100).Turn("arm-far", -100).Sway("arm arm-far", 30, 6).Bounce("body", 8, 6))
            .Hop("body", 90, 0.64).During(0.7, 0.92, flip => flip.Spin("body", -1, Ease.InOutSine)).Cheer(0.68));

    public static readonly RigSource Seller = new RigSource("music-box").DayAndNight()
        .Loop("look", 3.6, m => m.Idle().Mirror("head", 0.55, 0.8))
        .Once("music", 4, m => m.Smile().Spin("crank", 6).Sway("arm", 16, 6).Sway("body", 5, 3).Breathe("organ", 0.05, 6)
            .Breathe("pipes", 0.22, 12)
            .Sway("bunch", 7, 3).Repeat(3, bar => bar.Emit("note*", 30, -110))
            .While(0, 1, beat => beat.Turn("arm-far", -110).Sway("arm-far", 24, 6)))
        .Once("balloon", 1.2, m => m.Wobble("bunch", 10, 2).PopIn("gift", 0.15, 0.6).Turn("arm-far", (0.3, -60), (1, -60))
            .Turn("body", (0.6, 0), (1, 6)).Smile(0.3))
        .Alive(3.9, m => m.Sway("bunch", 2.5).Ripple("balloon-*", 5));

    public static readonly Role[] Children =
        [Kid("Boy", Boy, Sounds.Boy), Kid("Girl", Girl, Sounds.Girl), Kid("Toddler", Toddler, Sounds.Toddler)];

    /// <summary>
    /// He stands far enough back on the grass that the bus's roof passes below his feet, so that he is never seen to stand on
    /// it.
    /// </summary>
    private const double SellerLane = -6.2;

    public static SceneObject[] Build() =>
    [
        Actor(ChildrenController.MusicBox, Seller).Standing(-11.9, SellerLane).Tappable(Area(-2, -0.1, 1.5, 3.4))
            .With(new MusicBoxController().Idling("look").Reacting("music", Sounds.Organ)),
        Street.Marker(ChildrenController.BalloonTrigger, -9, -7.9, -6.2),
        Actor(ChildrenController.Clown, Clown).Standing(1.6, ClownLane).Figure(2.2, 3.7)
            .Walking(new ClownController().Doing("walk", "juggle", Sounds.Clown), 0.9),
        Street.Marker(ClownController.RangeLeft, ClownFrom, ClownLane - 0.05, ClownLane + 0.05),
        Street.Marker(ClownController.RangeRight, ClownTo, ClownLane - 0.05, ClownLane + 0.05),
    ];

    private static RigSource Child(RigSource rig)
    {
        foreach (var (held, hand) in new (string, Action<Motion>)[] { ("none", _ => { }), ("balloon", HoldBalloon) })
        {
            rig.Loop($"walk-{held}", 0.6, m => m.Step("leg", 32).Step("leg-far", 32, 1, 0.5).Sway("arm", -30)
                .Bounce("body", 4, 2, 0.5).Sway("head", 3, 2).With(hand))
                .Once($"run-{held}", 1.2, m => m.Step("leg", 58, 4).Step("leg-far", 58, 4, 0.5).Sway("arm", -64, 4)
                    .Bounce("body", 8, 8).Turn("body", 11)
                    .Smile().Repeat(2, dust => dust.Emit("puff*", -50, -10)).Turn("balloon", -44).With(hand))
                .Loop($"jump-{held}", 0.6, m => m.Hop("body", 36).Turn("arm", 125).Sway("arm", 20).Smile().Lag("hat").With(hand));
        }

        return rig.Once("balloon", 1.2, m => m.With(HoldBalloon).Hop("body", 30, times: 2).Smile().Emit("heart*", -20, -50));
    }

    private static void HoldBalloon(Motion m) => m.Show("balloon").Turn("arm-far", -84).Turn("balloon", -6).Sway("balloon", 3);

    private static Role Kid(string name, RigSource rig, Sound voice) => new Role(Actor(name, rig).Standing(0, 0).Figure(2.1, 2.5)
        .Walking(new ChildrenController { tapAudioClip = voice }, Pace, veers: true)).AtMost(1);
}
