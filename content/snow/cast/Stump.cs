/*
 * Builds the hollow stump and its squirrel as one actor, whose rig shows either the peeping `tip`
 * or the whole `body`. `At` puts it on the field and names the clips to its controller, with one
 * resting clip for each state.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The hollow stump, over whose rim the squirrel peeps.</summary>
public static class Stump
{
    /// <summary>
    /// "appear" starts the body at 0.08, before the tip has gone at 0.12, so the rim is not left
    /// bare. "hide" runs the other way and brings the tip back from 0.65, ending in the pose that
    /// "still" holds.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("stump")
        .Loop("still", 2.4, m => m.Hide("body").Show("tip").Breathe("tip", 0.1).Drift("tip-eyes", 4))
        .Once("appear", 0.9, m => m.PopOut("tip", 0, 0.12).Jiggle("stump", 0.1, 2).PopIn("body", 0.08, 0.4).Laugh(0.3)
            .Y("body", (0.1, 0), (0.4, -36), (0.65, 0, Ease.InQuad)).Lag("ear ear-far tail").Spray("puff-*", 80, 0.08, 0.7))
        .Loop("sit", 3, m => m.Breathe(times: 2).Sway("tail", 7, 2).Sway("head", 6))
        .Once("eat", 1.7, m => m.Show("snack", 0, 0.8).Scale("snack", (0, 0), (0.1, 1.6), (0.8, 0.7))
            .Y("snack paws", (0.15, -4), (0.8, -9))
            .Talk(6, 0.1, 0.8).Swap("eyes", "happy", 0.1).Bounce("head", -4, 6).Sway("tail", 12, 4)
            .ScaleX("head", (0.2, 1), (0.8, 1.2)).Emit("heart-*", -16, -70, 0.4))
        .Once("hide", 0.9, m => m.Gasp().Y("body", (0.2, -30), (0.5, 0)).PopOut("body", 0.3, 0.6).PopIn("tip", 0.65, 0.9)
            .Spray("puff-*", 60, 0.5, 1));

    /// <summary>
    /// "still" is the rest without the squirrel and "sit" the rest with it; swapping them would
    /// make it pop in or out between clips.
    /// </summary>
    public static SceneObject At(double x, double y) => Actor("Stump", Rig).OnField(x, y).Tappable(Area(-1.4, -0.1, 1.4, 3))
        .Run(new StumpController
        {
            stillNoneAnimationName = "still",
            stillSquirrelAnimationName = "sit",
            appearAnimationName = "appear",
            appearAudioClip = Sounds.SquirrelOut,
            eatAnimationName = "eat",
            eatAudioClip = Sounds.Nibble,
            hideAnimationName = "hide",
            hideAudioClip = Sounds.SquirrelHide,
        });
}
