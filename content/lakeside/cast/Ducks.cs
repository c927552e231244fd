/*
 * Gives mother and ducklings one common set of clips and sets up their roles. Duck builds both
 * rigs, and starts each clip from Afloat or Ashore, which decide whether water or legs are seen.
 * The mother wanders by herself and turns at the two poles, while a duckling has no movement of
 * its own here and leaves that to its controller.
 */
using Vanelda.Lakeside;
using Vanelda.LakeSide;

namespace Vanelda.Content.Lakeside;

/// <summary>The duck family, which goes to and fro between a pole in the lake and a pole on the grass.</summary>
public static class Ducks
{
    /// <summary>The mother's scale, which sets how closely the ducklings follow.</summary>
    private const double Scale = 0.56;

    public static readonly RigSource MotherRig = Duck("duck", draught: 15).Alive(2.3, m => m.Sway("bonnet", 3));

    public static readonly RigSource DucklingRig = Duck("duckling", draught: 8).Skins("plain", "shell", "bow", "cap", "daisy");

    /// <summary>
    /// Her lane is just 0.4 high, from -7.1 to -6.7. The poles are given by name, so renaming one
    /// means changing this list, and that of the fish for Pole1.
    /// </summary>
    public static readonly Role Mother = new Role(Actor("DucksParent", MotherRig).At(0, 0, Depths.Walkers).Scaled(Scale)
            .Tappable(Area(-1.8, -0.4, 1.9, 3.5)))
        .Moving(Moves.Wander(speed: 1, bottom: -7.1, top: -6.7, climb: 0.12).Rightwards().TurningBack())
        .With(Body.Floating(), new DucksParentController(), new DepthController())
        .With(new MovingRangeController { collideTargets = ["Pole1", "Pole2"] });

    public static readonly Role Duckling = new Role(Actor("DucksChild", DucklingRig).Scaled(0.2).Tappable(Area(-1.2, -0.6, 1.2, 2.4)))
        .InSkins("plain shell bow cap daisy").With(new DucksChildController());

    /// <summary>
    /// A new clip needs Afloat or Ashore first, or the duck would show its legs and the water at
    /// once. "swim" and "sing" are afloat; "walk", "jump" and "run" are ashore.
    /// </summary>
    private static RigSource Duck(string name, double draught) => new RigSource(name).SeenAt(Scale)
        .Loop("swim", 1.6, m => Afloat(m, draught).Bob("body", 2).Sway("body", 3, 1, 0.25).Sway("head", 4).Sway("tail?", 8, 2))
        .Loop("walk", 0.6, m => Ashore(m).Waddle(8))
        .Once("sing", 1.8, m => Afloat(m, draught).Talk(4, 0.03, 0.9).Swap("eyes", "happy", 0.03, 0.95).Emit("note-*", 20, -70)
            .While(0, 1, song => song.Turn("head", -24).Turn("body", -8).Bounce("body", 7, 4).Turn("wing", 30).Sway("wing", 30, 4)))
        .Once("jump", 0.8, m => Ashore(m).Hop("body", 60).Laugh().Dust(0.6)
            .While(0.1, 0.9, up => up.Turn("wing", 50).Sway("wing", 35, 3)))
        .Once("run", 1.2, m => Ashore(m).Waddle(6, 5).Turn("body", 12).Turn("wing", 45).Sway("wing", 35, 5).Swap("mouth", "open")
            .Repeat(3, kick => kick.Emit("dust-*", -50, -12)));

    /// <summary>
    /// Positive y points down in a drawing, so the draught sinks the body into the water: 15 for
    /// the mother, 8 for the smaller duckling.
    /// </summary>
    private static Motion Afloat(Motion m, double draught) =>
        m.Hide("shadow leg leg-far").Move("body", 0, draught).Pulse("ripple", 0.08);

    private static Motion Ashore(Motion m) => m.Hide("ripple water");
}
