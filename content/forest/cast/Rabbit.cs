/*
 * Defines the rabbit's clips and the walker role that plays them: "hop" and "search" alternate as
 * it goes and stops, and a tap pauses it for "stamp". The role refers to clips by name, so a
 * renamed clip must be renamed there too.
 */
using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The rabbit, whose stamping brings up a mole.</summary>
public static class Rabbit
{
    private const double Speed = 1.9;

    /// <summary>
    /// In "stamp" the leg drums for the first half, and the leap at 0.45 (0.63 s) begins just
    /// before the drumming ends, so that one runs into the other.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("rabbit")
        .Loop("hop", 1.6, m => m.Hop("body", 38, times: 3).Sway("body", 7, 3, 0.5).Sway("leg leg-far", -24, 3, 0.25)
            .Lag("ear* scarf"))
        .Loop("search", 2.8, m => m.Breathe(times: 2).FlickEars().Sway("tail", 14, 6).Sway("scarf", 8, 3)
            .Squash("body", (0.15, 1.08), (0.6, 1.08), (0.75, 0.96)).Turn("head", (0.15, -10), (0.35, 0), (0.5, -8), (0.8, 16))
            .Mirror("head", 0.35, 0.65))
        .Once("stamp", 1.4, m => m
            .While(0, 0.5, stamp => stamp.Turn("body", -8).Turn("leg", -22).Sway("leg", 22, 4).Bob("body", 2, 4)).Dust(0.05, 0.5)
            .Hop("body", 64, 0.45).Laugh(0.5, 0.95).Turn("arm arm-far", (0.5, 0), (0.7, -60)).Lag("ear* scarf", 1.3))
        .Once("fall", Antics.FallSeconds, m => m.Topple(6).Turn("ear ear-far", Antics.Lying(-35)).Dust(0.07, 0.35));

    public static readonly Role Role = Ground.Walker("Bunny", Rig, Ground.Pace(Speed).StopAndGo("hop", "search"))
        .Reacting(TapController.Pause, "stamp", Sounds.Stamp)
        .With(new BunnyController());
}
