/*
 * Animates the sun and the clouds. The sun is placed by SunOnPage and answers a tap with its beam,
 * while Cloud is a role that carries its own controller and is not placed here.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The sun, and the clouds that one tap makes and the next puffs away.</summary>
public static class Weather
{
    public static readonly RigSource Sun = new RigSource("sun")
        .Loop("idle", 5, m => m.Pulse("rays", 0.04, 2).Sway("rays", 7).Sway("body", -4))
        .Once("beam", 1.6, m => m.Laugh().Jiggle("body", 0.14).Burst("star-*", 120).Spin("rays", 1, Ease.OutCubic)
            .Scale("rays", (0.2, 1.3, Ease.OutBack), (0.7, 1.2)));

    /// <summary>
    /// In "gone" the body shrinks to nothing by 0.4 and is held there to the end, so the puffs
    /// finish without it.
    /// </summary>
    public static readonly RigSource CloudRig = new RigSource("cloud")
        .Loop("float", 12, m => m.Drift("body", 16).Bob("body", 4, 3).Breathe(amount: 0.03, times: 3))
        .Once("gone", 1, m => m.Laugh().Scale("body", (0.28, 1.3, Ease.OutQuad), (0.4, 0, Ease.InQuad), (1, 0))
            .Burst("puff-*", 90, 0.3));

    public static readonly Role Cloud = new Role(Actor("Cloud", CloudRig).At(0, 0, Depths.Clouds).Scaled(0.8).Tappable("body"))
        .With(new CloudController());

    public static SceneObject SunOnPage() =>
        Actor("Sun", Sun).At(9.6, 6.3, Depths.Sun).OnTallScreens(0, 1.8).Tappable("body").Answering("beam", Sounds.Sunshine);
}
