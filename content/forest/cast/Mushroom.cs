using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>A sleepy toadstool that is really a dwarf under his hat.</summary>
public static class Mushroom
{
    private const double Speed = 1.2;

    /// <summary>The moment of a change of shape at which the puff hides everything.</summary>
    private const double Poof = 0.5;

    // Three caps of three shapes, a spotted toadstool, a striped bell and a plain brown bun, so that the clearing's mushrooms
    // are three kinds and not one copy; the dwarf's hat keeps the colour of his cap.
    public static readonly RigSource Rig = new RigSource("mushroom").Skins("red", "orange", "brown")
        .Skin("orange", "#DD4B3E>#EE9A3A #B9382F>#D0772C").Skin("brown", "#DD4B3E>#B8794A #B9382F>#96603A")
        .Loop("still-mushroom", 3, m => m.Breathe("stalk", 0.04).Sway("cap", 3).Bob("cap", 2))
        .Once("transform", 1.1, m => m.Hide("stalk cap", Poof).Show("body", Poof).With(Puff)
            .During(0, Poof, shiver => shiver.Jiggle("root", 0.2, 3).Sway("cap", 10, 3)).Hop("body", 40, Poof).Laugh(Poof, 1))
        .Loop("still-dwarf", 3, m => m.With(AsDwarf).Breathe(times: 2).Sway("head hat", 3).Lag("hat")
            .While(0.5, 0.9, wave => wave.Turn("arm-far", -80).Sway("arm-far", 22, 3).Swap("mouth", "open")))
        .Once("mush", 1.1, m => m.Show("body", 0, Poof).Hide("stalk cap", 0, Poof).With(Puff)
            .Y("hat", (0.12, -12), (0.4, 30), (1, 30)).Laugh(0, Poof).During(Poof, 1, settle => settle.Jiggle("root", 0.2)))
        .Once("rise", 2.8, m => m.With(AsDwarf).Squash("body", (0.06, 0.8), (0.14, 1.15), (0.3, 1), (0.9, 1), (0.94, 0.85))
            .Y("body", (0.07, 0), (0.3, -170, Ease.OutCubic), (0.92, 0)).Scale("shadow", (0.3, 0.5)).Laugh().Dust(0.06, 0.3)
            .While(0.22, 0.92, glide => glide.Move("hat", 0, -14).Scale("hat", 1.45).Turn("arm", 120).Turn("arm-far", -120)
                .Sway("body", 12, 2).Drift("body", -16, 2).Sway("leg", 25, 4).Sway("leg-far", -25, 4)))
        .Loop("walk", 2, m => m.With(AsDwarf).Walk(Speed, 4).Lag("hat").Emit("note-*", 10, -50))
        .Once("fall", Antics.FallSeconds, m => m.With(AsDwarf).Topple(0).Y("hat", Antics.Lying(-24)).Dust(0.07, 0.35));

    // It stands under the uniform mover, which has no speed, until the dwarf takes to the random one.
    public static readonly Role Role = Ground
        .Walker("Mushroom", Rig, Ground.Pace(Speed).StandingAtFirst(), area: Area(-1.1, -0.2, 1.1, 2.7))
        .InSkins("red orange brown").Reacting("", "", Sounds.MushroomTap).AtMost(5)
        .With(new MushroomController());

    private static void AsDwarf(Motion m) => m.Show("body").Hide("stalk cap");

    private static void Puff(Motion m) =>
        m.Appear("puff", Poof - 0.18, Poof + 0.26).Scale("puff", 1.25).Burst("sparkle-*", 80, Poof);
}
