using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The five who live in the cottage and stroll about the meadow.</summary>
public static class Walkers
{
    /// <summary>The scale at which the house lets them go. Indoors they are a little smaller.</summary>
    public const double Scale = 0.35;

    /// <summary>The top of the walkers' band, where the house lets them out.</summary>
    public const double Doorstep = -3.6;

    private const double IndoorScale = 0.27, LaneWidth = 0.5;

    // Each has its own pace and its own lane across the meadow, so that they pass one another and never walk in a huddle. The
    // squirrel and the pig turn back further from the lake than the others, so that the beaver, whose lane lies between
    // theirs, does not turn where they do. The squirrel with her tall tail walks behind the small beaver, never in front of him,
    // so that he hides no more than her feet as they pass.
    private const double MousePace = 1.25, RabbitPace = 1.05, SquirrelPace = 0.85, PigPace = 0.7, BeaverPace = 0.55;

    public static readonly RigSource MouseRig = new RigSource("mouse").SeenAt(Scale)
        .Skin("blue", "#F8C847>#6FB1EA #E5A233>#4A8ACB").Skin("pink", "#F8C847>#F58FA0 #E5A233>#E56F88")
        .Loop("walk", 1.4, m => m.Walk(MousePace, 3).Still("arm-far").Turn("body", 3).Sway("tail", 12, 2).Spin("pinwheel")
            .Lag("ear*"))
        .Loop("wait", 2.4, m => m.Breathe(times: 2).Sway("head", 7).Sway("tail", 14, 2).Spin("pinwheel").Hop("body", 14, 0.6)
            .Lag("ear*"))
        .Loop("stroll", 1.8, m => m.Walk(Boat.StrollPace, 2).Still("arm-far").Sway("tail", 12, 2).Spin("pinwheel").Lag("ear*"))
        .Loop("run", 1.2, m => m.Dash(3).Spin("pinwheel", 3))
        .Once("look", 1.8, m => m.While(0, 0.5, up => up.Turn("head", -20).Turn("arm-far", -18).Squash("body", (0.4, 1.1)))
            .Swap("eyes", "wide", 0, 0.45).Spin("pinwheel", 4, Ease.OutQuad).Hop("body", 40, 0.45).Laugh(0.5)
            .Emit("heart-*", 6, -50, 0.35).Wobble("tail", 25).Lag("ear*"))
        .Once("fall", Antics.FallSeconds, m => m.Trip().Weep().Spin("pinwheel", 2)
            .While(0.04, 0.86, down => down.Turn("arm-far", -52)));

    public static readonly RigSource RabbitRig = new RigSource("rabbit").SeenAt(Scale)
        .Skin("blue", "#E2504C>#4F8FCB").Skin("pink", "#E2504C>#F0819A #FFF9EE>#EBCFA8 #EFE2D2>#D9B88C #E6D7C4>#D0AE82")
        .Loop("walk", 0.62, m => m.Bounce("body", 22).Squash("body", (0, 0.9), (0.3, 1.07), (0.8, 1), (1, 0.9))
            .Turn("leg leg-far", (0.3, 38), (0.8, -22)).Turn("arm arm-far", -45).Sway("arm arm-far tail", 14).Lag("ear*", 1.2))
        .Loop("wait", 2.2, m => m.Breathe(times: 2).Sway("head", 5).Lag("ear*")
            .While(0.05, 0.7, hello => hello.Turn("arm", 80).Sway("arm", 22, 4).Swap("mouth", "open")))
        .Loop("stroll", 2, m => m.Walk(Boat.StrollPace, 2).Sway("tail", 10, 4).Lag("ear*", 1.6))
        .Loop("run", 1.2, m => m.Dash(3).Sway("arm-far", 55, 3).Turn("ear*", -20))
        .Once("look", 1.9, m => m.Squash("body", (0.1, 1.12), (0.42, 1.12), (0.5, 1)).Mirror("head", 0.16, 0.34)
            .Swap("eyes", "wide", 0, 0.45).During(0, 0.5, listen => listen.Wobble("ear", 26).Wobble("ear-far", -26))
            .Hop("body", 56, 0.45).While(0.5, 1, joy => joy.Cheer()).Laugh(0.5).Emit("heart-*", 6, -60, 0.4).Lag("ear*"))
        .Once("fall", Antics.FallSeconds, m => m.Trip().Weep());

    public static readonly RigSource PigRig = new RigSource("pig").SeenAt(Scale)
        .Skin("blue", "#E2504C>#5B9FD8 #FBB7A8>#CDE8F8 #4F8FCB>#F29A3B #7DB2E0>#F8C070")
        .Skin("pink", "#E2504C>#F58FA0 #FBB7A8>#FDE0E4 #4F8FCB>#3F9C8A #7DB2E0>#7FCDB5")
        .Loop("walk", 1.5, m => m.Step("leg", 36, 2).Step("leg-far", 36, 2, 0.5).Sway("arm", -24, 2).Sway("body", 6, 2)
            .Bounce("body balloon", 4, 4).Sway("balloon", 6).Sway("tail", 14, 4).Lag("ear*"))
        .Loop("run", 1.2, m => m.Dash(3).Swap("eyes", "happy").Turn("balloon", -52).Sway("balloon", 7, 3))
        .Once("fall", Antics.FallSeconds, m => m.Trip().Weep().Move("balloon", (0.1, 0, 0), (0.6, 30, -70), (1, 44, -50))
            .Wobble("balloon", 14))
        .Loop("chase", 1.2, m => m.Dash(3).Turn("arm-far", -55).Sway("arm-far", 18, 3).Turn("head", -22).Swap("eyes", "wide")
            .Move("balloon", 44, -50).Bob("balloon", 12).Sway("balloon", 8));

