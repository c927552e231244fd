/*
 * Defines the ice planet's clips and the actor that plays them. The big tent, the small tent, the
 * rock and the lighthouse each have a quiet loop and a livelier clip, and Build hands the names of
 * the loops and the sounds to one IcePlanetController.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The ice planet and its campers.</summary>
public static class IcePlanet
{
    /// <summary>
    /// Each place moves only bones of its own, and Alive moves only the world bone, so the floating
    /// does not compete with their poses. The yeti shows from 0.22 to 0.82 of 2.2 seconds, about
    /// 0.5 to 1.8, inside the big tent's giant clip.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("ice-planet") { Density = 1.5f }
        .Once("tent_big_giant", 2.2, m => m.Giant("big-tent", 1.9).Wobble("big-tent", 8).Appear("yeti", 0.22, 0.82)
            .Sway("yeti", 12, 4))
        .Loop("tent_big_still", 3, m => m.Pulse("big-tent", 0.03).Appear("yeti", 0.5, 0.95))
        .Once("tent_small_swing", 1.8, m => m.Giant("small-tent", 1.7).While(0, 1, swing => swing.Sway("small-tent", 28, 3))
            .Emit("note-*", -50, -60))
        .Loop("tent_small_still", 2, m => m.Sway("small-tent", 4))
        .Once("rock_hewn_giant", 2.2, m => m.Giant("rock", 1.9)
            .For("rock-*", face => face.Swap("eyes", "happy", 0.2, 0.8).Talk(3, 0.2, 0.75))
            .Burst("star-*", 100, 0.15, 0.7))
        .Loop("rock_hewn_still", 3, m => m.Pulse("rock", 0.03))
        .Once("lighthouse_light", 2.4, m => m.Giant("lighthouse", 1.15).Appear("glow-beam").Spin("glow-beam", 1, Ease.InOutSine)
            .Pulse("lantern", 0.3, 4))
        .Loop("lighthouse_still", 2, m => m.Pulse("lantern", 0.12))
        .Alive(9, m => m.Bob("world", 9).Sway("world", 5, 1, 0.25));

    /// <summary>
    /// One tap area covers all four places. The wait names must match the loops in Rig letter for
    /// letter.
    /// </summary>
    public static SceneObject Build() => Actor("IcePlanet", Rig, "").Tappable(Area(-3, -2, 3.2, 3.7)).With(new IcePlanetController
    {
        animations = ["TentBig", "TentSmall", "RockHewn", "LightHouse"],
        waitTentBigAnimationName = "tent_big_still",
        waitTentSmallAnimationName = "tent_small_still",
        waitRockHewnAnimationName = "rock_hewn_still",
        waitLightHouseAnimationName = "lighthouse_still",
        tentBigAudioClip = Sounds.BigTent,
        tentSmallAudioClip = Sounds.SmallTent,
        rockHewnAudioClip = Sounds.RockYawn,
        lightAudioClip = Sounds.Beacon,
    }.Blipping());
}
