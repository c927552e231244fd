/*
 * Builds a skeleton simple enough to work out by hand: one bone, one slot and straight-line keys,
 * so 0.5 seconds into a slide the bone stands at 5.
 */
namespace Vanelda.Tests;

/// <summary>A rig of one square picture, whose animations each move it steadily to 10 in a second.</summary>
internal static class Puppet
{
    public static Skeleton Skeleton(string? starts = null) => new() { Rig = Rig(), StartingAnimation = starts, Staggered = false };

    private static Rig Rig() => new("puppet")
    {
        Bones = [new("root", -1, default, false, [])],
        Slots = [new(0, [Square(2), Square(4)])],
        Skins = ["small", "big"],
        Animations =
        [
            new("idle", 1, true, false, [], []),
            Slide("right", BoneProperty.X, new RigEvent(0.5f, "half"), new RigEvent(1, "end")),
            Slide("up", BoneProperty.Y),
        ],
    };

    private static Sprite Square(float side) => new("square") { Bounds = Rect.Around(default, new(side)) };

    private static RigAnimation Slide(string name, BoneProperty property, params RigEvent[] events) =>
        new(name, 1, false, false, [new(0, property, new(new Keyframe(0, 0), new Keyframe(1, 10)))], events);
}