    public static readonly RigSource SquirrelRig = new RigSource("squirrel").SeenAt(Scale)
        .Skin("blue", "#8A72C4>#4F8FCB #F8AFC0>#A6E3C4").Skin("pink", "#8A72C4>#EE6F90 #F8AFC0>#9A6840")
        .Loop("ice-walk", 1.4, m => m.Walk(SquirrelPace, 2).Turn("arm-far", -36).Bounce("ice", 4, 4, 0.5).Sway("ice", 4, 2)
            .Sway("tail", 8, 2, 0.2).Lag("ear* scoop"))
        .Once("ice-eat", 2, m => m.While(0, 0.7, lick => lick.Move("ice", -4, 4).Turn("ice", -24).Turn("arm-far", -30)
                .Bob("ice", 5, 3).Sway("head", 7, 3))
            .Talk(3, 0.05, 0.65).Swap("eyes", "happy", 0.05, 0.95).Scale("scoop", (0.65, 0.6), (0.85, 0.6), (1, 1, Ease.OutBack))
            .Hop("body ice", 24, 0.65).Wobble("tail", 18, 4).Emit("heart-*", 6, -50, 0.3))
        .Once("ice-fall", Antics.FallSeconds, m => m.Trip().Weep().Path("ice", (0, 0, 0), (0.1, 36, -50), (0.22, 62, 10))
            .Turn("ice", (0.22, 190), (1, 190)).Alpha("ice", (0.21, 1), (0.22, 0), (1, 0)).Appear("splat", 0.21))
        .Loop("run", 1.2, m => m.Dash(3).Sway("arm-far", 55, 3).Hide("ice").Swap("eyes", "shut"));

    public static readonly RigSource BeaverRig = new RigSource("beaver").SeenAt(Scale)
        .Skin("blue", "#4FB59C>#4F8FCB").Skin("pink", "#4FB59C>#EE6F90")
        .Loop("walk", 1.7, m => m.Walk(BeaverPace, 2, bounce: 2).Sway("body", 7, 2).Sway("tail", 10, 2, 0.3))
        .Once("look", 1.8, m => m.Swap("eyes", "wide", 0, 0.45).Mirror("head", 0.14, 0.32)
            .Squash("body", (0.08, 1.12), (0.4, 1.12), (0.5, 1))
            .During(0.4, 1, slap => slap.Repeat(3, once => once.Turn("tail", (0.5, 45), (0.7, -18, Ease.InQuad)).Bounce("body", 8)))
            .While(0.42, 1, joy => joy.Cheer()).Laugh(0.45).Dust(0.52).Emit("heart-*", 6, -50, 0.45))
        .Once("eat", 2, m => m.Appear("log", 0, 0.9).While(0, 0.9, gnaw => gnaw.Drift("log", 16, 2).Bob("head", 3, 9).Turn("arm", -70)
                .Turn("arm-far", -70).Sway("tail", 14, 4))
            .Swap("eyes", "happy", 0.08, 0.95).During(0.1, 0.85, chips => chips.Repeat(3, bite => bite.Burst("chip-*", 62))));

    public static readonly Role Mouse = Walker<MouseController>("Mouse", MouseRig, "look run fall", MousePace, lane: -4.9);
    public static readonly Role Beaver = Walker<BeaverController>("Beaver", BeaverRig, "look eat", BeaverPace, lane: -5.8);
    public static readonly Role Squirrel =
        Walker<SquirrelController>("Squirrel", SquirrelRig, "ice-eat ice-eat ice-fall", SquirrelPace, lane: -4.1, turnsAt: "Pole3");
    public static readonly Role Rabbit = Walker<RabbitController>("Rabbit", RabbitRig, "look run fall", RabbitPace, lane: -6.6);
    public static readonly Role Pig = Walker<PigController>("Pig", PigRig, "run fall", PigPace, lane: -7.5, turnsAt: "Pole3");

    private static Role Walker<T>(string name, RigSource rig, string taps, double pace, double lane, string? turnsAt = null)
        where T : WalkerController, new()
    {
        var (bottom, top) = (lane - LaneWidth / 2, lane + LaneWidth / 2);
        // It turns back before the edge of the page, short of the plants in its corners.
        var motion = Moves.Wander(pace, bottom, top).TurningBack().Reaching(-1);

        // Its band reaches up to the doorstep, so that it walks down to its lane instead of being pulled there.
        (motion.movingRange.top, motion.borderRangeTop) = (Doorstep, Doorstep - top);
        motion.velocityLimitBottom.min = motion.velocityLimitBottom.max;
        var role = new Role(Actor(name, rig).At(0, 0, Depths.Walkers).Scaled(Scale).Tappable(Area(-2.4, -0.3, 2.4, 6.2)))
            .Moving(motion).InSkins("blue pink default").AtMost(1).TapAction("", taps)
            .With(Body.Floating(), new T(), new DepthController(), new MovingRangeController { collideTargets = ["Lake", .. turnsAt is null ? [] : new[] { turnsAt }] });
        role.Entry.motionConfig.appearanceScale = (float)IndoorScale;
        return role;
    }
}
