/*
 * Builds the toy store with its window, its door and the toy train, and wires their controllers to
 * one another. Build makes the door controller first, then the store controller that refers to it,
 * then the tap areas, and calls Train last to add the engine and cars. Door, store and engine hold
 * references to each other, so some fields can be filled only after the other object exists. The
 * door and the engine share one list of toy templates. Clip names passed to the controllers have
 * to match the rigs.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The toy store, its door, and the train that waits behind the door.</summary>
public static class ToyStore
{
    /// <summary>
    /// DoorX is the door's distance from the middle of the shop. Ajar is the width left of an open
    /// leaf: "open" ends on it, "wide" holds it and "close" starts from it, so the clips join
    /// without a jump.
    /// </summary>
    private const double DoorX = 0.92, Ajar = 0.08;

    /// <summary>The cars set out two seconds apart, so this speed is also what couples them.</summary>
    private const double TrainSpeed = 1.12;

    public static readonly Picture Track = new("toy-track");

    /// <summary>
    /// The window clips form a chain: "open_window" ends with the shutters at 1, "still-open" holds
    /// them there and "close_window" starts from there. Shutters turns 0 into a ScaleX of 1 and 1
    /// into 1 - 1.55 = -0.55, which shows them folded over and mirrored. On closing, the jack is
    /// gone by 0.45, when the shutters have barely begun to move at 0.4.
    /// </summary>
    public static readonly RigSource Store = new RigSource("toy-store").DayAndNight()
        .Loop("trade", 3.4, m => m.Sway("sign", 3))
        .Loop("sleep", 2.4, m => m.Glimmer("glow", 0.7).Glimmer("bulbs", 0.5))
        .Loop("still-blink", 1, m => m.Glimmer("bulbs", 0.2).Pulse("glow", 0.15))
        .Loop("toy-blink", 1.6, m => m.Glimmer("bulbs", 0.4).Cascade("toy-*", 10))
        .Once("bounce", 0.8, m => m.Squash("upstairs", (0.14, 0.86), (0.36, 1.18), (0.6, 0.95)).Wobble("turret*", 14)
            .Wobble("sign", 20).Cascade("toy-*", 14))
        .Once("open_window", 0.8, m => m.Shutters((0.3, 1), (1, 1)).PopIn("jack", 0.2, 0.5)
            .During(0.4, 1, boing => boing.Jiggle("spring", 0.35)).Smile(0.3))
        .Loop("still-open", 1.8, m => m.Shutters((0, 1), (1, 1)).Show("jack").Sway("spring", 12).Breathe("spring", 0.08, 2))
        .Once("close_window", 0.7, m => m.Shutters((0, 1), (0.4, 1), (0.9, 0)).PopOut("jack", 0, 0.45))
        .Loop("still-close", 1)
        .Alive(4, m => m.Spin("pinwheel"));

    public static readonly RigSource Door = new RigSource("toy-door").DayAndNight()
        .Loop("shut", 2.5, m => m.Alpha("glow", (0.5, 0.6)))
        .Once("peek", 2.6, m => m.Appear("peek-1", 0.1, 0.6).Appear("peek-2", 0.4, 0.9).Alpha("glow", (0.5, 0.6)))
        .Once("open", 0.7, m => m.ScaleX("door-*", (1, Ajar, Ease.OutCubic)).Burst("star-*", 110))
        .Loop("wide", 1, m => m.ScaleX("door-*", (0, Ajar), (1, Ajar)))
        .Once("close", 0.5, m => m.ScaleX("door-*", (0, Ajar), (0.8, 1, Ease.InQuad)))
        .Once("blink", 0.9, m => m.Repeat(2, flash => flash.Alpha("glow", (0.5, 1))).Appear("peek-*").Burst("star-*", 70));

    /// <summary>
    /// "toot" repeats the Roll of "run" over the same 1.2 seconds, so the wheels keep their speed
    /// through it; "stop" leaves it out and they stand still.
    /// </summary>
    public static readonly RigSource Locomotive = new RigSource("locomotive").Resetting()
        .Loop("run", 1.2, m => m.Roll(1).Breathe("funnel", 0.12, 2))
        .Once("toot", 1.2, m => m.Roll(1).Jiggle("funnel", 0.4).Hop("body", 18, 0, 0.6).Smile().Emit("puff*", -30, -70)
            .Burst("star-*", 70))
        .Once("stop", 0.8, m => m.Wobble("body", 8, 2).Emit("puff*", 10, -50).Swap("mouth", "oh", 0, 0.7));

    /// <summary>
    /// The skin names are used again in Train, and both extra skins replace the same orange of the
    /// drawing.
    /// </summary>
    public static readonly RigSource Carriage = new RigSource("carriage").Skins("orange").Skin("green", "#F08A3C>#5CB86A")
        .Skin("violet", "#F08A3C>#9A7CD8")
        .Loop("run", 1.2, m => m.Roll(1))
        .Once("stop", 0.8, m => m.Wobble("body", 8, 2));

    /// <summary>
    /// Shop, door and toys follow x, but the track position and the corner in Train are fixed, so
    /// moving the shop means checking those too.
    /// </summary>
    public static SceneObject[] Build(double x)
    {
        var (front, track) = (Actor("ToyStore", Store).Standing(x, Street.ShopLine), Scenery(Track, Depths.Square - 1).Inactive());
        var (doorway, toys) = (Street.Place(x + DoorX, Street.ShopLine - 0.005), Toys.Templates(x + DoorX));
        // This one source goes both to the manager, which controls it, and into the manager's
        // scene object. It does not play on creation, so the music waits to be started.
        var music = new AudioSource { Clip = Sounds.ToyMusic, Loop = true, Volume = 0.3f, PlayOnCreate = false };
        var manager = new ToyManager { danceAudioClip = Sounds.Dance, toyAudioSource = music, roadwayNightObject = track };
        var door = new ToyStoreDoorController
        {
            waitOpenAnimationName = "wide",
            tapAnimationName = "open",
            waitCloseAnimationNames = ["shut", "peek"],
            toyManager = manager,
            openAudioClip = Sounds.Opening,
            closeAudioClip = Sounds.Closing,
            defaultPosition = doorway,
            toyTemplates = toys,
        };
        // The window area lies wholly inside the front's, so a tap at (0, 4) hits both; the higher
        // rank gives it to the window.
        var store = door.toyStoreController = new ToyStoreController
        {
            storeTapGesture = front.Spot("ToyStoreFront", Area(-2.5, -0.4, 2.5, 6.2)),
            windowTapGesture = front.Spot("ToyWindow", Area(-1.1, 3.2, 1.1, 5.4), rank: 2),
            tapAnimationIndex = 10,
            openAudioClip = Sounds.Jack,
            closeAudioClip = Sounds.Closing,
            toyStoreDoorController = door,
        };
        // The leaves take the depth of the doorway less 0.05, which draws them just in front of
        // whatever stands in it.
        var leaves = Actor("ToyStoreDoor", Door).At(doorway.X, Street.ShopLine, doorway.Z - 0.05);
        door.tapGesture = leaves.Spot("ToyDoor", Area(-1.3, 0, 1.3, 2.9));
        // The door's tap area starts switched off and takes no taps until it is activated.
        door.tapGesture.SceneObject.Inactive();
        // Train also sets the door's toyTrainController while this array is being filled, so it
        // must run exactly once, after the door is made.
        return
        [
            front.With(store.Idling("trade", "sleep").Reacting("bounce", Sounds.ToyStore)), leaves.With(door.Idling("shut")),
            new SceneObject("ToyManager", manager, music), track, .. Train(door, doorway, toys),
        ];
    }

    private static SceneObject[] Train(ToyStoreDoorController door, Vector3 doorway, List<SceneObject> toys)
    {
        var (onTrack, running) = (Street.Place(14.2, -4.8), Point(0, 0, Street.Depth));

        // The cars come round the corner of the shop, whose door has shut again by then.
        var corner = Street.Place(Street.Wings, -2.5);

        // The cars are turned round, which puts this seat behind their sides.
        var seat = Point(0, 0.6, -0.1);
        // Spreading into an array builds each car once. A lazy Select kept as it is would build
        // new cars on every pass, and the engine would hold controllers of cars that are not in
        // the scene. At two seconds apart, the speed of 1.12 spaces them 2.24 units.
        SceneObject[] cars =
        [
            .. new[] { "orange", "green", "violet" }
                .Select(skin => Actor("Carriage", Carriage).Wearing(skin).Standing(corner.X, corner.Y).Figure(2.2, 3).Walking(
                new PassengerController { defaultPosition = corner, ridePosition = seat, runningPosition = running }
                    .Doing("run", "", Sounds.Toss), -TrainSpeed)),
        ];
        // The three leaveShopPositons match the three cars. Another skin above lengthens
        // passengerControllers by itself, but not this list.
        var engine = door.toyTrainController = new ToyTrainController
        {
            toyStoreDoorController = door,
            defaultTrainPosition = doorway,
            runningPosition = running,
            leaveShopPositon = onTrack,
            leaveShopDuration = 2,
            passengerTemplates = toys,
            passengerControllers = [.. cars.Select(car => car.Require<PassengerController>())],
            leaveShopPositons = [onTrack, onTrack, onTrack],
            dancePosition = Point(2.2, 0, 0),
        };
        var locomotive = Actor("Locomotive", Locomotive).Standing(doorway.X, doorway.Y).Figure(2.2, 2.2)
            .Walking(engine.Doing("run", "toot"), -TrainSpeed);
        // Doing is given no sound for the engine, so its tap sound is set here.
        engine.defaultTapAudioClip = Sounds.Toot;
        return [.. cars, locomotive];
    }

    /// <summary>Swings the shutters right round, as far as the keys say.</summary>
    private static Motion Shutters(this Motion m, params Beat[] open) =>
        m.ScaleX("shutter*", [.. open.Select(key => key with { Value = 1 - 1.55 * key.Value })]);
}
