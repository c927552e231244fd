using Vanelda.Lakeside;

namespace Vanelda.Content.Lakeside;

/// <summary>The roller coaster, and the castle in which its train waits between rides.</summary>
public static class Coaster
{
    private const double FirstCarX = -5, CarGap = 1.6, CarHeight = 0.6, WideScreenShift = 1.8;

    /// <summary>The coaster's seats, by the names its controller knows them by.</summary>
    public static readonly string[] Passengers = ["Pig", "Mouse", "Birds", "Rabbit", "Squirrel", "Elephant"];

    /// <summary>
    /// Who actually sits in each seat. The pig, the mouse, the rabbit and the squirrel are down by the lake at the same time,
    /// so their seats go to animals of the coaster's own, and no creature is ever seen twice at once.
    /// </summary>
    private static readonly Dictionary<string, string> Riders = new()
    {
        ["Pig"] = "Lion",
        ["Mouse"] = "Panda",
        ["Birds"] = "Birds",
        ["Rabbit"] = "Monkey",
        ["Squirrel"] = "Tiger",
        ["Elephant"] = "Elephant",
    };

    public static readonly Picture Track = new("track"), Car = new("car");

    public static readonly RigSource PassengerRig = new RigSource("passenger").Skins([.. Riders.Values])
        .Loop("look", 3.6, m => m.Breathe(times: 2).Sway("head", 6).Sway("ear flap trunk *-tail", 8, 2).Mirror("head", 0.55, 0.75)
            .While(0.05, 0.45, hello => hello.Turn("arm-far", 115).Sway("arm-far *-wing", 20, 3).Swap("mouth *-mouth", "open")))
        .Once("initial", 0.5, m => m.Swap("eyes", "wide").Swap("mouth *-mouth", "open").Squash("body", (0.3, 0.85), (0.8, 1.12))
            .Turn("arm", (1, -112)).Turn("arm-far", (1, 112)).Turn("ear ear-far", (1, 30)))
        .Loop("glide", 0.6, m => m.Cheer(side: -1, waves: 1).Laugh(0, 1).Move("body", 0, -7).Bob("body", 3).Turn("body", 6)
            .Turn("ear ear-far trunk", 30).Sway("ear ear-far flap flap-far", 10, 2).Swap("*-mouth", "open").Turn("*-wing", -50)
            .Sway("*-wing", 35, 2));

    public static readonly RigSource CastleRig = new RigSource("castle")
        .Loop("idle", 2, m => m.Sway("*-flag", 9, 2).Pulse("*-flag", 0.1, 3))
        .Once("fanfare", 2.2, m => m.ScaleX("curtain-*", (0.1, 0.15), (0.88, 0.15)).Appear("king", 0.02, 0.95).Laugh(0.2, 0.8)
            .While(0.15, 0.85, toot => toot.Turn("trunk", -25).Sway("trunk", 10, 3).Sway("flap flap-far", 14, 3))
            .Sway("*-flag", 20, 6)
            .Emit("note-*", 40, -50, 0.15).Burst("left-star-*", 70, 0.1, 0.6).Burst("right-star-*", 70, 0.35, 0.85));

    public static readonly Role Entry = new Role(new("RollerCoaster")).TapAction("", "", Sounds.Coaster);

    public static SceneObject[] OnPage()
    {
        var (rail, drive) = (Rail(), new SurfaceDrive());
        SceneObject[] cars = [.. Enumerable.Range(0, 3).Select(NewCar)];
        var controller = new CoasterController
        {
            unit1Body = cars[0].Require<Body>(),
            unit2Body = cars[1].Require<Body>(),
            unit3Body = cars[2].Require<Body>(),
            railEffector = drive,
        };

        // The controller moves the cars right on wide screens; the train makes up for it, so that the castle always hides the siding.
        var train = Group("Train", cars).At(FirstCarX - WideScreenShift, rail[^1].Y + CarHeight / 2)
            .OnTallScreens(WideScreenShift, 0);
        return
        [
            Scenery(Track, Depths.Track),
            new SceneObject("Rail", drive, new EdgeCollider { Points = rail }),
            Group("RollerCoaster", train).At(0, 0, Depths.Train).Tappable(Area(-6.4, 3.4, -1, 6.4))
                .Tappable(Area(-14.3, 1.2, -1, 4.8))
                .With(controller),
            Actor("Castle", CastleRig).At(1.66, 4.2, Depths.Castle).Scaled(0.84).Tappable().Answering("fanfare", Sounds.Fanfare),
        ];
    }

    private static SceneObject NewCar(int place) => Still($"Car{place + 1}", Car).At(place * CarGap, 0)
        .With(new Body(), new CapsuleCollider { Size = Point(1.45, CarHeight) })
        .Holding(Passengers.Select(name =>
            Group(name, Group("Passenger", Actor($"{name}Passenger", PassengerRig).Wearing(Riders[name]).At(0, 0.3, 0.1))).Inactive()));

    private static Vector2[] Rail()
    {
        const int Steps = 16;
        var marks = Track.Marks("rail");
        return
        [
            .. from span in marks.Zip(marks[1..])
               from step in Enumerable.Range(0, Steps)
               select Between(span.First, span.Second, (float)step / Steps),
            marks[^1],
        ];

        static Vector2 Between(Vector2 a, Vector2 b, float t) =>
            new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, Ease.InOutSine.At(t)));
    }
}
