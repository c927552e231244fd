/*
 * Builds the father who walks over the snow field and the snowball he holds. At scales and places
 * the actor, gives him the ball, and hands one SnowballController to both the ball and the
 * AdultController. That controller is given its clips by name, so the strings in At must match the
 * names defined in Rig, and the "walk" and "hurry" clips share their gait through Push.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The father and his snowball.</summary>
public static class Adult
{
    /// <summary>Brisker than the reindeer walk, so that he passes them rather than keeping step with one for a minute.</summary>
    private const float Speed = -1.5f, Size = 0.88f, Hurry = 3;

    public static readonly Picture Snowball = new("snowball") { Density = 2.5f };

    /// <summary>
    /// Key times are fractions of a clip, not seconds. In "fall" the body, legs and head use Lying
    /// and the kicks stop at 0.72, just as he starts to rise; the body and hat come down at 0.88
    /// with them. Move one of these times and the others must follow.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("adult")
        .Loop("walk", 0.9, m => Push(m, 20, 1))
        .Once("hurry", 1.8, m => Push(m, 38, 4).Laugh().Emit("puff-*", 80, -30).While(0, 1, lean => lean.Turn("body", -6)))
        .Once("fall", 2.6, m => m.Turn("body", Lying(84)).Y("body", (0.07, -50), (0.15, -22, Ease.InQuad), (0.72, -22), (0.88, 0))
            .Turn("leg leg-far", Lying(45)).Turn("head", Lying(-25)).Y("hat", (0.1, 0), (0.2, -45), (0.72, -30), (0.88, 0))
            .While(0.12, 0.72, kick => kick.Sway("leg arm", 22, 4).Sway("leg-far arm-far", -22, 4))
            .Gasp(0, 0.4).Laugh(0.4).Spray("puff-*", 110, 0.13, 0.45).Burst("glint-*", 60, 0.15, 0.6))
        .Once("jump", 1.2, m => m.Hop("body", 90).Gasp().Turn("arm arm-far", (0.3, 70), (0.7, 70)).Turn("leg", (0.48, 35))
            .Turn("leg-far", (0.48, -35)).Y("hat", (0.3, 0), (0.6, -50), (0.85, 0)).Lag("scarf"));

    public static SceneObject At(double x, double y)
    {
        // The held ball and the AdultController must share this instance, or the father would
        // steer a controller that no ball carries.
        var snowball = new SnowballController();
        var place = SnowballController.StartingPlace;
        return Actor("Adult", Rig).OnField(x, y).Scaled(Size).OnLayer(Layers.People).Roaming(Area(-2.8, 0.2, 1.1, 4.6))
            .Holding(Still("Snowball", Snowball).At(place.X, place.Y, place.Z).With(snowball))
            .Run(new AdultController
            {
                waitAnimationName = "walk",
                currentVelocity = new(Speed, 0),
                speedupRatio = Hurry,
                delayTime = 300,
                snowballController = snowball,
                animationTypes = [AdultController.AnimationType.SpeedUp, AdultController.AnimationType.FallDown],
                fallDownAnimationName = "fall",
                fallDownAudioClip = Sounds.AdultFall,
                speedUpAnimationName = "hurry",
                speedUpAudioClip = Sounds.AdultHurry,
                jumpAnimationName = "jump",
                jumpAudioClip = Sounds.AdultJump,
            });
    }

    /// <summary>
    /// The far leg runs half a cycle behind the near one, and the body takes two bounces per
    /// stride, one for each foot. With times at 4, "hurry" has four strides and eight bounces.
    /// </summary>
    private static Motion Push(Motion m, double stride, int times) => m
        .Step("leg", -stride, times).Step("leg-far", -stride, times, 0.5).Bounce("body", 3, 2 * times, 0.5)
        .Sway("arm", 7, times).Sway("arm-far", -7, times).Sway("head", 2, 2 * times).Sway("scarf", 9, 2 * times);

    /// <summary>
    /// Holds a pose while he is down, then lets it go: Lying(84) gives 84 at 0.15, still 84 at
    /// 0.72, and 0 at 0.88.
    /// </summary>
    private static Beat[] Lying(double value) => [(0.15, value), (0.72, value), (0.88, 0)];
}
