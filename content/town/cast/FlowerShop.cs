/*
 * Builds the flower shop with its keeper, and the young man and woman who meet before it. The rigs
 * hold the clips, many of them in versions with and without the flower, marked by the end of the
 * name. Build creates the shop's controller, then hers, then his, which takes the other two, and
 * afterwards gives both of them their link back to him. The starting places appear both in the
 * controllers and on the actors, so they must be changed in pairs.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The flower shop with its keeper, and the young couple who meet in front of it.</summary>
public static class FlowerShop
{
    /// <summary>
    /// Stride is the length in seconds of one walking cycle. The two paces drive the legs in the
    /// clips and also the movement of the actors in Build.
    /// </summary>
    private const double Pace = 1.6, HisPace = 1.4, Stride = 0.8;

    /// <summary>How far the arm that holds the flower is raised; the flower is drawn to stand upright then.</summary>
    private const double Holding = -68;

    /// <summary>
    /// The weathercock seems to spin because its width goes from 1 through 0 to -1 and back, three
    /// times over. In "shake" the pot starts to grow at 0.4, when the water is already falling.
    /// </summary>
    public static readonly RigSource Shop = new RigSource("flower-shop").Shop()
        .Once("bounce", 1, m => m.Spring("shop").Wobble("sign", 22).Cascade("pot*", 26).Burst("star-*", 90))
        .Once("rotate", 1.3, m => m.Repeat(3, turn => turn.ScaleX("weathercock", (0.5, -1))).Hop("weathercock", 22)
            .Scale("weathercock", (0.2, 1.4), (0.8, 1.4)))
        .Loop("walk", 4, m => m.Patrol("keeper", -110).For("keeper-*", keeper => keeper.Walk(speed: 0.5, times: 5)))
        .Once("shake", 1.6, m => m.Serving(keeper => keeper.Smile(0.1, 0.9).Emit("drop*", 8, 44, 0.15, 0.95)
            .While(0, 1, pour => pour.Turn("arm", -70).Turn("can", 96).Move("can", 0, 14).Sway("can", 12, 5)))
            .Scale("pot-4", (0.4, 1), (0.7, 1.3, Ease.OutBack)))
        .Once("flower", 1.2, m => m.Serving(keeper => keeper.Appear("flower").Smile(0.2)
            .While(0, 1, offer => offer.Turn("arm-far", Holding).Turn("body", 6))))
        .Alive(3.3, m => m.Ripple("pot*", 1.5).Sway("weathercock", 3));

    /// <summary>
    /// Holding is the arm angle at the end of "flower", throughout the carrying clips and at the
    /// first key of "present", so the arm does not jump between them. "present" drops his flower at
    /// 0.97, just before it ends.
    /// </summary>
    public static readonly RigSource Man = new RigSource("young-man").Resetting()
        .Loop("walk-none", Stride, m => m.Walk(HisPace))
        .Loop("still-none", 3, m => m.Idle().Turn("leg", (0.1, -14), (0.2, 0), (0.3, -14), (0.4, 0)).Emit("heart-1", 10, -40, 0.4))
        .Once("look", 1.4, m => m.Mirror("head", 0.15, 0.55).Swap("mouth", "oh")
            .While(0, 1, peer => peer.Turn("arm-far", -140).Squash("body", (0.5, 1.08))))
        .Once("flower", 1.2, m => m.PopIn("flower").Turn("arm-far", Holding).Hop("body", 26, 0.2).Smile(0.1))
        .Loop("walk-flower", Stride, m => m.Stroll(1))
        .Loop("still-flower", 3, m => m.Idle().Carrying().Emit("heart-1", 10, -40, 0.4))
        .Once("still-flower-wave", 1.2, m => m.Carrying().WaveHand().Smile())
        .Once("present", 1.4, m => m.Show("flower", 0, 0.97).Turn("arm-far", (0, Holding), (0.3, -50), (0.6, -88), (1, -88))
            .Turn("body", (0.25, -5), (0.6, 11), (0.9, 11))
            .Scale("flower", (0.3, 1), (0.6, 1.3), (1, 1.3)).Swap("eyes", "happy", 0.2).Emit("heart*", 16, -60, 0.1));

    /// <summary>
    /// Her "walk-flower" has two strides in twice the time, 2 in 1.6 seconds against his 1 in 0.8,
    /// so the couple walk in step while the hearts come half as often.
    /// </summary>
    public static readonly RigSource Woman = new RigSource("young-woman")
        .Loop("walk-none", Stride, m => m.Walk(Pace).Sway("skirt", 4).Sway("hat", 7, 2))
        .Loop("stop-none", 2.6, m => m.Idle().Sway("skirt", 5).Emit("heart-1", 10, -40, 0, 0.6))
        .Once("wave", 1.2, m => m.Smile().Bounce("body", 10, 2).Lag("hat")
            .While(0, 1, wave => wave.Turn("arm-far", -112).Scale("arm-far", 1.3).Sway("arm-far", 22, 3).Turn("head", -6)))
        .Once("flower", 1.6, m => m.Carrying().Hop("body", 30, 0.1, 1, times: 2).Smile().Emit("heart*", 10, -80).Lag("hat skirt"))
        .Loop("walk-flower", 2 * Stride, m => m.Stroll(2).Swap("eyes", "happy").Emit("heart*", -40, -40));

    public static SceneObject[] Build(double x)
    {
        var front = Actor("FlowerShop", Shop).Standing(x, Street.ShopLine);
        // The weathercock's area starts at 5.7, above the front's top edge of 5.6, so the two do
        // not overlap.
        var shop = new FlowerShopController
        {
            storeTapGesture = front.Spot("FlowerShopFront", Area(-2.5, -0.5, 2.5, 5.6)),
            weathercockTapGesture = front.Spot("Weathercock", Area(-1.1, 5.7, 1.1, 7.9), rank: 2),
            rotateAudioClip = Sounds.Weathercock,
            shakeAudioClip = Sounds.Watering,
        };

        // She starts so far away that he is back with the flower before she comes.
        var she = new YoungWomanController
        {
            defaultPosition = Street.Place(Street.Wings, -3.5),
            meetingPosition = Street.Place(x - 2.2, -3.5),
            flowerAudioClip = Sounds.Delight,
            waveAudioClip = Sounds.HerHello,
        };
        // They meet with 4.4 - 2.2 = 2.2 between them, he on the left and she on the right. His
        // lane at -3.4 and hers at -3.5 differ a little, which also keeps their depths apart if
        // they cross.
        var he = new YoungManController
        {
            flowerShopController = shop,
            youngWomanController = she,
            defaultPosition = Street.Place(-Street.OutOfSight, -3.4),
            meetingPosition = Street.Place(x - 4.4, -3.4),
            flowerShopPosition = Street.Place(x - 0.6, -2.8),
            lookAudioClip = Sounds.Wondering,
            flowerAudioClip = Sounds.Bought,
            waveAudioClip = Sounds.HisHello,
        };
        // These links have to wait until he exists; without them neither the shop nor she could
        // reach him.
        shop.youngManController = she.youngManController = he;
        return
        [
            front.With(shop.Idling("trade", "sleep").Reacting("bounce", Sounds.Flowers).AtNight("wake", Sounds.Sleepy)),
            Actor("YoungWoman", Woman).Standing(Street.Wings, -3.5).Figure().Walking(she, -Pace),
            Actor("YoungMan", Man).Standing(-Street.OutOfSight, -3.4).Figure().Walking(he, HisPace),
        ];
    }

    /// <summary>
    /// The keeper is mirrored here, so arm angles and offsets given by the callers are for a figure
    /// facing the other way.
    /// </summary>
    private static Motion Serving(this Motion m, Action<Motion> keeper) =>
        m.Show("keeper").Mirror("keeper").For("keeper-*", keeper);

    private static Motion Carrying(this Motion m) => m.Show("flower").Turn("arm-far", Holding);

    /// <summary>
    /// It uses Pace for him as well as for her, so that both walk with the same steps once they
    /// carry the flower.
    /// </summary>
    private static Motion Stroll(this Motion m, int strides) => m.Walk(Pace, strides).Carrying().Sway("arm-far", -30, strides);
}
