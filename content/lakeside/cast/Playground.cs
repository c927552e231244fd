/*
 * Builds the rigs and tappable roles of a seesaw and two swings. The seesaw has its own clips,
 * while both swings share the clip set in Swing and pass in only what their riders do. Static
 * fields are set from top to bottom, so each rig must stay above the role that takes it, or the
 * role gets an unset rig.
 */
using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The seesaw and the two swings. Their riders get off just where the copies that leave the page appear.</summary>
public static class Playground
{
    /// <summary>
    /// Alights is a share of the "gone" clip, as keyframe times are: 1.5 seconds would give 1.5 / 2
    /// = 0.75. It must stay above 0.65, the key before it in the riders' paths, and not pass 1.
    /// </summary>
    private const double Tilt = 19, GoneSeconds = 2, Alights = SwingController.AlightSeconds / GoneSeconds;

    /// <summary>
    /// Each entry of Pairs becomes a skin that recolours the "A" drawings. Bird "C" with squirrel
    /// "B" gives "#5B9FD8&gt;#F6C445 #4FB59C&gt;#D8435A". A letter missing from Feathers or Jerseys
    /// throws while this class initialises.
    /// </summary>
    public static readonly RigSource SeesawRig = SeesawController.Pairs
        .Aggregate(new RigSource("seesaw").Skins([.. SeesawController.Pairs.Keys]), (rig, pair) => rig.Skin(pair.Key,
            $"{Riders.Feathers["A"]}>{Riders.Feathers[pair.Value.Bird]} {Riders.Jerseys["A"]}>{Riders.Jerseys[pair.Value.Squirrel]}"))
        .Loop("stop", 3, m => m.Rest().Turn("plank", Tilt))
        .Once("swing", 1.1, m => Teeter(m).Bounce("squirrel-body", 6, 2).Swap("squirrel-mouth", "open", 0.3, 0.7)
            .Swap("bird-mouth", "open", 0.8).Turn("bird-wing", (0, 50), (0.5, 0), (1, 50)))
        .Once("bounce", 1.3, m => Teeter(m).Burst("star-*", 90, 0.3).Dust(0, 0.4)
            .Y("bird-seat", (0.2, -80, Ease.OutQuad), (0.45, 0, Ease.InQuad)).During(0, 0.45, flip => flip.Spin("bird-body"))
            .Y("squirrel-seat", (0.4, 0), (0.68, -80, Ease.OutQuad), (0.95, 0, Ease.InQuad))
            .For("squirrel-*", squirrel => squirrel.Laugh().While(0.3, 1, joy => joy.Cheer(side: -1)))
            .For("bird-*", bird => bird.Laugh().While(0, 0.6, flap => flap.BeatWings(3, side: 1))));

    /// <summary>
    /// Two birds share a skin: the drawn one has colours A and B, and "C" turns them into C and D.
    /// So only "C" needs a recolouring, and the role offers just these two.
    /// </summary>
    public static readonly RigSource BirdSwingRig = Swing("swing-birds",
            riding: m => m.Sway("upper", 9, 1, 0.2).Sway("*-tail", 12, 2).Turn("*-wing", 20).Sway("*-wing", 20, 2),
            thrilled: m => m.Bounce("upper", 22, 2).For("upper-*", bird => bird.Laugh().BeatWings(5, side: 1))
                .For("lower-*", bird => bird.Laugh()),
            alighting: m => m.Move("upper", (0.5, 0, 0), (0.65, 0, -20), (Alights, -7, 25)).X("lower", (0.5, 0), (Alights, -15))
                .For("upper-*", bird => bird.BeatWings(6, side: 1)).For("lower-*", bird => bird.BeatWings(6, side: 1)))
        .Skins("A", "C").Skin("C", $"{Riders.Feathers["A"]}>{Riders.Feathers["C"]} {Riders.Feathers["B"]}>{Riders.Feathers["D"]}");

    /// <summary>
    /// Dyed makes one skin for each jersey, so the list "A B C" in the role below has to match the
    /// keys of Jerseys.
    /// </summary>
    public static readonly RigSource SquirrelSwingRig = Swing("swing-squirrel",
            riding: m => m.Turn("arm", -65).Turn("arm-far", 65).Sway("tail", 14, 1, 0.3).Sway("head", 6, 1, 0.2).Talk(1, 0.1, 0.5),
            thrilled: m => m.Laugh().While(0, 1, joy => joy.Turn("arm", -45).Turn("arm-far", 45).Sway("tail", 16, 2)),
            alighting: m => m.Path("riders", (0.5, 0, 0), (0.65, 6, -30), (Alights, 12, 14.5)).Swap("eyes", "happy"))
        .Dyed(Riders.Jerseys);

    public static readonly Role Seesaw = new Role(Actor("Seesaw", SeesawRig).Tappable(Area(-1.9, -0.3, 1.9, 2.2)))
        .InSkins(string.Join(' ', SeesawController.Pairs.Keys)).With(new SeesawController());

    public static readonly Role BirdSwing = SwingRole("Swing1", BirdSwingRig, "A C");
    public static readonly Role SquirrelSwing = SwingRole("Swing2", SquirrelSwingRig, "A B C");

    private static Role SwingRole(string name, RigSource rig, string skins) =>
        new Role(Actor(name, rig).Tappable(Area(-1.4, 0.2, 1.4, 3.4))).InSkins(skins).With(new SwingController());

    /// <summary>
    /// The seats sway against the plank, by 19 * 0.7 = 13.3 degrees to its 19, which offsets part
    /// of its tilt.
    /// </summary>
    private static Motion Teeter(Motion m) => m.Show("*-seat").Sway("plank", Tilt, 1, 0.25).Sway("*-seat", -Tilt * 0.7, 1, 0.22)
        .Turn("squirrel-leg squirrel-leg-far", 55).Turn("squirrel-arm-far", 40).Sway("squirrel-tail bird-tail", 12);

    /// <summary>
    /// The riders' moves are layered on the ropes' by With, and "swing-big" adds thrilled to the
    /// same riding. In "gone" the riders show only until Alights, where their path ends, and the
    /// ropes wobble for the first 0.7 * 2 = 1.4 seconds.
    /// </summary>
    private static RigSource Swing(string name, Action<Motion> riding, Action<Motion> thrilled, Action<Motion> alighting) =>
        new RigSource(name)
            .Loop("stop", 3.4, m => m.Rest().Sway("ropes", 3))
            .Once("swing", 1.3, m => m.Show("riders").Sway("ropes", 17).With(riding))
            .Once("swing-big", 1.6, m => m.Show("riders").Sway("ropes", 52).With(riding).With(thrilled).Burst("star-*", 100, 0.1))
            .Once("gone", GoneSeconds, m => m.Show("riders", 0, Alights).During(0, 0.7, slow => slow.Wobble("ropes", 16, 1.5))
                .With(alighting));
}
