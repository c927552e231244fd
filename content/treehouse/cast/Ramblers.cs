using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The neighbours who float down under a leaf wherever an empty street is tapped, and stay for a stroll.</summary>
public static class Ramblers
{
    public const string Street = "Street";

    /// <summary>How high above a street a tap still brings somebody, in the backdrop's pixels.</summary>
    private const double Headroom = 170;
    /// <summary>The size to which the residents grow, so that they stay as they land.</summary>
    private const double Size = 0.62;

    /// <summary>
    /// Where each neighbour strolls, in the backdrop's pixels: between the tub and the laundry basket on the high right
    /// street, between the acorn basket's ladder and the pumpkin on the middle one, and under the hammock on the high left
    /// one, clear of the ladder and the stairs at its ends. Nobody walks over a house, its makings or a way down.
    /// </summary>
    private static readonly (double Left, double Right, double Street)[] Strolls =
        [(-360, -215, Streets.L2), (485, 615, Streets.R2), (422, 657, Streets.R3)];

    /// <summary>How far inside its stroll's ends a neighbour lands, so that it lands where it will walk.</summary>
    private const double Inset = 16;

    /// <summary>The leaf holds them back as they fall.</summary>
    private const float Drag = 3.5f;

    public static readonly RigSource Rig = Folk.Rig("rambler").Skins("picker", "painter", "gardener", "knitter")
        .Skin("picker", "#E8B084>#F6CBA4").Skin("gardener", "#E8B084>#B87A4E")
        .Once("go_out", 0.6, m => m.Cut().PopIn("figure", 0, 0.6).Hide("shadow").Burst("leaf-*", 130).Laugh().Wobble("parasol", 20))
        .Loop("walk", Folk.StrideSeconds, m => m.Stroll().Sway("arm", 14).Sway("parasol", 4, 2))
        .Once("tap", 2.2, m => m.Y("figure", (0.1, 6), (0.35, -120, Ease.OutQuad), (0.92, 0)).Gasp(0, 0.3).Laugh(0.3)
            .Scale("canopy", (0.1, 0.6), (0.22, 1.6, Ease.OutBack), (0.85, 1.4)).Burst("leaf-*", 150, 0.08, 0.7).PopHat(0.15, 0.5)
            .While(0.1, 0.92, aloft => aloft.Sway("figure", 14, 2).Sway("leg", 34, 6).Sway("leg-far", -34, 6).Turn("arm", -90)));

    /// <summary>Each neighbour is somebody of their own, and only one of each is about at a time.</summary>
    public static readonly Role Picker = Neighbour("Picker", "picker"), Painter = Neighbour("Painter", "painter"),
        Gardener = Neighbour("Gardener", "gardener"), Knitter = Neighbour("Knitter", "knitter");

    public static readonly Role[] All = [Picker, Painter, Gardener, Knitter];

    /// <summary>Where a tap brings somebody, and the ends of the stroll that each of them keeps to.</summary>
    public static IEnumerable<SceneObject> Landings() => Strolls.SelectMany(stroll => new[]
    {
        Landing(stroll.Left + Inset, stroll.Right - Inset, stroll.Street),
        Streets.Marker(Walker.LeftEdge, stroll.Left, stroll.Street, Layers.Stroll),
        Streets.Marker(Walker.RightEdge, stroll.Right, stroll.Street, Layers.Stroll),
    });

    private static SceneObject Landing(double left, double right, double street) =>
        SpawnArea(Street, Rect.Between(Page.Spot(left, street - 4), Page.Spot(right, street - Headroom)), Depths.Landings)
            .OnLayer(Layers.Landing);

    private static Role Neighbour(string name, string skin) =>
        new Role(Rambler(name)).InSkins(skin).AtMost(1).Entering(Sounds.BlowIn);

    private static SceneObject Rambler(string name)
    {
        var rambler = Folk.Walking(name, Rig, new KobitoBussinessController { force = -24 }.Sounding(Sounds.Gust), Layers.Rambler);
        rambler.Require<Body>().Drag = Drag;
        return rambler.At(0, 0, Depths.Walkers).Scaled(Size);
    }
}
