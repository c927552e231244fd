using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The sun and moon, the clouds, the hot-air balloons and the stars.</summary>
public static class Sky
{
    private const double SwitchSeconds = 1.8;

    public static readonly RigSource Sun = new RigSource("sun") { Density = 1.5f }
        .Loop("float-sun", 9, m => m.Spin("rays", 0.2).Bob("sun", 5, 2).Sway("sun", 4, 2, 0.2))
        .Loop("float-moon", 5, m => m.Hide("sun").Show("moon").Bob("moon", 5).Sway("moon", 6).Sway("cap", 4, 1, 0.2))
        .Once("change-sun", SwitchSeconds, m => m.Exchange("sun", "moon").Spin("rays", 1).Swap("sun-eyes", "shut")
            .Swap("sun-mouth", "oh"))
        .Once("change-moon", SwitchSeconds, m => m.Exchange("moon", "sun").Swap("moon-eyes", "shut")
            .For("sun-*", sun => sun.Smile()));

    public static readonly RigSource Cloud = new RigSource("cloud").Skins("day1", "day2").Evenings("1", "2")
        .Loop("drift", 5, m => m.Bob("root", 4))
        .Once("rain", 1.5, m => m.Jiggle("body", 0.22).Smile(0, 0.85).Emit("drop*", -6, 90));

    public static readonly RigSource Balloon = new RigSource("hot-air-balloon")
        .Skins("red").Skin("blue", "#E4574C>#4F9AD8").Skin("green", "#E4574C>#5CB86A")
        .Loop("drift", 4, m => m.Bob("root", 6).Sway("basket", 4))
        .Once("rise", 1.6, m => m.Y("body", (0.1, 6), (0.45, -44)).Jiggle("body", 0.14).Hop("pilot", 10, times: 2).Smile(0, 0.9)
            .Emit("heart*", 30, -50));

    public static readonly RigSource Star = new RigSource("star")
        .Loop("shine", 2.8, m => m.Glimmer("glow").Sway("body", 9).Pulse("body", 0.05, 2))
        .Once("twirl", 1, m => m.Spin("body", 1, Ease.OutBack).Scale("body glow", (0.3, 1.5)).Smile().Burst("star-*", 80));

    /// <summary>
    /// It drifts as slowly as the clouds, so that the one that is there at the start takes more than a minute to come up to the
    /// cable car, and its basket passes above the wire's lower end rather than across it.
    /// </summary>
    public static readonly Role HotAirBalloon =
        new Role(Actor("HotAirBalloon", Balloon).At(0, 0, Depths.Balloons).Scaled(0.85).Drifting(Balloon)
        .With(new HotairballoonController { velocity = Point(0.25, 0) }.Idling("drift").Reacting("rise", Sounds.Burner)))
        .InSkins("red blue green");

    public static readonly Role NightStar = new Role(Actor("Star", Star).At(0, 0, Depths.Balloons).Tappable("body")
        .With(new StarController().Idling("shine").Reacting("twirl", Sounds.Twinkle))).Entering(Sounds.Twinkle);

    public static SceneObject DriftingCloud(double x, double y, double speed) =>
        Actor("Cloud", Cloud).At(x, y, Depths.Clouds).Scaled(0.85).Drifting(Cloud)
        .With(new CloudController { skinNames = ["1", "2"], velocity = Point(speed, 0) }.Idling("drift")
            .Reacting("rain", Sounds.Shower));

    private static SceneObject Drifting(this SceneObject o, RigSource rig) =>
        o.Afoot().TakingTaps(Rect.Around(rig.Bounds.Center, Vector2.Max(rig.Bounds.Size, new(2.6f))));

    /// <summary>One swells, yawns and folds away; the other unfolds in a shower of stars.</summary>
    private static Motion Exchange(this Motion m, string leaving, string coming) => m
        .Show(leaving, 0, 0.55).Scale(leaving, (0.15, 1.3), (0.4, 1.3), (0.55, 0, Ease.InBack), (1, 0))
        .PopIn(coming, 0.55, 0.85).Burst("star-*", 150, 0.5);
}
