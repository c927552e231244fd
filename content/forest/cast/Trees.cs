using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The four climbable trees, each with a little lodger. Marks in the drawings say where the occupants sit.</summary>
public static class Trees
{
    public static readonly RigSource Oak = Leafy("oak"), Cherry = Leafy("cherry");
    public static readonly RigSource Birch = Leafy("birch"), Apple = Leafy("apple-tree");

    private static readonly Vector2 Reach = Point(1.2, 2.6);

    /// <summary>They climb any tree and leave room for more, so they come often: before a resident closes the tree to them.</summary>
    private static readonly Perch[] Visitors =
    [
        new(Monkeys.HandstandLeft, "handstand-left", Weight: 2), new(Monkeys.HandstandRight, "handstand-right", Weight: 2),
        new(Monkeys.HoldLeft, "hold-left", Weight: 2), new(Monkeys.HoldRight, "hold-right", Weight: 2),
    ];

    // A resident ends the arrivals in its tree for good, so each tree has its own kind and a child meets them all. The hive
    // hangs in the cherry from the start, which leaves that tree's arrivals to the second owl.
    private static readonly Tree[] Places =
    [
        new("Oak", Oak, Point(-14, -1.3),
            [new(Monkeys.SitLeft, "seat"), new(Monkeys.StandRight, "stand"), new(Monkeys.HangRight, "swing")]),
        new("Cherry", Cherry, Point(-4.7, -0.2),
            [new(TreeDwellers.Beehive, "hive", Settled: true), new(TreeDwellers.Owl2, "seat", Weight: 3)]),
        new("Birch", Birch, Point(7.3, -0.2), [new(TreeDwellers.Woodpecker, "peck", Weight: 3)]),
        new("AppleTree", Apple, Point(14.6, -1.2), [new(TreeDwellers.Owl1, "seat", Weight: 3)]),
    ];

    public static IEnumerable<Role> Cast => Visitors.Concat(Places.SelectMany(tree => tree.Residents)).Select(perch => perch.Role);

    public static IEnumerable<SceneObject> OnPage() => Places.Select(Plant);

    public static PlayRules TreeSpawners(this PlayRules rules) =>
        Places.Aggregate(rules, (all, tree) => tree.Residents.Where(perch => perch.Settled).Aggregate(
            all.Spawner(tree.Name, keeps: 4, [.. Candidates(tree)]),
            (settled, perch) => settled.Start(perch.Role, SeatIn(tree, perch))));

    private static Entrance SeatIn(Tree tree, Perch perch)
    {
        var seat = tree.Foot + tree.Rig.Mark(perch.Mark);
        return Entrance.At(seat.X, seat.Y, Depths.InTrees);
    }

    private static SceneObject Plant(Tree tree) => Actor(tree.Name, tree.Rig).At(tree.Foot, Depths.Trees + tree.Foot.Y)
        .Tappable("bark").Tappable("crown-1").Tappable("crown-2").Tappable("crown-3")
        .Tappable(Boughs(tree))
        .Answering("rustle", Sounds.Rustle).With(new TreeController());

    private static IEnumerable<Play.AppearanceObject> Candidates(Tree tree) =>
        Visitors.Concat(tree.Residents.Where(perch => !perch.Settled)).Select(perch =>
        perch.Role.Spawned(perch.Weight, fixedAt: new(tree.Foot + tree.Rig.Mark(perch.Mark), 0),
            mirrored: perch.Role == Monkeys.HoldRight));

    /// <summary>As far as its residents reach, since a restless monkey has no gesture and its tree must answer for it.</summary>
    private static Rect Boughs(Tree tree)
    {
        var marks = tree.Residents.Select(perch => tree.Rig.Mark(perch.Mark)).ToList();
        var (low, high) = (marks.Aggregate(Vector2.Min) - Reach, marks.Aggregate(Vector2.Max) + Reach);
        return Area(low.X, low.Y, high.X, high.Y);
    }

    private static RigSource Leafy(string name) => new RigSource(name)
        .Loop("idle", 6, m => m.Ripple("crown-*", 1.2, lag: 0.3).Ripple("lodger*", 7, 2, lag: 0.4))
        .Once("rustle", 1.8, m => m.During(0, 0.6, shake => shake.Jiggle("crown-*", 0.06).Wobble("crown-*", 3))
            .Bounce("lodger*", 9, 4).Talk(4, bones: "*mouth?")
            .Each("leaf-*", (fall, leaf, i) => fall.Emit(leaf, 30 - 14 * i, 210, i % 3 * 0.08, 0.84 + i % 3 * 0.08)
                .Sway(leaf, 50, 2, 0.3 * i)));

    /// <summary>A place in a tree for one who arrives by a tap on it, or who lives there from the start.</summary>
    private sealed record Perch(Role Role, string Mark, int Weight = 1, bool Settled = false);

    private sealed record Tree(string Name, RigSource Rig, Vector2 Foot, Perch[] Residents);
}
