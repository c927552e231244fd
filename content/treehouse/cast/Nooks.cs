/*
 * Draws the hammock, the privy, the window and the clock, and gives each a controller. Every rig
 * has a closed loop, a "still" clip that opens it, an open idle loop, and one or more clips for
 * what happens afterwards. The later clips have to repeat the pose in which "still" ends, and the
 * small helpers at the bottom hold the poses shared between clips. OnPage places the four and
 * hands the controllers their sounds and choices.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>What opens at a first tap: the hammock, the privy, the window and the clock.</summary>
public static class Nooks
{
    /// <summary>
    /// Width of an opened shutter as a share of the closed one. It is negative so that the shutter
    /// passes through zero width and comes out mirrored on the other side of its hinge, at 55% of
    /// its size.
    /// </summary>
    private const double Folded = -0.55;

    // The openings end on a resting pose and start no loop, so each keeps a breath of its own on top.
    public static readonly RigSource Hammock = new RigSource("hammock")
        .Alive(3.3, m => m.Sway("sling", 3).Breathe("sleeper", 0.035).Sway("feet", 4, 2, 0.3))
        .Loop("covered", 3.6, m => Doze(m).Move("sleeper", -4, 6).Breathe("blanket", 0.08))
        .Once("still", 1.2, m => m.Swap("eyes", "shut").Move("sleeper", (0, -4, 6), (0.4, 0, 0)).Wobble("sling", 5, 2)
            .Move("blanket", (0.7, -90, -60), (1, -120, -30)).Turn("blanket", (1, -80)).Alpha("blanket", (0.5, 1), (1, 0)))
        .Loop("idle", 3.6, m => Doze(m).Hide("blanket"))
        .Once("bubble", 2.4, m => m.Hide("blanket").Swap("eyes", "shut", 0, 0.75).Show("bubble", 0, 0.75)
            .Scale("bubble", (0, 0.1), (0.22, 0.9), (0.4, 0.5), (0.74, 1.7))
            .Gasp(0.75, 0.97).Burst("star-*", 80, 0.75).PopHat(0.75, 1).During(0.75, 1, start => start.Wobble("sling", 5, 2)))
        .Once("yawn", 2.2, m => m.Hide("blanket").Swap("eyes", "shut").Swap("mouth", "oh", 0.03, 0.8)
            .Scale("mouth", (0.35, 2), (0.65, 2))
            .While(0, 0.9, stretch => stretch.Move("sleeper", 0, -14).Turn("arm-far", 120).Turn("feet", 22).Turn("head", 12)
            .Scale("head", 1.1)))
        .Once("surprised", 1.6, m => m.Hide("blanket").Gasp(0, 0.7).Hop("sleeper", 64, 0, 0.55).Hop("quilt", 56, 0, 0.58)
            .PopHat(0.1, 0.7).Wobble("sling", 9, 3).Sway("feet", 24, 4).Burst("star-*", 90, 0.1, 0.7));

    /// <summary>
    /// "still" lights the lamp, and each clip for the open privy shows it again, directly or
    /// through Peek. In "surprised" the paper flies from 0.15 to 0.8 and spins over exactly that
    /// span, so it lands upright. In "ashamed" the eyes go from wide to shut at 0.35 without a gap,
    /// while the blush that began at 0.15 reaches its full colour at 0.4.
    /// </summary>
    public static readonly RigSource Privy = new RigSource("privy")
        .Alive(2.7, m => m.Breathe("house", 0.014).Sway("light", 8).Sway("roof", 1.5, 1, 0.3))
        .Loop("shut", 3, m => m.Glimmer("moon", 0.6))
        .Once("still", 1, m => m.PopIn("light").Jiggle("house", 0.08).Y("roof", (0.2, -14), (0.5, 0)).Wobble("light", 30)
            .ScaleX("door", (0.15, 0.8), (0.3, 1), (0.45, 0.85), (0.6, 1)))
        .Loop("idle", 2.4, m => m.Show("light").Sway("light", 7).Breathe("house", 0.01))
        .Once("ashamed", 2.2, m => Peek(m).Seated().Swap("eyes", "wide", 0.1, 0.35).Swap("eyes", "shut", 0.35, 0.9)
            .Tint("head", "#FF8C8C", (0.15, 0), (0.4, 1), (0.9, 1))
            .Y("paper", (0.35, 0), (0.5, -22), (0.9, -22)).While(0.35, 0.9, squirm => squirm.Sway("head", 10, 3))
            .Emit("drop-*", 30, -30, 0.3, 0.9))
        .Once("refresh", 2.2, m => Peek(m).Hide("paper").Laugh().While(0.1, 0.9, glad => glad.Cheer())
            .Hop("all", 18, 0.2, 0.8, times: 2).Burst("star-*", 100, 0.25, 0.85))
        .Once("surprised", 1.8, m => Peek(m).Seated().Gasp(0.08, 0.9).Hop("all", 22, 0.08, 0.45)
            .Y("paper", (0.15, 0), (0.35, -130), (0.8, 0)).During(0.15, 0.8, toss => toss.Spin("paper"))
            .Y("roof", (0.15, 0), (0.28, -26), (0.5, 0)).While(0.1, 0.85, flail => flail.Cheer().Sway("leg arm", 26, 5)));

    /// <summary>
    /// "still" brings the shutters to Folded at 0.6 and keeps them there to the end; the clips
    /// after it begin with Open, which holds the same width. Without that they would not carry on
    /// from the opened pose.
    /// </summary>
    public static readonly RigSource Window = new RigSource("window")
        .Alive(3.7, m => m.Sway("left-door", 3).Sway("right-door", -3, 1, 0.35).Sway("box", 1.5, 1, 0.6))
        .Loop("shut", 3, m => m.Sway("box", 1))
        .Once("still", 0.8, m => m.ScaleX("*-door", (0.6, Folded, Ease.OutBack), (1, Folded)).Wobble("box", 6))
        .Loop("idle", 3, m => Open(m).Sway("box", 1))
        .Once("appear", 2.2, m => Open(m).Appear("granny").Laugh(0.15, 0.9)
            .While(0.1, 0.9, wave => wave.Turn("arm", -130).Sway("arm", 26, 4).Sway("head", 8, 2)).Emit("heart-*", -40, -60, 0.2))
        .Once("silhouette", 2.2, m => Open(m).Appear("shade").Drift("shade", 12, 2).Sway("shade", 12, 2).Bounce("shade", 8, 4)
            .Emit("note-*", 40, -60, 0.1));

    /// <summary>
    /// The hands make whole turns in every clip, two, one or three for the minute hand, so they end
    /// where they began and the next clip takes over without a jump. In "tap" the cuckoo is visible
    /// from 0.05 to 0.92, the same span that holds its three calls: 0.87 of 2 seconds, or 0.58
    /// seconds a call. The spring stretches and shrinks with each call, so it must keep the
    /// cuckoo's key times.
    /// </summary>
    public static readonly RigSource Clock = new RigSource("clock")
        .Alive(2.1, m => m.Sway("pendulum", 7).Breathe("house", 0.012).Sway("roof", 1.2, 1, 0.25))
        .Loop("stopped", 3, m => m.Sway("pendulum", 2))
        .Once("still", 1.2, m => m.Spin("minute", 2, Ease.InOutSine).Jiggle("house", 0.1).Wobble("pendulum", 34)
            .OpenDoor(0.1, 0.7, width: 0.3))
        .Loop("idle", 8, m => m.Spin("minute").Sway("pendulum", 16, 8))
        .Once("tap", 2, m => m.OpenDoor(0, 1).Show("cuckoo spring", 0.05, 0.92).Spin("minute", 3).Spin("hour")
            .Sway("pendulum", 30, 3).Emit("note-*", -40, -50, 0.15)
            .During(0.05, 0.92, hour => hour.Repeat(3, call => call.X("cuckoo", (0.3, -66, Ease.OutBack), (0.7, -62))
            .Scale("cuckoo", (0, 0.6), (0.3, 1.4), (0.7, 1.4), (1, 0.6))
                .ScaleX("spring", (0, 0), (0.3, 1, Ease.OutBack), (0.7, 1), (1, 0)).Talk(2, 0.2, 0.8).Y("roof", (0.3, -6)))));

    /// <summary>
    /// The choices are read from the enums, so a member added to one of them joins the selection
    /// without a change here. The privy and the clock name their "house" part as the place to tap,
    /// and the hammock gives an explicit area.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Hammock", Hammock).At(Page.Spot(-320, -232), Depths.Nooks).Tappable(Area(-2.1, -0.9, 2.1, 1.6))
            .With(new KobitoHammockController
        {
            ReactionTypeSelections = [.. Enum.GetValues<KobitoHammockController.ReactionType>()],
            noseLanternAudioClip = Sounds.Snore,
            yarnAudioClip = Sounds.Yawn,
            surprisedAudioClip = Sounds.Startle,
        }.Sounding(Sounds.Ropes)),
        Actor("Privy", Privy).At(Page.Spot(-802, 444), Depths.Nooks).Tappable("house").With(new ToiletDoorController
        {
            openTypeSelections = [.. Enum.GetValues<ToiletDoorController.OpenType>()],
            ashamedAudioClip = Sounds.Oops,
            refreshAudioClip = Sounds.Flush,
            surprisedAudioClip = Sounds.Eek,
        }.Sounding()),
        Actor("Window", Window).At(Page.Spot(14, 200), Depths.Nooks).Tappable().With(new WindowController
        {
            openTypeSelections = [.. Enum.GetValues<WindowController.OpenType>()],
            appearAudioClip = Sounds.Granny,
            silhoetteAudioClip = Sounds.CatDance,
        }.Sounding(Sounds.Shutters)),
        Actor("Clock", Clock).At(Page.Spot(-14, -330), Depths.Nooks).Tappable("house")
            .With(new CuckooClockController().Sounding(Sounds.Cuckoo)),
    ];

    /// <summary>
    /// Shared by "covered" and "idle", so the sleeper dozes the same way with the blanket and
    /// without it; the caller decides what happens to the blanket.
    /// </summary>
    private static Motion Doze(Motion m) => m.Swap("eyes", "shut").Sway("sling", 2).Sway("feet", 5, 2).Emit("snore-*", -24, -44);

    /// <summary>
    /// The door spans the whole clip, from 0 to 1, so whatever the caller adds must play between
    /// those times to be seen in the doorway.
    /// </summary>
    private static Motion Peek(Motion m) => m.Show("light").OpenDoor(0, 1);

    /// <summary>
    /// Two equal keys hold the shutters open from the first moment to the last. Nothing swings
    /// here, since the opening itself belongs to "still".
    /// </summary>
    private static Motion Open(Motion m) => m.ScaleX("*-door", (0, Folded), (1, Folded));
}
