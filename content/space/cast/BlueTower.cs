/*
 * Assembles the tower from the inside out: the base takes the tap, a controller on the shaft
 * listens to that gesture and raises it, and four rooms ride along as the shaft's children. The
 * controller is made before the rooms because Of hands it to each of them. The marine planet must
 * exist before Build is called, since the marine's room keeps its transform as the place to fly
 * to.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The blue tower: a base, and a shaft with four rooms that slides out of it.</summary>
public static class BlueTower
{
    /// <summary>
    /// Rise is half the travel: the shaft goes from Rise below the deck to Rise above it, 5.52 in
    /// all.
    /// </summary>
    private const double Deck = 3.3, Rise = 2.76, Upstairs = 3.04, Door = 1.14, Pad = 3.92;

    /// <summary>The shaft moves within a parent of this scale, which makes its small bounce plain to see.</summary>
    private const double Leverage = 4;

    public static readonly Picture Base = new("tower-base");

    public static readonly RigSource Shaft = new RigSource("tower")
        .Loop("wait", 3, m => m.Sway("mast", 5).Pulse("beacon", 0.2, 2).Pulse("glow-lamp", 0.08));

    public static SceneObject Build(SceneObject marinePlanet)
    {
        // Tappable has to come first, because the controller below requires the gesture from this
        // object.
        var site = Still("BlueTower", Base).Tappable();
        var tower = new BlueTowerController
        {
            tapGesture = site.Require<TapGesture>(),
            waitAnimationName = "wait",
            standingPosition = Point(0, Rise / Leverage, 0),
            standingDuration = 1.1f,
            appearAudioClip = Sounds.TowerRise,
            defaultTapAudioClip = Sounds.Tap,
        };
        // Positions and scale are divided by Leverage and multiplied back by the parent: -0.69
        // becomes -2.76 on the page, and the rooms keep their size, since 1/4 times 4 is 1.
        var shaft = Actor("Shaft", Shaft).At(0, -Rise / Leverage).Scaled(1 / Leverage).Tagged(Constants.TagName.DrawObject)
            .With(new BoxCollider { Size = Point(5.2, 7.6), Offset = Point(0, 3.8), IsTrigger = true }, tower)
            .Holding(GirlRoom(tower), MarineRoom(tower, marinePlanet), RobotRoom(tower), GrassRoom(tower));
        return site.Holding(Group("Lift", shaft).At(0, Deck, 10).Scaled(Leverage));
    }

    private static SceneObject GirlRoom(BlueTowerController tower)
    {
        var (girl, saucer) = (Actor("Girl", Lodgers.Girl), Actor("GirlSaucer", Lodgers.GirlSaucer));
        return WithSaucer("GirlRoom", side: 1, tower, girl, saucer, new BlueTower1GirlController
        {
            girlSkeletonAnimation = girl.Require<Skeleton>(),
            skinNames = ["A", "B", "C"],
            appearAudioClip = Sounds.GirlHello,
            rideAudioClip = Sounds.Board,
            flyAudioClip = Sounds.GirlFly,
        });
    }

    private static SceneObject MarineRoom(BlueTowerController tower, SceneObject planet)
    {
        var (marine, saucer) = (Actor("Marine", Lodgers.Marine, ""), Actor("MarineSaucer", Lodgers.MarineSaucer, ""));

        // It shrinks to a fixed scale on its way to the planet, so it is drawn large and parked small.
        saucer.Scaled(0.6);
        return WithSaucer("MarineRoom", side: -1, tower, marine, saucer, new BlueTower2MarineController
        {
            marineSkeletonAnimation = marine.Require<Skeleton>(),
            marinePlanetTransform = planet.Transform,
            targetPositions = [new(-12, 5.5f, -2), new(-24, 0.5f, -2), new(-17, 5, -2), new(-9, 2.5f, -2)],
            duration = 3.5f,
            appearAudioClip = Sounds.MarineHello,
            rideAudioClip = Sounds.MarineBoard,
            flyAudioClip = Sounds.MarineFly,
        });
    }

    /// <summary>
    /// Measured from the shaft's middle, this area spans -4.14 to 0 and the grass room's 0 to 3.54,
    /// so they meet without overlapping. Both end at a height of 2.44, below the upstairs areas,
    /// which begin at 2.84.
    /// </summary>
    private static SceneObject RobotRoom(BlueTowerController tower) => Actor("RobotRoom", Lodgers.Robot).At(-Door, 0.04, -1)
        .Tappable(Area(-3, 0, Door, 2.4)).With(Of(tower, new BlueTower1RobotController
        {
            skinNames = ["A", "B", "C"],
            appearAudioClip = Sounds.RobotOut,
            returnAudioClip = Sounds.RobotHome,
        }));

    private static SceneObject GrassRoom(BlueTowerController tower) => Actor("GrassRoom", Lodgers.Grass, "").At(Door, 0.04, -0.5)
        .Tappable(Area(-Door, 0, 2.4, 2.4))
        .With(Of(tower, new BlueTower2GrassController { skinNames = ["A", "B", "C"], appearAudioClip = Sounds.Bloom }));

    // The box over the door and the pad is always on, so that the room takes taps while the saucer's circle is off.
    private static SceneObject WithSaucer(string name, int side, BlueTowerController tower, SceneObject lodger,
        SceneObject saucer, SaucerRoom room)
    {
        room.ufoSkeletonAnimation = saucer.Require<Skeleton>();
        // The same collider goes into the room's field and onto the object below, so that
        // switching it through the room acts on the one that takes taps.
        room.circleCollider2D = new() { Radius = 1.5f, Offset = Point(side * Pad, 1.2), IsTrigger = true };
        // Side mirrors the whole room. With -1 the area's x values run from 0 to -5.2, so Area has
        // to accept them in falling order.
        return Group(name, lodger.At(side * Door, 0, -1), saucer.At(side * Pad, 0, -2)).At(0, Upstairs, -2)
            .Tappable(Area(0, -0.2, side * 5.2, 2.3)).With(room.circleCollider2D, Of(tower, room));
    }

    private static TowerRoom Of(BlueTowerController tower, TowerRoom room)
    {
        room.blueTowerController = tower;
        return room.Blipping();
    }
}
