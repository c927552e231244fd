using Vanelda.Underground;
using static Vanelda.Underground.Burrow;

namespace Vanelda.Content.Underground;

/// <summary>What all who walk the burrow have in common: a body, a tap area, and the ways from level to level.</summary>
public static class Walkers
{
    /// <summary>Everybody is drawn large and shown at this scale.</summary>
    public const double Size = 0.76;

    /// <summary>The second of a kind is the smaller, a child beside a grown-up, so that the two are not one figure twice.</summary>
    public const double Younger = 0.8;

    /// <summary>The ground speed in a drawing's own units.</summary>
    public const double Pace = 1.5;

    /// <summary>The origin floats this far above the floor, so that the ground test starts in the open.</summary>
    public const float Clearance = 0.06f;

    private const float Slippery = 0.05f;

    /// <summary>One who stays upright on slopes.</summary>
    public static SceneObject Upright(string name, RigSource rig) => Figure(name, rig, Area(-1, 0, 1.2, 2.9))
        .With(new Body { FreezeRotation = true })
        .With(new CircleCollider { Radius = 0.5f, Offset = new(0, 0.5f - Clearance), Friction = Slippery });

    /// <summary>One who lies along the floor and tilts with it.</summary>
    public static SceneObject Crawler(string name, RigSource rig) => Figure(name, rig, Area(-1.5, -0.2, 1.5, 2.1))
        .With(new Body { AngularDrag = 6 })
        .With(new CapsuleCollider { Size = new(1.6f, 0.6f), Offset = new(0, 0.3f - Clearance), Friction = Slippery });

    public static SceneObject Figure(string name, RigSource rig, Rect target) => Actor(name, rig).Scaled(Size).TappedThrough(target);

    /// <summary>Takes taps on a child, whose layer meets nothing, so that only the feet set off the triggers.</summary>
    public static SceneObject TappedThrough(this SceneObject o, Rect target) =>
        o.With(new TapGesture()).Holding(Trigger("TapArea", target).Tagged(Constants.TagName.DrawObject));

    /// <summary>Starts it on the front lane of a level, counted from the top.</summary>
    public static SceneObject OnLevel(this SceneObject o, int level, double x, double floor)
    {
        o.Layer = LayerName.Layer1Character + level - 1;
        return o.At(x, floor + Clearance, level switch { 1 => FrontLane1, 2 => FrontLane2, _ => FrontLane3 });
    }

    /// <summary>An animal that naps and snacks. It keeps mostly below ground, where the ants' fruit finds it.</summary>
    /// <param name="haste">Its speed limit. Each has another, so that they do not travel in a heap.</param>
    /// <param name="eats">Whether it stops in the dining room. Not all do, so that those who stop there are not stacked.</param>
    public static WalkController Homebody(float haste = 1, bool eats = true) => new WalkController
    {
        velocityLimit = haste,
        possibleToSleep = true,
        possibleToEat = eats,
        soundInSleep = Sounds.Snore.Name,
        soundInEat = Sounds.Munch.Name,
    }.Going([PathB, PathC, WarpB], [PathA, PathB, PathB, PathC, PathC, WarpA, WarpB, WarpC]);

    public static T Roaming<T>(this T walker) where T : BurrowWalker => walker.Going([PathA, PathB, PathC], [PathA, PathB, PathC]);

    public static T Going<T>(this T walker, string[] fromGarden, string[] fromBelow) where T : BurrowWalker
    {
        walker.pathMovableWithPathA = walker.warpMovableWithWarpA = fromGarden;
        walker.pathMovableWithPathB = walker.warpMovableWithWarpB = fromBelow;
        walker.pathMovableWithPathC = walker.warpMovableWithWarpC = fromBelow;
        return walker;
    }
}
