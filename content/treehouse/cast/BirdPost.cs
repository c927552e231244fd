/*
 * Sets up a game between a bird that carries presents and a postman who walks his porch and
 * catches them. Bird, basket and present manager are joined by shared instances, postman and house
 * by links both ways. Layers keep the game apart from the street: bird, postman and his hands are
 * on Loner, which meets just Stretch, where the presents, turning marks and pen are. The house
 * passed to OnPage must already hold its postman.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The bird, its presents, and the boy from the teapot who catches them.</summary>
public static class BirdPost
{
    /// <summary>A little smaller than drawn, so that it is no bigger than the little people.</summary>
    private const double BirdSize = 0.8;

    public const double HouseX = -660;
    /// <summary>
    /// Shared by the bird and its loads, so that a load swings in time with the flight.
    /// </summary>
    private const double BeatSeconds = 1.2;

    public static readonly RigSource Bird = new RigSource("bird")
        .Once("fly", BeatSeconds, m => Beat(m, 2))
        .Once("tap", BeatSeconds, m => Beat(m, 4).Talk(4).Emit("note-*", 50, -30).PopHat(0.1, 0.7).Jiggle("body", 0.18)
            .Wobble("body", 22, 2));

    public static readonly RigSource Basket = Load("basket");
    public static readonly RigSource Fruit = Load("fruit").Skins("default", "apple", "pear", "grapes");
    public static readonly RigSource Parcel = Load("parcel").Skins("default", "red", "blue");

    /// <summary>
    /// Adds three plain clips, then folds in three more for each of the five presents, 18 in all. A
    /// present's key is its rig name joined to its skin, as in catch_fruitapple, so a new skin on
    /// Fruit or Parcel needs its own key here.
    /// </summary>
    public static readonly RigSource PostmanRig =
        new[] { "fruitapple", "fruitpear", "fruitgrapes", "parcelred", "parcelblue" }.Aggregate(
        Folk.Rig("postman")
            .Once("go_out", 1, m => m.StepOut())
            .Loop("walk_none", Folk.StrideSeconds, m => m.Stroll().SwingArms().Turn("head", 9).Sway("scarf", 12, 2))
            .Loop("wave", 0.8, m => m.Show("hanky").Turn("arm-far", 115).Sway("arm-far", 24, 2).Sway("hanky", 25, 2, -0.2)
                .Turn("arm", -110)
                .Turn("head", 16).Hop("figure", 26).Swap("mouth", "open").Sway("scarf", 16, 2)),
        (rig, present) => rig
            .Once($"catch_{present}", 1.2, m => Carry(m.Cut(), present).Move("present", (0, 50, -150), (0.18, 0, 0)).Laugh(0.15, 1)
                .Squash("figure", (0.15, 1), (0.24, 0.78), (0.36, 1)).Hop("figure", 50, 0.36).Emit("heart-*", 20, -70, 0.2))
            .Loop($"walk_{present}", Folk.StrideSeconds, m => Carry(m, present).Stroll().Swap("eyes", "happy").Sway("scarf", 12, 2))
            .Once($"go-into_{present}", 1.1, m => Carry(m, present).StepIn()));

    public static SceneObject Postman()
    {
        // Slow enough never to step over his doorstep between two frames.
        var postman = new KobitoBirdController
        {
            force = -24,
            limitedVelocity = 0.8f,
            waitAnimationName = "walk_none",
            tapAnimationName = "wave",
            IntoHousePositionX = Page.Spot(HouseX, 0).X,
            waveAudioClip = Sounds.YooHoo,
            catchAudioClip = Sounds.Caught,
        };
        // Presents are on Stretch, the one layer that Loner meets, so these hands can touch them;
        // on the street's layer they would miss.
        var hands = Trigger("Hands", Area(-1.2, 2.4, 1.2, 3)).OnLayer(Layers.Loner);
        return Folk.Walking("Postman", PostmanRig, postman.Sounding(), Layers.Loner).Holding(hands);
    }

    public static IEnumerable<SceneObject> OnPage(SceneObject house)
    {
        var home = house.Require<HouseController>();
        // The link back, so that the postman knows his house as the house knows him.
        home.kobitoObject.Require<KobitoBirdController>().houseController = home;
        var manager = new PresentManager();
        var basket = Actor("Basket", Basket).With(new BasketController()).Inactive();
        var bird = new BirdController
        {
            waitAnimationName = "fly",
            velocity = new(3.4f, 0.5f),
            hasPresent = true,
            presentManager = manager,
            basketObject = basket,
            basketController = basket.Require<BasketController>(),
            basketPosition = new(0, -0.9f, 1),
            presentPosition = new(0, -0.9f, 2),
            presentTemplates = [Present("Fruit", Fruit), Present("Parcel", Parcel)],
        };
        // Scaled by 0.8 with the bird, the circle's top stands at 6.4 + 0.8 * 2.6 = 8.48, above
        // the foot of the screen-end markers at 6.6, so the two can meet.
        var reach = new CircleCollider { Radius = 1.6f, Offset = new(0, 1), IsTrigger = true };
        // The postman's turning marks at -680 and -450 stand inside the pen's walls at -690 and
        // -442, so he meets a mark before a wall.
        return
        [
            new SceneObject("PresentManager", manager),
            Actor("Bird", Bird).At(4.2, 6.4, Depths.Bird).Scaled(BirdSize).With(Body.Floating(), reach, new TapGesture(), bird.Sounding(Sounds.Tweet))
                .Tagged(Constants.TagName.DrawObject).OnLayer(Layers.Loner).Holding(basket),

            // It waits at either end, so both are clear of the close button and the washing line.
            Streets.Marker("LeftScreenEnd", -720, -330, Layers.Stretch, height: 400),
            Streets.Marker("RightScreenEnd", 310, -330, Layers.Stretch, height: 400),
            // He keeps to his porch, short of where the neighbours turn back.
            Pen(-690, Streets.TeapotPorch - 42),
            Streets.Marker(Walker.LeftEdge, -680, Streets.L2, Layers.Stretch, height: 20),
            Streets.Marker(Walker.RightEdge, Streets.TeapotPorch - 50, Streets.L2, Layers.Stretch, height: 20),
        ];
    }

    /// <summary>The postman's floor, walled so that the arrow keys cannot steer him off it.</summary>
    private static SceneObject Pen(double left, double right) => new SceneObject("Pen", new EdgeCollider
    {
        Points = [Page.Spot(left, -5000), Page.Spot(left, Streets.L2), Page.Spot(right, Streets.L2), Page.Spot(right, -5000)],
        Friction = 0,
    }).OnLayer(Layers.Stretch);

    /// <summary>
    /// With Simulated false the body does not fall by itself, so a present can hang from the bird
    /// until simulation is switched on; frozen rotation keeps it upright.
    /// </summary>
    private static SceneObject Present(string name, RigSource rig) => Actor(name, rig).OnLayer(Layers.Stretch).With(
        new Body { Simulated = false, FreezeRotation = true },
        new CircleCollider { Radius = 0.5f, Offset = new(0, 0.5f), IsTrigger = true },
        new PresentController { presentAudioClip = Sounds.Drop });

    private static RigSource Load(string name) =>
        new RigSource(name).Once("zigzag", BeatSeconds, m => m.Sway("load", 10).Bob("load", 4, 2, 0.5));

    /// <summary>
    /// Midway the wings reach -0.6 of their height, so they flip over rather than just flatten. Two
    /// beats in 1.2 seconds last 0.6 each, four last 0.3.
    /// </summary>
    private static Motion Beat(Motion m, int times) =>
        m.Repeat(times, beat => beat.ScaleY("wing wing-far", (0.5, -0.6))).Bob("body", 4, times, 0.5).Sway("tail hat", 8, times);

    /// <summary>
    /// Shared by the catching, walking and going-in clips, so that the arms hold the present alike
    /// in all three.
    /// </summary>
    private static Motion Carry(Motion m, string present) =>
        m.Swap("present", present).Turn("arm", 78).Turn("arm-far", 50).Turn("body", 5);
}
