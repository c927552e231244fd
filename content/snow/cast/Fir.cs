namespace Vanelda.Content.Snow;

/// <summary>The decorated fir: a tap sends up its star, or shakes holly from its branches.</summary>
public static class Fir
{
    // The star and the leaves play on tracks of their own, so they keep to different bones.
    public static readonly RigSource Rig = new RigSource("fir")
        .Loop("float-star", 3, m => m.Sway("star", 8).Bob("star", 3))
        .Loop("float-leaves", 4, m => m.Ripple("tier-*", 1.5))
        .Once("star", 1.4, m => m.Y("star", (0.4, -70, Ease.OutQuad), (0.9, 0)).Scale("star", (0.4, 1.9), (0.9, 1))
            .Spin("star", 1, Ease.OutCubic).Laugh().Burst("glint-*", 130, 0.15))
        .Once("leaves", 1.4, m => m.Wobble("tier-1 tier-3", 12).Wobble("tier-2", -12).Jiggle("tier-*", 0.1).Burst("leaf-*", 150))
        .Alive(4.6, m => m.Ripple("tier-*", 0.8).Pulse("star", 0.05, 2));

    public static SceneObject At(double x, double y) => Actor("Fir", Rig, starts: "").OnField(x, y)
        .Tappable(Area(-1.7, 0, 1.7, 3)).Tappable(Area(-1, 3, 1, 5.2)).With(new DecorationController());
}
