/*
 * Defines the two frogs as roles for UndergroundTheme.Rules to spawn, not as objects on the page,
 * both built by the same Rig and Frog methods.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The two kinds of frog that tadpoles become, each in three colours.</summary>
public static class Frogs
{
    public const string Golden = "#6DB84E>#F2B93C #5DA648>#E0A230 #4E9444>#C4862A";
    public const string Blue = "#6DB84E>#5A7CD8 #5DA648>#4C6CC4 #4E9444>#3E58A8";

    public static readonly RigSource StoutRig = Rig("frog1"), SlenderRig = Rig("frog2");
    /// <summary>
    /// The rigs must be declared before the roles: static fields are set in textual order, and Frog
    /// would otherwise be handed a null rig.
    /// </summary>
    public static readonly Role Bass = Frog("Frog1", StoutRig, Sounds.LowCroak), Soprano = Frog("Frog2", SlenderRig, Sounds.HighCroak);

    /// <summary>
    /// Skin A has no colour swaps and so keeps the colours as drawn. Golden and Blue both replace
    /// the same three.
    /// </summary>
    private static RigSource Rig(string name) => new RigSource(name).Skins("A", "B", "C").Skin("B", Golden).Skin("C", Blue)
        .Loop("walk", 0.7, m => m.Hop("body", 26).Turn("leg", (0.18, 0), (0.36, 60), (0.75, 0))
            .Turn("arm*", (0.2, 0), (0.55, -40), (0.8, 0))
            .X("body", (0, 0), (0.18, -9, Ease.Linear), (0.78, 11, Ease.Linear), (1, 0, Ease.Linear)).Lag("bow", 0.5))
        .Once("sing", 2, m => m.Swap("eyes", "happy", 0, 0.92).Notes(50).While(0, 0.95, proud => proud.Turn("body", -10))
            .During(0, 0.9, song => song.Talk(3).Repeat(3, croak => croak.Appear("throat")
                .Squash("body", (0.15, 0.88), (0.5, 1.14)))));

    private static Role Frog(string name, RigSource rig, Sound song) => new(Walkers.Upright(name, rig).At(0, 0, Burrow.FrontLane1)
        .With(new WalkController().Roaming(), new FrogController { tapSoundName = song.Name }));
}
