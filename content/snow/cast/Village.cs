/*
 * Builds a row of houses and the strip of ground on which more can be put up. `OnPage` sets three
 * houses on four plots and gives the generator those houses, a template of each paint and the
 * limits of the plots. `House` wires up one house with separate tap spots for its two windows and
 * its funnel. The rig is made from `Building`, to which `Window` adds the same four clips for
 * either floor.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>A row of four plots, three of them built on. A lady lives downstairs and her cat upstairs.</summary>
public static class Village
{
    /// <summary>
    /// Shared by the houses and the row object. The generator's positions have y 0, measured from
    /// the row, so the two must stay equal for new houses to line up with the old.
    /// </summary>
    private const float RowY = 1.1f;

    /// <summary>
    /// Left to right, 3.5 apart. `OnPage` takes midpoints between neighbours, so the order matters.
    /// </summary>
    private static readonly float[] Plots = [-15.4f, -11.9f, -8.4f, -4.9f];
    /// <summary>
    /// Must stay above `Rig`, whose initialiser reads it: static fields are set from top to bottom.
    /// </summary>
    private static readonly string[] Paints = ["red", "ochre", "blue"];

    /// <summary>
    /// `Aggregate` starts with `Building()` and passes the rig through `Window` once per floor
    /// name, adding "open-first", "opened-first" and so on. The names must match those spelled out
    /// in `House`.
    /// </summary>
    public static readonly RigSource Rig = new[] { "first", "second" }
        .Aggregate(Building(), Window).Skins(Paints)
        .Skin("ochre", "#D4524C>#EDB04A #B53E42>#D4922E #27897E>#A8434E "
            + "#E4E2EE>#54393C #8E6CC0>#32A091 #FAD2B0>#C8926A #8C8CB4>#4A4250")
        .Skin("blue", "#D4524C>#4F8FC0 #B53E42>#3C76A8 #27897E>#F3E2C0 "
            + "#E4E2EE>#C9622F #8E6CC0>#DE4A48 #8C8CB4>#B8825A");

    /// <summary>
    /// The touch ranges are the plots' right-hand limits: midpoints -13.65, -10.15 and -6.65, then
    /// 0 for the last plot, which lies beyond the tap area's edge at -3.1. The limit of
    /// `Plots.Length - 1`, or 3 houses, leaves one plot free.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage()
    {
        // Red, ochre and blue go to plots 0, 1 and 3, leaving the one at -8.4 empty. The list is
        // filled at once because the page and the generator need the same houses; a lazy query
        // would build new ones each time it was read.
        List<SceneObject> built = [.. Paints.Zip([0, 1, 3], (paint, plot) => House(paint).At(Plots[plot], RowY, Depths.Houses))];
        var row = new EqualIntervalGenerator
        {
            instancePositions = [.. Plots.Select(x => Point(x, 0, Depths.Houses))],
            touchRanges = [.. Plots.Zip(Plots.Skip(1), (left, right) => (left + right) / 2), 0],
            instanceTemplates = [.. Paints.Select(House)],
            maxObjectCount = Plots.Length - 1,
            existingObjects = built,
            defaultTapAudio = Sounds.Build,
        };
        return [.. built, new SceneObject("Row").At(0, RowY, Depths.Row).Tappable(Area(-17.8, -0.5, -3.1, 2.9)).With(row)];
    }

    private static SceneObject House(string paint)
    {
        // Held in a variable because `TapSpot` adds areas to this very actor and returns the
        // gestures that the controller listens to. The animation indices differ, 10 to 50, so that
        // windows, funnel, snow and removal don't share one.
        var house = Actor($"House-{paint}", Rig).Wearing(paint);
        return house.With(new RemoveAnimator { removeAnimationName = "remove", removeAnimationIndex = 50 }).Run(new HouseController
        {
            fadeInAnimationName = "fade-in",
            fadeOutAnimationName = "remove",
            firstFloorTapGesture = house.TapSpot("Downstairs", Area(-1.4, -0.3, 1.4, 1.7)),
            firstFloorlAnimationIndex = 10,
            firstFloorWindowState = HouseController.WindowState.Open,
            openFirstFloorAnimationName = "open-first",
            stillOpenFirstFloorAnimationName = "opened-first",
            closeFirstFloorAnimationName = "close-first",
            stillCloseFirstFloorAnimationName = "closed-first",
            secondFloorTapGesture = house.TapSpot("Upstairs", Area(-1.4, 1.7, 1.4, 3.3)),
            secondFloorAnimationIndex = 20,
            secondFloorWindowState = HouseController.WindowState.Close,
            openSecondFloorAnimationName = "open-second",
            stillOpenSecondFloorAnimationName = "opened-second",
            closeSecondFloorAnimationName = "close-second",
            stillCloseSecondFloorAnimationName = "closed-second",
            funnelTapGesture = house.TapSpot("Funnel", Area(-0.4, 3.3, 1.7, 5.1)),
            funnelAnimationIndex = 30,
            funnelAnimationName = "funnel",
            snowDownAnimationName = "snow-down",
            snowDownAnimationIndex = 40,
            snowDownAudioClip = Sounds.SnowSlide,
            openAudioClip = Sounds.WindowOpen,
            closeAudioClip = Sounds.WindowClose,
        });
    }

    /// <summary>
    /// "fade-in" and "still" hold the lower window open, in step with `firstFloorWindowState`. In
    /// "snow-down" the two halves slide to -52 and 52, are clear by 0.3, and jump home at 0.61,
    /// unseen because they stay clear until 0.7.
    /// </summary>
    private static RigSource Building() => new RigSource("house")
        .Once("fade-in", 0.7, m => Downstairs(m).Cut().PopIn("body", 0, 0.6).Jiggle("body", 0.15, 2).Spray("puff-*", 100, 0, 1))
        .Loop("still", 4, m => Downstairs(m).For("first-*", window => window.Sway("lodger", 4))
            .Emit("smoke-puff-1 smoke-puff-2 smoke-puff-3", 6, -52))
        .Once("funnel", 1.4, m => m.During(0, 0.6, puff => puff.Jiggle("funnel", 0.3)).Emit("toot-*", 30, -120)
            .Emit("heart-*", -40, -100, 0.1))
        .Once("snow-down", 3, m => Shed(Shed(m, "snow-left", -1), "snow-right", 1).Spray("puff-*", 110, 0.24, 0.55))
        .Once("remove", 0.7, m => m.PopOut("house", 0, 0.8).Spray("puff-*", 90, 0.3, 1));

    /// <summary>
    /// A shutter's x scale is 1 when shut and -0.8 when folded back past its hinge. "open" ends at
    /// -0.8, "opened" holds it and "close" starts from it, so the clips join. `For` limits the part
    /// names to one floor, leaving the other window alone.
    /// </summary>
    private static RigSource Window(RigSource rig, string floor) => rig
        .Once($"open-{floor}", 1.2, m => m.For($"{floor}-*", w => w.ScaleX("shutter-*", (0.25, -0.8, Ease.OutBack), (1, -0.8))
            .Scale("lodger", (0, 0.6), (0.35, 1.45, Ease.OutBack), (0.8, 1.45)).While(0.25, 1, wave => wave.Sway("hand", 30, 3))))
        .Loop($"opened-{floor}", 3, m => m.For($"{floor}-*", w => Opened(w).Sway("lodger", 5).Sway("hand", 14, 3)))
        .Once($"close-{floor}", 0.6, m => m.For($"{floor}-*",
            w => w.ScaleX("shutter-*", (0, -0.8), (0.15, -1), (0.6, 1, Ease.InQuad))))
        .Loop($"closed-{floor}", 3, m => m.For($"{floor}-*", w => w.ScaleX("shutter-*", (0.7, 1), (0.8, 0.75), (0.9, 1))));

    /// <summary>The lower window stands open until its own track says otherwise.</summary>
    private static Motion Downstairs(Motion m) => m.For("first-*", window => Opened(window));

    /// <summary>
    /// Two equal keys hold the shutters still for the whole clip.
    /// </summary>
    private static Motion Opened(Motion m) => m.ScaleX("shutter-*", (0, -0.8), (1, -0.8));

    /// <summary>Half the roof's snow slides off and drops, and new snow settles.</summary>
    private static Motion Shed(Motion m, string snow, int side) => m
        .X(snow, (0.15, 36 * side, Ease.InQuad), (0.28, 52 * side, Ease.Linear), (0.6, 52 * side), (0.61, 0))
        .Y(snow, (0.15, 40, Ease.InQuad), (0.28, 130, Ease.Linear), (0.6, 130), (0.61, 0))
        .Alpha(snow, (0.24, 1), (0.3, 0), (0.7, 0));
}
