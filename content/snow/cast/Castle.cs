/*
 * Builds the snow castle, which stands in one of three shapes or lies in ruin. Shape adds the same
 * four clips for each letter to a single rig, and At passes their names to a CastleController
 * together with one tap area for each shape and one for the ruin. Obstacle makes a separate
 * trigger on the layer that the children's controller takes as its mask, so it has to be placed
 * along with the castle.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The snow castle in its three shapes, and its ruin.</summary>
public static class Castle
{
    private const string Towers = "left-* keep-* right-*";

    /// <summary>
    /// Aggregate feeds the rig through Shape once for each letter, which gives twelve clips such as
    /// "rise-b". The ruin's loop is added once, since all three shapes break into the same ruin.
    /// </summary>
    public static readonly RigSource Rig = new[] { "a", "b", "c" }
        .Aggregate(new RigSource("castle"), Shape)
        .Loop("still-ruin", 3, m => m.Hide("body").Show("ruin").Emit("glint-1", 10, -30, 0.3, 0.8))
        .Alive(1.7, m => m.Sway("flag-*", 6));

    public static SceneObject At(double x, double y)
    {
        // Kept in a local because the controller's tap areas are made from the castle itself,
        // before the controller can be attached to it.
        var castle = Actor("Castle", Rig).OnField(x, y);
        var controller = new CastleController
        {
            castleTypes = [CastleController.CastleType.A, CastleController.CastleType.B, CastleController.CastleType.C],
            jumpMinCount = 2,
            jumpMaxCount = 6,
            stillAAnimationName = "still-a",
            stillBAnimationName = "still-b",
            stillCAnimationName = "still-c",
            transfirmAAnimationName = "rise-a",
            transfirmBAnimationName = "rise-b",
            transfirmCAnimationName = "rise-c",
            bounceAAnimationName = "bounce-a",
            bounceBAnimationName = "bounce-b",
            bounceCAnimationName = "bounce-c",
            breakAAnimationName = "break-a",
            breakBAnimationName = "break-b",
            breakCAnimationName = "break-c",
            stillBreakAnimationName = "still-ruin",
            breakAudioClip = Sounds.Collapse,
            bounce4AudioClip = Sounds.LowBounce,
            bounce5AudioClip = Sounds.HighBounce,
            transform4AudioClip = Sounds.LowFanfare,
            transform5AudioClip = Sounds.HighFanfare,
            transformATapGesture = castle.TapSpot("CastleA", Area(-2.3, 0, 2.3, 3.9)),
            transformBTapGesture = castle.TapSpot("CastleB", Area(-2.3, 0, 2.3, 4.1)),
            transformCTapGesture = castle.TapSpot("CastleC", Area(-2.2, 0, 2.3, 4.1)),
            transformBreakTapGesture = castle.TapSpot("CastleRuin", Area(-2.5, -0.2, 2.5, 2.1)),
        };
        // Leaves just the first tap area, CastleA, active at the start. This counts on the TapSpot
        // calls above running in the order they are written, so moving another one to the top
        // would make the wrong area answer.
        castle.Children.Skip(1).ToList().ForEach(area => area.Inactive());
        return castle.With(controller);
    }

    /// <summary>The castle's footprint. It is pointed at both ends, so that a child always finds a freer side.</summary>
    public static SceneObject Obstacle(double x, double y) =>
        new SceneObject("Footprint", new PolygonCollider
        {
            IsTrigger = true,
            Points = [new(-3.2f, 0), new(0, -1), new(3.2f, 0), new(0, 1)]
        })
            .At(x, y, Depths.Obstacles).OnLayer(Layers.Obstacles);

    /// <summary>
    /// In "break" the ruin pops in from 0.4 to 0.65 while the body is shown until 0.55, so there is
    /// no empty moment between them; "rise" overlaps them the other way round. The towers grow in
    /// threes because i / 3 is a whole-number division: indexes 0 to 2 pop in from 0.25 to 0.55,
    /// and 3 to 5 from 0.37 to 0.67.
    /// </summary>
    private static RigSource Shape(RigSource rig, string shape) => rig
        .Loop($"still-{shape}", 4, m => m.Swap("body", shape))
        .Once($"bounce-{shape}", 0.7, m => m.Swap("body", shape).Hop("body", 36).Spray("puff-*", 70, 0.6, 1)
            .Y("keep-*", (0.3, 0), (0.6, -26), (0.9, 0)).Wobble("left-*", -8, 2).Wobble("right-*", 8, 2))
        .Once($"break-{shape}", 1.2, m => m.Swap("body", shape).Show("body", 0, 0.55).During(0, 0.3, s => s.Wobble("body", 5))
            .Turn("left-*", (0.15, 0), (0.55, -50), (1, -50)).Turn("right-*", (0.15, 0), (0.55, 50), (1, 50))
            .ScaleY("body", (0.25, 1), (0.55, 0.2, Ease.InQuad), (1, 0.2)).PopIn("ruin", 0.4, 0.65)
            .Spray("brick-*", 150, 0.3, 0.9).Spray("puff-*", 130, 0.35, 1))
        .Once($"rise-{shape}", 1.3, m => m.Swap("body", shape).PopOut("ruin", 0, 0.25).Show("body", 0.12)
            .ScaleY("body", (0, 0), (0.12, 0), (0.42, 1, Ease.OutBack))
            .Each(Towers, (grow, tower, i) => grow.PopIn(tower, 0.25 + 0.12 * (i / 3), 0.55 + 0.12 * (i / 3)))
            .Spray("puff-*", 100, 0, 0.5).Burst("glint-*", 150, 0.5));
}
