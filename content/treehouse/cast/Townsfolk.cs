/*
 * Builds the door in the trunk and the walkers its controller can send out. Entrance makes the
 * door and fills kobitoTemplates with walkers that InHole has set down at the doorway, each with
 * its own way to go. The teacher's template comes from Class, which also makes the pupil and hands
 * it to the teacher's controller, so the pupil is reached through the teacher and is not in the
 * door's list. The rigs are static, but each call to Entrance builds new templates.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The door at the foot of the trunk, and those who come out of it.</summary>
public static class Townsfolk
{
    /// <summary>
    /// A negative width mirrors a door leaf about its hinge, so at -0.3 it looks swung outwards.
    /// "hole" ends on this value, while "idle" and "bounce" both start and end on it, so the door
    /// does not jump when one clip follows another.
    /// </summary>
    private const double Ajar = -0.3;

    public static readonly RigSource Door = new RigSource("entrance")
        .Loop("closed", 2.6, m => m.During(0, 0.3, knock => knock.ScaleX("*-door", (0.2, 0.9), (0.4, 1), (0.6, 0.9))
            .Wobble("garland", 2)))
        .Once("hole", 0.9, m => m.ScaleX("*-door", (0.35, Ajar, Ease.OutBack), (1, Ajar)).Jiggle("house", 0.08)
            .Burst("star-*", 120, 0.1))
        .Loop("idle", 3, m => m.ScaleX("*-door", (0, Ajar), (0.5, Ajar - 0.04), (1, Ajar)))
        .Once("bounce", 0.8, m => m.ScaleX("*-door", (0, Ajar), (0.2, 0.6), (0.45, Ajar), (0.65, 0.2), (1, Ajar))
            .Jiggle("house", 0.16).Burst("puff-*", 90));

    /// <summary>
    /// The cast, the bite and the catch follow one another on shared times: the line is thrown by
    /// 0.2, the rod trembles from 0.28 to 0.42, and the fish appears at 0.42. The gasp gives way to
    /// the laugh at 0.46. Shifting one of them means shifting the rest.
    /// </summary>
    public static readonly RigSource Angler =
        Folk.Stroller("angler", m => m.Sway("arm", 26).Sway("rod", 3, 2).Sway("line", 12, 1, 0.2))
        .Once("tap", 2.6, m => m.Turn("arm-far", (0.1, 34), (0.2, -38, Ease.OutBack), (0.4, -38), (0.5, -4, Ease.OutBack), (0.88, -8))
            .Turn("line", (0.1, -60), (0.22, 50), (0.3, 38), (0.4, 38), (0.52, 20), (0.88, 8))
            .Turn("body", (0.1, 8), (0.2, -8), (0.4, -8), (0.5, 3), (0.88, 2))
            .While(0.28, 0.42, bite => bite.Sway("rod", 6, 3)).Gasp(0.28, 0.46).Laugh(0.46, 0.95).Appear("fish", 0.42, 0.98)
            .While(0.45, 0.98, wriggle => wriggle.Scale("fish", 1.25).Sway("fish", 26, 6).Turn("arm", -110))
            .Burst("drop-*", 70, 0.42, 0.75).PopHat(0.46, 0.7));

    /// <summary>
    /// The clip lasts three strides and Stroll(3) fills it with three, so the steps keep the
    /// walking pace. Change both numbers together.
    /// </summary>
    public static readonly RigSource Piper = Folk.Stroller("piper", m => m.ScaleX("bellows", (0.5, 0.85)))
        .Once("tap", 3 * Folk.StrideSeconds, m => m.Stroll(3).Repeat(4, squeeze => squeeze.ScaleX("bellows", (0.3, 1.7), (0.75, 0.6)))
            .Sway("body", 8, 2).Bounce("figure", 12, 6).Swap("eyes", "happy").Talk(5)
            .Repeat(2, tune => tune.Emit("note-*", -40, -110)));

    /// <summary>
    /// The three break clips hand a pose on. "break" ends with the figure at -14, seated, the stool
    /// out and the arm at 90; "breaking" holds just that, and "breaked" starts from -14 before
    /// rising. In "breaking" the second turn of the arm adds to the held 90, so a sip peaks at 108
    /// degrees.
    /// </summary>
    public static readonly RigSource Elder =
        Folk.Stroller("elder", m => m.Turn("body", -7).Turn("head", 5).Sway("cane", 12).Sway("arm", 12))
        .Once("break", 1, m => m.PopIn("stool", 0, 0.35).Y("figure", (0.3, -36), (0.55, -14, Ease.InQuad), (1, -14)).SitDown(0.5)
            .During(0.55, 1, sigh => sigh.Jiggle("figure", 0.12, 1.5)).Swap("eyes", "shut", 0.4).Swap("mouth", "oh", 0.4)
            .PopIn("cup", 0.6, 0.9).Turn("arm", (0.5, 0), (1, 90)))
        .Loop("breaking", 3, m => m.Show("stool cup").Move("figure", 0, -14).Seated().Sway("leg", 10, 2).Sway("leg-far", -10, 2)
            .Swap("eyes", "happy")
            .Turn("arm", 90).Turn("arm", (0.5, 0), (0.62, 18), (0.85, 18)).Turn("head", (0.5, 0), (0.62, 12), (0.85, 12))
            .Emit("puff-*", -14, -50, 0, 0.6))
        .Once("breaked", 1.2, m => m.PopOut("stool", 0.3, 0.6)
            .Y("figure", (0, -14), (0.3, -50, Ease.OutQuad), (0.55, 0, Ease.InQuad)).GetUp(0.35)
            .While(0.2, 1, stretch => stretch.Cheer().Turn("body", 8)).Laugh().PopHat(0.3, 0.7));

    /// <summary>
    /// Unlike the other taps here this is a loop, so it goes on until another clip is played.
    /// </summary>
    public static readonly RigSource Teacher = Folk.Stroller("teacher", m => m.Sway("flag", 9, 2).Sway("arm-far", 6))
        .Loop("tap", 0.6, m => m.Mirror("root").Sway("arm-far", 24).Sway("flag", 16, 1, -0.2).Bounce("figure", 10).Laugh(0, 1)
            .Emit("note-1", -30, -60));

    public static readonly RigSource Pupil = Folk.Stroller("pupil", m => m.SwingArms().Bounce("figure", 5, 2))
        .Once("tap", 0.9, m => m.Hop("figure", 90).While(0.1, 0.9, up => up.Cheer().Turn("leg", -30).Turn("leg-far", 30)).Laugh()
            .PopHat(0.3, 0.85).Burst("star-*", 80, 0.3));

    public static SceneObject Entrance() =>
        Actor(EntranceController.ObjectName, Door).At(Page.Spot(0, Streets.Porch - 2), Depths.Nooks).Tappable(Area(-2.3, -0.3, 2.3, 3.6))
        .With(new EntranceController
        {
            maxKobitoCount = 5,
            goOutAudioClip = Sounds.Welcome,
            bounceAudioClip = Sounds.Nobody,
            kobitoTemplates =
            [
                InHole("Angler", Angler, new KobitoAnglerController().Sounding(Sounds.Cast)),
                InHole("Piper", Piper, new KobitoNormalController().Sounding(Sounds.Squeezebox)),
                InHole("Elder", Elder,
                    new KobitoOldController { breakAudioClip = Sounds.Sigh, breakedAudioClip = Sounds.UpAgain }.Sounding()),
                Class(),
            ],
        }.Sounding(Sounds.Gate));

    /// <summary>
    /// The pupil has to be made first, because the teacher's controller takes both the template and
    /// its position from it.
    /// </summary>
    private static SceneObject Class()
    {
        var pupil = InHole("Pupil", Pupil, new KobitoChildController().Sounding(Sounds.Hooray), way: 0.4f);
        var teacher = new KobitoTeatureController
        {
            childTemplate = pupil,
            childPosition = pupil.Transform.Position,
            maxChildrenCount = 4
        };
        return InHole("Teacher", Teacher, teacher.Sounding(Sounds.Whistle), way: 1.2f);
    }

    /// <summary>
    /// Sets the walker's fields before it is wrapped, overwriting whatever force and way out it
    /// came with. The way grows sideways and in depth together: 0.4 gives (-0.4, 0, -2) for the
    /// pupil, and 1.2 gives (-1.2, 0, -6) for the teacher, so they part as they come out. The time
    /// of 0.8 is the same for everyone.
    /// </summary>
    private static SceneObject InHole(string name, RigSource rig, HoleWalker walker, float way = 0.9f)
    {
        (walker.force, walker.goOutPosition, walker.goOutTime) = (-24, new(-way, 0, -5 * way), 0.8f);
        return Folk.Walking(name, rig, walker).At(Page.Spot(0, Streets.Porch - 1), Depths.Walkers);
    }
}
