using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The bus, the bench where it stops, and the cars.</summary>
public static class Traffic
{
    private const double BenchX = 8.7, BusLane = -9.6;

    /// <summary>The bus stops short of the bench, so that she can be seen walking to its door.</summary>
    private const double StopX = BenchX + 4.4;

    /// <summary>The bus reports markers with its tail, so that it is out of sight when it starts over.</summary>
    private const double Tail = 3;

    /// <summary>
    /// The bus is drawn a little smaller than the shops' scale, so that its roof stays below the fair on the pavement behind
    /// it. The woman who gets on is drawn at the street's scale until she is at the door, so that she steps off the bench
    /// without changing size.
    /// </summary>
    private const double BusScale = 0.86;

    public static readonly RigSource Bus = new RigSource("bus")
        .Loop("run", 1, m => m.Roll(1).Bounce("rider* driver", 2, 2, 0.3).Emit("puff*", -48, -36)).Resetting()
        .Once("honk", 1.2, m => m.Jiggle("body", 0.1).Cascade("rider* driver", 10).Smile()
            .Emit("note*", 50, -50))
        .Once("take-on", 3.4, m => m.Cut().ScaleX("door", (0.08, 0.15), (0.48, 0.15), (0.55, 1))
            .Show("woman", 0, 0.48).Mirror("woman")
            .Scale("woman", (0, 1 / BusScale), (0.32, 1 / BusScale), (0.44, 0.72), (1, 0.72))
            .X("woman", (0, 169 / BusScale), (0.14, 130 / BusScale, Ease.Linear), (0.34, 26 / BusScale, Ease.Linear), (0.44, 0))
            .Y("woman", (0, -78 / BusScale), (0.05, -98 / BusScale, Ease.OutQuad), (0.14, 26 / BusScale, Ease.InQuad),
                (0.34, 26 / BusScale), (0.39, -12), (0.44, 0))
            .For("woman-*", woman => woman.Smile().While(0.1, 0.4, hurry => hurry.Walk(speed: 0.5, times: 3)))
            .Squash("body", (0.42, 1), (0.48, 0.94), (0.56, 1))
            .ScaleX("curtain*", (0.54, 1), (0.6, 0.1), (0.92, 0.1))
            .Show("aboard", 0.5).Sway("aboard", 8, 4).For("c-*", face => face.Smile()));

    public static readonly RigSource Bench = new RigSource("bench").DayAndNight()
        .Loop("still", 2.6, m => m.Turn("pigeon", (0.1, 0), (0.18, -26), (0.26, 0), (0.34, -26), (0.42, 0)))
        .Loop("sleep", 3.6, m => m.Breathe("pigeon", 0.05).Emit("snore*", 14, -36))
        .Once("flutter", 1.4, m => m.Jiggle("seat", 0.1).Hop("pigeon", 70).Sway("wing", 50, 7)
            .Scale("wing", (0.2, 1.6), (0.8, 1.6)).Burst("star-*", 80))
        .Once("sit", 0.9, m => m.Show("woman").Hop("woman", 40).Turn("woman-leg*", (0.4, 0), (0.75, -50), (1, -50))
            .For("woman-*", woman => woman.Smile().Lag("hat"))
            .During(0.6, 1, land => land.Jiggle("seat", 0.08, 1)).Hop("pigeon", 26, 0.4).Burst("star-*", 80, 0, 0.7))
        .Loop("look", 3, m => m.Show("woman").Turn("woman-leg*", -50)
            .For("woman-*", woman => woman.Idle().Sway("leg", 12, 2).Sway("leg-far", -12, 2).Mirror("head", 0.6, 0.85)))
        .Once("stand1", 0.8, m => m.Show("woman").Hop("woman", 30).Y("woman", (1, 8)).Turn("woman-leg*", (0, -50), (0.4, 0))
            .Swap("woman-mouth", "oh"))
        .Loop("stand", 2.4, m => m.Show("woman").Move("woman", 0, 8)
            .For("woman-*", woman => woman.Idle().While(0.1, 0.7, hail => hail.Turn("arm-far", -125).Sway("arm-far", 18, 3))));

    public static readonly RigSource Car = Driving(new RigSource("car")
        .Skins("red").Skin("violet", "#E4574C>#A58AD8 #B83E3A>#7C60B4"));

    public static readonly RigSource Van = Driving(new("van"));

    private static readonly (string Name, double Speed)[] Ways =
        [("left", -2.6), ("right", 2.6), ("fast-left", -3.6), ("slow-right", 1.8)];

    /// <summary>
    /// The cars that come by themselves keep to a side: the one drives to the left, the other to the right. Each car keeps
    /// one colour, so that the one that comes round again is seen to be the same car.
    /// </summary>
    public static readonly Role Runabout =
        Motorist("Car", Car, Sounds.CarHorn, ("left", -2.6), ("fast-left", -3.6)).InSkins("violet");
    public static readonly Role IceCreamVan = Motorist("Van", Van, Sounds.Jingle, ("right", 2.6), ("slow-right", 1.8));

    /// <summary>
    /// Those that a tap on the road brings drive off either way. They go by names of their own, so that they neither hurry the
    /// traffic nor the passers-by that the cars bring back.
    /// </summary>
    public static readonly Role[] Hailed =
    [
        Motorist("HailedCar", Car, Sounds.CarHorn, [.. Ways]).InSkins("red").AtMost(1),
        Motorist("HailedVan", Van, Sounds.Jingle, [.. Ways]).AtMost(1),
    ];

    public static SceneObject[] Build()
    {
        var bench = new BenchController { lookAudioClip = Sounds.Humming }.Idling("still", "sleep").AtNight("flutter", Sounds.Coo);
        var bus = new BusController
        {
            defaultPosition = Street.Place(Street.Edge + 1.2, BusLane),
            delayTime = 6000,
            hornAudioClip = Sounds.BusHorn,
            takeOnAudioClip = Sounds.Boarding,
            SoundAudioClip = Sounds.BusEngine,
            benchController = bench,
        };
        return
        [
            Actor("Bench", Bench).Standing(BenchX, -7.6).Tappable(Area(-1.6, -0.1, 1.6, 2.6)).With(bench),
            Actor("Bus", Bus).Standing(Street.Edge + 1.2, BusLane).Scaled(BusScale).Afoot(-Tail / BusScale).TakingTaps(Area(-3.3, 0, 3.4, 3.3))
                .Walking(bus.Doing("run", "honk"), -3),
            Street.Marker(BusController.BusStop, StopX + Tail - Street.FootRadius - 0.1, BusLane - 0.1, BusLane + 0.1),
        ];
    }

    private static RigSource Driving(RigSource rig) => rig
        .Loop("run", 0.8, m => m.Roll(1).Bounce("pet", 3, 2, 0.3).Emit("puff*", -40, -32))
        .Once("honk", 1.1, m => m.Hop("body", 26, times: 2).Wobble("pet", 20).Smile().Emit("note*", 44, -50));

    private static Role Motorist(string name, RigSource rig, Sound horn, params (string Name, double Speed)[] variations) =>
        new(Actor(name, rig).Standing(0, 0).Figure(3.7, 2.3).Walking(
        new CarController
        {
            startVariations = [.. variations.Select(variation => variation.Name)],
            defaultVelocitys = [.. variations.Select(variation => Point(variation.Speed, 0))],
            soundAudioClip = Sounds.CarEngine,
            hornAudioClip = horn,
        }.Doing("run", "honk"),
        Math.Abs(variations[0].Speed)));
}
