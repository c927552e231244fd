/*
 * Builds the bakery from a rig of named animations and a controller with four tap areas: front,
 * door, cat and chimney. Build stands the shop on the shop line, lays the areas over it and then
 * sets how it idles and reacts by day and night.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The bakery, with the baker behind its door and a cat on its roof.</summary>
public static class Bakery
{
    /// <summary>
    /// The share of its width that the open door still shows. Opening ends at it and closing starts
    /// from it, so the door does not jump between the two.
    /// </summary>
    private const double Ajar = 0.1;

    /// <summary>
    /// Key times are shares of a clip's length. In the closing clip the door is full at 0.75 and
    /// the baker goes at 0.8, so he vanishes only behind a shut door.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("bakery").Shop()
        .Once("bounce", 0.8, m => m.Spring("shop").Wobble("sign", 22).Hop("cat", 22).Burst("star-*", 90))
        .Once("smoke", 1.5, m => m.Smoke())
        .Once("yawn", 1.6, m => m.Squash("cat", (0.2, 1.1), (0.7, 1.1), (0.88, 0.92)).Turn("cat-head", (0.25, -14), (0.7, -18))
            .Scale("cat-head", (0.25, 1.5), (0.7, 1.6)).Y("cat-head", (0.25, -8), (0.7, -10)).Turn("cat-tail", (0.3, 110), (0.7, 120))
            .Swap("cat-eyes", "shut", 0.05, 0.9).Swap("cat-mouth", "open", 0.1, 0.75))
        .Once("open", 0.7, m => m.ScaleX("door", (0.7, Ajar, Ease.OutCubic), (1, Ajar)).Show("baker")
            .Scale("baker-arm", (0, 0), (0.4, 0), (1, 1, Ease.OutBack)))
        .Once("close", 0.7, m => m.ScaleX("door", (0, Ajar), (0.75, 1, Ease.InQuad)).Show("baker", 0, 0.8)
            .Scale("baker-arm", (0.3, 0), (1, 0)))
        .Loop("look", 1.6, m => m.Sway("baker-head", 6).Sway("baker-arm", 16, 2).For("baker-*", baker => baker.Smile(0.5)))
        .Loop("still", 1)
        .Alive(2.7, m => m.Sway("cat-tail", 14).Breathe("cat", 0.03));

    public static SceneObject Build(double x)
    {
        var shop = Actor("Bakery", Rig).Standing(x, Street.ShopLine);
        // The door's area lies wholly inside the front's, and the cat's and chimney's overlap its
        // top by 0.2, so these three need the higher rank to get their taps.
        var bakery = new BakeryController
        {
            storeTapGesture = shop.Spot("BakeryFront", Area(-2.5, 0, 2.5, 5.4)),
            doorTapGesture = shop.Spot("BakeryDoor", Area(0.5, 0, 2.5, 3.2), rank: 2),
            catTapGesture = shop.Spot("BakeryCat", Area(0, 5.2, 2.3, 7.4), rank: 2),
            chimneyTapGesture = shop.Spot("BakeryChimney", Area(-2.5, 5.2, -0.3, 7.4), rank: 2),
            tapAnimationIndex = 10,
            catAudioClip = Sounds.CatYawn,
            openAudioClip = Sounds.Opening,
            closeAudioClip = Sounds.Closing,
            smokeAudioClip = Sounds.Smoke,
        };
        // AtNight must come after Reacting, which also writes the night reaction and would
        // overwrite it.
        return shop.With(bakery.Idling("trade", "sleep").Reacting("bounce", Sounds.Bakery).AtNight("wake", Sounds.Sleepy));
    }
}
