/*
 * Builds the clothing store and the cat on its roof, whose clips form a round of walking, lying
 * down, sleeping and waking. Build takes three tap areas from the actor, gives them to the
 * controller and returns the actor with that controller attached.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The clothing store, with its washing line and the cat that paces its roof.</summary>
public static class ClothingStore
{
    /// <summary>
    /// The cat's legs move in diagonal pairs, the second half a step behind the first. The 4 steps
    /// match the 4 of Trot, 0.7 seconds each in a loop of 2.8, so a new count must go in all three
    /// places.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("clothing-store").Shop()
        .Once("bounce", 1, m => m.Spring("shop").Wobble("sign", 22).Wobble("sock*", 50).Cascade("dress suit", 16)
            .ScaleX("dress", (0.5, -1)).Burst("star-*", 90))
        .Once("smoke", 1.5, m => m.Smoke())
        .Loop("cat_walk", 2.8, m => m.Patrol("cat", 84).For("cat-*", cat => cat.Trot(speed: 1, times: 4)
            .Step("leg-front leg-back-far", 12, 4).Step("leg-back leg-front-far", 12, 4, 0.5)))
        .Once("cat_down", 1.1, m => m.Show("cat").For("cat-*", cat => cat.CatLiesDown()))
        .Loop("cat_sleep", 3, m => m.Show("cat").For("cat-*", cat => cat.CatNap()))
        .Once("cat_awake", 1.3, m => m.Show("cat").For("cat-*", cat => cat.CatStretches()))
        .Alive(2.6, m => m.Ripple("sock*", 9));

    public static SceneObject Build(double x)
    {
        var shop = Actor("ClothingStore", Rig).Standing(x, Street.ShopLine);
        // Cat and chimney start at 5.2, below the front's top edge of 5.4, so their rank decides
        // that strip; they meet at 1.1 without overlapping.
        var store = new ClothingStoreController
        {
            storeTapGesture = shop.Spot("ClothingStoreFront", Area(-2.5, 0, 2.5, 5.4)),
            catTapGesture = shop.Spot("RoofCat", Area(-2.3, 5.2, 1.1, 7.4), rank: 2),
            chimneyTapGesture = shop.Spot("ClothingStoreChimney", Area(1.1, 5.2, 3.1, 7.4), rank: 2),
            tapAnimationIndex = 10,
            smokeAudioClip = Sounds.Smoke,
            catAwakeAudioClip = Sounds.Stretch,
            catDownAudioClip = Sounds.Purr,
        };
        return shop.With(store.Idling("trade", "sleep").Reacting("bounce", Sounds.Clothes).AtNight("wake", Sounds.Drowsy)
            .DayOnly(store.catTapGesture));
    }
}
