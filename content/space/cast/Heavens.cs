/*
 * Builds the bodies of the sky and the clips they play. OnPage returns three that stay in place
 * and three drifters, while ShootingStar stands apart as a role. Ticklish gives the plain globes a
 * shared float and giggle, to which each adds an idle and a trick of its own. Drifter puts a globe
 * into a tiny group that carries a PlanetController, and links the taps of a plain globe to it;
 * the dwarves' planet brings its own controller for that.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The plain planets, the moon, the nebula and the shooting stars.</summary>
public static class Heavens
{
    /// <summary>A bounce adds only 0.01 to its scale, so a drifter is this small and what it carries is enlarged.</summary>
    private const double DrifterScale = 0.06;

    public static readonly RigSource Ringed = Ticklish("ringed-planet", m => m.Sway("ring", 4), m => m.Wobble("ring", 24, 4));
    /// <summary>
    /// Spin counts turns, and a whole turn in the float ends where the loop begins, so the ring
    /// runs on without a jerk.
    /// </summary>
    public static readonly RigSource Spotted =
        Ticklish("spotted-planet", m => m.Spin("ring"), m => m.Spin("ring", 2).Spin("body", -1, Ease.OutBack));
    public static readonly RigSource Zigzag =
        Ticklish("zigzag-planet", m => m.Spin("ring", -1), m => m.Spin("ring", -2).Bounce("body", 30, 2));
    public static readonly RigSource Moon =
        Ticklish("moon", m => m.Sway("ring", 10, 2), m => m.Wobble("body", 26, 2).Wobble("ring", 60));

    /// <summary>
    /// The colour windows of the arms meet at 0.32 and 0.6, so their plain look never flashes
    /// between gold, mint and blue. It returns at 0.9, about 2.16 seconds into the 2.4.
    /// </summary>
    public static readonly RigSource Nebula = new RigSource("nebula")
        .Loop("roll", 14, m => m.Spin("swirl", -1).Pulse("core", 0.04, 4)
            .Turn("disc", -16).Scale("disc", 1.3).ScaleY("disc", (0, 0.62), (1, 0.62)))
        .Once("color", 2.4, m => m.Laugh().Giant("cloud", 1.2).Spin("arms", -1, Ease.InOutSine)
            .Repeat(2, spray => spray.Burst("star-*", 170))
            .Swap("arms", "gold", 0.03, 0.32).Swap("arms", "mint", 0.32, 0.6).Swap("arms", "blue", 0.6, 0.9));

    /// <summary>
    /// The left flight is the right one with the signs of its distance and turn reversed and the
    /// comet mirrored, so change both together. ShootingStar lists these three clips by name.
    /// </summary>
    public static readonly RigSource Comet = new RigSource("shooting-star")
        .Once("right", 1.6, m => Shoot(m, 420, 90).Turn("comet", (0, -4), (1, 26)))
        .Once("left", 1.6, m => Shoot(m, -420, 90).Mirror("comet").Turn("comet", (0, 4), (1, -26)))
        .Once("loop", 2, m => Twinkle(m).Drift("comet", 110).Y("comet", (0.5, -220)).Spin("comet", -1).Spin("body"));

    public static readonly Role ShootingStar = new(Actor("ShootingStar", Comet, "").At(0, 0, Depths.ShootingStars)
        .With(new ShootingStarController { animationNames = ["right", "left", "loop"], audioClip = Sounds.Wish }));

    /// <summary>
    /// The dwarves' controller is made first because one instance must go both to the group that
    /// moves and to OnTheirPlanet, whose DwarvesController keeps a reference to it.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage()
    {
        // The dwarves come up from behind the hills, and linger in the gap between the two great planets.
        var dwarves = new PlanetController
        {
            targetPosition = new(0, 21, 0),
            movingDuration = 4,
            stopDuration = 70,
            placement = new(0, 3.2f, 0),
        };
        // The spotted planet travels right and the zigzag one left and downwards, so they get
        // neighbouring depths, not a shared one.
        return
        [
            Actor("RingedPlanet", Ringed).At(11.2, 8.3, Depths.FarPlanets).OnTallScreens(0, 2.2).Scaled(0.85)
                .Tappable("body").Answering("giggle", Sounds.Chuckle),
            Actor("Moon", Moon).At(16.1, 8.1, Depths.FarPlanets).OnTallScreens(0, 1.6).Scaled(0.9)
                .Tappable("body").Answering("giggle", Sounds.Lullaby),
            Actor("Nebula", Nebula).At(5.2, 7.5, Depths.Nebula).OnTallScreens(0, 1.6).Scaled(0.88)
                .Tappable(Area(-3.2, -2.1, 3.2, 2.1))
                .With(new NebulaController { tapAudioClip = Sounds.Shimmer }.Blipping()),
            Drifter("SpottedPlanet", Drift(by: new(51, 0, 0), seconds: 50), Tickled("Spots", Spotted, Sounds.Titter))
                .At(-21.2, 1.2, Depths.Drifters),
            Drifter("ZigzagPlanet", Drift(by: new(-71, -6, 0), seconds: 70), Tickled("Zigzags", Zigzag, Sounds.Hiccup))
                .At(21.6, 4.2, Depths.Drifters + 1),
            Drifter("DwarfPlanet", dwarves, Dwarves.OnTheirPlanet(dwarves)).At(-5.4, -9.2, Depths.Dwarves),
        ];
    }

    private static RigSource Ticklish(string name, Action<Motion> idle, Action<Motion> trick) => new RigSource(name)
        .Loop("float", 7, m => m.Bob("body", 6).Sway("body", 4, 1, 0.25).With(idle))
        .Once("giggle", 1.5, m => m.Laugh().Jiggle("body", 0.12).Burst("star-*", 140).With(trick));

    private static SceneObject Tickled(string name, RigSource rig, Sound voice) =>
        Actor(name, rig).Tappable("body").Answering("giggle", voice);

    private static PlanetController Drift(Vector3 by, float seconds) => new()
    {
        targetPosition = by,
        movingDuration = seconds,
        stopDuration = 12,
        placement = new(0, 1.5f, 0),
    };

    // The dwarves bounce their planet themselves; a plain one hears of the same taps as its face.
    private static SceneObject Drifter(string name, PlanetController drift, SceneObject globe)
    {
        // The gesture is taken from the globe, since that is what Tickled makes tappable, not the
        // group around it.
        if (globe.Get<DwarvesController>() == null)
        {
            (drift.tapGesture, drift.defaultTapAudioClip) = (globe.Require<TapGesture>(), Sounds.Tap);
        }

        // The two scales cancel out: 1 / 0.06 is about 16.7, and 16.7 times 0.06 is 1, so the
        // globe keeps its size. A bounce of 0.01 is then a sixth of the group's scale and easy to
        // see.
        return Group(name, globe.Scaled(1 / DrifterScale)).Scaled(DrifterScale).With(drift);
    }

    private static Motion Twinkle(Motion m) => m.Cut().Burst("star-*", 90, 0, 0.5).Swap("mouth", "open", 0.1)
        .Swap("eyes", "happy", 0.55)
        .ScaleX("trail", (0, 0), (0.25, 1), (0.8, 1), (1, 0.1));

    /// <summary>
    /// Sideways speed is greatest at the start while the fall begins slowly, so the path bends
    /// downwards, as the growing turn of the comet does.
    /// </summary>
    private static Motion Shoot(Motion m, double x, double y) =>
        Twinkle(m).X("comet", (1, x, Ease.OutSine)).Y("comet", (1, y, Ease.InOutSine)).Sway("body", 16, 2);
}
