/*
 * Makes the scenery behind the shops. The rigs are shared, and each method ending in At places one
 * more actor with a fresh controller where the caller wants it, while Viaduct puts the railway at
 * a fixed height. Depths are set around Depths.Villages, with larger values further back:
 * windmill, houses, trees, then the cable car.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>What stands behind the shops: houses, trees, the windmill, the cable car and the railway.</summary>
public static class Hills
{
    private const double RailHeight = 4.76;

    /// <summary>
    /// The three skins belong with the three skinNames in HouseAt; add or drop one in both places.
    /// </summary>
    public static readonly RigSource House = new RigSource("house").Skins("day1", "day2", "day3").Evenings("1", "2", "3")
        .Loop("smoke", 5, m => m.Emit("puff*", 8, -22))
        .Once("greet", 1.1, m => m.Spring("body").Y("roof", (0.15, 0), (0.4, -30), (0.75, 0, Ease.OutBounce)).Wobble("roof", 14, 2)
            .Burst("puff*", 46));

    /// <summary>
    /// The bird's path starts and ends at 0, 0, so it is back on its perch when the clip ends.
    /// </summary>
    public static readonly RigSource Tree = new RigSource("tree").Skins("day1", "day2", "day3").Evenings("1", "2", "3")
        .Loop("sway", 4.2, m => m.Sway("body", 3))
        .Once("rustle", 1.6, m => m.Wobble("body", 14, 4).Jiggle("body", 0.15).Show("bird").Sway("wing", 40, 7)
            .Path("bird", (0, 0, 0), (0.3, 40, -44), (0.55, 0, -66), (0.8, -36, -36), (1, 0, 0)).Mirror("bird", 0.32, 0.8));

    /// <summary>
    /// Just day1 is drawn as it stands; day2 swaps colours, and night is made from day1, so a
    /// change to day1 can show in the others.
    /// </summary>
    public static readonly RigSource Windmill = new RigSource("windmill")
        .Skins("day1").Skin("day2", "#F2B49C>#FBE6A8 #6888BC>#E48868").Skin("night", Acts.Evening, from: "day1")
        .Loop("turn", 9, m => m.Spin("sails"))
        .Once("gust", 1.6, m => m.Spin("hub", 2, Ease.OutCubic).Jiggle("body", 0.1).Burst("star-*", 90));

    /// <summary>
    /// The trolley carries the slow travel and the cabin the swinging, so a tap does not disturb
    /// the ride.
    /// </summary>
    public static readonly RigSource Skyway = new RigSource("skyway").DayAndNight()
        .Loop("hang", 3.4, m => m.Sway("cabin", 3))
        .Once("swing", 1.6, m => m.Wobble("cabin", 34, 2.5).Hop("riders", 8, times: 3).Emit("heart*", 24, -50))
        .Alive(22, m => m.Drift("trolley", 126).Bob("trolley", 37));

    /// <summary>
    /// The train covers 880 + 1380 = 2260 units in 7.5 seconds at an even speed, about 301 a
    /// second. Each car bounces 0.3 later than the one ahead, and the puffs come every 7.5 / 8, or
    /// about 0.94 seconds. "rail" changes the signals from stop to go, and "train" sets them to go
    /// again for its own length.
    /// </summary>
    public static readonly RigSource Railway = new RigSource("railway").DayAndNight()
        .Loop("still", 1)
        .Once("rail", 0.9, m => m.Hide("*-stop", 0.2).Show("*-go", 0.2).Scale("*-go", (0.2, 1.5), (0.45, 1, Ease.OutBack))
            .Show("sparks", 0, 0.97).X("sparks", (0, -700), (1, 1000, Ease.Linear)))
        .Once("train", 7.5, m => m.Cut().Show("train").X("train", (0, -880), (1, 1380, Ease.Linear)).Hide("*-stop").Show("*-go")
            .Each("engine coach*", (each, car, i) => each.Bounce(car, 2.5, 26, 0.3 * i))
            .Repeat(8, puff => puff.Emit("puff*", -90, -44)))
        .Once("whistle", 1, m => m.Squash("engine", (0.12, 0.85), (0.3, 1.3), (0.7, 1.25)).Emit("note*", -30, -70));

    public static SceneObject HouseAt(double x, double y) => Actor("House", House).At(x, y, Depths.Villages).Tappable()
        .With(new HouseController { skinNames = ["1", "2", "3"] }.Idling("smoke").Reacting("greet", Sounds.Doorbell));

    public static SceneObject TreeAt(double x, double y) => Actor("Tree", Tree).At(x, y, Depths.Villages + 1).Tappable()
        .With(new TreeController { skinNames = ["1", "2", "3"] }.Idling("sway").Reacting("rustle", Sounds.Rustle));

    public static SceneObject WindmillAt(double x, double y) => Actor("Windmill", Windmill).At(x, y, Depths.Villages - 1).Tappable()
        .With(new WindmillController { skinNames = ["1", "2"], tapAnimationIndex = 10 }.Idling("turn")
            .Reacting("gust", Sounds.Gust));

    public static SceneObject SkywayAt(double x, double y) =>
        Actor("Skyway", Skyway).At(x, y, Depths.Villages + 2).Tappable(Area(-3.2, -1.4, 3.2, 1.3))
        .With(new SkywayController().Idling("hang").Reacting("swing", Sounds.Cable));

    public static SceneObject Viaduct()
    {
        // The same object must be held by the railway and given to the controller. It starts
        // inactive, so it touches nothing until it is switched on.
        var passing = Trigger("TrainCollider", Area(-18, 0, 18, 2)).Tagged(Constants.TagName.DrawObject).Inactive();
        return Actor("Railway", Railway).At(0, RailHeight, Depths.Railway).Tappable(Area(-18, -2.4, 18, 1.1)).Holding(passing)
            .With(new TrainController
            {
                trainCollider = passing,
                railAudioClip = Sounds.Rails,
                trainDayAudioClip = Sounds.DayTrain,
                trainNightAudioClip = Sounds.NightTrain,
                whistleDayAudioClip = Sounds.DayWhistle,
                whistleNightAudioClip = Sounds.NightWhistle,
            }.Idling("still"));
    }
}
