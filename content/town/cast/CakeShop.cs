/*
 * Sets up the cake shop, the bird that moves between cage and roof, the door, and the customer who
 * comes out with a cake. The rigs hold the clips, and Build joins three controllers in a ring: the
 * door knows the shop and the woman, and both know the door. The door's controller is made first
 * because the other two take it in their initializers. The bird and door clips follow on from one
 * another, so the pose that ends one has to be the pose that starts the next.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The cake shop with its bird, its door, and the customer behind the door.</summary>
public static class CakeShop
{
    /// <summary>
    /// Ajar is the width of the open door as a share of the shut one: "open" ends at it, "wide"
    /// holds it and "close" starts from it.
    /// </summary>
    private const double DoorX = 1.44, Ajar = 0.1, Pace = 1.4;
    /// <summary>
    /// The bird's perch on the roof, measured from its place in the cage, which is 0, 0. "fly" ends
    /// here and "return" starts here.
    /// </summary>
    private const double RoofX = 44, RoofY = -146;

    /// <summary>
    /// The looking and flapping clips come in pairs, with the bird's perch as the end of the name,
    /// so a new one needs both versions.
    /// </summary>
    public static readonly RigSource Shop = new RigSource("cake-shop").Shop()
        .Once("bounce", 0.8, m => m.Spring("shop").Show("stand-in").Wobble("sign", 22).Hop("cherry", 40))
        .Once("shake", 1, m => m.Jiggle("roof", 0.25).Wobble("roof", 4).Hop("cherry", 56).Burst("star-*", 120))
        .Loop("wave", 2, m => m.Show("bird").Wobble("cage", 12, 2).Wobble("bird", -10, 2))
        .Loop("look-birdcage", 3, m => m.Perched(0, 0))
        .Loop("look-roof", 3, m => m.Perched(RoofX, RoofY))
        .Once("flap-birdcage", 1.1, m => m.Fluttering(0, 0, 8).Wobble("cage", 8))
        .Once("flap-roof", 1.1, m => m.Fluttering(RoofX, RoofY, 34))
        .Once("fly", 1.5, m => m.Flying().Wobble("cage", 12).Path("bird", (0, 0, 0), (0.3, 90, -10), (0.6, 150, -130),
            (0.8, 100, -196), (1, RoofX, RoofY)).Mirror("bird", 0.6, 0.98))
        .Once("return", 1.5, m => m.Flying().Path("bird", (0, RoofX, RoofY), (0.3, -20, -190), (0.65, -76, -70), (1, 0, 0))
            .Mirror("bird", 0.02, 0.65));

    /// <summary>
    /// "half-open" needs no partner: it narrows the door to 0.5, lets it hang near there until 0.7
    /// and has it shut again at 0.9.
    /// </summary>
    public static readonly RigSource Door = new RigSource("cake-door").DayAndNight()
        .Loop("shut", 1)
        .Once("open", 0.6, m => m.ScaleX("door", (1, Ajar, Ease.OutCubic)))
        .Loop("wide", 1, m => m.ScaleX("door", (0, Ajar), (1, Ajar)))
        .Once("close", 0.5, m => m.ScaleX("door", (0, Ajar), (0.8, 1, Ease.InQuad)))
        .Once("half-open", 1.2, m => m.ScaleX("door", (0.2, 0.5), (0.7, 0.55), (0.9, 1)).Emit("heart*", -24, -50, 0.1));

    /// <summary>
    /// One stride in 0.8 seconds and two in 1.6 give the same step rate, so her legs keep time when
    /// "savour" takes over from "walk".
    /// </summary>
    public static readonly RigSource Customer = new RigSource("customer")
        .Loop("walk", 0.8, m => m.Strides(1))
        .Once("savour", 1.6, m => m.Strides(2).Y("cake", (0.15, 0), (0.4, -70, Ease.OutQuad), (0.65, 0, Ease.InQuad))
            .Scale("cake", (0.4, 1.4))
            .Turn("head", (0.4, -14)).Swap("mouth", "oh", 0.1, 0.6).Smile(0.6).Emit("heart*", 10, -60, 0.4).Lag("hat"));

    public static SceneObject[] Build(double x)
    {
        var front = Actor("CakeShop", Shop).Standing(x, Street.ShopLine);
        var door = new CakeShopDoorController
        {
            waitCloseAnimationName = "shut",
            waitOpenAnimationName = "wide",
            tapAnimationName = "open",
            openAudioClip = Sounds.Opening,
            closeAudioClip = Sounds.Closing,
        };
        // The areas overlap, and rank settles it. Cage and roof share a strip from 4.8 to 5 in
        // height, where the cage's 3 beats the roof's 2; both reach down over the front, which has
        // no rank set.
        var shop = door.cakeShopController = new CakeShopController
        {
            shopTapGesture = front.Spot("CakeShopFront", Area(-2.5, 0, 2.5, 5.4)),
            birdcageTapGesture = front.Spot("Birdcage", Area(-2.6, 2.8, -0.5, 5), rank: 3),
            roofTapGesture = front.Spot("CakeRoof", Area(-2.5, 4.8, 2.5, 7.4), rank: 2),
            shakeAudioClip = Sounds.Sprinkles,
            waveAudioClip = Sounds.Cage,
            birdFlyAudioClip = Sounds.Flight,
            birdFlapAudioClip = Sounds.Tweet,
            cakeShopDoorController = door,
        };

        // She waits between the shop and its door, which covers her and takes her taps.
        var inside = Street.Place(x + DoorX, Street.ShopLine - 0.005);
        // She leaves from x + 1.84 at height -3.9, which lies in the End marker's band of -4.2 to
        // -3.7 at the right.
        var woman = door.womanController = new WomanController
        {
            defaultPosition = inside,
            leaveShopPositon = Street.Place(x + DoorX + 0.4, -3.9),
            leaveShopDuration = 1.4f,
            cakeShopDoorController = door,
        };
        // The door takes its depth from hers, less 0.05, which puts it in front of her; moved
        // separately, she could show through.
        return
        [
            front.With(shop.Idling("trade", "sleep").Reacting("bounce", Sounds.Cakes).AtNight("wake", Sounds.Drowsy)
                .DayOnly(shop.birdcageTapGesture, shop.roofTapGesture)),
            Actor("CakeShopDoor", Door).At(inside.X, Street.ShopLine, inside.Z - 0.05).Tappable(Area(-1.1, -0.4, 1.1, 3.3))
                .With(door.Idling("shut")),
            Actor("Customer", Customer).Standing(inside.X, inside.Y).Figure(2, 3.1)
                .Walking(woman.Doing("walk", "savour", Sounds.Yum), Pace),
            Street.Marker(WomanController.End, Street.Wings + 0.4, -4.2, -3.7),
        ];
    }

    private static Motion Perched(this Motion m, double x, double y) =>
        m.Show("bird").Move("bird", x, y).Mirror("bird", 0.4, 0.75).Turn("bird", (0.1, 0), (0.16, 22), (0.24, 0));

    /// <summary>
    /// The wings beat around a raised angle of 40, and the bird swells to 1.35 in mid-clip, as if
    /// it came nearer.
    /// </summary>
    private static Motion Flying(this Motion m) =>
        m.Show("bird").Sway("wing", 50, 8).Turn("wing", (0.1, 40), (0.9, 40)).Scale("bird", (0.3, 1.35), (0.7, 1.35));

    private static Motion Fluttering(this Motion m, double x, double y, double height) =>
        m.Flying().Move("bird", x, y).Bounce("bird", height, 2).Emit("note*", 24, -50);

    /// <summary>Small steps, with the cake held steady.</summary>
    private static Motion Strides(this Motion m, int times) =>
        m.Step("leg", 26, times).Step("leg-far", 26, times, 0.5).Bounce("body", 3, 2 * times, 0.5).Sway("cake", 3, times);
}
