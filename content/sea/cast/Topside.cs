namespace Vanelda.Content.Sea;

/// <summary>Those above the water.</summary>
public static class Topside
{
    public static readonly RigSource BoatRig = new RigSource("boat")
        .Loop("bob", 3.2, m => m.Sway("body", 3).Bob("body", 4, 1, 0.25).Sway("flag", 12, 4).Pulse("sail", 0.02, 2)
            .Lag("sailor head"))
        .Once("ahoy", 2, m => m.Laugh().Wobble("body", 10, 2).Hop("sailor", 34, 0, 0.8, times: 2).Sway("flag", 20, 6)
            .While(0, 1, wave => wave.Turn("arm", -95).Sway("arm", 24, 5)).Emit("note-*", 70, -60, 0.1));

    public static readonly RigSource GullRig = new RigSource("gull")
        .Loop("fly", 1, m => Beat(m, 1))
        .Once("squawk", 1.3, m => Beat(m, 3).Swap("eyes", "happy").Repeat(3, cry => cry.Turn("beak", (0.4, 34)))
            .Turn("body", (0.2, -22), (0.7, -14)).Y("body", (0.4, -26)).Emit("note-*", 60, -30));

    public static readonly RigSource SunRig = new RigSource("sun")
        .Loop("shine", 4, m => m.Sway("body", 4).Pulse("rays", 0.04, 2))
        .Once("beam", 1.6, m => m.Laugh().Jiggle("body").Spin("rays", 0.5, Ease.InOutCubic)
            .Scale("rays", (0.25, 1.35, Ease.OutBack), (0.7, 1.25)))
        .Alive(40, m => m.Spin("rays"));

    /// <summary>Flown from the boat's stern.</summary>
    public static readonly RigSource KiteRig = new RigSource("kite")
        .Loop("fly", 3.2, m => m.Sway("line", 3).Sway("kite", 7, 1, 0.2).Ripple("tail-*", 16, 2, 0.2))
        .Once("twirl", 1.8, m => m.Laugh(0.1, 0.9).Sway("line", 8, 2).Ripple("tail-*", 30, 3, 0.15)
            .During(0.1, 0.75, loop => loop.Spin("kite", 1, Ease.InOutCubic)).Burst("glint-*", 110, 0.55));

    // Behind the water, so that the line runs on below the hull: on a tall screen the kite flies higher up it.
    private static SceneObject Kite => Actor("Kite", KiteRig).At(0, 0, Depths.Kite - Depths.Boat).Scaled(0.8)
        .OnTallScreens(1.04, 2.6).Tappable("kite").Answering("twirl", Sounds.Twirl);

    /// <summary>Gulls far off, high up where only a tall screen shows them; each beats its wings in a time of its own.</summary>
    public static readonly RigSource FlockRig = new RigSource("flock")
        .Loop("fly", 4, m => m.Each("bird-*", (flock, bird, i) => flock
            .Repeat(3 + i, beat => beat.ScaleY($"b{i + 1}-wing b{i + 1}-wing-far", (0.5, -0.7))).Bob(bird, 8, 1, i * 0.3)))
        .Once("swoop", 1.6, m => m.Each("bird-*", (flock, bird, i) => flock
            .Repeat(6, beat => beat.ScaleY($"b{i + 1}-wing b{i + 1}-wing-far", (0.5, -0.7)))
            .Swap($"b{i + 1}-eyes", "happy", 0.05, 0.95)
            .Path(bird, (0, 0, 0), (0.15 + 0.1 * i, 0, 0), (0.35 + 0.1 * i, 30, 36), (0.55 + 0.1 * i, 0, 0), (1, 0, 0))
            .Turn(bird, (0.15 + 0.1 * i, 0), (0.3 + 0.1 * i, 30), (0.45 + 0.1 * i, -25), (0.6 + 0.1 * i, 0))));

    // It reaches so far down that the mover, which keeps what leaves past the top or bottom coming in at the other side,
    // lets it fly on above a wide screen, out of sight and out of reach.
    public static readonly Role Flock = new Role(Actor("Flock", FlockRig).At(0, 0, Depths.Flock).Tappable())
        .Moving(Moves.Uniform(0.7).Reaching(0.8, 3)).Reacting("", "swoop", Sounds.Chirrup);

    /// <summary>
    /// Flies in front of the sun, the clouds and the sail, so that none hides it; it keeps below the corner's button and turns
    /// back short of the edges.
    /// </summary>
    public static readonly Role Gull = new Role(Actor("Gull", GullRig).At(0, 0, Depths.Gull).Scaled(0.85).Tappable())
        .Moving(Moves.Wander(1.6, bottom: 5.4, top: 7.2).TurningBack().Reaching(-1)).Reacting("", "squawk", Sounds.Squawk)
        .AtMost(1);

    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Sun", SunRig).At(-11.4, 7.6, Depths.Sun).OnTallScreens(0, 2.4).Tappable().Answering("beam", Sounds.Beam),
        Actor("Boat", BoatRig).At(-4, 4.15, Depths.Boat).Scaled(1.15).Tappable().Answering("ahoy", Sounds.Ahoy)
            .With(new BackgroundAnimator { targetPositions = [new(7, 0), new(-7, 0)], animationDuration = 45 }).Holding(Kite),
    ];

    private static Motion Beat(Motion m, int times) => m
        .Repeat(times, beat => beat.ScaleY("wing wing-far", (0.5, -0.7))).Bob("body", 5, times, -0.25);
}
