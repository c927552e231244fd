/*
 * Sets up three vines, each a rig paired with its own controller and made tappable in OnPage. Each
 * rig has a resting loop for before the first change, a one-off clip that changes it, and loops
 * and taps for afterwards. Neighbouring clips agree on the pose where they meet, so a changed
 * angle or scale at the end of one has to be carried into the next.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The three vines: one flowers, one becomes a swing, and one is for swinging through the crown.</summary>
public static class Vines
{
    /// <summary>
    /// "around" starts from the 34 and 60 degrees held in "curled", and the last link ends at -360,
    /// a full turn that looks the same as none, ready for "idle". Bells open one after another: i =
    /// 0 runs from 0.3 to 0.55 and i = 2 from 0.7 to 0.95, while an i of 3 would run on to 1.15,
    /// past the end of the clip.
    /// </summary>
    public static readonly RigSource Bellflower = new RigSource("vine")
        .Loop("curled", 4, m => m.Turn("link-2", 34).Turn("link-3", 60).Ripple("link-*", 3))
        .Once("around", 1.4, m => m.Turn("link-2", (0, 34), (0.4, -40), (0.7, 16)).Turn("link-3", (0, 60), (0.7, -360), (1, -360))
            .Each("bell-*", (bloom, bell, i) => bloom.PopIn(bell, 0.3 + 0.2 * i, 0.55 + 0.2 * i)))
        .Loop("idle", 4, m => m.Show("bell-*").Ripple("link-*", 4).Ripple("bell-*", 7, 2))
        .Once("tap", 1.2, m => m.Show("bell-*").Wobble("link-*", 14, 2).Wobble("bell-*", 45, 4).Scale("bell-*", (0.3, 1.4))
            .Emit("note-*", -50, -40));

    /// <summary>
    /// "init" holds the loop at 0.55 of its height and "down" starts there, overshoots to 1.15 and
    /// settles. Later clips leave the scale alone, so the loop stays at full length.
    /// </summary>
    public static readonly RigSource Loop = new RigSource("vine-swing")
        .Loop("init", 4, m => m.ScaleY("loop", (0, 0.55), (1, 0.55)).Sway("ropes", 3))
        .Once("down", 0.9, m => m.ScaleY("loop", (0, 0.55), (0.3, 1.15, Ease.InQuad), (0.55, 0.92), (0.75, 1.04))
            .Burst("leaf-*", 80, 0.1))
        .Loop("still-none", 3, m => m.Sway("ropes", 6))
        .Once("kobito", 1, m => m.Seated().PopIn("rider", 0, 0.3).Y("rider", (0, -80), (0.4, 0, Ease.InQuad)).Laugh()
            .During(0.4, 1, land => land.Jiggle("ropes", -0.1, 2)).Burst("leaf-*", 80))
        .Loop("still-kobito", 2.6, m => m.Show("rider").Seated().Sway("ropes", 7).Sway("leg", 16, 2).Sway("leg-far", -16, 2))
        .Once("tap", 2, m => m.Show("rider").Seated().Laugh()
            .While(0, 1, high => high.Sway("ropes", 48, 2).Cheer().Sway("hat", -16, 2, -0.15)).Burst("leaf-*", 110, 0.1, 0.7));

    /// <summary>
    /// The rider comes and goes near the far end of a swing: popping in by 0.22 as the ropes reach
    /// 78 degrees at 0.2, and out from 0.55 as they near 84 at 0.58.
    /// </summary>
    public static readonly RigSource Liana = new RigSource("liana")
        .Loop("init", 4, m => m.Sway("ropes", 2))
        .Once("kobito", 2, m => Hang(m).PopIn("rider", 0.1, 0.22).Laugh().Turn("ropes", (0.2, 78), (0.5, -38), (0.75, 16))
            .Lag("figure hat").Burst("leaf-*", 110, 0.1, 0.6))
        .Loop("idle", 3, m => Hang(m).Show("rider").Sway("ropes", 4).Sway("leg", 18, 2).Sway("leg-far", -18, 2)
            .While(0.2, 0.7, wave => wave.Turn("arm", -120).Sway("arm", 22, 3)))
        .Once("tap", 2, m => Hang(m).PopOut("rider", 0.55, 0.68).Laugh().Turn("ropes", (0.25, -40), (0.58, 84), (0.82, -14))
            .Lag("figure hat")
            .Y("rider", (0.5, 0), (0.68, 50), (1, 50)).Burst("leaf-*", 110, 0.55));

    /// <summary>
    /// The tap areas reach downwards because each vine is placed by its top; the liana's stops a
    /// unit short of it.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Vine", Bellflower).At(Page.Spot(822, 28), Depths.Nooks).Tappable(Area(-1.2, -3, 1.1, 0))
            .With(new VineController { aroundAudioClip = Sounds.Unfurl }.Sounding(Sounds.Bellflowers)),
        Actor("VineSwing", Loop).At(Page.Spot(-268, -6), Depths.Nooks).Tappable(Area(-1.2, -2.9, 1.2, 0))
            .With(new VineSwingController
            {
                downAudioClip = Sounds.Lower,
                kobitoAudioClip = Sounds.HopOn,
                soundAudioClip = Sounds.Whee,
            }.Sounding()),
        Actor("Liana", Liana).At(Page.Spot(-525, -440), Depths.Nooks).Tappable(Area(-1.1, -5.4, 1.3, -1))
            .With(new VineTarzanController { kobitoAudioClip = Sounds.Yodel, soundAudioClip = Sounds.Away }.Sounding()),
    ];

    /// <summary>
    /// The grip shared by the three clips with a rider. The far arm holds on, which is why "idle"
    /// waves only the near one.
    /// </summary>
    private static Motion Hang(Motion m) => m.Turn("arm-far", 105).Turn("leg", -14).Turn("leg-far", 36);
}
