using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The four climbable trees, each with a little lodger. Marks in the drawings say where the occupants sit.</summary>
public static class Trees
{
    public static readonly RigSource Oak = Leafy("oak"), Cherry = Leafy("cherry");
    public static readonly RigSource Birch = Leafy("birch"), Apple = Leafy("apple-tree");

    private static readonly (string Name, RigSource Rig, Vector2 Foot)[] Places =
    [
        ("Oak", Oak, Point(-14, -1.3)), ("Cherry", Cherry, Point(-4.7, -0.2)),
        ("Birch", Birch, Point(7.3, -0.2)), ("AppleTree", Apple, Point(14.6, -1.2)),
    ];

    private static readonly (Role Role, string Mark, int Weight)[] Occupants =
    [
        (Monkeys.SitLeft, "seat", 1), (Monkeys.StandRight, "stand", 1), (Monkeys.HangRight, "swing", 1),
        (Monkeys.HandstandLeft, "handstand-left", 3), (Monkeys.HandstandRight, "handstand-right", 3),
        (Monkeys.HoldLeft, "hold-left", 3), (Monkeys.HoldRight, "hold-right", 3),
        (TreeDwellers.Owl1, "seat", 2), (TreeDwellers.Owl2, "stand", 2),
        (TreeDwellers.Woodpecker, "peck", 2), (TreeDwellers.Beehive, "hive", 2),
    ];

    public static IEnumerable<Role> Cast => Occupants.Select(occupant => occupant.Role);

    /// <summary>A tree also takes the taps on its restless monkey, who has no gesture of its own.</summary>
    public static IEnumerable<SceneObject> OnPage() => Places.Select(tree => Actor(tree.Name, tree.Rig)
        .At(tree.Foot, Depths.Trees + tree.Foot.Y).Tappable("bark").Tappable("crown-1").Tappable("crown-2").Tappable("crown-3")
        .Tappable(Around(Monkeys.Sitting, tree.Rig.Mark("seat"))).Tappable(Around(Monkeys.Standing, tree.Rig.Mark("stand")))
        .Tappable(Around(Monkeys.Hanging, tree.Rig.Mark("swing")))
        .Answering("rustle", Sounds.Rustle).With(new TreeController()));

    public static PlayRules TreeSpawners(this PlayRules rules) =>
        Places.Aggregate(rules, (all, tree) => all.Spawner(tree.Name, keeps: 4, [.. Perches(tree.Rig, tree.Foot)]));

    private static IEnumerable<Play.AppearanceObject> Perches(RigSource tree, Vector2 foot) => Occupants.Select(one =>
        one.Role.Spawned(one.Weight, fixedAt: new(foot + tree.Mark(one.Mark), 0), mirrored: one.Role == Monkeys.HoldRight));

    private static Rect Around(RigSource monkey, Vector2 perch) => monkey.Bounds.Transformed(Matrix3x2.CreateTranslation(perch));

    private static RigSource Leafy(string name) => new RigSource(name)
        .Loop("idle", 6, m => m.Ripple("crown-*", 1.2, lag: 0.3).Ripple("lodger*", 7, 2, lag: 0.4))
        .Once("rustle", 1.8, m => m.During(0, 0.6, shake => shake.Jiggle("crown-*", 0.06).Wobble("crown-*", 3))
            .Bounce("lodger*", 9, 4).Talk(4, bones: "*mouth?")
            .Each("leaf-*", (fall, leaf, i) => fall.Emit(leaf, 30 - 14 * i, 210, i % 3 * 0.08, 0.84 + i % 3 * 0.08)
                .Sway(leaf, 50, 2, 0.3 * i)));
}
