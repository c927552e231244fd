using Vanelda.Sea;

namespace Vanelda.Content.Sea;

/// <summary>The dolphin and the splashes of its leap.</summary>
public static class Dolphin
{
    public static readonly RigSource Rig = new RigSource("dolphin").Loop("swim", 2.4, m => m.Swim(2, 22).Sway("body", -4, 2, 0.15));

    public static readonly RigSource SplashRig = new RigSource("splash").Once("splash", 1, m => m
        .ScaleY("crown", (0, 0), (0.3, 1.1, Ease.OutBack), (0.9, 0, Ease.InQuad), (1, 0)).ScaleX("crown", (0, 0.5), (1, 1.3))
        .Burst("drop-*", 100, 0.1).Y("drop-*", (0.45, -50, Ease.OutQuad), (1, 20, Ease.InQuad)));

    // It has no tap animation, whose end would start the mover again in mid-leap.
    public static readonly Role Role = new Role(Actor("Dolphin", Rig).At(0, 0, Depths.Leapers).Tappable())
        .Moving(Moves.Wander(1.5, bottom: 1.2, top: 2.6).Leftwards())
        .Reacting("", "", Sounds.Whistle).With(new DolphinController());

    public static readonly Role Splash = new(Actor("Splash", SplashRig));
}
