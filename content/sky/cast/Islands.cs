/*
 * Builds three islands as rigs, each a set of named clips, and sets them on the page with a tap
 * area and a controller apiece. The rigs are static and built once, while OnPage makes new actors
 * and controllers at each call. A clip's length is in seconds and the times of its keys are
 * fractions of that length. The mountain's weather comes in phases that must join: a clip that
 * brings the cloud, the rain or the rainbow in ends in the pose its loop holds, and the fade
 * starts from there.
 */
using Vanelda.Sky;

namespace Vanelda.Content.Sky;

/// <summary>The three islands that answer taps. Their first loop does the floating, and keeps off the bones of their acts.</summary>
public static class Islands
{
    /// <summary>
    /// In "shake" the squirrel is shown only from 0.04 to 0.96, about 0.07 s to 1.63 s of the 1.7
    /// s. Its height and size keys begin and end at those same moments with the same values, 20 and
    /// 0.4, so it comes up small, stands at -58 by 0.22, a negative Y being higher, and has sunk
    /// and shrunk again when it vanishes. Move these times together.
    /// </summary>
    public static readonly RigSource Forest = new RigSource("forest-island")
        .Loop("float", 5.2, m => m.Bob("island", 7))
        .Once("float-forest", 1.5, m => m.Wobble("tree-*", 2, 2))
        .Once("shake", 1.7, m => m.Rustle("tree-*").Hop("toadstool", 24, 0, 0.7, 2).Show("squirrel", 0.04, 0.96)
            .Y("squirrel", (0.04, 20), (0.22, -58, Ease.OutBack), (0.78, -54), (0.96, 20))
            .Scale("squirrel", (0.04, 0.4), (0.2, 1), (0.8, 1), (0.96, 0.4))
            .Sway("squirrel", 8, 3).For("squirrel-*", face => face.Laugh(0.4)))
        .Alive(3.7, m => m.Ripple("tree-*", 1.6));

    // The island floats near the top of the page, so the chimney's smoke drifts off sideways in the breeze rather than up out of it.
    public static readonly RigSource House = new RigSource("house-island")
        .Loop("float", 4.6, m => m.Bob("island", 6).Emit("puff-*", 40, -8))
        .Once("float-wood", 1.5, m => m.Wobble("tree", 2, 2))
        .Once("shake", 1.3, m => m.Rustle("tree").Jiggle("house", 0.12))
        .Once("wave", 1.5, m => m.Greet().Laugh().Scale("alien", (0.12, 1.3, Ease.OutBack), (0.85, 1.3)).Wobble("feelers", 16, 4))
        .Once("wave2", 1.5, m => m.Cheer().Hop("alien", 46, 0, 1, 2).Burst("spark-*", 90, 0.1))
        .Alive(2.8, m => m.Sway("feelers", 6).Breathe("alien").Sway("tree", 1.5));

    // The thunder stays on its track for good, so it shakes a bone of its own inside the cloud.
    public static readonly RigSource Mountain = new RigSource("mountain-island")
        .Loop("float", 6, m => m.Bob("island", 6))
        .Once("weather-cloud_appear", 0.9, m => m.PopIn("cloud", 0, 0.6).X("cloud", (0, -70), (0.7, 0)).Jiggle("peak", 0.1, 2))
        .Loop("weather-cloud_loop", 3, m => m.Show("cloud").Drift("cloud", 10).Breathe("cloud", 0.04, 2))
        .Once("weather-cloud_fade", 0.9, m => m.Alpha("cloud", (0, 1), (0.4, 1), (1, 0)).X("cloud", (1, 130)).Scale("cloud", (1, 0.5)))
        .Once("weather-rain_appear", 0.9, m => m.With(Raining).Alpha("rain", (0, 0), (0.12, 1), (1, 1)).Jiggle("peak", 0.12).Swap("mouth", "open"))
        .Loop("weather-rain_loop", 0.9, m => m.With(Raining).Show("rain").Swap("eyes", "happy"))
        .Once("weather-rain_fade", 0.9, m => m.With(Raining).Alpha("rain", (0, 1), (0.7, 0)))
        .Once("weather-thunder", 1.1, m => m.Appear("bolt", 0, 0.8).Wobble("bolt", 12, 3).Jiggle("grumble", 0.2, 3)
            .Tint("grumble", "#A8A4D8", (0.1, 1), (0.7, 1)).Swap("cloud-mouth", "open", 0.02, 0.8))
        .Once("weather-rainbow", 1.2, m => m.PopIn("rainbow", 0, 0.7).Laugh(0.1, 1).Burst("spark-*", 170, 0.2))
        .Loop("weather-rainbow_still", 2.4, m => m.Show("rainbow").Pulse("rainbow", 0.02).Swap("mouth", "open"))
        .Once("weather-rainbow_fade", 0.9, m => m.Alpha("rainbow", (0, 1), (1, 0)).Scale("rainbow", (1, 1.25)).Laugh())
        .Loop("weather-normal", 3, m => m.Hide("rainbow"))
        .Alive(3.9, m => m.Breathe("peak"));

    /// <summary>
    /// Tap areas are measured from the actor's own place: the forest's reaches from -5.1 to -0.1
    /// across and from -4.1 to 0.7 up the page. The three areas do not overlap as placed, so check
    /// that again after moving an island.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("ForestIsland", Forest).At(-2.6, -2.3, Depths.Islands).Tappable(Area(-2.5, -1.8, 2.5, 3)).With(new IslandForestController()),
        Actor("HouseIsland", House).At(-10.2, 6.3, Depths.Islands).Tappable(Area(-2.8, -1.5, 2.8, 3.1)).With(new IslandHouseController()),
        Actor("Mountain", Mountain).At(4.8, 3.1, Depths.Mountain).Tappable(Area(-2.6, -1.6, 2.6, 4.4)).With(new IslandMountainController
        {
            fineSoundName = Sounds.Fine.Name,
            cloudSoundName = Sounds.Cloud.Name,
            rainSoundName = Sounds.Rain.Name,
            thunderSoundName = Sounds.Thunder.Name,
            rainbowSoundName = Sounds.Rainbow.Name,
        }),
    ];

    /// <summary>
    /// Each shower runs the same fall a third of a clip after the one before, at 0, 0.33 and 0.67,
    /// so the rain never comes down in one sheet. A shower is invisible from 0.95 on, which hides
    /// its jump from 150 back to 0. The three rain clips all last 0.9 s, so the drops keep their
    /// speed from one to the next.
    /// </summary>
    private static void Raining(Motion m) => m.Each("shower-*", (rain, shower, i) => rain.Shifted(i / 3.0, fall => fall
        .Y(shower, (0, 0), (1, 150, Ease.Linear)).Alpha(shower, (0, 0), (0.12, 1), (0.75, 1), (0.95, 0), (1, 0))));
}
