/*
 * Animates the pond and its tadpole and places both, with a wall at either side of the water. The
 * tadpole hangs in a group of its own, and the pond's controller receives that group, the first
 * tadpole and the template for more. Both tap animations start from Stir, so the water and plants
 * move whichever one plays.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The pond under the footbridge, and its tadpole.</summary>
public static class Pond
{
    private const double X = 9.6;

    /// <summary>The controller puts each new tadpole this far below and in front of its parent.</summary>
    private const double Below = 0.7, InFront = 50;

    /// <summary>
    /// OnPage names "ripple" and "splash" again for the controller, so rename them in both places.
    /// The drops fan out around index 2: that one goes straight to -110, while drop 0 goes by (-52,
    /// -82) to (-104, 10).
    /// </summary>
    public static readonly RigSource Rig = new RigSource("pond")
        .Loop("wave", 4, m => m.Sway("weed-*", 9, 2).Sway("reeds", 3).Breathe("water", 0.015, 2).Emit("bubble-*", 4, -60))
        .Once("ripple", 1.2, m => Stir(m).Repeat(2, ring => ring.Alpha("ring", (0, 1), (1, 0))
            .Scale("ring", (0, 0.1), (1, 1.3, Ease.OutQuad))))
        .Once("splash", 1.2, m => Stir(m).Each("drop-*", (spray, drop, i) => spray.Appear(drop, 0, 0.8)
            .Path(drop, (0, 0, 0), (0.35, 26 * (i - 2), -110 + 14 * Math.Abs(i - 2)), (0.8, 52 * (i - 2), 10))));

    /// <summary>
    /// Only 1A and 2A go without recolouring here; the B and C skins are made from them.
    /// </summary>
    public static readonly RigSource TadpoleRig = new RigSource("tadpole").Skins(TadpoleController.skinNames)
        .Skin("1B", Frogs.Golden, from: "1A").Skin("1C", Frogs.Blue, from: "1A")
        .Skin("2B", Frogs.Golden, from: "2A").Skin("2C", Frogs.Blue, from: "2A")
        .Loop("swim", 1.2, m => m.Sway("tail", 22, 3).Bob("body", 5).Sway("body", 5))
        .Once("jump", 2, m => m.Laugh(0, 1).Sway("tail", 30, 7).PopIn("legs", 0.3, 0.5).Sway("legs", 16, 5)
            .Scale("tail", (0.5, 1), (1, 0.3)).Scale("body", (0.4, 1.3), (1, 1.4)));

    public static readonly Role Tadpole = new(Actor("Tadpole", TadpoleRig).Scaled(0.75).OnLayer(LayerName.Layer5Character)
        .With(Body.Floating(), new CircleCollider { Radius = 0.4f, Friction = 0 }, new TadpoleController { velocityLimit = 0.6f }));

    public static SceneObject[] OnPage()
    {
        var tadpole = Tadpole.At(0, -Below, -InFront);
        // The group lies InFront - 1 behind the pond and the tadpole InFront before the group,
        // which leaves the tadpole 1 in front of the pond.
        var water = Group("Water", tadpole).At(X, 1.25, Depths.Pond + InFront - 1);
        return
        [
            water,
            Tunnels.Floor(LayerName.Layer5Background, (X - 1.7, 0), (X - 1.7, 1)),
            Tunnels.Floor(LayerName.Layer5Background, (X + 1.7, 0), (X + 1.7, 1)),
            Actor("Pond", Rig).At(X, 1.42, Depths.Pond).Tappable(Area(-2.9, -2.3, 2.9, 0.7)).With(new PondController
            {
                tadpoleObject = tadpole,
                tadpoleTemplate = Tadpole.Template,
                parentTransform = water.Transform,
                tapAnimationNames = ["ripple", "splash"],
            }),
        ];
    }

    private static Motion Stir(Motion m) => m.Jiggle("water", 0.05).Wobble("weed-*", 28).Wobble("reeds", 14).Emit("bubble-*", 0, -66);
}
