/*
 * Gives the seahorse a drifting rig and a role that wanders; Rig stands above Role because static
 * fields are set in textual order and Role reads it.
 */
using Vanelda.Sea;

namespace Vanelda.Content.Sea;

/// <summary>The seahorse, who rises or sinks at a tap.</summary>
public static class Seahorse
{
    public static readonly RigSource Rig = new RigSource("seahorse")
        .Loop("drift", 2.4, m => m.Sway("fin", 16, 6).Sway("tail", 9).Sway("body", 4, 1, 0.2).Sway("head", 4, 1, 0.4))
        .Once("prance", 1.3, m => m.Laugh().Sway("fin", 24, 5).Turn("body", (0.12, 10), (0.35, -24), (0.7, -18))
            .Turn("tail", (0.12, -30), (0.35, 32), (0.7, 10)).Wobble("head", 14).Emit("heart-*", 60, -70, 0.15));

    /// <summary>
    /// Reacting names the tap motion by a string, so "prance" must match the Once in Rig.
    /// </summary>
    public static readonly Role Role = new Role(Actor("Seahorse", Rig).At(0, 0, Depths.Small - 50).Scaled(0.85).Tappable())
        .Moving(Moves.Wander(0.45, bottom: -8, top: -2.8, climb: 0.25)).Reacting("", "prance", Sounds.Whinny)
        .With(new SeahorseController());
}
