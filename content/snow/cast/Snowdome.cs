/*
 * Defines the snow globe's clips and places the globe on the field with its controller. The
 * controller finds its clips by the names given in `At`, so a clip must be renamed in both places.
 * `At` also hands over the snowman template and the spot for a snowman, reckoned from the globe's
 * own position.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The snow globe in its present box, where the snowmen come from.</summary>
public static class Snowdome
{
    /// <summary>
    /// Scale of the globe while snowed in. "hidden" holds it and "appear" grows from it, so a
    /// single constant keeps the join smooth.
    /// </summary>
    private const double Buried = 0.3;

    public static readonly RigSource Rig = new RigSource("dome")
        .Loop("hidden", 2.6, m => m.Show("drift").Scale("rise", Buried)
            .During(0, 0.4, stir => stir.Wobble("rise", 7).Jiggle("drift", 0.05)))
        .Once("appear", 1.1, m => m.PopOut("drift", 0, 0.25).Scale("rise", (0, Buried), (0.4, 1, Ease.OutBack)).Hop("body", 70)
            .Spray("puff-*", 110, 0.05, 0.7).Burst("glint-*", 120, 0.35))
        .Loop("still", 9, m => m.Spin("flurry").Sway("body", 2, 3))
        .Once("roll", 2.2, m => m.Spin("globe", -2, Ease.InOutSine).While(0, 0.85, rock => rock.Sway("rise", 12, 3))
            .Squash("rise", (0.8, 1), (0.88, 0.82), (0.95, 1.14)).Emit("glint-*", -170, 40, 0.55))
        .Once("bounce", 0.6, m => m.Hop("body", 55));

    /// <summary>
    /// The snowman's spot moves with the globe: `At(5, 2)` gives (1.6, 1.3).
    /// </summary>
    public static SceneObject At(double x, double y) => Actor("Snowdome", Rig).OnField(x, y).Tappable(Area(-1.6, -0.2, 1.6, 3.2))
        .Run(new SnowdomeController
        {
            appearAnimationName = "appear",
            appearAudioClip = Sounds.DomeAppear,
            rollAnimationName = "roll",
            rollAnimationIndex = 10,
            rollAudioClip = Sounds.DomeRoll,
            bounceAnimationName = "bounce",
            bounceAnimationIndex = 20,
            bounceAudioClip = Sounds.DomeBounce,
            SnowmanTemplate = Snowman.Template(),
            snowmanDefaultPosition = Point(x - 3.4, y - 0.7, Depths.Field),
        });
}
